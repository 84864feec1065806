namespace Game.Features.Bottlenecks;

/// <summary>A stack of crates that is as high as the supply is good.</summary>
public sealed class StackingBottleneckIndicatorView : Component, IBottleneckIndicatorView, IInjectableView
{
    public required IReadOnlyList<SceneObject> CrateObjects { get; init; }

    public required BottleneckIndicatorType BottleneckIndicatorType { get; init; }

    public float FillDuration => 0;

    /// <summary>Shows that share of the objects, rounded up, from the first on.</summary>
    public static void ShowShare(IReadOnlyList<SceneObject> objects, float share)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            objects[i].SetActive(objects.Count * share > i);
        }
    }

    public void SetBottleneckPercent(float percent) => ShowShare(CrateObjects, percent);

    [Inject]
    private void Inject(BottleneckIndicatorController controller) => controller.SetView(this);
}
