namespace Packages.Ostrane;

public interface IOstranePersistence
{
    IReadOnlyReactiveDictionary<string, AbTestConfigurationDto> AbTests { get; }

    /// <summary>Stores a test in place of any of the same name.</summary>
    void ReceivedOstraneResponse(IOptional<AbTestConfigurationDto> test);
}

public interface IDebugAbTestCollectionPersistence
{
    void ReceivedOstraneResponse(IOptional<AbTestConfigurationDto> test);

    void ClearByFeature(string feature);

    void ClearAll();
}

public sealed class AbTestDataCollectionPersistence : IOstranePersistence, IDebugAbTestCollectionPersistence
{
    private readonly List<AbTestDataSavegame> _records;
    private readonly ReactiveDictionary<string, AbTestConfigurationDto> _tests = [];

    public AbTestDataCollectionPersistence(AbTestDataCollectionSavegame savegame)
    {
        _records = savegame.AbTestDataSavegames;
        _records.ForEach(record => _tests[record.Name] = record.ToTest());
    }

    public IReadOnlyReactiveDictionary<string, AbTestConfigurationDto> AbTests => _tests;

    public void ReceivedOstraneResponse(IOptional<AbTestConfigurationDto> test) => test.IfPresent(received =>
    {
        _records.RemoveAll(record => record.Name == received.Name);
        _records.Add(AbTestDataSavegame.Of(received));
        _tests[received.Name] = received;
    });

    public void ClearByFeature(string feature)
    {
        _records.RemoveAll(record => record.Feature.ToString() == feature);
        _tests.Values.Where(test => test.Feature == feature).ToList().ForEach(test => _tests.Remove(test.Name));
    }

    public void ClearAll()
    {
        _records.Clear();
        _tests.Clear();
    }
}
