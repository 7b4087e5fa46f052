namespace Korvex.Engine.Rendering;

/// <summary>Collects every enabled renderer's commands into the frame's draw list once per frame.</summary>
public static class RenderSystem
{
    // in enable order: equal sort keys draw in this order, so it must not be shuffled
    private static readonly SlotList<Renderer> Active = new(static r => r.renderSlot, static (r, s) => r.renderSlot = s, 256);
    private static bool _hooked;
    private const int Ahead = 4; // renderers between asking for one and drawing it
    // Closing the list's holes moves every renderer after the first hole and writes its slot: with bullets
    // coming and going that was nearly every renderer of a frame, read once to close the holes and again to
    // draw. A hole costs the draw a null test, so they are closed once they are this share of the list
    // (a quarter), or when the list is full, rather than grown.
    private const int HoleShare = 4;
    private static bool _emitting;

    public static DrawList Frame { get; private set; } = new();

    /// <summary>
    /// Whether frames build their draw list. A headless run with no one to show it to turns it off: the
    /// list then stays as the last frame left it, while the frame's other render hooks still run (the
    /// canvases lay out at this point of the frame either way, so the UI's rectangles do not change).
    /// What is only drawn waits for a drawn frame: the widgets' tints, and the hover of a pointer standing still.
    /// </summary>
    public static bool Drawing { get; set; } = true;

    private static readonly List<RenderTexture> DrawnTextures = new();

    /// <summary>The pictures cameras drew into this frame (each once), for the host to paint before the window.</summary>
    public static IReadOnlyList<RenderTexture> Textures => DrawnTextures;

    /// <summary>Renderers enabled now.</summary>
    public static int Count => Active.LiveCount;

    /// <summary>Slots the renderers' list holds, holes included, and the room it has.</summary>
    internal static (int slots, int room) Slots => (Active.Count, Active.Capacity);

    static RenderSystem() => StaticReset.Register(() =>
    {
        Active.Clear();
        _emitting = false;
        Frame = new DrawList();
        DrawnTextures.Clear();
        Drawing = true;
    });

    internal static void Add(Renderer r)
    {
        if (!_hooked)
        {
            Runtime.AddRenderHook(Render);
            _hooked = true;
        }
        // not under a pass: its count was taken, and the slots it reads would move
        if (Active.Count == Active.Capacity && Active.HasHoles && !_emitting) Active.Compact();
        Active.Add(r);
    }

    internal static void Remove(Renderer r) => Active.Remove(r);

    /// <summary>
    /// Builds each target texture's picture, then the window's draw list; the Runtime calls it after
    /// LateUpdate. The window gets the renderers of the main camera's layers; without a main camera, those
    /// of every layer no camera draws into a texture (no camera of the window could show them).
    /// </summary>
    public static void Render()
    {
        if (!Drawing) return;
        if ((Active.Count - Active.LiveCount) * HoleShare >= Active.Count) Active.Compact();
        DrawnTextures.Clear();
        var cameras = Camera.Enabled;
        var windowMask = ~0;
        if (cameras.Count > 0)
        {
            var textureMask = 0;
            foreach (var c in cameras)
                if (c.targetTexture is not null && c.isActiveAndEnabled) textureMask |= c.cullingMask;
            windowMask = Camera.main?.cullingMask ?? ~textureMask;
        }
        // the textures first: the window's raw images carry the version of the picture they show
        foreach (var c in cameras)
        {
            if (c.targetTexture is not { } texture || !c.isActiveAndEnabled || DrawnTextures.Contains(texture)) continue;
            Emit(texture.Begin(), c.cullingMask);
            texture.End(c);
            DrawnTextures.Add(texture);
        }
        // a command for every renderer made, switched off or not: a pool's copies made at a load all coming
        // on at once (a carpet of flames) would grow the list in that frame
        // (asked only with renderers on: the census's first look for a kind is itself made once)
        if (Active.Count > 0) Frame.Reserve(ComponentCensus.Live(typeof(Renderer)));
        Emit(Frame, windowMask);
    }

    private static void Emit(DrawList list, int layers)
    {
        list.Clear();
        _emitting = true;
        try { EmitActive(list, layers); }
        finally { _emitting = false; }
    }

    private static void EmitActive(DrawList list, int layers)
    {
        var count = Active.Count;
        for (var i = 0; i < count; i++)
        {
            // the renderer, then its transform, then that one's parent, each asked for ahead of its turn:
            // every line their fields lie on (a transform's placement lies past its second line)
            if (i + 3 * Ahead < count) Prefetch.Fields(Active[i + 3 * Ahead], 0, SpriteRenderer.Bytes);
            if (i + 2 * Ahead < count) Prefetch.Fields(Active[i + 2 * Ahead]?.AttachedTransform, Transform.FieldsFrom, Transform.Bytes);
            if (i + Ahead < count) Prefetch.Fields(Active[i + Ahead]?.AttachedTransform?.parent, Transform.FieldsFrom, Transform.Bytes);
            var r = Active[i];
            if (r is null || !r.isActiveAndEnabled) continue;
            if ((layers & r.layerBit) == 0) continue;
            if (AllocationTrace.Enabled)
            {
                var began = AllocationTrace.Begin();
                r.Emit(list);
                AllocationTrace.End("Emit", r.GetType(), began);
            }
            else r.Emit(list);
        }
    }
}
