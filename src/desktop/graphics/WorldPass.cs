/*
 * Draws the world's share of a frame. Prepare comes first: it uploads the uniforms that the
 * shaders share and bakes shadows, so the target must be bound after it. Draw then takes the
 * scenery from the SceneryCache, or draws and stores it, and goes on to opaque batches, alpha
 * batches, additive batches and quads. The bounds of what follows the scenery are handed to the
 * cache, which uses them in the next frame to put those places back.
 */
namespace Duskwall.Desktop;

/// <summary>Submits a <see cref="WorldDrawList"/>: the scenery, the solid things in it, then everything transparent.</summary>
internal sealed unsafe class WorldPass
{
    private const int TrianglesWorthFlushing = 2000;

    private readonly GpuResources resources;
    private readonly ShadowMap shadows;
    private readonly SceneryCache sceneryCache;
    private readonly uint frameUniforms = Gl.Create(Gl.GenBuffers);
    private readonly uint quadArray = Gl.Create(Gl.GenVertexArrays);
    private readonly uint quadVertices = Gl.Create(Gl.GenBuffers);
    private readonly uint quadIndices = Gl.Create(Gl.GenBuffers);
    /// <summary>
    /// How many quads the index buffer can serve; 0 until the first batch with quads fills it.
    /// </summary>
    private int quadCapacity;

    public WorldPass(GpuResources resources)
    {
        this.resources = resources;
        shadows = new ShadowMap(resources);
        sceneryCache = new SceneryCache(resources);
        // This belongs to the OpenGL context, not to this object, so it also decides what culling
        // removes in the shadow map.
        Gl.FrontFace(Gl.Clockwise);
        Gl.BindVertexArray(quadArray);
        Gl.BindBuffer(Gl.ArrayBuffer, quadVertices);
        Gl.Attribute<WorldQuadVertex>(0, 3, Gl.Float, offset: 0);
        // Offsets follow the packed vertex: three floats fill 12 bytes, two more reach 20, and
        // four single bytes end it.
        Gl.Attribute<WorldQuadVertex>(3, 2, Gl.Float, offset: 12);
        Gl.Attribute<WorldQuadVertex>(2, 4, Gl.UnsignedByte, offset: 20);
    }

    /// <summary>Uploads the camera and the light and bakes shadows. Changes the framebuffer and the viewport.</summary>
    public void Prepare(WorldDrawList list)
    {
        static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

        // Must precede reading Area, which it may move; the shaders have to look up the map by the
        // same area that is baked below.
        shadows.Track(list.Scenery);
        var (camera, light, area) = (list.ViewProjection, list.Lighting, shadows.Area);
        // The order must match the Frame block in the shaders. Whole four-part vectors leave no
        // gaps for padding. The area goes as a corner and inverse size: with x from 10 and a width
        // of 40, x = 30 gives (30 - 10) / 40 = 0.5, the middle of the map.
        Gl.Upload<Vector4>(Gl.UniformBuffer, frameUniforms,
        [
            camera.X, camera.Y, camera.Z, camera.W,
            new Vector4(light.TowardsSun, list.ShaderTime), Channels(light.Sun), Channels(light.Sky), Channels(light.Haze),
            new Vector4(light.HazeStart, light.HazeEnd, 0, 0),
            new Vector4(area.X, area.Y, 1 / area.Width, 1 / area.Height),
            light.GroundHazeGradient,
        ]);
        Gl.BindBufferBase(Gl.UniformBuffer, ShaderProgram.FrameBinding, frameUniforms);
        shadows.Bake(light);
    }

    /// <summary>Draws into the target, which is bound already, with this viewport.</summary>
    public void Draw(WorldDrawList list, RenderTarget target, Rect viewport, ref FrameStatistics statistics)
    {
        // A tie in depth passes: a building kept with the scenery has its glowing faces drawn over it again in every frame.
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.CullFace);
        if (!sceneryCache.TryRestore(list, target, viewport, ref statistics))
        {
            Gl.Clear(Gl.ColorBit | Gl.DepthBit);
            foreach (var merged in list.Scenery)
            {
                DrawScenery(merged, ref statistics);
            }

            // These are stored along with the scenery, so their bounds need no noting.
            DrawBatches(list, BlendMode.Opaque, withScenery: true, drawn: null, ref statistics);
            // Has to come before any moving or transparent thing is drawn, or that would be kept
            // in the copy too.
            sceneryCache.Store(target);
        }

        // Everything from here on is drawn over the kept scenery, which must be put back where it went next time.
        var drawn = sceneryCache.Drawn;

