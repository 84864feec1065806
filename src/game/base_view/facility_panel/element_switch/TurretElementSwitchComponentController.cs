/*
 * Connects the row of colour buttons to the turret at which the panel is opened. Each change of
 * facility drops the old bindings and binds every button to the new turret: a click writes the
 * turret's type, and the buttons redraw from that value. A separate subscription places the
 * tutorial's arrow.
 */
using Game.Features.Facilities;
using Game.Features.IndividualTurrets;
using Game.Features.Tutorial;
using Game.Features.Tutorial.Persistence;
using Game.GameLoops.Core;
using Packages.Tutorials;

namespace Game.Features.FacilityPanel;

/// <summary>Sets the selected turret's colour. The other colours stay locked until their tutorial begins.</summary>
public sealed class TurretElementSwitchComponentController
{
    private readonly TurretElementSwitchComponentView _view;
    private readonly ILogger _logger;
    /// <summary>
    /// Holds the bindings to the current turret only; the constructor's own subscriptions last as
    /// long as the disposer.
    /// </summary>
    private readonly ICustomLifecycle _lifecycle;
    private readonly IObservable<bool> _isSwitchingUnlocked;

    public TurretElementSwitchComponentController(
        IReadOnlyReactiveProperty<FacilityId> selectedFacilityId,
        TurretElementSwitchComponentView view,
        ITurretElementSwitchComponentModel model,
        IFacilityCollectionModel facilities,
        ITutorialCollectionPersistence tutorials,
        ILogger logger,
        IDisposer disposer)
    {
        _view = view;
        _logger = logger;
        _lifecycle = CustomLifecycle.Create(disposer);
        _isSwitchingUnlocked = tutorials[TutorialId.TurretSwitching].State.Select(state => state != TutorialExecutionState.None);
        selectedFacilityId.Select(facilities.GetFacility).Subscribe(OnSelectedFacilityChanges).AddTo(disposer);
        model.TutorialArrowColorType.Subscribe(color => color.IfPresent(OnUpdateTutorialArrow)).AddTo(disposer);
    }

    private void OnSelectedFacilityChanges(IFacility facility)
    {
        // Comes before the type check, so that clicks no longer reach the earlier turret even if
        // the new facility is refused.
        _lifecycle.Reset();
        if (facility is not IIndividualTurretModel turret)
        {
            _logger.Error("TurretElementSwitchComponentController can only accept facilities of type IndividualTurretModel");
            return;
        }

        foreach (var (index, button) in _view.ElementSwitchButtons.Index())
        {
            // A button's position is its colour, so the view must list the buttons in the order of
            // the ColorType values.
            var color = (ColorType)index;
            button.Button.OnClickAsObservable().Subscribe(_ => turret.TurretType.Value = color).AddTo(_lifecycle);
            // Runs again when either the colour or the lock changes. While locked, only the
            // current colour's button stays interactable, which also keeps its normal icon.
            turret.TurretType.CombineLatest(_isSwitchingUnlocked).Subscribe((current, isUnlocked) =>
            {
                button.IsSelected = current == color;
                button.IsInteractable = isUnlocked || current == color;
            }).AddTo(_lifecycle);
        }
    }

    /// <summary>
    /// Copies the button's position once, when the colour arrives; without a colour the anchor
    /// stays where it was.
    /// </summary>
    private void OnUpdateTutorialArrow(ColorType color) =>
        _view.TutorialAnchor.Position = _view.ElementSwitchButtons[(int)color].Transform.Position;

    public sealed class Factory
        : Factory<IReadOnlyReactiveProperty<FacilityId>, TurretElementSwitchComponentView, TurretElementSwitchComponentController>;
}
