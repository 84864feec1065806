using Game.GameLoops.Core;

namespace Game.Features.FacilityPanel;

public interface ITurretElementSwitchComponentModel
{
    /// <summary>The colour whose button the tutorial arrow is to point at.</summary>
    IReactiveProperty<IOptional<ColorType>> TutorialArrowColorType { get; }
}

public sealed class TurretElementSwitchComponentModel(IDisposer disposer) : ITurretElementSwitchComponentModel
{
    public IReactiveProperty<IOptional<ColorType>> TutorialArrowColorType { get; } =
        new ReactiveProperty<IOptional<ColorType>>(Optional.Empty<ColorType>()).AddTo(disposer);
}
