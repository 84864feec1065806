/*
 * Passes a supply value straight to a view whenever it changes, with no smoothing over time. The
 * view names the link of the production chain it shows, and that picks the value.
 */
namespace Game.Features.Bottlenecks;

public enum BottleneckIndicatorType
{
    EnergyToAmmunition = 0,
    AmmunitionToTurrets = 1,
}

public interface IBottleneckIndicatorView
{
    BottleneckIndicatorType BottleneckIndicatorType { get; }

    /// <summary>Seconds from empty to full, for indicators that fill gradually.</summary>
    float FillDuration { get; }

    /// <summary>
    /// Takes a fraction from 0 to 1, not a figure up to 100.
    /// </summary>
    void SetBottleneckPercent(float percent);
}

public sealed class BottleneckIndicatorController(IBottleneckIndicatorValuesProviderModel values, IDisposer disposer)
    : IInjectableViewController<IBottleneckIndicatorView>
{
    /// <summary>
    /// The type is read once, so it must be set before the view is injected.
    /// </summary>
    public void SetView(IBottleneckIndicatorView view) =>
        GetValue(view.BottleneckIndicatorType).Subscribe(view.SetBottleneckPercent).AddTo(disposer);

    /// <summary>
    /// An unknown type throws while the view is being set up, before anything is subscribed.
    /// </summary>
    private IReadOnlyReactiveProperty<float> GetValue(BottleneckIndicatorType bottleneckIndicatorType) => bottleneckIndicatorType switch
    {
        BottleneckIndicatorType.EnergyToAmmunition => values.EnergyToAmmoBottleneckIndicatorValue,
        BottleneckIndicatorType.AmmunitionToTurrets => values.AmmoToTurretBottleneckIndicatorValue,
        _ => throw new ArgumentOutOfRangeException(nameof(bottleneckIndicatorType), bottleneckIndicatorType, null),
    };
}
