/*
 * Gives each canvas test a fresh headless host and an attached root canvas, with helpers to build
 * boxes, draw and point. Box sizes are in canvas units, two to a screen pixel, while pointer
 * offsets are in pixels: a 100-wide box reaches 25 pixels from its middle. The pointer helpers set
 * the input and then run a frame, so it has been handled when they return.
 */
namespace Duskwall.Tests.Canvases;

/// <summary>A 1080x1920 canvas on a 540x960 screen.</summary>
public abstract class CanvasFixture : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, in order, so the host exists before the root is
    /// built and attached.
    /// </summary>
    protected CanvasFixture() => SceneManager.Attach(Root);

    protected HeadlessHost Host { get; } = new();
    protected SceneObject Root { get; } = new("Canvas", new RectTransform()) { new Canvas(), new CanvasScaler() };

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Box(float width, float height, params Component[] components) =>
        new SceneObject("Box", new RectTransform { SizeDelta = new Vector2(width, height) }).With(components);

    protected static SceneObject Stretched(params Component[] components) =>
        new SceneObject("Stretched", new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero })
            .With(components);

    protected static UiDrawList Draw()
    {
        var list = new UiDrawList();
        UiRenderer.Fill(list);
        return list;
    }

    /// <summary>Screen positions in these helpers are relative to the middle of the screen.</summary>
    protected void Press(float x = 0, float y = 0)
    {
        Input.Source.Move(Screen.Size / 2 + new Vector2(x, y));
        Input.Source.Press();
        Host.Frames();
    }

    protected void MoveTo(float x, float y)
    {
        Input.Source.Move(Screen.Size / 2 + new Vector2(x, y));
        Host.Frames();
    }

    protected void Release()
    {
        Input.Source.Release();
        Host.Frames();
    }

    protected void Tap(float x = 0, float y = 0)
    {
        Press(x, y);
        Release();
    }
}
