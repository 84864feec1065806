/*
 * Builds the game camera and switches it between its full picture and the UI layer. The template
 * puts the camera and its view on one scene object; OnCreate then keeps the camera's culling mask,
 * which OnlyShowUI restores later.
 */
namespace Game.Features.Cameras;

public sealed class GameCameraView : CameraView
{
    private const int UiLayerMask = 1 << 5;

    private bool registered;
    private int initialCullingMask;

    public bool OnlyShowUI
    {
        // False on an inactive view writes the current mask back, so a camera showing the UI layer
        // stays that way.
        set => Camera.CullingMask = value ? UiLayerMask : IsActive ? initialCullingMask : Camera.CullingMask;
    }

    protected override void OnCreate()
    {
        if (Camera.Main is { } main && main != Camera)
        {
            EngineLog.Error("Found duplicated camera! Deleting itself!");
            SceneObject.Destroy();
            return;
        }

        base.OnCreate();
        registered = true;
        initialCullingMask = Camera.CullingMask;
    }

    protected override void OnDestroy()
    {
        // A duplicate left OnCreate before base.OnCreate ran, so the base teardown has to be
        // skipped for it too.
        if (registered)
        {
            base.OnDestroy();
        }
    }
}

public static class GameCameraTemplate
{
    public static SceneObject Build()
    {
        // The camera never comes close to the ground, and a distant near plane keeps the depth buffer precise.
        var camera = new Camera { NearClipPlane = 40, FarClipPlane = 1400 };
        return new SceneObject("GameCamera") { camera, new GameCameraView { Camera = camera } };
    }
}
