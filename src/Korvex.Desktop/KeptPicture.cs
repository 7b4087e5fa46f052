using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvex.Desktop;

/// <summary>
/// The last frame's picture, kept in a colour buffer of the window's size and copied into the window's
/// back buffer each frame by a framebuffer blit. Its texture has no alpha, as the window's buffer has
/// none: the software renderer rounds blends into a buffer with alpha a shade differently on some edges.
/// The painter draws it with its rows top down, as the window's buffer holds them, which the blit turns.
/// </summary>
internal sealed unsafe class KeptPicture : IDisposable
{
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBufferBit = 0x4000;
    private const int Nearest = 0x2600;

    // raylib's own blit copies a buffer of the window's size only and cannot turn it
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void> Blit = Find("glBlitFramebuffer");

    private uint _texture;

    /// <summary>The framebuffer to draw into (0 until <see cref="Fit"/>).</summary>
    public uint Buffer { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Whether pictures can be kept at all (the blit was found).</summary>
    public static bool Supported => Blit != null;

    /// <summary>Makes the buffer the window's size; false when it was made anew (nothing kept in it).</summary>
    public bool Fit(int width, int height)
    {
        if (Buffer != 0 && Width == width && Height == height) return true;
        Dispose();
        _texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8, 1);
        Buffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(Buffer, _texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Width = width;
        Height = height;
        if (!Rlgl.FramebufferComplete(Buffer)) Korvex.Engine.Core.Debug.LogWarning("window: the kept picture's framebuffer is incomplete");
        return false;
    }

    /// <summary>Copies the picture into the window's back buffer, turned to the window's rows.</summary>
    public void CopyToWindow()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(ReadFramebuffer, Buffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        Blit(0, 0, Width, Height, 0, Height, Width, 0, ColorBufferBit, Nearest);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    public void Dispose()
    {
        if (Buffer != 0) Rlgl.UnloadFramebuffer(Buffer);
        if (_texture != 0) Rlgl.UnloadTexture(_texture);
        Buffer = 0;
        _texture = 0;
    }

    // through GLX's own look-up, as the window's GL was loaded (X11 only)
    private static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void> Find(string name)
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (!NativeLibrary.TryLoad("libGLX.so.0", out var library) && !NativeLibrary.TryLoad("libGL.so.1", out library)) return null;
        if (!NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out var lookUp)) return null;
        var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* p = bytes) return (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)((delegate* unmanaged<byte*, nint>)lookUp)(p);
    }
}
