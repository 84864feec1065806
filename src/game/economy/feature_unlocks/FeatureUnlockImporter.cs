using Game.Data;

namespace Game.Features.UnlockableFeature;

public interface IFeatureUnlockData
{
    /// <summary>The features that get a record in a new savegame.</summary>
    IReadOnlyList<FeatureId> GlobalFeatures { get; }
}

public sealed class FeatureUnlockImporter : AbstractImporter, IFeatureUnlockData
{
    private static readonly FeatureId[] LocallyHandledFeatures = [];

    public IReadOnlyList<FeatureId> GlobalFeatures { get; } = [.. Enum.GetValues<FeatureId>().Except(LocallyHandledFeatures)];
}
