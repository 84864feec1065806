namespace Duskwall.Engine.Ui;

/// <summary>Finds what is under the pointer, the interface first and then the world, and sends it the pointer's events.</summary>
public static class PointerEvents
{
    private static readonly EngineLocal<HitTester> Tester = new(() => new HitTester());
    private static readonly EngineLocal<PointerGesture> Gesture = new(() => new PointerGesture());

    /// <summary>The pixels that a held pointer must move to begin a drag.</summary>
    public static int DragThreshold { get => Gesture.Value.DragThreshold; set => Gesture.Value.DragThreshold = value; }

    public static SceneObject? FindUiAt(Vector2 screenPoint) => Tester.Value.HitsAt(screenPoint) is [.., var front] ? front : null;

    /// <summary>From front to back.</summary>
    public static List<SceneObject> FindAllUiAt(Vector2 screenPoint) => [.. Enumerable.Reverse(Tester.Value.HitsAt(screenPoint))];

    /// <summary>Nothing can be hit beside the screen, where no backdrop or blocker reaches.</summary>
    public static SceneObject? FindAt(Vector2 screenPoint) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(screenPoint)
            ? FindUiAt(screenPoint) ?? FindColliderAt(screenPoint)?.SceneObject
            : null;

    internal static void Advance() => Gesture.Value.Advance();

    private static BoxCollider? FindColliderAt(Vector2 screenPoint) =>
        Camera.Main is { } camera && BoxCollider.Raycast(camera.ScreenPointToRay(screenPoint), out var hit) ? hit.Collider : null;
}
