/*
 * Subscribes in Start to the button's click, down and up streams and plays the sound set for each.
 * These streams carry accepted events only, so a button that stops being interactable while held
 * makes no sound on release.
 */
using Packages.GUIFramework.Runtime;
using Services.Audio;

namespace Game.Features.Buttons;

/// <summary>Plays a sound for each event of an interactable button.</summary>
public sealed class ButtonSoundComponent : Component
{
    public required ReactiveButton Button { get; init; }

    public SoundEffectId SoundIdOnClick { get; init; }

    public SoundEffectId SoundIdOnPointerDown { get; init; }

    public SoundEffectId SoundIdOnPointerUp { get; init; }

    protected override void Start()
    {
        PlayOn(Button.OnClickAsObservable(), SoundIdOnClick);
        PlayOn(Button.OnPointerDownAsObservable(), SoundIdOnPointerDown);
        PlayOn(Button.OnPointerUpAsObservable(), SoundIdOnPointerUp);
    }

    private void PlayOn(IObservable<Unit> events, SoundEffectId sound) => Own(events.Subscribe(_ => SoundEffectService.Play(sound)));
}
