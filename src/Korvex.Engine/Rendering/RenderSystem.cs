using Korvex.Engine.Core;

namespace Korvex.Engine.Rendering;

/// <summary>Collects every enabled renderer's commands into the frame's draw list once per frame.</summary>
public static class RenderSystem
{
    private static readonly List<Renderer?> Active = new();
    private static bool _hooked;
    private static bool _holes;

    public static DrawList Frame { get; private set; } = new();

    static RenderSystem() => StaticReset.Register(() =>
    {
        Active.Clear();
        Frame = new DrawList();
    });

    internal static void Add(Renderer r)
    {
        if (!_hooked)
        {
            Runtime.AddRenderHook(Render);
            _hooked = true;
        }
        if (!Active.Contains(r)) Active.Add(r);
    }

    internal static void Remove(Renderer r)
    {
        var i = Active.IndexOf(r);
        if (i < 0) return;
        Active[i] = null;
        _holes = true;
    }

    /// <summary>Builds the draw list; the Runtime calls it after LateUpdate.</summary>
    public static void Render()
    {
        if (_holes)
        {
            Active.RemoveAll(r => r is null);
            _holes = false;
        }
        Frame.Clear();
        var count = Active.Count;
        for (var i = 0; i < count; i++)
        {
            var r = Active[i];
            if (r is not null && r.isActiveAndEnabled) r.Emit(Frame);
        }
    }
}
