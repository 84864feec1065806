/*
 * Checks what a long-press button reports for taps, drags and holds, and how its face moves. The
 * constructor puts one button on a screen of its own and subscribes to its six pointer streams,
 * which write short names into a shared event list. The tests then drive the pointer through the
 * game and compare that list, the frame numbers of the repeats or the position of the face.
 */
using Game.Art;
using Game.Features.Buttons;
using Packages.GUIFramework.Runtime;

namespace Duskwall.Tests.Ui;

public sealed class ButtonTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly LongPressReactiveButton _button = new();
    private readonly List<string> _events = [];

    public ButtonTests()
    {
        SceneManager.Attach(
            Kit.Screen("Test", SortingLayer.Debug).With(Kit.Button(Theme.Green, Kit.Heading("Buy"), button: _button).Size(600, 240)));
        // The button must have been laid out before Centre can give a point that hits it.
        _game.Frames(2);
        Log(_button.OnPointerDownAsObservable(), "down");
        Log(_button.OnPointerUpAsObservable(), "up");
        Log(_button.OnClickAsObservable(), "click");
        // Names in brackets come from the streams for a button that is not interactable, so one
        // joined string shows which set fired.
        Log(_button.OnPointerDownNonInteractableAsObservable(), "(down)");
        Log(_button.OnPointerUpNonInteractableAsObservable(), "(up)");
        Log(_button.OnClickNonInteractableAsObservable(), "(click)");
    }

    private Vector2 Centre => _game.ScreenPointOf(_button);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A travel of 40 already costs the click, and 250 brings a second up, still without a click. A
    /// disabled button goes through the same sequence on its own streams.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "down up click")]
    [InlineData(false, 0, "(down) (up) (click)")]
    [InlineData(true, 40, "down up")]
    [InlineData(true, 250, "down up up")]
    public void Only_a_tap_that_stays_put_is_a_click(bool interactable, float travel, string expected)
    {
        _button.Interactable = interactable;

        _game.PressAt(Centre);
        _game.MoveTo(Centre + new Vector2(travel, 0));
        _game.Release();

        Assert.Equal(expected, string.Join(' ', _events));
    }

    [Fact]
    public void A_held_button_repeats_after_half_a_second_and_then_ever_faster()
    {
        // At 50 ms a frame, half a second is exactly 10 frames, the 10 subtracted below.
        _game.Host.FrameTime = TimeSpan.FromMilliseconds(50);
        var frames = new List<long>();
        _button.OnDownRampedAsObservable().Subscribe(_ => frames.Add(Time.FrameCount));
        var pressedAt = 0L;
        _button.OnPointerDownAsObservable().Subscribe(_ => pressedAt = Time.FrameCount);

        _game.PressAt(Centre);
        _game.RunUntil(() => frames.Count == 8);
        _game.Release();
        // A further second would add entries to the list if the button went on repeating after the
        // release.
        _game.Run(1);

        // Counted from the first repeat, the gaps are 5, 4, 3, 2 and then 1 frame, that is 250 ms
        // shrinking to 50 ms.
        Assert.Equal([0, 5, 9, 12, 14, 15, 16, 17], frames.Select(frame => frame - pressedAt - 10));
    }

    [Fact]
    public void A_button_that_is_disabled_while_held_still_comes_up()
    {
        var face = _button.SceneObject.FindInChildren<ButtonAnimationComponent>()!.ButtonRectTransform;
        var top = face.AnchorMax.Y;

        _game.PressAt(Centre);
        _game.Run(0.2);
        Assert.True(face.AnchorMax.Y < top);
        // Disabled between press and release, so the release arrives at a button that no longer
        // takes input. The face must still return to exactly the height it had before.
        _button.Interactable = false;
        _game.Release();
        _game.Run(0.2);

        Assert.Equal(top, face.AnchorMax.Y);
    }

    private void Log(IObservable<Unit> stream, string name) => stream.Subscribe(_ => _events.Add(name));
}