        DrawBatches(list, BlendMode.Opaque, withScenery: false, drawn, ref statistics);
        // Transparent things are still hidden by solid ones, but write no depth, so they cannot
        // hide one another.
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        DrawBatches(list, BlendMode.Alpha, withScenery: false, drawn, ref statistics);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.One);
        DrawBatches(list, BlendMode.Additive, withScenery: false, drawn, ref statistics);

        Gl.Disable(Gl.CullFace);
        // Quad colours are added whole and alpha only dims what is beneath, so a quad with alpha 0
        // purely adds light.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        for (var i = 0; i < list.Quads.Count; i++)
        {
            DrawQuads(list.Quads[i], drawn, ref statistics);
        }

        Gl.Disable(Gl.Blend);
        // The mask also governs clearing: left at 0, the next Clear would not reset the depth.
        Gl.DepthMask(1);
        Gl.Disable(Gl.DepthTest);
    }

    /// <summary>
    /// Draws the visible ranges of one merged mesh together. Ranges of 300 and 600 indices count as
    /// 300 triangles, and a mesh with none in view costs no draw.
    /// </summary>
    private void DrawScenery(MergedMesh merged, ref FrameStatistics statistics)
    {
        var indexCount = 0;
        for (var i = 0; i < merged.Visible.Count; i++)
        {
            indexCount += merged.Visible[i].Count;
        }

        if (indexCount > 0)
        {
            resources.Use(merged.Material.Shader.Name);
            resources.SetInstances(merged.Instance);
            resources[merged.Mesh].Draw(merged.Visible);
            Submit(indexCount / 3, ref statistics);
        }
    }

    /// <summary>
    /// Each call walks the whole list and picks the batches of one kind, which keep their order in
    /// the list.
    /// </summary>
    private void DrawBatches(WorldDrawList list, BlendMode blend, bool withScenery, DrawnArea? drawn, ref FrameStatistics statistics)
    {
        for (var i = 0; i < list.Batches.Count; i++)
        {
            var key = list.Batches[i].Key;
            var instances = list.Batches[i].Instances;
            if (key.Blend != blend || key.WithScenery != withScenery || instances.IsEmpty)
            {
                continue;
            }

            var mesh = resources[key.Mesh];
            if (drawn is not null)
            {
                // The box is in the mesh's own space; each instance's matrix places it in the
                // world. When nothing is kept, drawn is null and this work is skipped.
                var (center, halfSize) = mesh.Box;
                foreach (ref readonly var instance in instances)
                {
                    drawn.Add(center, halfSize, instance.Matrix);
                }
            }

            SetUniforms(resources.Use(key.Shader.Name), key.Uniforms);
            resources.Bind(key.Texture);
            resources.SetInstances(instances);
            mesh.Draw(key.SubMesh, instances.Length);
            // A submesh of 36 indices drawn 10 times counts as 120 triangles.
            Submit(key.Mesh.SubMeshes[key.SubMesh].Length / 3 * instances.Length, ref statistics);
        }
    }

    /// <summary>A flush sets a software renderer's other threads filling pixels, while this one goes on with the next vertices.</summary>
    private static void Submit(int triangles, ref FrameStatistics statistics)
    {
        statistics.Count(triangles);
        if (triangles >= TrianglesWorthFlushing)
        {
            Gl.Flush();
        }
    }

    /// <summary>
    /// The program must be in use already, because Set writes to the current one. A null material
    /// has nothing to set.
    /// </summary>
    private static void SetUniforms(ShaderProgram program, Material? material)
    {
        if (material is null)
        {
            return;
        }

        foreach (var (name, value) in material.Floats)
        {
            program.Set(name, value);
        }

        foreach (var (name, values) in material.VectorArrays)
        {
            program.Set(name, values);
        }
    }

    private void DrawQuads(QuadBatch batch, DrawnArea? drawn, ref FrameStatistics statistics)
    {
        var count = batch.Vertices.Length / 4;
        if (count == 0)
        {
            return;
        }

        // Four vertices in a row make a quad, and each quad's box is noted separately. Corners
        // with x from 2 to 6 give a centre of 4 and a half size of 2.
        for (var i = 0; drawn is not null && i < count * 4; i += 4)
        {
            var corners = batch.Vertices.Slice(i, 4);
            var (min, max) = (corners[0].Position, corners[0].Position);
            for (var corner = 1; corner < 4; corner++)
            {
                (min, max) = (Vector3.Min(min, corners[corner].Position), Vector3.Max(max, corners[corner].Position));
            }

            drawn.Add((min + max) / 2, (max - min) / 2);
        }

        // Bound before the indices can grow, because a vertex array remembers the index buffer
        // that is bound while it is current.
        Gl.BindVertexArray(quadArray);
        if (count > quadCapacity)
        {
            // Room for twice as many spares a rebuild at each small rise: 100 quads make room for
            // 200.
            GrowQuadIndices(count * 2);
        }

        resources.Use("quads");
        resources.Bind(batch.Texture);
        Gl.Upload(Gl.ArrayBuffer, quadVertices, batch.Vertices);
        Gl.DrawElementsInstanced(Gl.Triangles, count * 6, Gl.UnsignedInt, 0, 1);
        statistics.Count(count * 2);
    }

    private void GrowQuadIndices(int capacity)
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        quadCapacity = capacity;
        // Splits each quad into two triangles that share its first and third corners. Index 8
        // falls in quad 1, at place 2 of the pattern, so it is 4 + 2 = 6; that quad's six are 4,
        // 5, 6, 4, 6, 7.
        Gl.Upload<int>(
            Gl.IndexBuffer, quadIndices, [.. Enumerable.Range(0, capacity * 6).Select(i => i / 6 * 4 + corners[i % 6])], Gl.StaticDraw);
    }
}
