namespace Korvex.Engine.Tweening;

/// <summary>
/// Plays every live tween once a frame from the engine's post-update hook (after behaviours and routines,
/// before LateUpdate), and finds tweens by id or target. Tweens created during the pass start next frame;
/// killed tweens leave the list at the end of the pass. No allocation per frame.
/// </summary>
public static class TweenRunner
{
    private static readonly List<Tween> Active = new(512);
    private static readonly List<Tween> Added = new(64);
    private static readonly Action Hook = Update;
    private static bool _updating;

    static TweenRunner()
    {
        StaticReset.Register(Reset);
    }

    /// <summary>The ease new tweens take (sequences are linear).</summary>
    public static Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Tweens that are alive (playing, paused or waiting for their delay).</summary>
    public static int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in Active) if (t.IsActive && !t.nested) n++;
            foreach (var t in Added) if (t.IsActive && !t.nested) n++;
            return n;
        }
    }

    internal static void Register(Tween tween)
    {
        Runtime.SetPostUpdateHook(PostUpdateHook.Tweens, Hook);
        if (tween.registered) return;
        tween.registered = true;
        if (_updating) Added.Add(tween);
        else Active.Add(tween);
    }

    public static void Reset()
    {
        foreach (var t in Active) t.registered = false;
        foreach (var t in Added) t.registered = false;
        Active.Clear();
        Added.Clear();
        _updating = false;
        DefaultEase = Ease.OutQuad;
    }

    /// <summary>One frame: game-time tweens get the scaled frame time, real-time tweens the unscaled one.</summary>
    public static void Update() => Update(Time.deltaTime, Time.unscaledDeltaTime);

    public static void Update(float scaledDelta, float unscaledDelta)
    {
        _updating = true;
        try
        {
            var count = Active.Count;
            for (var i = 0; i < count; i++)
            {
                var t = Active[i];
                if (!t.IsActive || t.nested) continue;
                if (t.TargetIsGone)
                {
                    t.Kill();
                    continue;
                }
                t.Tick(t.realTime ? unscaledDelta : scaledDelta);
            }
        }
        finally
        {
            _updating = false;
            Compact();
        }
    }

    private static void Compact()
    {
        var write = 0;
        for (var read = 0; read < Active.Count; read++)
        {
            var t = Active[read];
            if (t.IsActive && !t.nested) Active[write++] = t;
            else t.registered = false;
        }
        if (write < Active.Count) Active.RemoveRange(write, Active.Count - write);
        for (var i = 0; i < Added.Count; i++)
            if (Added[i].IsActive && !Added[i].nested) Active.Add(Added[i]);
            else Added[i].registered = false;
        Added.Clear();
    }

    private static bool Matches(Tween t, object key) =>
        t.IsActive && !t.nested && (ReferenceEquals(t.Target, key) || (t.Id is not null && t.Id.Equals(key)));

    /// <summary>Calls <paramref name="action"/> on every live tween whose id equals, or whose target is, <paramref name="idOrTarget"/>.</summary>
    private static int ForEach(object idOrTarget, Action<Tween> action)
    {
        var n = 0;
        // by index over both lists: a callback may add or kill tweens
        for (var i = 0; i < Active.Count; i++)
            if (Matches(Active[i], idOrTarget)) { action(Active[i]); n++; }
        for (var i = 0; i < Added.Count; i++)
            if (Matches(Added[i], idOrTarget)) { action(Added[i]); n++; }
        return n;
    }

    // one delegate per flag value: a lambda capturing the flag made a closure on every call (a hit on the
    // soldier restarts the level's hit tween)
    private static readonly Action<Tween> KillCompleting = t => t.Kill(true), KillOnly = t => t.Kill(false);
    private static readonly Action<Tween> CompleteCalling = t => t.Complete(true), CompleteOnly = t => t.Complete(false);
    private static readonly Action<Tween> RestartDelayed = t => t.Restart(true), RestartNow = t => t.Restart(false);

    public static int Kill(object idOrTarget, bool complete = false) => ForEach(idOrTarget, complete ? KillCompleting : KillOnly);

    public static int Complete(object idOrTarget, bool withCallbacks = true) => ForEach(idOrTarget, withCallbacks ? CompleteCalling : CompleteOnly);

    public static int Restart(object idOrTarget, bool includeDelay = true) => ForEach(idOrTarget, includeDelay ? RestartDelayed : RestartNow);

    public static int PlayBackwards(object idOrTarget) => ForEach(idOrTarget, t => t.PlayBackwards());

    public static int PlayForward(object idOrTarget) => ForEach(idOrTarget, t => t.PlayForward());

    public static int Pause(object idOrTarget) => ForEach(idOrTarget, t => t.Pause());

    public static int Play(object idOrTarget) => ForEach(idOrTarget, t => t.Play());

    public static void KillAll(bool complete = false)
    {
        for (var i = 0; i < Active.Count; i++) Active[i].Kill(complete);
        for (var i = 0; i < Added.Count; i++) Added[i].Kill(complete);
    }

    /// <summary>True when a live tween has that id or target (playing only, when <paramref name="playingOnly"/>).</summary>
    public static bool IsTweening(object idOrTarget, bool playingOnly = false)
    {
        foreach (var t in Active)
            if (Matches(t, idOrTarget) && (!playingOnly || t.IsPlaying)) return true;
        foreach (var t in Added)
            if (Matches(t, idOrTarget) && (!playingOnly || t.IsPlaying)) return true;
        return false;
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time (real time when asked).</summary>
    public static Tween DelayedCall(float seconds, Action action, bool realTime = false)
    {
        var call = new DelayedCall(action) { delay = Math.Max(0f, seconds), realTime = realTime };
        Register(call);
        return call;
    }

    /// <summary>Tweens any value through a getter and a setter.</summary>
    public static Tweener<T> To<T>(Func<T> getter, Action<T> setter, T end, float duration) where T : struct
    {
        var t = new Tweener<T>(getter, setter, end, duration);
        Register(t);
        return t;
    }

    public static Sequence Sequence()
    {
        var s = new Sequence();
        Register(s);
        return s;
    }

    /// <summary>Registers a tween built outside the factories (shake, jump, typing).</summary>
    public static T Play<T>(T tween) where T : Tween
    {
        Register(tween);
        return tween;
    }
}
