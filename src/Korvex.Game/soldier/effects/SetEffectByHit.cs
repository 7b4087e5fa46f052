namespace Korvex.Game.Soldier.Effects;

/// <summary>
/// Effects that end after their holder's health has taken a number of hits, grouped per (kind, source)
/// like the timed ones. Every damage the health applies counts as one hit; there is no immunity window.
/// </summary>
public abstract partial class SetEffectByHit<T> : Behaviour where T : struct, Enum
{
    // room made with the holder: a mark placed mid-fight grew the lists in its frame
    private const int Room = 4;
    protected readonly List<Effect> _listEffect = new(Room);
    protected CharacterHealth? _characterHealth;
    // the instances counting hits, oldest first: one handler, joined to the health's hit counters with the
    // holder, counts them all, where a handler and its captures were made and joined at every add
    private readonly List<EffectStat> _counting = new(Room);
    private readonly Action _onHit;
    // the instances a hit counts, taken before the first is counted: one added by a removal's callback waits
    // for the next hit
    private EffectStat[] _walk = new EffectStat[Room];
    private bool _walking;
    // adds so far: an instance handed back and taken again inside a hit's callbacks is not counted by that hit
    private long _adds;

    // ended records and one-value instances, shared by every holder of the kind; one spare of each made with a holder
    private static readonly Stack<Effect> FreeEffects = new();
    private static readonly Stack<EffectStat> FreeStats = new();
    private static int _effectsMade, _statsMade;

    protected SetEffectByHit()
    {
        _onHit = OnHitTaken;
        FreeEffects.EnsureCapacity(++_effectsMade);
        FreeEffects.Push(new Effect(default, null, false, null, null));
        FreeStats.EnsureCapacity(++_statsMade);
        FreeStats.Push(new EffectStat(0, 0f) { kept = true });
    }

    public IReadOnlyList<Effect> Effects => _listEffect;
    public int SubscribedHandlers => _counting.Count;

    protected override void Awake()
    {
        _characterHealth = GetComponent<CharacterHealth>();
        _characterHealth?.HitCounters.Add(_onHit);
    }

    protected override void OnDisable() => RemoveAllEffect();

    protected override void OnDestroy() => _characterHealth?.HitCounters.Remove(_onHit);

    public virtual void CheckActiveFx(Effect effect) { }
    public virtual void CheckRemoveFx(Effect effect) { }
    public virtual void OnAddEffect(Effect effect, EffectStat stat) { }
    public virtual void OnRemoveEffect(Effect effect, EffectStat stat) { }

    public void AddEffect(T type, GameObject? owner, int numHit, float stat, Action? onAddEffect = null,
        Action? onRemoveEffect = null, bool isStack = false, int maxStack = -1)
    {
        // most hits only refresh a running effect: a new instance is one that ended, its value set again
        if (Refreshed(type, owner, numHit, isStack, maxStack)) return;
        var instance = FreeStats.TryPop(out var free) ? free : MakeStat();
        instance.numHit = numHit;
        instance.stats[0] = stat;
        Attach(type, owner, instance, onAddEffect, onRemoveEffect, isStack, maxStack);
    }

    public void AddEffect(T type, GameObject? owner, int numHit, float[] stats, Action? onAddEffect = null,
        Action? onRemoveEffect = null, bool isStack = false, int maxStack = -1)
    {
        if (Refreshed(type, owner, numHit, isStack, maxStack)) return;
        Attach(type, owner, new EffectStat(numHit, stats), onAddEffect, onRemoveEffect, isStack, maxStack);
    }

    private static EffectStat MakeStat()
    {
        FreeStats.EnsureCapacity(++_statsMade);
        return new EffectStat(0, 0f) { kept = true };
    }

    // true when the add ends here: a refresh, or the stack is full
    private bool Refreshed(T type, GameObject? owner, int numHit, bool isStack, int maxStack)
    {
        var index = CheckEffectContained(type, owner);
        if (index >= 0 && !isStack)
        {
            _listEffect[index].effectStats[0].numHit = numHit;
            return true;
        }
        return index >= 0 && maxStack >= 0 && _listEffect[index].currentStack >= maxStack;
    }

    private void Attach(T type, GameObject? owner, EffectStat stat, Action? onAddEffect, Action? onRemoveEffect, bool isStack, int maxStack)
    {
        AddEffect(type, owner, stat, onAddEffect, onRemoveEffect, isStack, maxStack);
        (stat.type, stat.owner, stat.counting, stat.added) = (type, owner, true, ++_adds);
        _counting.Add(stat);
    }

