using Game.Features.Cameras;
using Game.Features.Expansions;
using Game.Features.Level;
using Game.Features.Settings;
using Game.Features.UserInput;
using Game.Features.WorldLocations;
using Packages.GUIFramework.Runtime;
using Packages.Promises;

namespace Duskwall.Tests.Shell;

/// <summary>
/// Drives the game camera through simulated touches and direct focus calls, and compares what it
/// shows with the limits of the play area. xUnit makes a new instance for each test case, so each
/// gets its own TestGame, camera and starting distance, and Dispose ends that game. A test moves
/// the pointer or calls the camera, lets frames pass so that coasting or gliding can finish, then
/// reads Z, View or a viewport position. Pans run along world Z: moving the pointer towards lower
/// screen Y raises Z.
/// </summary>
public sealed class CameraTests : IDisposable
{
    private static readonly Vector2 Grip = new(270, 500);

    private readonly TestGame game = new();
    private readonly GameCameraController camera;
    private readonly ICameraBoundariesProvider boundaries;
    /// <summary>
    /// Read in the constructor, before a test has moved the camera, so that zooming in and coming
    /// back can both be measured against it.
    /// </summary>
    private readonly float defaultDistance;

    public CameraTests()
    {
        camera = (GameCameraController)game.Resolve<IGameCameraController>();
        boundaries = game.Resolve<ICameraBoundariesProvider>();
        defaultDistance = camera.CameraDistance;
    }

    /// <summary>
    /// Built anew from the main camera at each access, so it gives the view of the moment and must
    /// be read again after a move.
    /// </summary>
    private static CameraViewLimitsData View => CameraViewLimitsData.Of(Camera.Main!);
    private float Z => camera.CameraTargetPosition.Z;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_view_starts_as_wide_as_the_play_area_and_cannot_be_dragged_past_its_ends()
    {
        Assert.Equal(boundaries.MaxBottomWidth, View.BottomWidth, 0.1f);

        // The drag is long enough to run into the far limit, and the two seconds let the motion
        // settle before the edge is compared.
        game.Drag(Grip, Grip - new Vector2(0, 400));
        game.Run(2);
        Assert.Equal(boundaries.TopLimit, View.TopPoint.Z, 0.1f);

        game.Drag(Grip, Grip + new Vector2(0, 400));
        game.Run(2);
        Assert.Equal(boundaries.BottomLimit, View.BottomRightPoint.Z, 0.1f);
        // Both drags were vertical, so X must still be exactly that of the initial focus point.
        Assert.Equal(boundaries.InitialFocusPoint.X, camera.CameraTargetPosition.X);
    }

    [Fact]
    public void The_near_limit_recedes_as_the_base_grows()
    {
        game.Resolve<IDebugBaseAreaExpansionUnlockModel>().SetExpansionLevel(3);

        // Levels count from one and the array from zero, so level 3 is found at index 2.
        Assert.Equal(LevelLayout.BottomLimitByBaseLevel[2], boundaries.BottomLimit);
    }

    [Fact]
    public void A_drag_begins_without_a_jump_and_coasts_to_a_stop_or_until_the_next_touch()
    {
        var start = Z;
        game.PressAt(Grip);
        // One unit short of the threshold is not yet a drag, and one past it begins one. Z stays
        // put in both cases, so the distance used up in reaching the threshold must not be added
        // to the view.
        game.MoveTo(Grip - new Vector2(0, PointerEvents.DragThreshold - 1));
        game.MoveTo(Grip - new Vector2(0, PointerEvents.DragThreshold + 1));
        Assert.Equal(start, Z, 0.001f);

        // These five units come after the threshold, so they do move the view, and releasing while
        // it moves is what makes it coast.
        game.MoveTo(Input.PointerPosition - new Vector2(0, 5));
        game.Release();
        var released = Z;
        game.Run(0.2);
        Assert.True(start < released && released < Z);

        // The tap must end the coasting. Z is then compared without tolerance, as even a slight
        // remaining drift would be wrong.
        game.TapAt(Grip);
        var caught = Z;
        game.Run(0.5);
        Assert.Equal(caught, Z);
    }

    [Fact]
    public void A_finger_back_near_where_the_drag_began_holds_the_view_until_it_leaves_again()
    {
        game.PressAt(Grip);
        game.MoveTo(Grip - new Vector2(0, PointerEvents.DragThreshold + 1));
        game.MoveTo(Grip - new Vector2(0, PointerEvents.DragThreshold + 30));
        var dragged = Z;

        // Half the threshold from the grip is back inside the zone where the drag began. The view
        // must hold there, not follow the finger back, until the last move leaves the zone on the
        // other side.
        game.MoveTo(Grip - new Vector2(0, PointerEvents.DragThreshold / 2));
        game.Frames(10);
        Assert.Equal(dragged, Z, 0.001f);

        game.MoveTo(Grip + new Vector2(0, PointerEvents.DragThreshold + 30));
        Assert.NotEqual(dragged, Z, 0.001f);
    }

