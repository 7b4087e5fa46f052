namespace Korvex.Game.Soldier.Effects;

/// <summary>
/// Effects that end after a time, grouped per (kind, source) into records that may hold several running
/// instances. An ended instance can open an immunity window during which its kind is refused from every
/// source. Disabling the holder removes every instance (each undoing its change) and opens no window.
/// </summary>
public abstract partial class SetEffectByTime<T> : Behaviour where T : struct, Enum
{
    // Room for a few records and windows, and one spare record and instance made with each holder: an enemy's
    // first effect mid-fight (a pooled spare's first life) grew them in that frame.
    private const int Room = 4;
    protected readonly List<Effect> _listEffect = new(Room);
    protected readonly List<T> _listEffectIgnore = new(Room);
    // the windows open for each kind refused: stacks ending together open one each, and the kind is listed
    // once, not once a window (a bleed's ends grew the list as its stacks did)
    private readonly List<int> _ignoreWindows = new(Room);
    // records and instances that ended, shared by every holder of the kind: hits add and end them all the
    // time, and one enemy's new peak of stacks is met by what another has ended. Instances are kept by their
    // number of values (a stun has none, a bleed two, a poison three); each add copies its values into one.
    private const int KeptValues = 3;
    private static readonly Stack<Effect> FreeEffects = new();
    private static readonly Stack<EffectStat>[] FreeStats = MakeStacks();
    private static int _effectsMade;
    private static readonly int[] StatsMade = new int[KeptValues + 1];

    private static Stack<EffectStat>[] MakeStacks()
    {
        var stacks = new Stack<EffectStat>[KeptValues + 1];
        for (var n = 0; n <= KeptValues; n++) stacks[n] = new Stack<EffectStat>();
        return stacks;
    }

    protected SetEffectByTime()
    {
        FreeEffects.EnsureCapacity(++_effectsMade);
        FreeEffects.Push(Spare());
        FreeStats[1].Push(MakeStat(0f, 1));
    }

    // a spare made with a holder lies on top of the ended ones: it has their room for stacks
    private static Effect Spare() => new(default, null, false, null, null);

    private bool _keptRun;

    /// <summary>
    /// For a holder made with its enemy that takes effects from several sources at once mid-fight (a stun from
    /// traps, shotguns and blasts): its share of the kind's claim (a count-down, its window and a bare instance)
    /// and a second spare record are made with it, not in the frame a crowd is first stunned. The claim counts
    /// such holders, so a whole crowd under one source at once is within it.
    /// </summary>
    protected void MakeRoomAhead()
    {
        if (_keptRun) return;
        _keptRun = true;
        FreeEffects.EnsureCapacity(++_effectsMade);
        FreeEffects.Push(Spare());
        Claim(1, 0);
    }

    protected override void OnDestroy()
    {
        if (_keptRun) GiveBackClaim(1);
        _keptRun = false;
        if (_streamRecord is not null) StreamRecords.Remove(_streamRecord);
        _streamRecord = null;
    }

    // what is made stays made: later claims find it
    private static void GiveBackClaim(int count)
    {
        var given = Math.Min(count, _claimed);
        _claimed -= given;
        CountDowns.Release(given);
        IgnoreFors.Release(given);
        foreach (var (_, release) in Alongside) release(given);
    }

    // room in the free stack for every one made, so the frame many end in never grows it
    private static EffectStat MakeStat(float time, int values)
    {
        FreeStats[values].EnsureCapacity(++StatsMade[values]);
        return new EffectStat(time, values == 0 ? Array.Empty<float>() : new float[values]) { kept = true };
    }

    public IReadOnlyList<Effect> Effects => _listEffect;
    public bool IsIgnored(T type) => _listEffectIgnore.Contains(type);

    protected override void OnEnable()
    {
        _listEffectIgnore.Clear();
        _ignoreWindows.Clear();
        // a boss's stream record is made at its spawn, not at its first hit
        if (_streamRecord is null && !_madeStreamRecord && TakesStreams)
        {
            _madeStreamRecord = true;
            FreeEffects.EnsureCapacity(++_effectsMade);
            _streamRecord = new Effect(default, null, false, null, null);
            _streamRecord.effectStats.EnsureCapacity(_claimed);
            StreamRecords.Add(_streamRecord);
        }
    }

    private bool _madeStreamRecord;