    public void AddEffect(T type, GameObject? owner, EffectStat effectStat, Action? onAddEffect, Action? onRemoveEffect, bool isStack, int maxStack)
    {
        var index = CheckEffectContained(type, owner);
        Effect effect;
        if (index < 0)
        {
            if (FreeEffects.TryPop(out var free)) free.Set(type, owner, isStack, onAddEffect, onRemoveEffect);
            else
            {
                FreeEffects.EnsureCapacity(++_effectsMade);
                free = new Effect(type, owner, isStack, onAddEffect, onRemoveEffect);
            }
            effect = free;
            _listEffect.Add(effect);
        }
        else effect = _listEffect[index];
        effect.AddInstance(effectStat);
        OnAddEffect(effect, effectStat);
    }

    public void RemoveEffect(T type, GameObject? owner, EffectStat effectStat, Action? onRemoveEffect = null)
    {
        var index = CheckEffectContained(type, owner);
        if (index < 0) return;
        var effect = _listEffect[index];
        if (!effect.effectStats.Remove(effectStat)) return;
        effect.currentStack--;
        var emptied = effect.effectStats.Count == 0;
        if (emptied) _listEffect.Remove(effect);
        StopCounting(effectStat);
        try
        {
            effect.onRemoveEffect?.Invoke();
            OnRemoveEffect(effect, effectStat);
        }
        finally { Spare(effect, emptied, effectStat); }
    }

    // after the callbacks, which may add again: a record listed again, or an instance still held, is not spare
    private void Spare(Effect effect, bool emptied, EffectStat stat)
    {
        if (emptied && effect.effectStats.Count == 0 && !_listEffect.Contains(effect))
        {
            effect.Set(default, null, false, null, null);
            FreeEffects.Push(effect);
        }
        if (!stat.kept || stat.counting) return;
        foreach (var e in _listEffect)
            if (e.effectStats.Contains(stat)) return;
        stat.owner = null;
        FreeStats.Push(stat);
    }

    /// <summary>
    /// The whole record: every instance is removed and undone, newest first, and stops counting hits.
    /// A failing undo is logged and does not stop the others.
    /// </summary>
    public void RemoveEffect(T type, GameObject? owner)
    {
        var index = CheckEffectContained(type, owner);
        if (index < 0) return;
        RemoveRecord(_listEffect[index]);
    }

    public void RemoveAllEffect()
    {
        for (var r = _listEffect.Count - 1; r >= 0; r--)
            if (r < _listEffect.Count) RemoveRecord(_listEffect[r]);
        for (var i = _counting.Count - 1; i >= 0; i--)
            if (i < _counting.Count) StopCounting(_counting[i]);
    }

    public int CheckEffectContained(T type, GameObject? owner) => Effect.IndexOf(_listEffect, type, owner);

    protected bool HasEffectOfType(T type) => Effect.AnyOfType(_listEffect, type);

    protected static bool IsKind(T type, int value) => EffectKind.Is(type, value);

    private void RemoveRecord(Effect effect)
    {
        for (var i = effect.effectStats.Count - 1; i >= 0; i--)
        {
            if (i >= effect.effectStats.Count) continue;
            var stat = effect.effectStats[i];
            try { RemoveEffect(effect.type, effect.owner, stat); }
            catch (Exception e)
            {
                // the failed instance still leaves the record and stops counting, so nothing counts it again
                if (effect.effectStats.Remove(stat)) effect.currentStack--;
                if (effect.effectStats.Count == 0) _listEffect.Remove(effect);
                StopCounting(stat);
                EffectLog.RemovalFailed(this, effect.type, e);
            }
        }
    }

    private void OnHitTaken()
    {
        var n = _counting.Count;
        if (n == 0) return;
        // a hit taken inside another's callbacks takes its own list
        var walk = _walking ? new EffectStat[n] : WalkRoom(n);
        _counting.CopyTo(walk);
        var outer = !_walking;
        var last = _adds;
        _walking = true;
        try
        {
            for (var i = 0; i < n; i++)
            {
                var stat = walk[i];
                walk[i] = null!;
                if (!stat.counting || stat.added > last) continue;
                stat.numHit--;
                if (stat.numHit > 0) continue;
                StopCounting(stat);
                RemoveEffect(stat.type, stat.owner, stat);
            }
        }
        finally
        {
            if (outer) _walking = false;
        }
    }

    private EffectStat[] WalkRoom(int n)
    {
        if (_walk.Length < n) _walk = new EffectStat[Math.Max(n, 2 * _walk.Length)];
        return _walk;
    }

    private void StopCounting(EffectStat stat)
    {
        if (!stat.counting) return;
        stat.counting = false;
        _counting.Remove(stat);
    }
}
