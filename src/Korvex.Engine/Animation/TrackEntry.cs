namespace Korvex.Engine.Animation;

/// <summary>
/// One animation playing or queued on a track. Track time runs from 0 when the entry starts; a queued
/// entry starts when the previous entry's track time reaches <see cref="Delay"/>. Callbacks: start when it
/// becomes current, event for each keyed event passed, complete at the end of each loop (once for a
/// one-shot), end when it is replaced, cleared or its track ends.
/// An entry that has ended (or was dropped from a queue) is reused, by any state, from its own state's
/// next update on: hold one only until its end.
/// </summary>
public sealed class TrackEntry
{
    internal double firedUpTo = -1;
    internal int completions;
    internal float waitRemaining;
    internal bool ended;
    internal bool started;

    internal TrackEntry(AnimationClip animation, int trackIndex, bool loop)
    {
        Animation = animation;
        TrackIndex = trackIndex;
        Loop = loop;
    }

    /// <summary>Back to a new entry's state for another animation: every field and listener as the constructor leaves them.</summary>
    internal void Reuse(AnimationClip animation, int trackIndex, bool loop)
    {
        firedUpTo = -1;
        completions = 0;
        waitRemaining = 0;
        ended = false;
        started = false;
        Animation = animation;
        TrackIndex = trackIndex;
        Loop = loop;
        Delay = 0;
        trackTime = 0;
        TimeScale = 1f;
        MixDuration = 0;
        MixTime = 0;
        TrackEnd = float.MaxValue;
        AttachmentThreshold = 0;
        Alpha = 1f;
        Next = null;
        Previous = null;
        MixingFrom = null;
        Start = null;
        End = null;
        Complete = null;
        Event = null;
    }

    public AnimationClip Animation { get; private set; }
    public int TrackIndex { get; private set; }
    public bool Loop { get; set; }

    /// <summary>For a queued entry: the previous entry's track time at which this one starts.</summary>
    public float Delay { get; internal set; }

    /// <summary>Seconds played; setting it skips ahead (events in between do not fire).</summary>
    public float TrackTime
    {
        get => trackTime;
        set
        {
            trackTime = Math.Max(0f, value);
            firedUpTo = trackTime <= 0 ? -1 : trackTime;
            var d = Duration;
            completions = d <= 0 ? 0 : Loop ? (int)MathF.Floor(trackTime / d) : trackTime >= d ? 1 : 0;
        }
    }

    internal float trackTime;
    public float TimeScale { get; set; } = 1f;
    public float MixDuration { get; set; }
    public float MixTime { get; internal set; }
    /// <summary>Track time after which the track empties when nothing is queued (empty animations: their mix time).</summary>
    public float TrackEnd { get; set; } = float.MaxValue;
    /// <summary>Kept for callers that tune attachment switching during mixes; attachments switch at half mix here.</summary>
    public float AttachmentThreshold { get; set; }
    public float Alpha { get; set; } = 1f;

    public TrackEntry? Next { get; internal set; }
    public TrackEntry? Previous { get; internal set; }
    public TrackEntry? MixingFrom { get; internal set; }

    public bool IsEmptyAnimation => ReferenceEquals(Animation, AnimationClip.Empty);
    public float Duration => Animation.Duration;
    public bool IsComplete => TrackTime >= Duration;
    public bool IsEnded => ended;

    /// <summary>Time within the animation: wraps while looping, holds the last frame after a one-shot ends.</summary>
    public float AnimationTime
    {
        get
        {
            var d = Duration;
            if (d <= 0) return 0;
            return Loop ? TrackTime % d : Math.Min(TrackTime, d);
        }
    }

    /// <summary>Track time at which the current loop (or the one-shot) ends: where a 0-delay queued entry starts.</summary>
    public float TrackComplete
    {
        get
        {
            var d = Duration;
            if (d <= 0) return TrackTime;
            if (Loop) return d * (1 + (int)MathF.Floor(TrackTime / d + 1e-6f));
            return Math.Max(d, TrackTime);
        }
    }

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry, AnimationEvent>? Event;

    internal void RaiseStart() => Start?.Invoke(this);
    internal void RaiseEnd() => End?.Invoke(this);
    internal void RaiseComplete() => Complete?.Invoke(this);
    internal void RaiseEvent(AnimationEvent e) => Event?.Invoke(this, e);

    public override string ToString() => $"{TrackIndex}: {Animation.Name}";
}
