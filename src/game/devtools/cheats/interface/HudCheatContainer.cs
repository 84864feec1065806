/*
 * Shows or hides the whole interface, remembers that choice in the player prefs, and fades the
 * bottom HUD in or out. ShowUi only writes to a reactive property, whose subscriptions store the
 * choice and apply it. The debug console must exist before this container is built.
 */
using System.ComponentModel;
using Frameworks.Utilities.FPSCounter;
using Game.Features.Hud;
using Services.Prefs;

namespace Game.DevTools;

public sealed class HudCheatContainer : AbstractCheatContainer
{
    private static readonly Color HiddenColor = Color.White.WithAlpha(0);

    private readonly IFadeHudModifier _fade;
    private readonly ReactiveProperty<bool> _showUi;

    public HudCheatContainer(IFadeHudModifier fade, HudView hud, IDebugPlayerPrefs prefs, IDisposer disposer) : base(disposer)
    {
        _fade = fade;
        _showUi = new ReactiveProperty<bool>(prefs.UserInterfaceEnabled).AddTo(disposer);
        // The property replays its current value on subscribing; skipping that one avoids writing
        // back what was just read from the prefs.
        _showUi.Skip(1).Subscribe(show => prefs.UserInterfaceEnabled = show).AddTo(disposer);

        // The trigger only turns invisible: it still opens the console.
        var trigger = DebugConsole.Instance!.TriggerGraphic;
        // Read before hiding can change it, since this colour is used both to show the trigger
        // again and to restore it on disposal.
        var triggerColor = trigger.Color;
        disposer.OnDisposal(() => trigger.Color = triggerColor);
        // Nothing is skipped here, so the stored choice is also applied at startup, one frame late
        // like later changes.
        _showUi.DelayFrame(1).Subscribe(show =>
        {
            hud.Visible = show;
            FpsCounter.RenderFps = show;
            trigger.Color = show ? triggerColor : HiddenColor;
        }).AddTo(disposer);
    }

    [Category("Application")]
    public bool ShowUi
    {
        get => _showUi.Value;
        set => _showUi.Value = value;
    }

    [Category("HUD"), DisplayName("ToggleFade"), Sort(0)]
    public void ToggleFade()
    {
        if (_fade.IsBottomHudFadedOut.Value)
        {
            _fade.FadeInBottomHud();
        }
        else
        {
            _fade.FadeOutBottomHud();
        }
    }
}
