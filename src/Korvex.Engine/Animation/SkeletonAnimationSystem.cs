namespace Korvex.Engine.Animation;

/// <summary>Advances and poses every enabled skeleton animation once a frame from the engine's post-update hook. No allocation per frame.</summary>
public static class SkeletonAnimationSystem
{
    private static readonly List<SkeletonAnimation?> Live = new(256);
    private static readonly Action Hook = Update;
    private static bool _holes;
    private const int Ahead = 4; // rigs between asking for one and posing it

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
        for (var i = 0; i < count; i++)
        {
            // the rig, then its state and skeleton, then their tracks and bone list, then the tracks' slots
            // and each bone, then the entries, each asked for ahead of its turn
            if (i + 3 * Ahead < count) Prefetch.Lines(Live[i + 3 * Ahead], 3);
            if (i + 2 * Ahead < count && Live[i + 2 * Ahead] is { } soon)
            {
                Prefetch.Lines(soon.AnimationState, 1);
                Prefetch.Lines(soon.skeleton, 1);
            }
            if (i + Ahead < count && Live[i + Ahead] is { } next)
            {
                next.AnimationState?.PrefetchTracks();
                Prefetch.Lines(next.skeleton?.Bones, 1);
            }
            if (i + Ahead / 2 < count && Live[i + Ahead / 2] is { } near)
            {
                near.AnimationState?.PrefetchTrackSlots();
                near.skeleton?.PrefetchBones();
            }
            if (i + 1 < count) Live[i + 1]?.AnimationState?.PrefetchEntries();
            Live[i]?.Step(scaledDelta, unscaledDelta);
        }
        if (!_holes) return;
        Live.RemoveAll(static a => a is null);
        _holes = false;
    }
}
