/*
 * Vibrates on accepted clicks if Vibrate is true; a click on a button that is not interactable
 * goes to another stream and does nothing here.
 */
using Packages.GUIFramework.Runtime;
using Services.Vibration;

namespace Game.Features.Buttons;

public sealed class ButtonVibrationComponent : Component
{
    public required ReactiveButton Button { get; init; }

    public bool Vibrate { get; init; } = true;

    public VibrationType Type { get; init; }

    protected override void Start() => Own(Button.OnClickAsObservable().Where(_ => Vibrate).Subscribe(_ => VibrationService.Vibrate(Type)));
}
