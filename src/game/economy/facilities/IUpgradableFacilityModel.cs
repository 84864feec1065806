namespace Game.Features.Facilities;

public interface IUpgradableFacilityModel : IUpgradableModel
{
    IReadOnlyReactiveProperty<bool> IsMaxedForCurrentModules { get; }

    /// <summary>The level cap with the modules built so far.</summary>
    IReadOnlyReactiveProperty<int> CurrentMaxLevel { get; }

    /// <summary>The level cap with all modules built.</summary>
    int MaxLevel { get; }

    /// <summary>Sets the level without any check or payment.</summary>
    void SetLevel(int level);
}
