namespace SavegameFramework;

/// <summary>One destination of the savegame and how often it is written.</summary>
public interface ISavegameSaver
{
    TimeSpan Interval { get; }

    /// <summary>The time before the first periodic save.</summary>
    TimeSpan DueTime { get; }

    void Save<T>(ISavegame<T> savegame);
}

public abstract class AbstractSaver(
    ISavegameJsonParser parser, ISavegameConverter converter, int intervalSeconds, bool useCompression = true) : ISavegameSaver
{
    public TimeSpan Interval { get; } = TimeSpan.FromSeconds(intervalSeconds);

    public virtual TimeSpan DueTime => Interval;

    protected ISavegameJsonParser SavegameJsonParser { get; } = parser;

    protected ISavegameConverter SavegameConverter { get; } = converter;

    protected bool UseCompression { get; } = useCompression;

    public abstract void Save<T>(ISavegame<T> savegame);

    /// <exception cref="SavegameTooLargeException">The text, or the document that it packs, would be refused when read.</exception>
    protected string ToStorableJson<T>(ISavegame<T> savegame) => SavegameLimit.Require(
        SavegameJsonParser.ToJson(UseCompression ? SavegameConverter.ToStorable(savegame) : savegame), "stored savegame");
}
