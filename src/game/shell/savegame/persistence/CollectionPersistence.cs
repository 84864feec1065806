namespace SavegameFramework;

public class CollectionSavegame<T>
{
    public List<T> Savegames { get; set; } = null!;
}

public interface ICollectionPersistence<out TPersistence>
{
    IReadOnlyList<TPersistence> All { get; }
}

/// <summary>One persistence for each record of a collection part, in stored order.</summary>
public class CollectionPersistence<TSavegame, TPersistence>(
    CollectionSavegame<TSavegame> savegame, IFactory<TSavegame, TPersistence> factory) : ICollectionPersistence<TPersistence>
{
    public IReadOnlyList<TPersistence> All { get; } = [.. savegame.Savegames.Select(factory.Create)];
}
