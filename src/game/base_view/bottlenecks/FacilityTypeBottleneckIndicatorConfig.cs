/*
 * Holds the lamp colours that both facility bottleneck views use.
 */
namespace Game.Features.Bottlenecks;

public sealed record FacilityTypeBottleneckIndicatorConfig(Color BottleneckRedColor, Color BottleneckOffColor, Color BottleneckGreenColor);
