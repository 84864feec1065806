namespace Game.Art;

/// <summary>The sorting orders of the canvases that share a sorting layer with others, from back to front.</summary>
public static class UiOrder
{
    // On the default layer: above the HUD, but below the panels that report a failed start.
    public const int LoadingScreen = 1000;

    // On the panels' layer.
    public const int InputInterceptor = 100;
    public const int CurrencyParticles = 110;
    public const int Banner = 120;

    // On the overlay layer.
    public const int LoadingOverlay = 10;
    public const int ClickMarker = 20;
}
