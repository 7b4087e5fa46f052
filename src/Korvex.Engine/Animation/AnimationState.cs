namespace Korvex.Engine.Animation;

/// <summary>
/// Numbered tracks of animations over one rig. Each frame <see cref="Update"/> advances time and raises
/// callbacks, then <see cref="Apply"/> poses a skeleton: setup pose, then tracks in order (higher tracks
/// override what they key). Timing is exact: a queued entry with delay 0 starts when the previous entry's
/// current loop ends, with delay d &gt; 0 when the previous entry has played d seconds, and the time left
/// over in that frame is carried into the new entry, so events and completions land on the right frame.
/// The state's listeners hear each callback just before the entry's own.
/// </summary>
public sealed class AnimationState
{
    private const double Epsilon = 1e-5;
    // room for every track the rigs use from the start: an enemy's first landing plays track 9 mid-fight
    private readonly List<TrackEntry?> _tracks = new(16);
    // Ended entries wait for their state's next update before they are reused: a callback up the stack
    // may still read the one it was raised for. Brains switch animations every few frames, and each new
    // entry was garbage. The spares are shared by every state of the thread: a death wants more entries
    // at once than its state may ever have had spare, and another state's ended ones serve as well.
    private readonly List<TrackEntry> _retired = new(8);
    [ThreadStatic] private static Stack<TrackEntry>? t_spare;

    static AnimationState() => StaticReset.Register(static () =>
    {
        t_spare?.Clear();
        t_made = 0;
    });

    public AnimationState(SkeletonData data)
    {
        Data = data ?? throw new ArgumentNullException(nameof(data));
        // spares made with the state for what it holds at once (a track's entry, the one it mixes from, the
        // one queued after): a crowd's landings and deaths wanted more at once than the thread had spare
        var spare = t_spare ??= new Stack<TrackEntry>();
        t_made += SparesPerState;
        spare.EnsureCapacity(t_made);
        for (var i = 0; i < SparesPerState; i++) spare.Push(new TrackEntry(null!, 0, false));
    }

    private const int SparesPerState = 4;
    // entries made on this thread: the spare stack has room for every one, so the update that retires many never grows it
    [ThreadStatic] private static int t_made;

    /// <summary>
    /// Back to what the constructor gives (no tracks, no listeners, default time scale and mix) after
    /// <see cref="ClearTracks"/> has ended what played; the ended entries become spares at the next update.
    /// </summary>
    internal void ResetAsNew()
    {
        _tracks.Clear();
        Start = null;
        End = null;
        Complete = null;
        Event = null;
        TimeScale = 1f;
        DefaultMix = 0f;
    }

    /// <summary>Asks the processor for the track list ahead of the next update (a hint; changes nothing).</summary>
    internal void PrefetchTracks()
    {
        Prefetch.Lines(_tracks, 1);
        Prefetch.Lines(_retired, 1);
    }

