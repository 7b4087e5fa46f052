using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvex.Desktop;

/// <summary>
/// The last frame's picture, kept in a colour buffer of the window's size, and copied into the window
/// each frame by a framebuffer blit. The texture is made with the window's own pixel layout (blue first)
/// and its rows run as the window's do (the painter draws it top down), so a software renderer copies it
/// as memory rather than drawing it as a textured quad; raylib's render textures are neither.
/// </summary>
internal sealed unsafe class KeptPicture : IDisposable
{
    private const int Texture2D = 0x0DE1, Rgb = 0x1907, Bgra = 0x80E1, UnsignedByte = 0x1401;
    private const int MinFilter = 0x2801, MagFilter = 0x2800, WrapS = 0x2802, WrapT = 0x2803, Nearest = 0x2600, ClampToEdge = 0x812F;
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const uint ColorBufferBit = 0x4000;

    private static readonly Gl? Calls = Gl.Load();

    private uint _texture;

    /// <summary>The framebuffer to draw into (0 when none could be made).</summary>
    public uint Buffer { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Whether pictures can be kept at all (the GL entry points were found).</summary>
    public static bool Supported => Calls is not null;

    /// <summary>Makes the buffer the window's size; false when it was made anew (nothing kept in it).</summary>
    public bool Fit(int width, int height)
    {
        if (Buffer != 0 && Width == width && Height == height) return true;
        Dispose();
        var gl = Calls!;
        uint texture;
        gl.GenTextures(1, &texture);
        gl.BindTexture(Texture2D, texture);
        gl.TexParameteri(Texture2D, MinFilter, Nearest);
        gl.TexParameteri(Texture2D, MagFilter, Nearest);
        gl.TexParameteri(Texture2D, WrapS, ClampToEdge);
        gl.TexParameteri(Texture2D, WrapT, ClampToEdge);
        gl.TexImage2D(Texture2D, 0, Rgb, width, height, 0, Bgra, UnsignedByte, null);
        gl.BindTexture(Texture2D, 0);
        _texture = texture;
        Buffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(Buffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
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
        Calls!.BlitFramebuffer(0, 0, Width, Height, 0, Height, Width, 0, ColorBufferBit, Nearest);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    public void Dispose()
    {
        if (Buffer != 0) Rlgl.UnloadFramebuffer(Buffer);
        if (_texture != 0) Rlgl.UnloadTexture(_texture);
        Buffer = 0;
        _texture = 0;
    }

    private sealed class Gl
    {
        public delegate* unmanaged<int, uint*, void> GenTextures;
        public delegate* unmanaged<int, uint, void> BindTexture;
        public delegate* unmanaged<int, int, int, void> TexParameteri;
        public delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;
        public delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void> BlitFramebuffer;

        public static Gl? Load()
        {
            var gl = new Gl();
            if (!Find("glGenTextures", out var gen) || !Find("glBindTexture", out var bind) || !Find("glTexParameteri", out var param)
                || !Find("glTexImage2D", out var image) || !Find("glBlitFramebuffer", out var blit))
                return null;
            gl.GenTextures = (delegate* unmanaged<int, uint*, void>)gen;
            gl.BindTexture = (delegate* unmanaged<int, uint, void>)bind;
            gl.TexParameteri = (delegate* unmanaged<int, int, int, void>)param;
            gl.TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)image;
            gl.BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)blit;
            return gl;
        }

        // through GLX's own look-up, as the window's GL was loaded (GLX on Linux only)
        private static bool Find(string name, out nint function)
        {
            function = 0;
            if (!OperatingSystem.IsLinux()) return false;
            if (!NativeLibrary.TryLoad("libGLX.so.0", out var library) && !NativeLibrary.TryLoad("libGL.so.1", out library)) return false;
            if (!NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out var lookUp)) return false;
            var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
            fixed (byte* p = bytes) function = ((delegate* unmanaged<byte*, nint>)lookUp)(p);
            return function != 0;
        }
    }
}
