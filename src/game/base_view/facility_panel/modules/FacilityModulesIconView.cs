namespace Game.Features.FacilityPanel;

/// <summary>The looks of one module's slot, built and unbuilt. No screen uses it.</summary>
public sealed class FacilityModulesIconView : Component
{
    public required VerticalLayout VerticalLayout { get; init; }
    public required Image BackgroundImage { get; init; }
    public required Image IconImage { get; init; }
    public required Sprite ActiveIcon { get; init; }
    public required Sprite InactiveIcon { get; init; }
    public required Color ActiveColor { get; init; }
    public required Color InactiveColor { get; init; }
}
