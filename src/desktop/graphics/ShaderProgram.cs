/*
 * Builds an OpenGL program whose two stages come from one GLSL text, and sets its uniforms. The
 * constructor compiles, links and checks it, then ties the texture samplers to their units and the
 * Frame block to its binding point, so that drawing code need only bind textures and buffers. Set
 * writes to whichever program is in use, so call Use on this one first.
 */
using System.Text;
using System.Text.Json;

namespace Duskwall.Desktop;

/// <summary>A file of content/shaders, compiled once with VERTEX defined and once without.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int FrameBinding = 0;

    private const string Version = "#version 330 core\n";

    private readonly Dictionary<string, int> locations = [];
    private readonly uint id = Gl.CreateProgram();

    public ShaderProgram(string name)
    {
        var file = $"shaders/{name}.glsl";
        // Restarts line numbers after the text put in front, so that compiler messages point into
        // the file itself.
        var source = "#line 1\n" + Content.ReadText(file);
        // A stage that fails to compile makes linking fail too, so the one check below covers
        // both, with both logs to show.
        var log = Attach(Gl.VertexShader, $"{Version}#define VERTEX\n#define VARYING out\n{Content.ReadText("shaders/world.glsl")}{source}")
            + Attach(Gl.FragmentShader, $"{Version}#define VARYING in\nout vec4 fragment;\n{source}");
        Gl.LinkProgram(id);
        int linked;
        Gl.GetProgramiv(id, Gl.LinkStatus, &linked);
        if (linked == 0)
        {
            throw new ContentException(file, $"the shader does not compile: {log}");
        }

        Use();
        foreach (var unit in Enum.GetValues<TextureUnit>())
        {
            // MainTexture sets the uniform mainTexture. A program without that sampler yields
            // location -1, which OpenGL ignores.
            Gl.Uniform1i(LocationOf(JsonNamingPolicy.CamelCase.ConvertName(unit.ToString())), (int)unit);
        }

        fixed (byte* blockName = "Frame\0"u8)
        {
            // The maximum value means that the program has no active Frame block.
            if (Gl.GetUniformBlockIndex(id, blockName) is not uint.MaxValue and var block)
            {
                Gl.UniformBlockBinding(id, block, FrameBinding);
            }
        }
    }

    public void Use() => Gl.UseProgram(id);

    public void Set(string uniform, float value) => Gl.Uniform1f(LocationOf(uniform), value);

    public void Set(string uniform, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* start = values)
        {
            Gl.Uniform4fv(LocationOf(uniform), values.Length, start);
        }
    }

    private int LocationOf(string uniform)
    {
        if (!locations.TryGetValue(uniform, out var location))
        {
            fixed (byte* name = Encoding.UTF8.GetBytes(uniform + '\0'))
            {
                // A missing uniform's -1 is stored as well, so each name is looked up once.
                locations[uniform] = location = Gl.GetUniformLocation(id, name);
            }
        }

        return location;
    }

    /// <returns>What the compiler had to say.</returns>
    private string Attach(int stage, string source)
    {
        const int LogCapacity = 2048;
        var shader = Gl.CreateShader(stage);
        fixed (byte* text = Encoding.UTF8.GetBytes(source + '\0'))
        {
            Gl.ShaderSource(shader, 1, &text, null);
        }

        Gl.CompileShader(shader);
        Gl.AttachShader(id, shader);
        var log = stackalloc byte[LogCapacity];
        int length;
        Gl.GetShaderInfoLog(shader, LogCapacity, &length, log);
        return Encoding.UTF8.GetString(log, length);
    }
}
