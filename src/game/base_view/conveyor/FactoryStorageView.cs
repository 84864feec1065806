/*
 * Shows the stock level and crane speed that FactoryStorageController sets each frame.
 */
using Game.Features.Bottlenecks;
using Game.Features.Level;

namespace Game.Features.AmmoConveyor;

/// <summary>The factory's stock of crates, with the crane that works on it.</summary>
public sealed class FactoryStorageView : Component, IInjectableView
{
    public required IReadOnlyList<SceneObject> Indicators { get; init; }
    public required Spinner Animation { get; init; }
    /// <summary>
    /// Seconds from empty to full or back; it is a divisor, so it must not be zero.
    /// </summary>
    public float SecondsForFullCompleteTransition { get; init; } = 10;

    public float AnimationSpeed
    {
        set => Animation.Speed = value;
    }

    /// <summary>
    /// The share is rounded up: with 5 crates, 0.5 shows the first 3, and 0 shows none.
    /// </summary>
    public void SetIndicatorsVisibilityPercentage(float percentage) => StackingBottleneckIndicatorView.ShowShare(Indicators, percentage);

    [Inject]
    private void Inject(FactoryStorageController controller) => controller.SetView(this);
}
