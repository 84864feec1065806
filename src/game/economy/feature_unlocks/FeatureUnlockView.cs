namespace Game.Features.UnlockableFeature;

/// <summary>Shows one set of objects while something is locked and another once it is unlocked.</summary>
public class UnlockableFeatureView : Component
{
    public IReadOnlyList<SceneObject> LockedObjects { get; init; } = [];
    public IReadOnlyList<SceneObject> UnlockedObjects { get; init; } = [];

    public void SetIsUnlocked(bool isUnlocked)
    {
        LockedObjects.ForEach(shown => shown.SetActive(!isUnlocked));
        UnlockedObjects.ForEach(shown => shown.SetActive(isUnlocked));
    }
}

/// <summary>An <see cref="UnlockableFeatureView"/> that follows a game feature by itself.</summary>
public sealed class FeatureUnlockView : UnlockableFeatureView, IInjectableView
{
    public required FeatureId Feature { get; init; }

    [Inject]
    public void Inject(FeatureUnlockController controller) => controller.SetView(this);
}
