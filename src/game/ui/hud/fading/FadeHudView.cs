namespace Game.Features.Hud;

/// <summary>The bottom part of the HUD.</summary>
public sealed class FadeHudView : FadingView, IInjectableView
{
    [Inject]
    private void Inject(FadeHudController controller) => controller.SetView(this);
}
