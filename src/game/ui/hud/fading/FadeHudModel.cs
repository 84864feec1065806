/*
 * Keeps one flag for the bottom and one for the top of the HUD, which views follow through the
 * provider interface and features set through the modifier interface. The bottom flag has a second
 * writer, the panel service, and the last write wins.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.Hud;

public interface IFadeHudProvider
{
    IReadOnlyReactiveProperty<bool> IsBottomHudFadedOut { get; }

    IReadOnlyReactiveProperty<bool> IsTopHudFadedOut { get; }
}

public interface IFadeHudModifier : IFadeHudProvider
{
    void FadeOutBottomHud();

    void FadeInBottomHud();

    void FadeOutTopHud();

    void FadeInTopHud();
}

/// <summary>The bottom of the HUD gives way to any panel; the top only to those who ask.</summary>
public sealed class FadeHudModel : IFadeHudModifier
{
    private readonly ReactiveProperty<bool> _isBottomHudFadedOut = new(false);
    private readonly ReactiveProperty<bool> _isTopHudFadedOut = new(false);

    /// <summary>
    /// Each report overwrites what FadeOutBottomHud or FadeInBottomHud set before. Requests are not
    /// counted, so one fade in undoes several fade outs.
    /// </summary>
    public FadeHudModel(IPanelManagementService panels, IDisposer disposer) =>
        panels.IsAnyPanelOpen.Subscribe(isOpen => _isBottomHudFadedOut.Value = isOpen).AddTo(disposer);

    public IReadOnlyReactiveProperty<bool> IsBottomHudFadedOut => _isBottomHudFadedOut;

    public IReadOnlyReactiveProperty<bool> IsTopHudFadedOut => _isTopHudFadedOut;

    public void FadeOutBottomHud() => _isBottomHudFadedOut.Value = true;

    public void FadeInBottomHud() => _isBottomHudFadedOut.Value = false;

    public void FadeOutTopHud() => _isTopHudFadedOut.Value = true;

    public void FadeInTopHud() => _isTopHudFadedOut.Value = false;
}
