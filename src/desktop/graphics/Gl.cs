/*
 * Holds OpenGL entry points as unmanaged function pointers, each looked up by name once, when the
 * class is initialised, with a few helpers that wrap common sequences of calls. Since the lookups
 * run on the first use of a method or pointer, a context must be current by then. The helpers work
 * through GL's own global state: several leave a buffer or texture bound, and later calls depend
 * on those bindings.
 */
using System.Runtime.InteropServices;

namespace Duskwall.Desktop;

/// <summary>The OpenGL 3.3 calls that the renderer makes. The window library offers neither multisampled targets nor multi-draws.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These are compile-time constants, so reading one neither loads the library nor starts the
    /// lookups.
    /// </summary>
    public const int Triangles = 4, One = 1, SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303;
    public const int Add = 0x8006, Max = 0x8008, Clockwise = 0x900;
    public const int CullFace = 0xB44, DepthTest = 0xB71, Blend = 0xBE2, ScissorTest = 0xC11, ColorBit = 0x4000, DepthBit = 0x100;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406, Rgba = 0x1908;
    public const int Rgba8 = 0x8058, Rg8 = 0x822B, Rgba32F = 0x8814, Depth32F = 0x8CAC;
    public const int Texture2D = 0xDE1, Texture0 = 0x84C0, MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const int Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701;
    public const int Repeat = 0x2901, ClampToEdge = 0x812F, MaxLevel = 0x813D;
    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, UniformBuffer = 0x8A11, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const int Texture2DMultisample = 0x9100, Always = 0x207, LessOrEqual = 0x203, SampleMask = 0x8E51;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82;

    /// <summary>
    /// Has to stay above the function pointers: static fields are initialised in the order they are
    /// written, and Find needs this handle for each lookup. If the library cannot be loaded, Load
    /// throws and the first use of the class fails.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Each signature has to mirror the C one, as nothing checks the cast from an address. Enums,
    /// sizes and signed integers are int, object names are uint, GL booleans are byte, and buffer
    /// sizes and offsets are nint, as wide as a pointer.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<int, int, uint, void> BindBufferBase =
        (delegate* unmanaged<int, int, uint, void>)Find("glBindBufferBase");
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, void> BlendEquation = (delegate* unmanaged<int, void>)Find("glBlendEquation");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    /// <summary>
    /// Takes opposite corners, not sizes: four numbers for the source, four for the destination,
    /// then the mask and the filter. When the source is multisampled, both rectangles must have the
    /// same size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes and the last argument is the usage hint. A null pointer allocates the
    /// storage without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    /// <summary>
    /// The first argument picks a 32-bit word of the mask, the second holds its bits, one for each
    /// sample.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> SampleMaski = (delegate* unmanaged<uint, uint, void>)Find("glSampleMaski");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// The nint is a byte offset into the index buffer of the bound vertex array, not an address.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    /// <summary>
    /// The result is written through the pointer, which must have room for what the query returns.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    public static readonly delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex =
        (delegate* unmanaged<uint, byte*, uint>)Find("glGetUniformBlockIndex");
    /// <summary>
    /// Gives -1 for a name that is not an active uniform, hence the signed result; setting location
    /// -1 does nothing. The name must end in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    /// <summary>
    /// Takes an array of index counts and an array of byte offsets, each as long as the last
    /// argument says.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, int, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<int, int*, int, nint*, int, void>)Find("glMultiDrawElements");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    /// <summary>
    /// The order is target, samples, storage format, width, height: the sample count comes before
    /// the format.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// Takes an array of strings and an array of their lengths; with null for the lengths, each
    /// string must end in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    /// <summary>
    /// The last byte asks for the same sample positions in every pixel, which GL requires when
    /// multisampled textures and renderbuffers are attached to one framebuffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, byte, void> TexImage2DMultisample =
        (delegate* unmanaged<int, int, int, int, int, byte, void>)Find("glTexImage2DMultisample");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<int, float, void> Uniform1f = (delegate* unmanaged<int, float, void>)Find("glUniform1f");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    /// <summary>
    /// The count is in vectors of four floats, not in floats or bytes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<uint, uint, int, void> UniformBlockBinding =
        (delegate* unmanaged<uint, uint, int, void>)Find("glUniformBlockBinding");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    public static readonly delegate* unmanaged<int, int, void> VertexAttribDivisor =
        (delegate* unmanaged<int, int, void>)Find("glVertexAttribDivisor");
    /// <summary>
    /// The byte says whether integers are scaled to fractions, the next int is the stride in bytes,
    /// and the nint is an offset into the bound array buffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");

    // An explicit constructor makes the lookups wait for the first call, by which time there is a context.
    static Gl()
    {
    }

    /// <summary>
    /// Makes one object with whichever glGen function is passed, such as GenBuffers. The name is
    /// only reserved; for buffers, textures and vertex arrays the object itself comes into being
    /// when it is first bound.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// GL ignores the name 0 here, so an object that was never made can be passed without a check.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Replaces the buffer's whole contents and leaves it bound to the target, which Attribute
    /// relies on for array buffers. An index buffer is also recorded in whichever vertex array is
    /// bound, so bind the right one first.
    /// </summary>
    public static void Upload<T>(int target, uint buffer, ReadOnlySpan<T> data, int usage = StreamDraw)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        // An empty span pins as null, which goes with a size of 0 and leaves an empty buffer.
        fixed (T* start = data)
        {
            BufferData(target, data.Length * sizeof(T), start, usage);
        }
    }

    /// <summary>Reads a vertex shader input from the bound array buffer. Bytes arrive as fractions of 1.</summary>
    public static void Attribute<TVertex>(int location, int size, int type, int offset, int divisor = 0)
        where TVertex : unmanaged
    {
        // All three calls write to the bound vertex array. The pointer call also records the array
        // buffer bound at that moment, so both must be bound before this and may be changed
        // afterwards.
        EnableVertexAttribArray(location);
        VertexAttribPointer(location, size, type, (byte)(type == UnsignedByte ? 1 : 0), sizeof(TVertex), offset);
        // 0 moves to the next value with each vertex, 1 with each instance.
        VertexAttribDivisor(location, divisor);
    }

    public static void Bind(TextureUnit unit, uint texture, int target = Texture2D)
    {
        // Units are numbered on from Texture0, so ShadowMap, which is 2, gives 0x84C2. The unit
        // stays active afterwards, and later texture calls act on it.
        ActiveTexture(Texture0 + (int)unit);
        BindTexture(target, texture);
    }

    /// <summary>Leaves the new texture bound to <see cref="TextureUnit.MainTexture"/>.</summary>
    public static uint CreateTexture(int width, int height, int storage, int filter, int wrap = ClampToEdge, void* pixels = null)
    {
        var texture = Create(GenTextures);
        Bind(TextureUnit.MainTexture, texture);
        // The pixels are read as four channels, floats for Rgba32F and bytes for any other
        // storage, so the caller's data must match. With null the texture gets its size but no
        // defined contents.
        TexImage2D(Texture2D, 0, storage, width, height, 0, Rgba, storage == Rgba32F ? Float : UnsignedByte, pixels);
        // One filter serves both directions, so it must be Nearest or Linear: GL does not accept
        // mipmap filters for magnification. Setting it also matters because GL's default minifying
        // filter needs mipmaps, and only level 0 is made here.
        TexParameteri(Texture2D, MinFilter, filter);
        TexParameteri(Texture2D, MagFilter, filter);
        TexParameteri(Texture2D, WrapS, wrap);
        TexParameteri(Texture2D, WrapT, wrap);
        return texture;
    }

    private static nint Find(string name)
    {
        // The library's own exports come first because on Windows wglGetProcAddress does not
        // return the oldest functions, such as glClear, which opengl32.dll exports itself. Newer
        // ones come from the driver through the lookup below, which on Windows needs a current
        // context.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
        {
            return address;
        }

        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        return Marshal.GetDelegateForFunctionPointer<LookUp>(lookUp)(name);
    }

    /// <summary>
    /// The name has to reach the native side as a string of single bytes ending in zero, not as
    /// .NET's UTF-16.
    /// </summary>
    private delegate nint LookUp([MarshalAs(UnmanagedType.LPStr)] string name);
}

/// <summary>Each is bound to the sampler of the same name, in camel case, in every shader.</summary>
internal enum TextureUnit
{
    /// <summary>
    /// The numbers count up from 0 and are added to Texture0 in Bind, so MainTexture must stay
    /// first to be unit 0.
    /// </summary>
    MainTexture,
    Poses,
    ShadowMap,
    KeptColor,
    KeptDepth,
}