    [Fact]
    public void A_second_finger_holds_the_view_still_and_the_first_drags_on_without_a_jump()
    {
        var start = Z;
        game.PressAt(Grip);
        // The second finger lands after the first has pressed but before it moves, so the 100
        // units moved meanwhile must neither pan now nor be caught up once it lifts.
        Input.Source.OtherFingers = 1;
        game.MoveTo(Grip - new Vector2(0, 50));
        game.MoveTo(Grip - new Vector2(0, 100));
        Input.Source.OtherFingers = 0;
        game.Frames(5);
        Assert.Equal(start, Z, 0.001f);

        game.MoveTo(Grip - new Vector2(0, 120));
        game.MoveTo(Grip - new Vector2(0, 125));
        Assert.True(Z > start);

        // With the second finger down again at the release, the first must not leave a coasting
        // motion behind, so Z stays where it was held.
        Input.Source.OtherFingers = 1;
        var held = Z;
        game.Release();
        Input.Source.OtherFingers = 0;
        game.Run(0.5);
        Assert.Equal(held, Z, 0.001f);
    }

    [Theory]
    [InlineData("panel")]
    [InlineData("input off")]
    [InlineData("focus")]
    public void The_player_cannot_pan_while_something_else_has_the_screen(string reason)
    {
        // Each case is a delegate, called below once the switch has chosen it. The last arm takes
        // "focus", and would also take a misspelt reason.
        Action block = reason switch
        {
            "panel" => game.Resolve<IOpenPanelService>().OpenPanel<SettingsPanelView>,
            "input off" => game.Resolve<IUserInputModel>().Disable,
            _ => () => camera.FocusOn(LevelLayout.Factory, CameraZoomLevel.Focus),
        };
        block();
        // Lets the panel open or the focus glide end first, so that a change in Z afterwards could
        // come only from the drag.
        game.Run(1);
        var before = Z;

        game.Drag(new Vector2(10, 500), new Vector2(10, 400));

        Assert.Equal(before, Z);
    }

    [Fact]
    public void Focus_centres_the_point_even_while_time_stands_still_and_an_offset_or_a_raise_lifts_it()
    {
        var arrived = false;
        // Stays zero for the rest of the test, so each glide below has to advance on time that
        // ignores the scale.
        Time.TimeScale = 0;

        camera.FocusOn(LevelLayout.Factory, CameraZoomLevel.Focus).Then(() => arrived = true);
        game.RunUntil(() => arrived, 2);
        // Viewport coordinates run from 0 to 1 across the screen, so (0.5, 0.5) is its centre.
        Assert.True(Vector2.Distance(new Vector2(0.5f), Camera.Main!.WorldToViewportPoint(LevelLayout.Factory).XY) < 0.001f);
        Assert.True(camera.CameraDistance < defaultDistance);

        camera.FocusOn(LevelLayout.Factory, 10, CameraZoomLevel.Focus);
        game.Run(1);
        var lifted = Camera.Main.WorldToViewportPoint(LevelLayout.Factory);
        Assert.Equal(0.5f, lifted.X, 0.001f);
        Assert.True(lifted.Y > 0.55f);

        // A raise is about a share of the screen (less above the middle, where the ground is farther), and unfocusing takes it back.
        camera.RaiseFocus(0.1f);
        game.Run(1);
        // The tolerance leaves room for the shortfall: from 0.60, a raise of 0.1 may end anywhere
        // from 0.685 to 0.715.
        Assert.Equal(lifted.Y + 0.1f, Camera.Main.WorldToViewportPoint(LevelLayout.Factory).Y, 0.015f);
        camera.Unfocus();
        game.Run(1);
        camera.FocusOn(LevelLayout.Factory, CameraZoomLevel.Focus);
        game.Run(1);
        // Without the offset and with the raise gone, the point is back at the middle. A raise
        // that outlived the unfocus would show here.
        Assert.Equal(0.5f, Camera.Main.WorldToViewportPoint(LevelLayout.Factory).Y, 0.001f);
    }

    [Fact]
    public void A_focus_that_interrupts_an_unfocus_can_itself_be_undone()
    {
        var glidesFinished = 0;
        camera.FocusOn(LevelLayout.Factory, CameraZoomLevel.Focus);
        game.Run(1);
        camera.Unfocus().Then(() => glidesFinished++);
        // Three frames leave the unfocus under way, so the next focus interrupts it.
        game.Frames(3);

        camera.FocusOn(LevelLayout.Turret(1), CameraZoomLevel.Focus).Then(() => glidesFinished++);
        game.Run(1);
        camera.Unfocus().Then(() => glidesFinished++);
        game.Run(1);

        // Three counts the interrupted unfocus, the second focus and the last unfocus: a glide
        // that is cut short must still resolve its promise, or callers waiting on it would hang.
        // The distance must return to the default, not to the one reached at the interruption.
        Assert.Equal((3, defaultDistance), (glidesFinished, camera.CameraDistance));
        Assert.Equal(boundaries.InitialFocusPoint.X, camera.CameraTargetPosition.X, 0.001f);
    }

    [Fact]
    public void Every_world_location_can_be_found() => Assert.All(
        Enum.GetValues<WorldLocation>(), location => Assert.True(game.Resolve<IWorldLocationResolver>().TryGet(location, out _)));
}
