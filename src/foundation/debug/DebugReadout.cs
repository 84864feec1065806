using Frameworks.Utilities.SafeAreas;

namespace Utility;

/// <summary>One line of green text at the left edge, below the HUD's counters and wave display, sized by the screen.</summary>
public abstract class DebugReadout : Component
{
    private const float HudShareOfScreenHeight = 0.17f;

    public Label Label { get; } = new()
    {
        Color = new Color(0, 1, 0, 0.7f),
        OutlineColor = Color.Black,
        OutlineWidth = 0.1f,
        Alignment = Align.TopLeft,
        Wrap = false,
        RichText = false,
    };

    protected abstract bool IsShown { get; }

    /// <summary>Read-outs that can show together take different rows.</summary>
    protected virtual int Row => 0;

    protected SceneObject BuildObject(string name) => new(name, new RectTransform())
    {
        new Canvas { SortingLayer = SortingLayer.Debug },
        this,
        new SceneObject("Text", new RectTransform { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = Vector2.UnitY }) { Label },
    };

    protected override void LateUpdate()
    {
        var (margin, fontSize) = ((int)Screen.Height / 100, (int)Screen.Height / 50);
        var lineHeight = fontSize * 1.4f;
        var top = SafeAreaHelper.TopSafeAreaHeight + Screen.Height * HudShareOfScreenHeight;
        Label.Enabled = IsShown;
        Label.FontSize = fontSize;
        Label.RectTransform.SizeDelta = new Vector2(0, lineHeight);
        Label.RectTransform.AnchoredPosition = new Vector2(margin, -(top + Row * lineHeight));
    }
}
