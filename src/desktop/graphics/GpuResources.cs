/*
 * Keeps the GL objects that the passes share and makes each on first use. Binding a texture also
 * uploads its changed rows, and all meshes read instances from one buffer, so SetInstances must
 * come before the draw that needs them. EndFrame counts frames and now and then sweeps meshes and
 * textures; programs are kept.
 */
namespace Duskwall.Desktop;

/// <summary>The programs, meshes and textures of one GL context, which frees whatever is left when it ends.</summary>
internal sealed unsafe class GpuResources
{
    /// <summary>
    /// About 30 seconds at 60 frames a second. Something used just after a sweep outlives the next
    /// one, so it can stay for nearly twice that.
    /// </summary>
    private const int FramesPerSweep = 1800;

    private readonly Dictionary<string, ShaderProgram> programs = [];
    private readonly GpuCache<Texture, uint> textures = new(Create, texture => Gl.Delete(Gl.DeleteTextures, texture));
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly Texture white = new(1, 1);
    private readonly uint instances = Gl.Create(Gl.GenBuffers);
    private int frames;

    public GpuResources()
    {
        meshes = new GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(mesh, instances), mesh => mesh.Dispose());
        Array.Fill(white.Pixels, byte.MaxValue);
    }

    public GpuMesh this[Mesh mesh] => meshes[mesh];

    public ShaderProgram Use(string shader)
    {
        if (!programs.TryGetValue(shader, out var program))
        {
            programs[shader] = program = new ShaderProgram(shader);
        }

        program.Use();
        return program;
    }

    /// <summary>Binds the main texture, or plain white for none, and brings it up to date.</summary>
    public void Bind(Texture? texture)
    {
        texture ??= white;
        // The lookup must come before the check for changes: a new texture has no contents, and
        // Create marks all its rows for upload.
        Gl.Bind(TextureUnit.MainTexture, textures[texture]);
        if (texture.TakeChangedRows(out var firstRow, out var rowCount))
        {
            fixed (byte* pixels = &texture.Pixels[firstRow * texture.Width * 4])
            {
                Gl.TexSubImage2D(Gl.Texture2D, 0, 0, firstRow, texture.Width, rowCount, Gl.Rgba, Gl.UnsignedByte, pixels);
            }
        }
    }

    public void SetInstances(params ReadOnlySpan<MeshInstance> values) => Gl.Upload(Gl.ArrayBuffer, instances, values);

    public void EndFrame()
    {
        if (++frames % FramesPerSweep == 0)
        {
            meshes.Sweep();
            textures.Sweep();
        }
    }

    private static uint Create(Texture texture)
    {
        texture.MarkChanged(0, texture.Height);
        return Gl.CreateTexture(texture.Width, texture.Height, Gl.Rgba8, Gl.Linear, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
    }
}
