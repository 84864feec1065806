/*
 * Passes a frame's pointer, wheel and key input from the window to the engine's InputSource.
 * Report first drains the clicks queued by X11Clicks, then sends the current pointer position, so
 * the pointer ends where it is now. Where X11Clicks does not listen, the button's polled state is
 * sent instead, repeated on each call.
 */
using Raylib_cs;

namespace Duskwall.Desktop;

/// <summary>Reports the window's mouse and keyboard to the engine. The held left button is the one touch; Escape is the back key.</summary>
internal sealed class WindowInput(GameWindow window)
{
    /// <summary>
    /// Listening needs the open window's GL context, hence the window must exist before this
    /// object.
    /// </summary>
    private readonly bool hearsEveryClick = X11Clicks.TryListen();

    public void Report(InputSource input)
    {
        while (X11Clicks.TryTake(out var click))
        {
            ReportPointer(input, click.Position, click.Pressed);
        }

        ReportPointer(input, Raylib.GetMousePosition(), hearsEveryClick ? null : Raylib.IsMouseButtonDown(MouseButton.Left));
        input.OtherFingers = Math.Max(0, Raylib.GetTouchPointCount() - 1);
        input.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        ReportKeys(input);
    }

    private void ReportPointer(InputSource input, Vector2 fromTopLeft, bool? pressed)
    {
        // A dense display has several pixels to each of the window's points.
        var pixel = fromTopLeft * window.Size.X / Math.Max(1, Raylib.GetScreenWidth());
        // Flips y to count from the bottom: in a window 1920 pixels high, 200 from the top becomes
        // 1719.
        var point = new Vector2(pixel.X, window.Size.Y - 1 - pixel.Y);
        input.Move(point - window.Picture.Min);
        // Null only moves the pointer. A release counts anywhere, so a drag that ends on the
        // letterbox bars does not stay held.
        if (pressed == false)
        {
            input.Release();
        }
        else if (pressed == true && window.Picture.Contains(point))
        {
            input.Press();
        }
    }

    private static void ReportKeys(InputSource input)
    {
        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            input.Type(char.ConvertFromUtf32(character));
        }

        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            switch (key)
            {
                case KeyboardKey.Escape:
                    input.PressBack();
                    break;
                case KeyboardKey.Backspace:
                    input.Type("\b");
                    break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter:
                    input.Type("\n");
                    break;
            }
        }
    }
}
