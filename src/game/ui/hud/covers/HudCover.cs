namespace Game.Features.Hud;

/// <summary>
/// A panel of the HUD that labels over the map give way to: where one would pass under it, it fades out, so that no figure is
/// seen cut short at the panel's edge or through it.
/// </summary>
public sealed class HudCover : Component
{
    private static readonly EngineLocal<List<HudCover>> Shown = new(() => []);

    /// <summary>Where the visible panels are, found once a frame however many things over the map ask.</summary>
    private static readonly EngineLocal<Places> Seen = new(() => new Places());

    /// <summary>Whether a screen rectangle meets one of the panels that are on the screen now.</summary>
    public static bool Covers(Rect screenRect)
    {
        var seen = Seen.Value;
        if (seen.Frame != Time.FrameCount)
        {
            seen.Frame = Time.FrameCount;
            seen.Rects.Clear();
            foreach (var cover in Shown.Value)
            {
                if (cover.IsVisible)
                {
                    seen.Rects.Add(cover.RectTransform.ScreenRect);
                }
            }
        }

        foreach (var rect in seen.Rects)
        {
            if (rect.Overlaps(screenRect))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnable()
    {
        Shown.Value.Add(this);
        Seen.Value.Frame = -1;
    }

    protected override void OnDisable()
    {
        Shown.Value.Remove(this);
        Seen.Value.Frame = -1;
    }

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

    private sealed class Places
    {
        public int Frame { get; set; } = -1;

        public List<Rect> Rects { get; } = [];
    }
}
