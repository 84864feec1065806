/*
 * Moves the game camera to a world location for a script and gives it back afterwards. Focusing
 * takes time and completes when the camera has arrived; unfocusing completes at once.
 */
using Game.Features.Cameras;
using Game.Features.WorldLocations;

namespace Game.Features.Tutorial.Steps;

public sealed class FocusWorldLocationTutorialStep(
    IDisposer disposer,
    WorldLocation location,
    CameraZoomLevel zoomLevel,
    IWorldLocationResolver locations,
    ICameraBoundariesProvider boundaries,
    IGameCameraController camera) : AbstractIntermediateTutorialStep(disposer)
{
    /// <summary>
    /// Close up, the location's own close view position is used. At any other zoom level its
    /// position is taken with X replaced by that of the initial focus point. A location that is not
    /// set up throws.
    /// </summary>
    public override void Start()
    {
        // From afar the camera stays on the line along which the player pans it.
        var point = zoomLevel == CameraZoomLevel.Focus
            ? locations.CloseViewOf(location)
            : locations.PositionOf(location) with { X = boundaries.InitialFocusPoint.X };
        camera.FocusOn(point, zoomLevel).Then(Complete, EngineLog.Exception);
    }

    public sealed class Factory : Factory<IDisposer, WorldLocation, CameraZoomLevel, FocusWorldLocationTutorialStep>;
}

public sealed class UnfocusCameraTutorialStep(IDisposer disposer, IGameCameraController camera) : AbstractInstantTutorialStep(disposer)
{
    protected override void Perform() => camera.Unfocus();

    public sealed class Factory : Factory<IDisposer, UnfocusCameraTutorialStep>;
}
