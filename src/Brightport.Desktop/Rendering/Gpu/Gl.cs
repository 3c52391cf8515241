/*
 * Gives typed function pointers to OpenGL calls, with the constants they take. The static
 * initialisers load the native library first and then fill each pointer through Find, which tries
 * the library's exports before asking the driver by name. The constants are compiled into their
 * callers and load nothing. The calls act on the context that is current on the calling thread,
 * and what they set stays set until another call changes it.
 */
using System.Runtime.InteropServices;

namespace Brightport.Desktop.Rendering.Gpu;

/// <summary>The few OpenGL calls that Raylib does not pass on. Usable once the window is open.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// UnsignedInt also serves for C# int indices, which have the same bits as long as none is
    /// negative.
    /// </summary>
    public const uint Triangles = 0x0004, UnsignedInt = 0x1405, UnsignedByte = 0x1401, Float = 0x1406;
    /// <summary>
    /// DepthBit and ColorBit are flags for Clear and BlitFramebuffer and may be joined with |,
    /// while the two windings are plain alternatives for FrontFace.
    /// </summary>
    public const uint DepthBit = 0x0100, ColorBit = 0x4000, Clockwise = 0x0900, CounterClockwise = 0x0901;
    public const uint Blend = 0x0BE2, CullFace = 0x0B44, DepthTest = 0x0B71, PolygonOffsetFill = 0x8037, DepthClamp = 0x864F;
    public const uint One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303, Add = 0x8006, Max = 0x8008;
    public const uint ArrayBuffer = 0x8892, UniformBuffer = 0x8A11, StreamDraw = 0x88E0;
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00, FramebufferBinding = 0x8CA6, Viewport = 0x0BA2;
    /// <summary>
    /// Rgba8, Depth16 and Depth24 say how the card stores pixels, Rgba and Depth which channels are
    /// handed in. TexImage2D takes one of each kind.
    /// </summary>
    public const uint Texture2D = 0x0DE1, Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const uint MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, CompareMode = 0x884C;
    public const uint Nearest = 0x2600, Linear = 0x2601, ClampToEdge = 0x812F, CompareToTexture = 0x884E;

    /// <summary>
    /// Has to stand above the pointers: static fields are initialised in the order they are
    /// written, and each Find below reads this handle.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<uint, void> Enable =
        (delegate* unmanaged<uint, void>)Find("glEnable");

    public static readonly delegate* unmanaged<uint, void> Disable =
        (delegate* unmanaged<uint, void>)Find("glDisable");

    public static readonly delegate* unmanaged<uint, void> Clear =
        (delegate* unmanaged<uint, void>)Find("glClear");

    /// <summary>
    /// Hands queued commands to the driver without waiting for them to finish.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush =
        (delegate* unmanaged<void>)Find("glFlush");

    public static readonly delegate* unmanaged<uint, void> FrontFace =
        (delegate* unmanaged<uint, void>)Find("glFrontFace");

    /// <summary>
    /// Writes as many ints as the queried value has, so the caller must make room: four for
    /// Viewport, one for FramebufferBinding.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv =
        (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");

    public static readonly delegate* unmanaged<double, double, void> DepthRange =
        (delegate* unmanaged<double, double, void>)Find("glDepthRange");

    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");

    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc =
        (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");

    /// <summary>
    /// Takes the equation for colour first and the one for alpha second.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BlendEquationSeparate =
        (delegate* unmanaged<uint, uint, void>)Find("glBlendEquationSeparate");

    /// <summary>
    /// The last argument is a byte offset into the index buffer of the bound vertex array, not a
    /// pointer or an index number: starting at index 300 means passing 1200.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");

    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glBindBufferBase");

    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");

    /// <summary>
    /// Replaces the whole storage of the bound buffer. The size is in bytes, not elements.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");

    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");

    /// <summary>
    /// OpenGL declares the last parameter as a signed int; uint has the same width and spares a
    /// cast for the constants above.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");

    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    /// <summary>
    /// Passing 0 turns colour output off for the bound framebuffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DrawBuffer =
        (delegate* unmanaged<uint, void>)Find("glDrawBuffer");

    /// <summary>
    /// Takes the source's two corners, the destination's two corners, then the flags for what to
    /// copy and the filter.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// Runs once for each pointer field while the class is initialised, and a failure there makes
    /// the class unusable.
    /// </summary>
    private static nint Find(string name)
    {
        // Exports come first because on Windows the old core calls, such as glEnable, are exported
        // by opengl32.dll, and wglGetProcAddress does not return those.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
        {
            return address;
        }

        // Newer calls, such as glBindBufferBase on Windows, are known only to the driver. There
        // the lookup needs a current context, which is why the window must be open first.
        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The lookup expects a C string, so the name gets a closing zero byte and is pinned for
        // the length of the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
        }
    }
}
