using Korvex.Engine.Core;

namespace Korvex.Engine.Animation;

/// <summary>Advances and poses every enabled skeleton animation once a frame from the engine's post-update hook. No allocation per frame.</summary>
public static class SkeletonAnimationSystem
{
    private static readonly List<SkeletonAnimation?> Live = new(256);
    private static readonly Action Hook = Update;
    private static bool _holes;

    static SkeletonAnimationSystem()
    {
        StaticReset.Register(() => { Live.Clear(); _holes = false; });
    }

    public static int Count => Live.Count(a => a is not null);

    internal static void Add(SkeletonAnimation a)
    {
        Runtime.SetPostUpdateHook(PostUpdateHook.Skeletons, Hook);
        if (!Live.Contains(a)) Live.Add(a);
    }

    internal static void Remove(SkeletonAnimation a)
    {
        var i = Live.IndexOf(a);
        if (i < 0) return;
        Live[i] = null;
        _holes = true;
    }

    public static void Update() => Update(Time.deltaTime, Time.unscaledDeltaTime);

    public static void Update(float scaledDelta, float unscaledDelta)
    {
        var count = Live.Count;
        for (var i = 0; i < count; i++) Live[i]?.Step(scaledDelta, unscaledDelta);
        if (!_holes) return;
        Live.RemoveAll(static a => a is null);
        _holes = false;
    }
}
