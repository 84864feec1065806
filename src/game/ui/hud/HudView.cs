namespace Game.Features.Hud;

/// <summary>The root of the HUD. Its canvas group is the top part.</summary>
public sealed class HudView : FadingView, IInjectableView
{
    public bool Visible
    {
        set => SetActive(value);
    }

    [Inject]
    private void Inject(HudController controller) => controller.SetView(this);
}
