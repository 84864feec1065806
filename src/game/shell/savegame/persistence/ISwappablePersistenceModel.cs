namespace SavegameFramework;

/// <summary>A model that gets its persistence after it has been constructed.</summary>
public interface ISwappablePersistenceModel<in TPersistence>
{
    void SetPersistence(TPersistence persistence);
}
