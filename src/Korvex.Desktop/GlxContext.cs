using System.Runtime.InteropServices;

namespace Korvex.Desktop;

/// <summary>
/// The window's GL context handed from the thread that opened the window to the game thread (X11 only):
/// the opening thread lets go of it, the game thread makes it its own. Everything after the hand-over
/// draws on the game thread, as if it had opened the window itself.
/// </summary>
internal sealed unsafe class GlxContext
{
    private static readonly nint Library = Load();

    private readonly nint _display;
    private readonly nuint _drawable;
    private readonly nint _context;

    private GlxContext(nint display, nuint drawable, nint context)
    {
        _display = display;
        _drawable = drawable;
        _context = context;
    }

    /// <summary>Lets go of this thread's current context; null (and nothing let go) when there is none to hand over.</summary>
    public static GlxContext? Release()
    {
        if (Library == 0
            || !NativeLibrary.TryGetExport(Library, "glXGetCurrentContext", out var getContext)
            || !NativeLibrary.TryGetExport(Library, "glXGetCurrentDisplay", out var getDisplay)
            || !NativeLibrary.TryGetExport(Library, "glXGetCurrentDrawable", out var getDrawable))
            return null;
        var context = ((delegate* unmanaged<nint>)getContext)();
        var display = ((delegate* unmanaged<nint>)getDisplay)();
        var drawable = ((delegate* unmanaged<nuint>)getDrawable)();
        if (context == 0 || display == 0 || drawable == 0) return null;
        var handed = new GlxContext(display, drawable, context);
        return MakeCurrent(display, 0, 0) ? handed : null;
    }

    /// <summary>Makes the context current on this thread; false when the driver refuses.</summary>
    public bool Take() => MakeCurrent(_display, _drawable, _context);

    private static bool MakeCurrent(nint display, nuint drawable, nint context) =>
        NativeLibrary.TryGetExport(Library, "glXMakeCurrent", out var make)
        && ((delegate* unmanaged<nint, nuint, nint, int>)make)(display, drawable, context) != 0;

    // the library the window's GL came through: libglvnd's GLX first, as GLFW itself looks for it
    private static nint Load()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        foreach (var name in new[] { "libGLX.so.0", "libGL.so.1" })
            if (NativeLibrary.TryLoad(name, out var handle)) return handle;
        return 0;
    }
}
