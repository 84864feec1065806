namespace Duskwall.Engine.Ui;

/// <summary>Something drawn in a rectangle of a canvas. Its mesh is built when it is drawn, and only after a change.</summary>
public abstract class Graphic : Component
{
    private UiMesh? mesh;
    private (Rect Rect, float PixelsPerUnit, int AtlasVersion)? builtFor;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here. Transparency makes no difference.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Draws, and catches the pointer, outside the nearest <see cref="ClipMask"/> instead of inside it.</summary>
    public bool InvertsMask { get; set; }

    public void SetMeshDirty() => builtFor = null;

    internal UiMesh GetMesh(float pixelsPerUnit)
    {
        mesh ??= new UiMesh();
        var wanted = (RectTransform.Rect, pixelsPerUnit, UiAtlas.Current.Version);
        if (builtFor != wanted)
        {
            builtFor = wanted;
            mesh.Reset(pixelsPerUnit);
            EngineLog.Guard(static graphic => graphic.Rebuild(graphic.mesh!), this);
        }

        return mesh;
    }

    /// <summary>A new graphic with this one's own settings, or null if it has no looks to copy.</summary>
    protected internal virtual Graphic? CreateCopy() => null;

    protected abstract void BuildMesh(UiMesh mesh);

    /// <summary>Stores a setting that the mesh depends on; false if it had that value already.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        stored = value;
        SetMeshDirty();
        return true;
    }

    private void Rebuild(UiMesh target)
    {
        BuildMesh(target);
        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is IMeshEffect effect and Component { Enabled: true })
            {
                effect.ModifyMesh(target.Vertices);
            }
        }
    }
}
