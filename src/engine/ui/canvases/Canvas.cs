namespace Duskwall.Engine.Ui;

public enum CanvasMode
{
    /// <summary>Covers the screen; world positions are screen pixels.</summary>
    Overlay,

    /// <summary>Like an overlay, but covers the part of the screen that its camera draws into.</summary>
    Camera,

    /// <summary>Stands in the world and is seen through its camera.</summary>
    World,
}

/// <summary>From back to front.</summary>
public enum SortingLayer
{
    WorldUi = -1,
    Default,
    Panels,
    Tutorial,
    Overlay,
    Debug,
}

/// <summary>The root of a piece of interface. Of two canvases that sort alike, the one enabled later is in front.</summary>
public sealed class Canvas : Component
{
    private static readonly EngineLocal<List<Canvas>> Live = new(() => []);
    private static readonly EngineLocal<Dictionary<SortingLayer, int>> Hidings = new(() => []);

    /// <summary>Counts on the outermost canvas only.</summary>
    public CanvasMode Mode { get; set; }

    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Makes a nested canvas sort by its own layer and order, free of the masks above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Null stands for the main camera.</summary>
    public Camera? WorldCamera { get; set; }

    public Canvas Root => Above?.Root ?? this;

    /// <summary>Screen pixels for each canvas unit.</summary>
    public float ScaleFactor => Root.Find<CanvasScaler>()?.ScaleFor(Root.Area.Size) ?? 1;

    internal static List<Canvas> AllEnabled => Live.Value;

    /// <summary>
    /// Leaves the canvases of a layer undrawn and untouchable until the result is disposed; a layer stays hidden while any
    /// hiding of it lasts.
    /// </summary>
    public static IDisposable HideLayer(SortingLayer layer)
    {
        var hidings = Hidings.Value;
        hidings[layer] = hidings.GetValueOrDefault(layer) + 1;
        var released = false;
        return Disposable.Create(() =>
        {
            if (!released && Hidings.Value == hidings)
            {
                released = true;
                hidings[layer]--;
            }
        });
    }

    public static bool IsLayerHidden(SortingLayer layer) => Hidings.Value.GetValueOrDefault(layer) > 0;

    internal Canvas? Above => SceneObject.Parent?.FindInParents<Canvas>();
    internal Camera? Camera => WorldCamera is { IsDestroyed: false } ? WorldCamera : Camera.Main;

    private Rect Area => Mode == CanvasMode.Camera && Camera is { } camera ? camera.PixelRect : new Rect(Vector2.Zero, Screen.Size);

    internal void FitToScreen()
    {
        if (Mode == CanvasMode.World || Above is not null || Area is not { Width: > 0, Height: > 0 } area)
        {
            return;
        }

        var scale = ScaleFactor;
        RectTransform.Size = area.Size / scale;
        RectTransform.LocalScale = new Vector3(scale);
        RectTransform.Position = (area.Min + area.Size * RectTransform.Pivot).ToVector3();
    }

    // Sized on creation already, so that the components beneath find their final rectangles.
    protected override void OnCreate() => FitToScreen();

    protected override void OnEnable()
    {
        Live.Value.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => Live.Value.Remove(this);
}
