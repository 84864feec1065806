namespace Game.Features.Turrets;

public interface ITurretViewCollectionModel
{
    void Insert(TurretView view);

    TurretView GetTurretById(int id);

    IEnumerable<TurretView> GetAllTurrets();
}

/// <summary>Empty in the running game: turrets are located through their facility views.</summary>
public sealed class TurretViewCollectionModel : ITurretViewCollectionModel
{
    private readonly Dictionary<int, TurretView> _viewsById = [];

    public void Insert(TurretView view) => _viewsById.Add(view.Id, view);

    public TurretView GetTurretById(int id) => _viewsById[id];

    public IEnumerable<TurretView> GetAllTurrets() => _viewsById.Values;
}
