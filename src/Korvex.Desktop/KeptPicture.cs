using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvex.Desktop;

/// <summary>
/// The last frame's picture, kept in a colour buffer of the window's size and copied into the window's
/// back buffer each frame by a framebuffer blit. It is drawn as the window is, to the pixel: its texture
/// has no alpha, as the window's buffer has none (the software renderer rounds blends into one with alpha
/// a shade differently), and its clip origin is turned to the upper left while it is drawn, so its rows run
/// top down as the window's do, with the window's edge rule (drawn bottom up, some texture look-ups came a
/// shade apart; turned by the projection instead, edges through pixel centres fell a row apart). Without
/// clip control there is no kept picture: the painter paints every frame whole.
/// </summary>
internal sealed unsafe class KeptPicture : IDisposable
{
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBufferBit = 0x4000;
    private const int Nearest = 0x2600;
    private const int UpperLeft = 0x8CA2, LowerLeft = 0x8CA1, NegativeOneToOne = 0x935E, NumExtensions = 0x821D, Extensions = 0x1F03;

    // raylib's own blit copies a buffer of the window's size only and cannot turn it
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void> Blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)Find("glBlitFramebuffer");
    private static readonly delegate* unmanaged<int, int, void> ClipControl = (delegate* unmanaged<int, int, void>)Find("glClipControl");
    private bool? _supported;

    private uint _texture;

    /// <summary>The framebuffer to draw into (0 until <see cref="Fit"/>).</summary>
    public uint Buffer { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Whether pictures can be kept at all: the blit found and clip control supported (asked of the current context).</summary>
    public bool Supported => _supported ??= Blit != null && ClipControl != null && HasExtension("GL_ARB_clip_control");

    /// <summary>Draws into the picture, its rows as the window's: call after raylib's BeginTextureMode.</summary>
    public static void BeginRowsDown() => ClipControl(UpperLeft, NegativeOneToOne);

    public static void EndRowsDown()
    {
        Rlgl.DrawRenderBatchActive();
        ClipControl(LowerLeft, NegativeOneToOne);
    }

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

    private static bool HasExtension(string name)
    {
        var getInteger = (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");
        var getString = (delegate* unmanaged<int, uint, byte*>)Find("glGetStringi");
        if (getInteger == null || getString == null) return false;
        int count;
        getInteger(NumExtensions, &count);
        for (var i = 0; i < count; i++)
            if (Marshal.PtrToStringAnsi((nint)getString(Extensions, (uint)i)) == name) return true;
        return false;
    }

    // through GLX's own look-up, as the window's GL was loaded (X11 only); a name is found whether or not
    // the context supports it
    private static nint Find(string name)
    {
        if (!OperatingSystem.IsLinux()) return 0;
        if (!NativeLibrary.TryLoad("libGLX.so.0", out var library) && !NativeLibrary.TryLoad("libGL.so.1", out library)) return 0;
        if (!NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out var lookUp)) return 0;
        var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* p = bytes) return ((delegate* unmanaged<byte*, nint>)lookUp)(p);
    }
}
