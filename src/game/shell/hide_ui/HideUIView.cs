namespace Game.Features.HideUI;

/// <summary>Switches the canvas on or below its object off while the developer tools hide the interface.</summary>
public sealed class HideUIView : Component
{
    [Inject]
    private IHideUIProvider Provider { get; set; } = null!;

    protected override void Start()
    {
        var canvas = SceneObject.FindInChildren<Canvas>() ?? throw new InvalidOperationException($"Canvas not found in {SceneObject}");
        Own(Provider.IsUIHidden.Subscribe(hidden => canvas.Enabled = !hidden));
    }
}
