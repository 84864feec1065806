/*
 * Builds the unlock models from the stored records and serves them by feature and sub type, or by
 * feature alone. Both indexes lead to the same model instances, so unlocking a sub type also shows
 * in its feature's aggregate. A feature without a record gets no model, and the indexers throw for
 * it.
 */
namespace Game.Features.UnlockableFeature;

public interface IFeatureUnlockCollectionModel
{
    IEnumerable<IFeatureUnlockModel> All { get; }

    IFeatureUnlockModel this[FeatureId feature, int subType] { get; }

    /// <summary>The feature's one model, or the aggregate of its sub types.</summary>
    IFeatureUnlockModel this[FeatureId feature] { get; }

    IEnumerable<IFeatureUnlockModel> OfType(FeatureId feature);
}

public sealed class FeatureUnlockCollectionModel : IFeatureUnlockCollectionModel
{
    private readonly Dictionary<(FeatureId Feature, int SubType), IFeatureUnlockModel> _bySubType;
    private readonly Dictionary<FeatureId, IFeatureUnlockModel> _byFeature;

    public FeatureUnlockCollectionModel(
        IFeatureUnlockCollectionPersistence persistence,
        FeatureUnlockModel.Factory modelFactory,
        FeatureUnlockAggregationModel.Factory aggregationFactory)
    {
        _bySubType = persistence.All.ToDictionary(
            stored => (stored.Feature, stored.SubType),
            IFeatureUnlockModel (stored) => modelFactory.Create(stored));
        // A single record leads to the model itself, which can be unlocked through this index; two
        // or more lead to an aggregate that refuses writes.
        _byFeature = _bySubType
            .GroupBy(entry => entry.Key.Feature, entry => entry.Value)
            .ToDictionary(models => models.Key, models => models.Count() == 1 ? models.First() : aggregationFactory.Create([.. models]));
    }

    public IEnumerable<IFeatureUnlockModel> All => _bySubType.Values;

    public IFeatureUnlockModel this[FeatureId feature, int subType] => _bySubType[(feature, subType)];

    public IFeatureUnlockModel this[FeatureId feature] => _byFeature[feature];

    /// <summary>
    /// A feature without records gives an empty sequence here, unlike the indexers.
    /// </summary>
    public IEnumerable<IFeatureUnlockModel> OfType(FeatureId feature) =>
        _bySubType.Where(entry => entry.Key.Feature == feature).Select(entry => entry.Value);
}
