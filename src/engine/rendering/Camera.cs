namespace Duskwall.Engine.Rendering;

/// <summary>A perspective camera that looks along its +z. Screen and viewport points have their origin at the lower left.</summary>
public sealed class Camera : Component
{
    private static readonly EngineLocal<List<Camera>> EnabledCameras = new(() => []);

    /// <summary>The camera that was enabled last; the world is drawn through it.</summary>
    public static Camera? Main => EnabledCameras.Value is [.., var last] ? last : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000;
    public int CullingMask { get; set; } = -1;
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Asks the host for a depth picture that shaders can sample. None of the desktop's shaders does, so it makes none.</summary>
    public bool WantsDepthTexture { get; set; }

    /// <summary>The share of the screen that the camera draws into.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public Rect PixelRect => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);
    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>Half the view's width and height at distance 1.</summary>
    public Vector2 HalfExtent => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2);

    /// <summary>From the left-handed world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, Aspect, NearClipPlane, FarClipPlane);

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>
    /// The pixels that something upright of that height spans on screen at the point, as if it faced the camera; infinite behind it.
    /// </summary>
    public float PixelsTall(float height, Vector3 at)
    {
        var distance = Vector3.Dot(at - Transform.Position, Transform.Forward);
        return distance > 0 ? height * PixelRect.Height / (2 * distance * HalfExtent.Y) : float.PositiveInfinity;
    }

    /// <summary>Z of the result is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var view = Quaternion.Conjugate(Transform.Rotation).Rotate(world - Transform.Position);
        return new Vector3(view.XY / (HalfExtent * 2 * view.Z) + new Vector2(0.5f), view.Z);
    }

    /// <inheritdoc cref="WorldToViewportPoint"/>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var point = WorldToViewportPoint(world);
        return new Vector3(PixelRect.Min + point.XY * PixelRect.Size, point.Z);
    }

    /// <summary>Z of the argument is the distance in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 point) => Transform.Position + DirectionThrough(point.XY) * point.Z;

    /// <inheritdoc cref="ViewportToWorldPoint"/>
    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(new Vector3(ScreenToViewportPoint(point.XY), point.Z));

    public Vector2 ScreenToViewportPoint(Vector2 point) => (point - PixelRect.Min) / PixelRect.Size;

    /// <summary>The ray starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var direction = DirectionThrough(point);
        return new Ray(Transform.Position + direction * NearClipPlane, direction.Normalized);
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(ScreenToViewportPoint(point));

    protected override void OnEnable() => EnabledCameras.Value.Add(this);

    protected override void OnDisable() => EnabledCameras.Value.Remove(this);

    private Vector3 DirectionThrough(Vector2 point) => Transform.Rotation.Rotate(new Vector3((point * 2 - Vector2.One) * HalfExtent, 1));
}