    private void OpenWindow(T type)
    {
        var i = _listEffectIgnore.IndexOf(type);
        if (i >= 0)
        {
            _ignoreWindows[i]++;
            return;
        }
        _listEffectIgnore.Add(type);
        _ignoreWindows.Add(1);
    }

    private void CloseWindow(T type)
    {
        var i = _listEffectIgnore.IndexOf(type);
        if (i < 0 || --_ignoreWindows[i] > 0) return;
        _listEffectIgnore.RemoveAt(i);
        _ignoreWindows.RemoveAt(i);
    }

    protected override void OnDisable() => RemoveAllEffect();

    public virtual void CheckActiveFx(Effect effect) { }
    public virtual void CheckRemoveFx(Effect effect) { }
    public virtual void OnAddEffect(Effect effect, EffectStat stat) { }
    public virtual void OnRemoveEffect(Effect effect, EffectStat stat) { }

    public void AddEffect(T type, GameObject? owner, float time, float stat, float immune, Action? onAddEffect = null,
        Action? onRemoveEffect = null, bool isStack = false, int maxStack = -1)
    {
        // most hits only refresh a running effect: its one value is boxed in an array only for a new instance
        if (Refreshed(type, owner, time, isStack, maxStack)) return;
        var instance = Kept(time, 1);
        instance.stats[0] = stat;
        StartCountDown(type, owner, instance, immune, onAddEffect, onRemoveEffect, isStack, maxStack);
    }

    public void AddEffect(T type, GameObject? owner, float time, float[] stats, float immune, Action? onAddEffect = null,
        Action? onRemoveEffect = null, bool isStack = false, int maxStack = -1)
    {
        if (Refreshed(type, owner, time, isStack, maxStack)) return;
        EffectStat stat;
        if (stats.Length <= KeptValues)
        {
            // the callers' arrays are their own for the one add: the values are copied, not kept
            stat = Kept(time, stats.Length);
            stats.CopyTo(stat.stats, 0);
        }
        else stat = new EffectStat(time, stats);
        StartCountDown(type, owner, stat, immune, onAddEffect, onRemoveEffect, isStack, maxStack);
    }

    // an ended instance with this many values, or a new one the count-down hands back once it is gone
    private EffectStat Kept(float time, int values)
    {
        if (FreeStats[values].TryPop(out var free))
        {
            free.time = time;
            return free;
        }
        return MakeStat(time, values);
    }

    // true when the add ends here: refused, a refresh, or the stack is full
    private bool Refreshed(T type, GameObject? owner, float time, bool isStack, int maxStack)
    {
        if (!gameObject.activeInHierarchy || _listEffectIgnore.Contains(type)) return true;
        var index = CheckEffectContained(type, owner);
        if (index >= 0 && !isStack)
        {
            // a refresh only rearms the oldest instance; its values and callbacks stay
            _listEffect[index].effectStats[0].time = time;
            return true;
        }
        return index >= 0 && maxStack >= 0 && _listEffect[index].currentStack >= maxStack;
    }

    /// <summary>Attaches an instance already built: record made if missing, then the add callback and hook.</summary>
    public void AddEffect(T type, GameObject? owner, EffectStat effectStat, Action? onAddEffect, Action? onRemoveEffect, bool isStack, int maxStack)
    {
        var index = CheckEffectContained(type, owner);
        Effect effect;
        if (index < 0)
        {
            if (isStack && _streamRecord is { } kept)
            {
                effect = kept;
                _streamRecord = null;
                effect.Set(type, owner, isStack, onAddEffect, onRemoveEffect);
            }
            else if (FreeEffects.TryPop(out var free))
            {
                effect = free;
                effect.Set(type, owner, isStack, onAddEffect, onRemoveEffect);
            }
            else
            {
                FreeEffects.EnsureCapacity(++_effectsMade);
                effect = new Effect(type, owner, isStack, onAddEffect, onRemoveEffect);
            }
            _listEffect.Add(effect);
            if (isStack && TakesStreams && !StreamRecords.Contains(effect))
            {
                effect.effectStats.EnsureCapacity(_claimed);
                StreamRecords.Add(effect);
            }
        }
        else effect = _listEffect[index];
        // a record full of stacks is a new peak of the kind: every record, live or spare, gets room for twice as
        // many at once, or each would grow in its own frame as its enemy met the peak in turn
        if (effect.effectStats.Count == effect.effectStats.Capacity) GrowRoom(2 * effect.effectStats.Count);
        effect.AddInstance(effectStat);
        OnAddEffect(effect, effectStat);
    }

