namespace Game.Features.Hud;

/// <summary>
/// A panel of the HUD that labels over the map give way to: where one would pass under it, it fades out, so that no figure is
/// seen cut short at the panel's edge or through it.
/// </summary>
public sealed class HudCover : Component
{
    private static readonly EngineLocal<List<HudCover>> Shown = new(() => []);

    /// <summary>Whether a screen rectangle meets one of the panels that are on the screen now.</summary>
    public static bool Covers(Rect screenRect)
    {
        foreach (var cover in Shown.Value)
        {
            if (cover.IsVisible && cover.RectTransform.ScreenRect.Overlaps(screenRect))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);

    /// <summary>A panel that the HUD has faded away hides nothing.</summary>
    private bool IsVisible
    {
        get
        {
            var alpha = 1f;
            for (var node = SceneObject; node is not null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { Enabled: true } group)
                {
                    alpha *= group.Alpha;
                }
            }

            return alpha > 0.5f;
        }
    }
}
