using Newtonsoft.Json;

namespace SavegameFramework;

/// <summary>An instant stored as its ticks.</summary>
public sealed class SerializableTimestamp(DateTimeKind kind)
{
    public SerializableTimestamp()
        : this(DateTimeKind.Utc)
    {
    }

    /// <summary>Ticks that are no date are refused here, so that they fail the load instead of whoever reads the time.</summary>
    public long Serialized
    {
        get;
        set => field = new DateTime(value).Ticks;
    }

    [JsonIgnore]
    public DateTime Time
    {
        get => new(Serialized, kind);
        set => Serialized = value.Ticks;
    }
}
