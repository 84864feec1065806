namespace Game.Systems.LoadingOverlay;

/// <summary>Covers the game and stops all taps while something is under way.</summary>
public sealed class LoadingOverlayView : Component
{
    public void SetIsVisible(bool isVisible) => SetActive(isVisible);
}
