using Utility.Splines;

namespace Game.Features.PowerLines;

/// <summary>Objects that circle along a spline. The level's own power lines pulse in their shader instead.</summary>
public sealed class FollowPathParticleView : Component, IInjectableView
{
    /// <summary>One round takes 60 divided by this many seconds.</summary>
    public float TravelSpeedMetersPerSecond { get; init; } = 10;

    public required BezierSpline Spline { get; init; }
    public required ViewTemplate<Component> ParticleTemplate { get; init; }
    public required int ParticlesCount { get; init; }
    public int ParticlesScale { get; init; } = 1;

    [Inject]
    private void Inject(FollowPathParticleController controller) => controller.SetView(this);
}
