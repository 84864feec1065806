namespace Game.Features.UpgradableWorldItems;

/// <summary>The model that a world item shows at one level.</summary>
public sealed class WorldItemLevelView : Component
{
    public required int Level { get; init; }

    public bool IsEnabled
    {
        set => SetActive(value);
    }
}

/// <summary>Something in the world with one model for each level, of which exactly one is shown.</summary>
public class UpgradableWorldItemView : Component
{
    private WorldItemLevelView? _currentActive;

    public required IReadOnlyList<WorldItemLevelView> Levels { get; init; }

    public void SetLevel(int level)
    {
        if (_currentActive is { IsDestroyed: false })
        {
            _currentActive.IsEnabled = false;
        }

        _currentActive = Levels.FirstOrDefault(view => view.Level == level)
            ?? throw new InvalidDataException(
                $"Could not find view for lvl: {level} on object {SceneObject.Parent?.Name}->{SceneObject.Name}");
        _currentActive.IsEnabled = true;
    }

    public void Reset() => Levels.ForEach(view => view.IsEnabled = false);
}
