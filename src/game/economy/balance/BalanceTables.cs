namespace Game.Data;

/// <summary>All the balance tables, read together so that the rules between them can be checked.</summary>
public sealed class BalanceTables
{
    public IapPackagesEntity IapPackages { get; } = new();
    public IapItemsEntity IapItems { get; } = new();
    public GameItemsEntity GameItems { get; } = new();
    public GameItemTypeDefinitionsEntity GameItemTypeDefinitions { get; } = new();
    public GameItemWeightsEntity GameItemWeights { get; } = new();
    public IgpPackagesEntity IgpPackages { get; } = new();
    public IgpItemsEntity IgpItems { get; } = new();
    public StagesEntity Stages { get; } = new();
    public RegionsEntity Regions { get; } = new();
    public AreasEntity Areas { get; } = new();
    public InstantCashEntity InstantCash { get; } = new();
    public EnergyFacilityLevelsEntity EnergyFacilityLevels { get; } = new();
    public EnergyFacilityModulesEntity EnergyFacilityModules { get; } = new();
    public FactoryLevelsEntity FactoryLevels { get; } = new();
    public FactoryModulesEntity FactoryModules { get; } = new();
    public TurretLevelsEntity TurretLevels { get; } = new();
    public TurretModulesEntity TurretModules { get; } = new();
    public PrestigeDataEntity PrestigeData { get; } = new();
    public ExpansionsDataEntity ExpansionsData { get; } = new();
    public TurretsExpansionsDataEntity TurretsExpansionsData { get; } = new();
    public WaveConfigurationEntity WaveConfiguration { get; } = new();
    public EnemyTypesEntity EnemyTypes { get; } = new();

    public IReadOnlyList<BalanceTable> All =>
    [
        IapPackages, IapItems, GameItems, GameItemTypeDefinitions, GameItemWeights, IgpPackages, IgpItems, Stages, Regions, Areas,
        InstantCash, EnergyFacilityLevels, EnergyFacilityModules, FactoryLevels, FactoryModules, TurretLevels, TurretModules,
        PrestigeData, ExpansionsData, TurretsExpansionsData, WaveConfiguration, EnemyTypes,
    ];

    public static BalanceTables Load() => Load(fileName => Content.ReadText($"balance/{fileName}"));

    /// <param name="readFile">Gives the text of a table from its file name.</param>
    /// <exception cref="ContentException">A table cannot be read or breaks one of the <see cref="BalanceRules"/>.</exception>
    public static BalanceTables Load(Func<string, string> readFile)
    {
        // Each table is read on a worker of its own; a broken one is reported in the order of the list, whichever finishes first.
        var tables = new BalanceTables();
        var reading = tables.All.Select(table => Task.Run(() => table.Read(readFile(table.FileName)))).ToList();
        reading.ForEach(read => read.GetAwaiter().GetResult());

        BalanceRules.Check(tables);
        return tables;
    }
}
