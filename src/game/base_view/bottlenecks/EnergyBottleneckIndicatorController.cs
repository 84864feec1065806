/*
 * Charges or drains an energy indicator at a steady pace. Changes in production only set the
 * target; the frame update moves the shown value towards it.
 */
using Game.Features.Stats;

namespace Game.Features.Bottlenecks;

public sealed class EnergyBottleneckIndicatorController(IBottleneckedStatValueProvider actual, IDispatcher dispatcher, IDisposer disposer)
    : IInjectableViewController<IBottleneckIndicatorView>
{
    /// <summary>
    /// Kept in the controller, so two views on one instance would both advance it.
    /// </summary>
    private float _currentValue;
    private float _targetValue;

    public void SetView(IBottleneckIndicatorView view)
    {
        // Equal figures count as no surplus, so the target is then 0.
        actual.ActualEnergyProduction
            .CombineLatest(actual.ActualAmmunitionProduction, (energy, ammunition) => energy > ammunition)
            .Subscribe(hasSurplus => _targetValue = hasSurplus ? 1 : 0)
            .AddTo(disposer);
        dispatcher.EveryUpdate.Subscribe(_ => OnUpdate(view)).AddTo(disposer);
    }

    private void OnUpdate(IBottleneckIndicatorView view)
    {
        // With a FillDuration of 2, a frame of 0.1 seconds moves the value by 0.05.
        _currentValue = Maths.Clamp01(_currentValue + Maths.Sign(_targetValue - _currentValue) * Time.DeltaTime / view.FillDuration);
        view.SetBottleneckPercent(_currentValue);
    }
}
