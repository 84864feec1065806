/*
 * Collects the area views by Id. Each view inserts itself when it is injected, so looking one up
 * before that throws.
 */
namespace Game.Features.Expansions;

public interface IBaseExpansionAreaViewCollectionModel
{
    BaseExpansionAreaView GetBaseExpansionAreaView(int areaId);
    void Insert(BaseExpansionAreaView view);
    IEnumerable<BaseExpansionAreaView> GetAllExpansions();
}

public sealed class BaseExpansionAreaViewCollectionModel : IBaseExpansionAreaViewCollectionModel
{
    private readonly Dictionary<int, BaseExpansionAreaView> _views = [];

    public BaseExpansionAreaView GetBaseExpansionAreaView(int areaId) => _views[areaId];

    /// <summary>
    /// Add throws on a second view with the same Id, so each area can be registered only once.
    /// </summary>
    public void Insert(BaseExpansionAreaView view) => _views.Add(view.Id, view);

    public IEnumerable<BaseExpansionAreaView> GetAllExpansions() => _views.Values;
}
