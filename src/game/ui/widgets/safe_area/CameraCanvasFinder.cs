/*
 * Assigns the main camera to a canvas on creation, and again on enabling if that camera is gone by
 * then.
 */
namespace Packages.GUIFramework.Runtime.EngineHelper;

/// <summary>Gives the canvas on its object the game's camera.</summary>
public sealed class CameraCanvasFinder : Component
{
    private static readonly EngineLocal<Camera?> Cached = new(() => null);

    /// <summary>
    /// A missing or destroyed camera fails the pattern, so the lookup is repeated until it finds a
    /// live one.
    /// </summary>
    public static Camera? GameCamera => Cached.Value is { IsDestroyed: false } camera ? camera : Cached.Value = Camera.Main;

    protected override void OnCreate() => Get<Canvas>().WorldCamera = GameCamera;

    protected override void OnEnable()
    {
        if (Get<Canvas>().WorldCamera.IsNullOrDestroyed())
        {
            Get<Canvas>().WorldCamera = GameCamera;
        }
    }
}
