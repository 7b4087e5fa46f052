using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;
using Korvex.Engine.Core;

namespace Korvex.Engine.Rendering;

/// <summary>Collects every enabled renderer's commands into the frame's draw list once per frame.</summary>
public static class RenderSystem
{
    // in enable order: equal sort keys draw in this order, so it must not be shuffled
    private static readonly SlotList<Renderer> Active = new(static r => r.renderSlot, static (r, s) => r.renderSlot = s, 256);
    private static bool _hooked;
    private const int Ahead = 4; // renderers between asking for one and drawing it

    public static DrawList Frame { get; private set; } = new();

    /// <summary>
    /// Whether frames build their draw list. A headless run with no one to show it to turns it off: the
    /// list then stays as the last frame left it, while the frame's other render hooks still run (the
    /// canvases lay out at this point of the frame either way, so the UI's rectangles do not change).
    /// </summary>
    public static bool Drawing { get; set; } = true;

    /// <summary>Renderers enabled now.</summary>
    public static int Count => Active.LiveCount;

    static RenderSystem() => StaticReset.Register(() =>
    {
        Active.Clear();
        Frame = new DrawList();
        Drawing = true;
    });

    internal static void Add(Renderer r)
    {
        if (!_hooked)
        {
            Runtime.AddRenderHook(Render);
            _hooked = true;
        }
        Active.Add(r);
    }

    internal static void Remove(Renderer r) => Active.Remove(r);

    // What an emit reads, in bytes from the object's reference as the runtime lays the fields out: a
    // sprite renderer's colour and size are its last fields and end 176 bytes in (up to four lines, not
    // three), and a transform's parent, angle, position and scale lie from 72 to its end at 152.
    private const int RendererBytes = 176;
    private const int PoseFrom = 72;
    private const int PoseTo = 152;

    // every line of [from, to) of the object: an object seldom starts on a line, so a count of lines
    // from its start would fall short of its end
    private static unsafe void PrefetchSpan(object? o, int from, int to)
    {
        if (!Sse.IsSupported || o is null) return;
        var p = (nint)Unsafe.As<object, nint>(ref o);
        for (var line = (p + from) & ~(nint)63; line < p + to; line += 64) Sse.Prefetch0((void*)line);
    }

    /// <summary>Builds the draw list; the Runtime calls it after LateUpdate.</summary>
    public static void Render()
    {
        if (!Drawing) return;
        Active.Compact();
        Frame.Clear();
        var count = Active.Count;
        for (var i = 0; i < count; i++)
        {
            // the renderer, then its transform, then that one's parent, each asked for ahead of its turn
            if (i + 3 * Ahead < count) PrefetchSpan(Active[i + 3 * Ahead], 0, RendererBytes);
            if (i + 2 * Ahead < count) PrefetchSpan(Active[i + 2 * Ahead]?.AttachedTransform, PoseFrom, PoseTo);
            if (i + Ahead < count) PrefetchSpan(Active[i + Ahead]?.AttachedTransform?.parent, PoseFrom, PoseTo);
            var r = Active[i];
            if (r is not null && r.isActiveAndEnabled) r.Emit(Frame);
        }
    }
}