    public void RemoveEffect(T type, GameObject? owner, EffectStat effectStat, float immune, Action? onRemoveEffect = null)
    {
        var index = CheckEffectContained(type, owner);
        if (index < 0) return;
        var effect = _listEffect[index];
        if (!effect.effectStats.Remove(effectStat)) return;
        effect.currentStack--;
        var emptied = effect.effectStats.Count == 0;
        if (emptied) _listEffect.Remove(effect);
        if (immune > 0f && gameObject.activeInHierarchy)
        {
            var ignore = IgnoreFors.Take();
            (ignore.holder, ignore.type) = (this, type);
            ignore.wait.seconds = immune;
            RunCoroutine(ignore);
        }
        effect.onRemoveEffect?.Invoke();
        OnRemoveEffect(effect, effectStat);
        // after its callbacks, which may add again; a record listed again by one of them is not spare
        if (emptied && effect.effectStats.Count == 0 && !_listEffect.Contains(effect))
        {
            // what the record held goes with its use: the source and callbacks are set again at its next add
            effect.Set(default, null, false, null, null);
            // a stream holder keeps its grown record for its next stream
            if (_streamRecord is null && StreamRecords.Contains(effect)) _streamRecord = effect;
            else
            {
                StreamRecords.Remove(effect);
                FreeEffects.Push(effect);
            }
        }
        // one whose count-down was stopped first (the holder switched off, as at an enemy's death) is handed
        // back here, or a later life would make new ones
        if (!effectStat.counting) GiveBack(effectStat);
    }

    // an ended count-down's one-value instance, once no record lists it (a stopped run may leave it listed)
    private void GiveBack(EffectStat stat)
    {
        if (!stat.kept) return;
        foreach (var e in _listEffect)
            if (e.effectStats.Contains(stat)) return;
        FreeStats[stat.stats.Length].Push(stat);
    }

    /// <summary>Every instance, newest record and newest instance first, with no window; one failing undo does not stop the rest.</summary>
    public void RemoveAllEffect()
    {
        for (var r = _listEffect.Count - 1; r >= 0; r--)
        {
            if (r >= _listEffect.Count) continue;
            var effect = _listEffect[r];
            for (var i = effect.effectStats.Count - 1; i >= 0; i--)
            {
                if (i >= effect.effectStats.Count) continue;
                var stat = effect.effectStats[i];
                try { RemoveEffect(effect.type, effect.owner, stat, -1f); }
                catch (Exception e) { EffectLog.RemovalFailed(this, effect.type, e); }
            }
        }
    }

    public int CheckEffectContained(T type, GameObject? owner) => Effect.IndexOf(_listEffect, type, owner);

    /// <summary>Any record of the kind, from any source, still in the list.</summary>
    protected bool HasEffectOfType(T type) => Effect.AnyOfType(_listEffect, type);

    protected static bool IsKind(T type, int value) => EffectKind.Is(type, value);

    private static readonly RoutinePool<CountDown> CountDowns = new();
    private static readonly RoutinePool<IgnoreFor> IgnoreFors = new();

    // instances counting down at once, of every holder of the kind, and the room claimed for them. Unlimited
    // stacks under a stream of hits reach new peaks all fight long: when more run than ever, room for half as
    // many again is made (count-downs, their windows, instances and the kind's own routines), so a fight's
    // rising peaks grow the room a few times, not at every new stack (twice as many made more than a peak met once needs)
    private static int _running, _claimed;
    // room every record has: the room made ahead, or twice the most stacks one record has held
    private static int _stackRoom;
    // every record of the kind made, live or spare: room made ahead reaches them all
    private static readonly List<Effect> Records = new();
    private static readonly List<(Action<int> reserve, Action<int> release)> Alongside = new();

    static SetEffectByTime()
    {
        StaticReset.Register(() =>
        {
            // a new runtime holds none of the claim: given back, it is made again at the next peak from what the pools kept
            GiveBackClaim(_claimed);
            _running = 0;
            StreamRecords.Clear();
        });
        // the lists' searches by record, instance and kind make their comparers on first use, and a kind's
        // first removals come mid-fight (an enemy dying under a bleed): made with the kind instead
        _ = EqualityComparer<Effect>.Default;
        _ = EqualityComparer<EffectStat>.Default;
        _ = EqualityComparer<T>.Default;
    }

