namespace Game.Features.Cameras;

public enum CameraZoomLevel
{
    Default = 0,
    Focus = 1,
}

/// <summary>Angles are in degrees, distances in world units.</summary>
public interface IGameCameraConfig
{
    float YawAngle { get; }

    float PitchAngle { get; }

    /// <summary>The share of the coasting speed that remains after one second; 0 switches coasting off.</summary>
    float DecelerationFactor { get; }

    float MaxSpeed { get; }

    float FocusTweenDuration { get; }

    /// <summary>How far a focused facility is moved up the screen, clear of its panel.</summary>
    float FacilityPanelZoomOffset { get; }

    float FOV { get; }

    /// <summary>Fits the distance at the start, so that the bottom edge of the screen spans the play area.</summary>
    bool LimitViewToHorizontalBoundaries { get; }

    float GetZoomDistance(CameraZoomLevel zoomLevel);
}

public sealed class GameCameraConfig : IGameCameraConfig, IValidatedConfig
{
    public float FOV { get; init; } = 15;
    public float YawAngle { get; init; } = 35;
    public float PitchAngle { get; init; } = 30;
    public float DefaultZoom { get; init; } = 550;
    public float FocusZoom { get; init; } = 150;
    public float DecelerationFactor { get; init; }
    public float MaxSpeed { get; init; }
    public float FocusTweenDuration { get; init; }
    public float FacilityPanelZoomOffset { get; init; }
    public bool LimitViewToHorizontalBoundaries { get; init; } = true;

    public float GetZoomDistance(CameraZoomLevel zoomLevel) => zoomLevel switch
    {
        CameraZoomLevel.Default => DefaultZoom,
        CameraZoomLevel.Focus => FocusZoom,
        _ => throw new ArgumentOutOfRangeException(nameof(zoomLevel), zoomLevel, null),
    };

    public IEnumerable<string> FindProblems()
    {
        if (PitchAngle <= FOV / 2)
        {
            yield return $"{nameof(PitchAngle)} must be more than half of {nameof(FOV)}, or the top of the view misses the ground.";
        }

        if (DecelerationFactor is < 0 or >= 1)
        {
            yield return $"{nameof(DecelerationFactor)} must be at least 0 and below 1.";
        }
    }
}
