namespace Game.Features.HideUI;

/// <summary>Switches a canvas off while the developer tools hide the interface.</summary>
public sealed class HideUIView : Component
{
    public required Canvas Canvas { get; init; }

    [Inject]
    private IHideUIProvider Provider { get; set; } = null!;

    protected override void Start() => Own(Provider.IsUIHidden.Subscribe(hidden => Canvas.Enabled = !hidden));
}
