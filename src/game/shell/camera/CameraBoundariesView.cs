/*
 * Carries the camera limits of LevelLayout into the scene. The template builds an object with the
 * view, and on injection the view hands itself to a controller that copies the values out.
 */
using Game.Features.Level;

namespace Game.Features.Cameras;

public sealed class CameraBoundariesView : Component, IInjectableView
{
    public required Vector3 InitialFocusPoint { get; init; }
    public required float DistanceBetweenLeftAndRightLimiters { get; init; }
    public required float TopLimiter { get; init; }

    /// <summary>From base level 1 up.</summary>
    public required IReadOnlyList<float> BottomLimiterByBaseLevel { get; init; }

    /// <summary>
    /// The controller reads the limits during this call, so they must be set before injection, as
    /// the template's initialiser does.
    /// </summary>
    [Inject]
    private void Inject(CameraBoundariesController controller) => controller.SetView(this);
}

public static class CameraBoundariesTemplate
{
    public static SceneObject Build() => new("CameraBoundaries")
    {
        new CameraBoundariesView
        {
            InitialFocusPoint = LevelLayout.InitialFocus,
            DistanceBetweenLeftAndRightLimiters = LevelLayout.MaxBottomWidth,
            TopLimiter = LevelLayout.TopLimit,
            BottomLimiterByBaseLevel = LevelLayout.BottomLimitByBaseLevel,
        },
    };
}
