namespace Game.Features.Tutorial;

/// <summary>The order of the canvases within the tutorial's sorting layer, from back to front.</summary>
public static class TutorialOrder
{
    public const int Blocker = -50;
    public const int Arrow = -40;
    public const int Dimming = -30;
    public const int Dialog = -20;
    public const int HighlightedElement = -10;
}
