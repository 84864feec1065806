using Game.Features.Facilities;

namespace Game.Features.Bottlenecks;

/// <summary>A single lamp on one facility: red at the bottleneck, otherwise green.</summary>
public sealed class FacilityTypeBottleneckSmallIndicatorView : Component, IFacilityTypeBottleneckIndicatorView, IInjectableView
{
    private FacilityTypeBottleneckIndicatorConfig _config = null!;

    public required FacilityType FacilityType { get; init; }
    public required MeshRenderer Renderer { get; init; }

    /// <summary>Which of the renderer's materials is the lamp.</summary>
    public int MaterialIndex { get; init; } = 1;

    /// <summary>A small lamp has no room to show it.</summary>
    public string ProductionText { get; set; } = "";

    public void SetIsBottleneck(bool isBottleneck) =>
        Renderer.Materials[MaterialIndex].Color = isBottleneck ? _config.BottleneckRedColor : _config.BottleneckGreenColor;

    [Inject]
    private void Inject(FacilityTypeBottleneckIndicatorController controller, FacilityTypeBottleneckIndicatorConfig config)
    {
        _config = config;
        controller.SetView(this);
    }
}