    /// <summary>Then the list's slots (the list asked for first), then the entries in them: the update reads each.</summary>
    internal void PrefetchTrackSlots()
    {
        var slots = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_tracks);
        if (slots.Length > 0) Prefetch.Line(ref slots[0]);
    }

    internal void PrefetchEntries()
    {
        var slots = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_tracks);
        for (var i = 0; i < slots.Length; i++) Prefetch.Lines(slots[i], 1);
    }

    public SkeletonData Data { get; }
    public float TimeScale { get; set; } = 1f;
    /// <summary>Mix time given to new entries.</summary>
    public float DefaultMix { get; set; }
    public int TrackCount => _tracks.Count;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry, AnimationEvent>? Event;

    public TrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Count ? _tracks[track] : null;

    public TrackEntry SetAnimation(int track, string name, bool loop) => SetAnimation(track, Find(name), loop);

    /// <summary>Replaces what plays on the track (its queue is dropped) and starts at once, mixing for <see cref="DefaultMix"/>.</summary>
    public TrackEntry SetAnimation(int track, AnimationClip animation, bool loop) => Set(track, animation, loop, DefaultMix);

    private TrackEntry Set(int track, AnimationClip animation, bool loop, float mix)
    {
        ArgumentNullException.ThrowIfNull(animation);
        var current = Expand(track);
        var entry = NewEntry(track, animation, loop);
        entry.MixDuration = mix;
        if (current is not null)
        {
            DropQueue(current);
            if (current.MixingFrom is { } older) EndEntry(older);
            current.MixingFrom = null;
            // with no mix the replaced entry ends now; otherwise when the mix is over
            if (mix > 0) entry.MixingFrom = current;
            else EndEntry(current);
        }
        _tracks[track] = entry;
        StartEntry(entry);
        return entry;
    }

    public TrackEntry AddAnimation(int track, string name, bool loop, float delay) => AddAnimation(track, Find(name), loop, delay);

    /// <summary>
    /// Queues behind the track's last entry. Delay 0 or less: when that entry's current loop ends (plus the delay);
    /// more than 0: that many seconds after it starts. On an empty track it starts after <paramref name="delay"/> seconds.
    /// </summary>
    public TrackEntry AddAnimation(int track, AnimationClip animation, bool loop, float delay)
    {
        ArgumentNullException.ThrowIfNull(animation);
        var last = Expand(track);
        var entry = NewEntry(track, animation, loop);
        if (last is null)
        {
            _tracks[track] = entry;
            entry.waitRemaining = Math.Max(0f, delay);
            StartEntry(entry);
            return entry;
        }
        while (last.Next is not null) last = last.Next;
        last.Next = entry;
        entry.Previous = last;
        if (delay <= 0) delay = Math.Max(0f, delay + last.TrackComplete - entry.MixDuration);
        entry.Delay = delay;
        return entry;
    }

    /// <summary>Lets the track fall back to the setup pose over <paramref name="mixDuration"/>, then empties it.</summary>
    public TrackEntry SetEmptyAnimation(int track, float mixDuration)
    {
        var entry = Set(track, AnimationClip.Empty, false, mixDuration);
        entry.TrackEnd = mixDuration;
        return entry;
    }

    public TrackEntry AddEmptyAnimation(int track, float mixDuration, float delay)
    {
        var entry = AddAnimation(track, AnimationClip.Empty, false, delay);
        entry.MixDuration = mixDuration;
        entry.TrackEnd = mixDuration;
        if (delay <= 0 && entry.Previous is { } prev) entry.Delay = Math.Max(0f, delay + prev.TrackComplete - mixDuration);
        return entry;
    }

    public void SetEmptyAnimations(float mixDuration)
    {
        for (var i = 0; i < _tracks.Count; i++)
            if (_tracks[i] is not null) SetEmptyAnimation(i, mixDuration);
    }

    /// <summary>Stops the track at once (end callbacks fire); the pose it left stays until the next apply.</summary>
    public void ClearTrack(int track)
    {
        var current = GetCurrent(track);
        if (current is null) return;
        _tracks[track] = null;
        DropQueue(current);
        if (current.MixingFrom is { } from) EndEntry(from);
        current.MixingFrom = null;
        EndEntry(current);
    }

    public void ClearTracks()
    {
        for (var i = 0; i < _tracks.Count; i++) ClearTrack(i);
    }

    /// <summary>Advances every track by <paramref name="delta"/> seconds (times the state's and each entry's time scale).</summary>
    public void Update(float delta)
    {
        if (_retired.Count > 0)
        {
            var spare = t_spare ??= new Stack<TrackEntry>();
            foreach (var e in _retired) spare.Push(e);
            _retired.Clear();
        }
        delta *= TimeScale;
        for (var i = 0; i < _tracks.Count; i++)
        {
            var entry = _tracks[i];
            if (entry is null) continue;
            var real = delta;
            if (entry.waitRemaining > 0)
            {
                entry.waitRemaining -= real;
                if (entry.waitRemaining > 0) continue;
                real = -entry.waitRemaining;
                entry.waitRemaining = 0;
            }
            UpdateMix(entry, delta);
            var left = Advance(entry, real * entry.TimeScale);
            while (_tracks[i] == entry && entry.Next is { } next && entry.TrackTime + Epsilon >= next.Delay)
            {
                // time left over after the switch point, in seconds of the state
                var over = entry.TimeScale > 0 ? left / entry.TimeScale : 0f;
                entry.Next = null;
                next.Previous = null;
                _tracks[i] = next;
                if (next.MixDuration > 0) next.MixingFrom = entry;
                else EndEntry(entry);
                StartEntry(next);
                if (_tracks[i] != next) break;
                left = Advance(next, over * next.TimeScale);
                entry = next;
            }
            if (_tracks[i] == entry && entry.Next is null && entry.TrackTime + Epsilon >= entry.TrackEnd) ClearTrack(i);
        }
    }

    private void UpdateMix(TrackEntry entry, float delta)
    {
        if (entry.MixingFrom is not { } from) return;
        entry.MixTime += delta;
        if (entry.MixTime + Epsilon >= entry.MixDuration)
        {
            entry.MixingFrom = null;
            EndEntry(from);
        }
        else from.trackTime += delta * from.TimeScale;
    }

    /// <summary>
    /// Moves the entry's time on, stopping at a queued entry's start, and raises its events and completions in order.
    /// Returns the part of the step past that stop (entry time), for the queued entry.
    /// </summary>
    private float Advance(TrackEntry entry, float step)
    {
        var to = (double)entry.TrackTime + Math.Max(0f, step);
        var left = 0f;
        if (entry.Next is { } next && to > next.Delay)
        {
            var stop = Math.Max(entry.TrackTime, next.Delay);
            left = (float)(to - stop);
            to = stop;
        }
        entry.trackTime = (float)to;
        var clip = entry.Animation;
        var d = (double)clip.Duration;
        var reach = to + Epsilon;
        if (d <= 0)
        {
            if (entry.firedUpTo < 0)
                foreach (var e in clip.Events) { Fire(entry, e); if (entry.ended) return left; }
            entry.firedUpTo = reach;
            if (entry.completions == 0 || entry.Loop)
            {
                entry.completions++;
                RaiseComplete(entry);
            }
            return left;
        }
        var firstLoop = entry.firedUpTo < 0 ? 0 : (int)Math.Floor(entry.firedUpTo / d);
        var lastLoop = entry.Loop ? (int)Math.Floor(reach / d) : 0;
        for (var k = firstLoop; k <= lastLoop; k++)
        {
            var start = k * d;
            foreach (var e in clip.Events)
            {
                var at = start + e.Time;
                if (at <= entry.firedUpTo || at > reach) continue;
                Fire(entry, e);
                if (entry.ended) return left;
            }
            if (start + d <= reach && entry.completions < k + 1)
            {
                entry.completions = k + 1;
                entry.firedUpTo = Math.Max(entry.firedUpTo, start + d - Epsilon * 0.5);
                RaiseComplete(entry);
                if (entry.ended) return left;
            }
        }
        entry.firedUpTo = Math.Max(entry.firedUpTo, reach);
        return left;
    }

    /// <summary>Poses the skeleton from the setup pose and every track, then updates its world transform.</summary>
    public void Apply(Skeleton skeleton)
    {
        skeleton.SetBonesToSetupPose();
        for (var i = 0; i < _tracks.Count; i++)
        {
            var entry = _tracks[i];
            if (entry is null || entry.waitRemaining > 0) continue;
            var mix = entry.MixingFrom is not null && entry.MixDuration > 0 ? Math.Clamp(entry.MixTime / entry.MixDuration, 0f, 1f) : 1f;
            if (entry.MixingFrom is { } from && mix < 1f)
                from.Animation.Apply(skeleton, from.AnimationTime, entry.IsEmptyAnimation ? (1f - mix) * from.Alpha : from.Alpha);
            entry.Animation.Apply(skeleton, entry.AnimationTime, mix * entry.Alpha);
        }
        skeleton.UpdateWorldTransform();
    }

    private AnimationClip Find(string name) =>
        Data.FindAnimation(name) ?? throw new ArgumentException($"rig \"{Data.Name}\" has no animation \"{name}\"");

    private TrackEntry? Expand(int track)
    {
        if (track < 0 || track > 64) throw new ArgumentOutOfRangeException(nameof(track), track, "tracks run from 0 to 64");
        while (_tracks.Count <= track) _tracks.Add(null);
        return _tracks[track];
    }

    private TrackEntry NewEntry(int track, AnimationClip clip, bool loop)
    {
        if (t_spare is null || !t_spare.TryPop(out var entry))
        {
            (t_spare ??= new Stack<TrackEntry>()).EnsureCapacity(++t_made);
            return new TrackEntry(clip, track, loop) { MixDuration = DefaultMix };
        }
        entry.Reuse(clip, track, loop);
        entry.MixDuration = DefaultMix;
        return entry;
    }

    private void StartEntry(TrackEntry entry)
    {
        entry.started = true;
        Start?.Invoke(entry);
        entry.RaiseStart();
    }

    private void EndEntry(TrackEntry entry)
    {
        if (entry.ended) return;
        entry.ended = true;
        _retired.Add(entry);
        if (!entry.started) return;
        End?.Invoke(entry);
        entry.RaiseEnd();
    }

    private void DropQueue(TrackEntry entry)
    {
        var next = entry.Next;
        entry.Next = null;
        while (next is not null)
        {
            if (!next.ended) _retired.Add(next);
            next.ended = true;
            var after = next.Next;
            next.Next = null;
            next.Previous = null;
            next = after;
        }
    }

    private void Fire(TrackEntry entry, AnimationEvent e)
    {
        Event?.Invoke(entry, e);
        entry.RaiseEvent(e);
    }

    private void RaiseComplete(TrackEntry entry)
    {
        Complete?.Invoke(entry);
        entry.RaiseComplete();
    }
}
