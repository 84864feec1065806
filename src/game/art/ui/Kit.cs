namespace Game.Art;

/// <summary>The widgets that every screen is put together from. A node fills its parent until it is given a size.</summary>
public static partial class Kit
{
    public static SceneObject Node(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero })
            .With(children);

    /// <summary>A canvas over the whole window.</summary>
    public static SceneObject Screen(string name, SortingLayer layer = SortingLayer.Default, int order = 0) =>
        Node(name).With(new Canvas { SortingLayer = layer, SortingOrder = order, OverrideSorting = true }, new CanvasScaler());

    public static SceneObject WorldCanvas(string name, float width, float height, float worldUnitsPerUnit) => Node(name)
        .Size(width, height)
        .Scaled(worldUnitsPerUnit)
        .With(new Canvas { Mode = CanvasMode.World, SortingLayer = SortingLayer.WorldUi });

    public static SceneObject Row(params IEnumerable<SceneObject> children) =>
        Node("Row", children).With(new HorizontalLayout { Spacing = Theme.Gap });

    public static SceneObject Column(params IEnumerable<SceneObject> children) =>
        Node("Column", children).With(new VerticalLayout { Spacing = Theme.Gap });

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static SceneObject Spacer() => Node("Spacer");

    public static SceneObject Card(params IEnumerable<SceneObject> children) => Box("Card", Skin.Card, children);

    public static SceneObject Tile(params IEnumerable<SceneObject> children) => Box("Tile", Skin.Tile, children);

    public static SceneObject Well(params IEnumerable<SceneObject> children) => Box("Well", Skin.Well, children);

    /// <summary>A speech bubble whose tail hangs 36 units below it.</summary>
    public static SceneObject Bubble(params IEnumerable<SceneObject> children) => Bubble(Align.Bottom, children);

    /// <summary>A speech bubble whose tail sticks out of one side, pointing away from the middle.</summary>
    public static SceneObject Bubble(Align tail, params IEnumerable<SceneObject> children)
    {
        // The picture points down; it turns about its middle inside a holder that stands 36 out of the edge.
        var sideways = tail is Align.Left or Align.Right;
        var turn = tail switch { Align.Top => 180, Align.Left => -90, Align.Right => 90, _ => 0 };
        var picture = Picture(Skin.BubbleTail).Size(72, 48).Pin(Align.Center).Rotated(turn);
        var holder = Node(TailName, picture).Size(sideways ? 48 : 72, sideways ? 72 : 48).Floating();
        return Box("Bubble", Skin.Bubble, children).With(sideways ? holder.Pin(tail, -36, 0) : holder.Pin(tail, 0, -36));
    }

    private const string TailName = "Tail";

    /// <summary>The tail that sticks out of <paramref name="bubble"/>, if it is a bubble.</summary>
    public static RectTransform? TailOf(RectTransform bubble) =>
        bubble.Children.Select(child => child.SceneObject)
            .FirstOrDefault(child => child.Name == TailName && child.ActiveInHierarchy)?.RectTransform;

    /// <summary>A sprite, or a flat colour, that lets the pointer through.</summary>
    public static SceneObject Picture(Sprite? sprite, Color? tint = null) =>
        Node(sprite?.Name ?? "Picture").With(new Image { Sprite = sprite, Color = tint ?? Color.White, CatchesPointer = false });

    public static SceneObject Icon(Sprite? sprite, float size = 96) =>
        Node("Icon").Size(size).With(new Image { Sprite = sprite, PreserveAspect = true, CatchesPointer = false });

    /// <summary>The picture at the top of a pop-up: an icon in rays of light.</summary>
    public static SceneObject Showcase(Sprite? sprite, float size = 264)
    {
        var rays = Picture(Skin.Rays, Theme.Gold).Size(size * 1.45f);
        return Node("Showcase", rays, Icon(sprite, size)).Size(size * 1.2f);
    }

    public static SceneObject Divider() => Picture(Skin.Capsule, Theme.Muted.WithAlpha(0.25f)).Height(4);

    private static SceneObject Box(string name, Sprite skin, IEnumerable<SceneObject> children) =>
        Column(children).Named(name).Gap(12).Padded(30, 24, 30, 30).On(skin);
}
