/*
 * Gives the drawing code its OpenGL constants and small helpers over the driver's functions, which
 * are called through unmanaged pointers. Find turns a function's name into an address, from the
 * library's exports or else the platform's own look-up. The first use of anything here but a
 * constant runs the static constructor, which asks the driver for its renderer, so a context must
 * be current on that thread by then.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Kestrum.Desktop;

internal static unsafe partial class Gl
{
    public const uint Triangles = 0x0004;
    public const uint Byte = 0x1400, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const uint ColorBit = 0x4000, DepthBit = 0x0100;
    public const uint SyncGpuCommandsComplete = 0x9117;
    public const uint DepthTest = 0x0B71, Blend = 0x0BE2, Culling = 0x0B44, ScissorTest = 0x0C11, PolygonOffsetFill = 0x8037;
    public const uint Front = 0x0404, Back = 0x0405, Clockwise = 0x0900, CounterClockwise = 0x0901, LessOrEqual = 0x0203;
    public const uint None = 0, Zero = 0, One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303;
    public const uint ArrayBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const uint Red = 0x1903, R8 = 0x8229;
    public const uint Texture2D = 0x0DE1, Texture0 = 0x84C0, Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth24 = 0x81A6,
        Depth32F = 0x8CAC;
    public const uint MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, MaxLevel = 0x813D;
    public const uint Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701, LinearMipmapLinear = 0x2703;
    public const uint Repeat = 0x2901, ClampToEdge = 0x812F, CompareMode = 0x884C, CompareToTexture = 0x884E;
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const uint VertexShader = 0x8B31, FragmentShader = 0x8B30, CompileStatus = 0x8B81, LinkStatus = 0x8B82;
    private const uint RendererName = 0x1F01, Extensions = 0x1F03, ExtensionCount = 0x821D;

    // An explicit constructor keeps the runtime from looking the functions up before there is a context.
    static Gl()
    {
        // A null answer becomes an empty name, which leaves IsSoftware false. The matches below
        // are case-sensitive.
        string name = Marshal.PtrToStringUTF8((nint)GetString(RendererName)) ?? "";
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
    }

    /// <summary>Whether the processor does the drawing, which makes some niceties too dear.</summary>
    public static bool IsSoftware { get; }

    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        // The driver writes one new name through the pointer; a local on the stack needs no
        // pinning.
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// OpenGL ignores the name 0 here, so callers may pass the id of something they never made.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    public static void Switch(uint feature, bool on) => (on ? Enable : Disable)(feature);

    /// <summary>
    /// The zero byte ends the text for C, so "abc" gives four bytes. Callers pin the array while
    /// the driver reads it.
    /// </summary>
    public static byte[] CString(string text) => Encoding.UTF8.GetBytes(text + '\0');

    /// <summary>Whether the current context offers the extension of that name.</summary>
    public static bool Offers(string extension)
    {
        // A core context lists its extensions only one by one, so each call walks them until an
        // exact match.
        int count;
        GetIntegerv(ExtensionCount, &count);
        for (uint i = 0; i < count; i++)
            if (Marshal.PtrToStringUTF8((nint)GetStringi(Extensions, i)) == extension) return true;
        return false;
    }

    internal static nint Find(string name)
    {
        if (OperatingSystem.IsMacOS())
        {
            return NativeLibrary.GetExport(NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL"), name);
        }

        bool windows = OperatingSystem.IsWindows();
        // Exports are tried first because wglGetProcAddress gives no address for the old functions
        // that opengl32.dll exports itself. Load and GetExport throw when the library or name is
        // missing.
        nint library = NativeLibrary.Load(windows ? "opengl32.dll" : "libGL.so.1");
        if (NativeLibrary.TryGetExport(library, name, out nint exported))
        {
            return exported;
        }

        nint lookUp = NativeLibrary.GetExport(library, windows ? "wglGetProcAddress" : "glXGetProcAddressARB");
        fixed (byte* text = CString(name))
        {
            // A failed look-up can return 0 here rather than throw, so Glx.MakeBeside tests the
            // pointer before calling it.
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
        }
    }
}