    /// <summary>
    /// A boss takes the whole gun's stream of hits for a stack's full time: its stacking record is given room for as many
    /// instances as the kind's claim, so its first stream grows nothing; another enemy's record grows as its stacks do.
    /// </summary>
    protected virtual bool TakesStreams => false;

    private Effect? _streamRecord;

    // the live and kept records of such holders: a new claim grows them with it, ahead of their stacks
    private static readonly List<Effect> StreamRecords = new(4);

    /// <summary>A routine pool of the subclass that runs with each instance (a bleed's ticks), claimed along with the count-downs.</summary>
    protected static void ClaimAlongside(Action<int> reserve, Action<int> release) => Alongside.Add((reserve, release));

    /// <summary>
    /// Room ahead for <paramref name="stacks"/> instances of <paramref name="values"/> values running at once, where
    /// the rate of adds is known (a bleed from the gun's hits a second): the kind's count-downs, windows, instances
    /// and routines, and every record's room for stacks, made now and with each record made later. Room only grows;
    /// a peak past it still grows it then.
    /// </summary>
    public static void MakeRoomFor(int stacks, int values)
    {
        GrowRoom(stacks);
        if (stacks > _claimed) Claim(stacks - _claimed, values);
    }

    // every record has the room: what is made later is made with it
    private static void GrowRoom(int stacks)
    {
        if (stacks <= _stackRoom) return;
        _stackRoom = stacks;
        foreach (var record in Records) record.effectStats.EnsureCapacity(stacks);
    }

    private static void Claim(int values) => Claim(_running + _running / 2 - _claimed, values);

    private static void Claim(int more, int values)
    {
        _claimed += more;
        CountDowns.Reserve(more);
        IgnoreFors.Reserve(more);
        foreach (var (reserve, _) in Alongside) reserve(more);
        foreach (var record in StreamRecords) record.effectStats.EnsureCapacity(_claimed);
        if (values > KeptValues) return;
        for (var i = 0; i < more; i++) FreeStats[values].Push(MakeStat(0f, values));
    }

    private void StartCountDown(T type, GameObject? owner, EffectStat stat, float immune, Action? onAddEffect, Action? onRemoveEffect, bool isStack, int maxStack)
    {
        if (++_running > _claimed) Claim(stat.stats.Length);
        stat.counting = true;
        var run = CountDowns.Take();
        (run.holder, run.type, run.owner, run.stat, run.immune) = (this, type, owner, stat, immune);
        (run.onAddEffect, run.onRemoveEffect, run.isStack, run.maxStack) = (onAddEffect, onRemoveEffect, isStack, maxStack);
        RunCoroutine(run);
    }

    // the instance from its add to its removal; one per new instance, and hits add them all the time
    private sealed class CountDown : PooledRoutine
    {
        public SetEffectByTime<T>? holder;
        public T type;
        public GameObject? owner;
        public EffectStat? stat;
        public float immune;
        public Action? onAddEffect, onRemoveEffect;
        public bool isStack;
        public int maxStack;
        private bool _added;

        public override bool MoveNext()
        {
            var h = holder!;
            var s = stat!;
            if (!_added)
            {
                _added = true;
                h.AddEffect(type, owner, s, onAddEffect, onRemoveEffect, isStack, maxStack);
            }
            if (s.time > 0f)
            {
                // the first cut is this step's; the pass makes the rest, then steps it once the time is out
                s.time -= Time.deltaTime;
                Current = s;
                return true;
            }
            h.RemoveEffect(type, owner, s, immune, onRemoveEffect);
            return false;
        }

        protected override void Clear()
        {
            if (stat is not null)
            {
                _running = Math.Max(0, _running - 1);
                stat.counting = false;
                holder?.GiveBack(stat);
            }
            (holder, owner, stat, onAddEffect, onRemoveEffect, _added) = (null, null, null, null, null, false);
        }
    }

    // the kind refused from every source for the window
    private sealed class IgnoreFor : PooledRoutine
    {
        public SetEffectByTime<T>? holder;
        public T type;
        public readonly WaitForSeconds wait = new(0f);
        private bool _waited;

        public override bool MoveNext()
        {
            var h = holder!;
            if (!_waited)
            {
                _waited = true;
                h.OpenWindow(type);
                Current = wait;
                return true;
            }
            h.CloseWindow(type);
            return false;
        }

        protected override void Clear() => (holder, _waited) = (null, false);
    }
}
