/*
 * Keeps a tree of transforms and computes each one's world matrix lazily from its local values and
 * its parent's matrix. Setters go through Change, which marks this node and its descendants stale,
 * and the next read of LocalToWorld rebuilds what it needs up the parent chain. World-space
 * properties convert to and from the local values, which are what is stored. SetParent checks the
 * move, then has Link edit both child lists, and finally lets the scene object refresh its
 * activation.
 */
namespace Duskwall.Engine.Scenes;

/// <summary>A scene object's place in the hierarchy and in space.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Matrix4x4 localToWorld;
    /// <summary>
    /// Starts true so that the first read builds the matrix. While a node is stale, its descendants
    /// are too.
    /// </summary>
    private bool stale = true;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;

    /// <summary>Differs from an earlier reading whenever the world matrix (or the rectangle) read since then is out of date.</summary>
    public int Version { get; private set; }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // If the parent's matrix cannot be inverted, for example at zero scale, the local position
        // becomes zero.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // Undoes the getter's product: the parent's inverse must stand on the left to cancel
        // Parent.Rotation there.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world, exact as long as no rotated child is under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
            {
                localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                // Reads the virtual property, not the field, because RectTransform derives its
                // position from anchors.
                localToWorld.Translation = LocalPosition;
                if (Parent is not null)
                {
                    // Row-vector order, local first: x = 1 under a parent scaled by 2 at x = 10
                    // ends up at 12.
                    localToWorld *= Parent.LocalToWorld;
                }

                stale = false;
            }

            return ref localToWorld;
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null)
            {
                Parent.children.Remove(this);
                // The count is taken after the removal, so with three siblings int.MaxValue clamps
                // to 2, the last place.
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
                Parent.OnChildrenChanged();
            }
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves under another parent, as its last child; null makes this a root of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || SceneObject.IsDestroyed)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new ArgumentException($"{SceneObject.Name} cannot become its own descendant.", nameof(parent));
        }

        // Read before Link, since these values depend on the old parent.
        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        // LeaveRoots clears the root's scene and Link cuts the parent chain, so the scene has to
        // be looked up first.
        var scene = SceneObject.Scene;
        SceneObject.LeaveRoots();
        Link(parent);
        if (keepWorldPlacement)
        {
            var parentScale = parent?.WorldScale ?? Vector3.One;
            (Position, Rotation) = (position, rotation);
            // A world scale of 6 under a parent scaled by 2 gives 3; a zero on any parent axis
            // would divide by zero, so the local scale is then kept.
            LocalScale = parentScale.X * parentScale.Y * parentScale.Z == 0 ? LocalScale : scale / parentScale;
        }

        if (parent is null)
        {
            // A detached tree has no scene, so its freed child stays detached as well.
            scene?.Adopt(SceneObject);
        }

        SceneObject.RefreshActivation();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything beneath it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    /// <summary>
    /// Does not check for cycles or touch a scene's root list; callers handle both. The hooks run
    /// last because RectTransform measures itself against the new parent in OnParentChanged.
    /// </summary>
    internal void Link(Transform? parent)
    {
        var previous = Parent;
        previous?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        OnParentChanged();
        previous?.OnChildrenChanged();
        parent?.OnChildrenChanged();
    }

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child was added, removed, reordered, activated or deactivated.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>
    /// Returns whether the value differed, which RectTransform uses to measure again only when
    /// needed.
    /// </summary>
    protected bool Change<T>(ref T stored, T value)
        where T : struct, IEquatable<T>
    {
        if (stored.Equals(value))
        {
            return false;
        }

        stored = value;
        Invalidate();
        return true;
    }

    protected void Invalidate()
    {
        // Counts up even when already stale, whereas the walk through the children stops there.
        Version++;

        // A matrix is only ever computed after its parent's, so beneath a stale one all are stale already.
        if (!stale)
        {
            stale = true;
            foreach (var child in children)
            {
                child.Invalidate();
            }
        }
    }
}
