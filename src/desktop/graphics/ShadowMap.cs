/*
 * Renders the scenery's shadows into a texture laid over the ground. Track compares the pieces'
 * bounds with the previous ones and notes the rectangle of ground that is out of date. Bake,
 * called after it, casts all the scenery into a temporary texture, but softens only that rectangle
 * into the kept one. With nothing out of date, Bake just binds the map.
 */
namespace Duskwall.Desktop;

/// <summary>The soft sun shadows of the static scenery, seen from above. Baked again only around pieces that come or go.</summary>
internal sealed unsafe class ShadowMap(GpuResources resources)
{
    private const int Width = 1280, Height = 2048;

    /// <summary>How far a piece's shadow and its blur reach, in radii of the piece and in world units.</summary>
    private const float ReachInRadii = 3, ReachOfBlur = 4;

    private readonly uint softened = Gl.CreateTexture(Width, Height, Gl.Rgba8, Gl.Linear);
    private readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    /// <summary>
    /// Holds no attributes, but the core profile refuses to draw without a vertex array bound.
    /// </summary>
    private readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);
    private HashSet<BoundingSphere> casters = [];
    private MergedMesh[]? scenery;
    private Rect? outdated;

    /// <summary>The stretch of ground, in x and z, that the map covers.</summary>
    public Rect Area { get; private set; } = new(0, 0, 1, 1);

    /// <summary>Notes what has changed, which may move <see cref="Area"/>.</summary>
    public void Track(MergedMesh[] current)
    {
        // Arrays compare by reference, so changed scenery must arrive as a new array. An empty one
        // leaves the last map standing.
        if (current == scenery || current.Length == 0)
        {
            return;
        }

        var previous = casters;
        casters = [.. current.Where(merged => !merged.IsGround).SelectMany(merged => merged.PieceBounds)];
        // Leaves only the pieces that came or went: from {A, B} to {B, C}, these are A and C.
        previous.SymmetricExceptWith(casters);
        var area = Enclose(
            current.Where(merged => merged.IsGround).SelectMany(merged => merged.Mesh.Vertices).Select(vertex => vertex.Position.XZ));
        // A moved area shifts every texel, so all of it is baked; otherwise only the box around
        // the changed pieces' reach, or nothing if none changed.
        outdated = area != Area ? area : Enclose(previous.SelectMany(CornersOfReach));
        (scenery, Area) = (current, area ?? Area);
    }

    /// <summary>Bakes what is out of date and binds the map. Changes the framebuffer and the viewport.</summary>
    public void Bake(Lighting lighting)
    {
        if (outdated is { } region)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
            Gl.Viewport(0, 0, Width, Height);
            var cast = Gl.CreateTexture(Width, Height, Gl.Rg8, Gl.Linear);
            Cast(scenery!, cast);
            Soften(cast, region, lighting.Shadow);
            Gl.Bind(TextureUnit.MainTexture, 0);
            Gl.Delete(Gl.DeleteTextures, cast);
            outdated = null;
        }

        Gl.Bind(TextureUnit.ShadowMap, softened);
    }

    private void Cast(MergedMesh[] meshes, uint cast)
    {
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, cast, 0);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBit);
        Gl.Enable(Gl.Blend);
        // Where casters overlap, the greater value stays in each channel, so their order does not
        // matter.
        Gl.BlendEquation(Gl.Max);
        Gl.Enable(Gl.CullFace);
        resources.Use("shadow_cast");
        resources.SetInstances(default, default);
        foreach (var merged in meshes.Where(merged => !merged.IsGround))
        {
            resources[merged.Mesh].Draw(MergedMesh.Whole, instanceCount: 2);
        }

        Gl.Disable(Gl.CullFace);
        Gl.BlendEquation(Gl.Add);
        Gl.Disable(Gl.Blend);
    }

    private void Soften(uint cast, Rect region, Color shadow)
    {
        // Replaces cast as the attachment before cast is sampled, since reading a texture while
        // drawing into it is undefined.
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, softened, 0);
        Gl.Bind(TextureUnit.MainTexture, cast);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
        // Stops the chain at a quarter of the size, 320 by 512 texels.
        Gl.TexParameteri(Gl.Texture2D, Gl.MaxLevel, 2);
        Gl.GenerateMipmap(Gl.Texture2D);
        resources.Use("shadow_soften").Set("shadowColor", new Vector4(shadow.R, shadow.G, shadow.B, 1));
        Gl.Enable(Gl.ScissorTest);
        var texelsPerUnit = new Vector2(Width, Height) / Area.Size;
        // On an area 64 units wide there are 20 texels to a unit, so a region 3 units in starts at
        // texel 60. Texels outside the scissor keep their earlier shadows.
        FrameRenderer.Clip(new Rect((region.Min - Area.Min) * texelsPerUnit, region.Size * texelsPerUnit));
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.Disable(Gl.ScissorTest);
    }

    private static Vector2[] CornersOfReach(BoundingSphere piece)
    {
        // A piece of radius 2 reaches 2 * 3 + 4 = 10 units each way.
        var reach = new Vector2(piece.Radius * ReachInRadii + ReachOfBlur);
        return [piece.Center.XZ - reach, piece.Center.XZ + reach];
    }

    private static Rect? Enclose(IEnumerable<Vector2> points)
    {
        // Aggregate throws on an empty sequence, hence the check for no points.
        var all = points.ToList();
        return all.Count == 0 ? null : Rect.FromCorners(all.Aggregate(Vector2.Min), all.Aggregate(Vector2.Max));
    }
}
