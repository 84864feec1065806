namespace Game.Data;

/// <summary>The columns that every facility's table of levels has.</summary>
public interface ILevelRow
{
    int Level { get; }
    double Cost { get; }
}

/// <summary>The columns that every facility's table of modules has.</summary>
public interface IModuleRow
{
    int ModuleCount { get; }
    double CashCost { get; }
    double ConstructionCost { get; }
    int MaxLevel { get; }
    double DurationInSeconds { get; }
}
