using System.Runtime.InteropServices;
using SkiaSharp;

namespace Offcuts.Engine.Tests.Graphics;

/// <summary>
/// A canvas on a graphics card with no window: Mesa's off-screen OpenGL, which keeps its textures in main memory as the
/// window's software OpenGL does. It draws on the thread that made it.
/// </summary>
internal sealed class SoftwareGl : IDisposable
{
    private const string Library = "libOSMesa.so.8";
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;
    private const int StencilBits = 8;

    private readonly nint _context;
    private readonly nint _buffer;
    private readonly GRContext _gpu;
    private readonly SKSurface _surface;

    public SoftwareGl(int width, int height)
    {
        _context = CreateContext(Rgba, 0, StencilBits, 0, 0);
        Assert.NotEqual(0, _context);

        // The context's own frame buffer goes unused: Skia draws into a texture of its own.
        _buffer = Marshal.AllocHGlobal(width * height * 4);
        Assert.NotEqual(0, MakeCurrent(_context, _buffer, UnsignedByte, width, height));
        using var functions = GRGlInterface.Create(GetProcAddress);
        _gpu = GRContext.CreateGl(functions!);
        _surface = SKSurface.Create(_gpu, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    public static bool IsInstalled => NativeLibrary.TryLoad(Library, out var library) && Release(library);

    public SKCanvas Canvas => _surface.Canvas;

    /// <summary>Lets go of what is on the card first, so that pictures that are disposed later touch no OpenGL.</summary>
    public void Dispose()
    {
        _surface.Dispose();
        _gpu.AbandonContext(releaseResources: true);
        _gpu.Dispose();
        DestroyContext(_context);
        Marshal.FreeHGlobal(_buffer);
    }

    private static bool Release(nint library)
    {
        NativeLibrary.Free(library);
        return true;
    }

    [DllImport(Library, EntryPoint = "OSMesaCreateContextExt")]
    private static extern nint CreateContext(uint format, int depthBits, int stencilBits, int accumBits, nint shared);

    [DllImport(Library, EntryPoint = "OSMesaMakeCurrent")]
    private static extern byte MakeCurrent(nint context, nint buffer, uint type, int width, int height);

    [DllImport(Library, EntryPoint = "OSMesaGetProcAddress")]
    private static extern nint GetProcAddress([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library, EntryPoint = "OSMesaDestroyContext")]
    private static extern void DestroyContext(nint context);
}

/// <summary>Skips where Mesa's off-screen OpenGL is not installed; scripts/test installs it.</summary>
internal sealed class SoftwareGlFactAttribute : FactAttribute
{
    public SoftwareGlFactAttribute() =>
        Skip = SoftwareGl.IsInstalled ? null : "libOSMesa is not installed: scripts/test installs it.";
}
