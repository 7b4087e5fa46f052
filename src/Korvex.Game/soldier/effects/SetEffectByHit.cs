namespace Korvex.Game.Soldier.Effects;

/// <summary>
/// Effects that end after their holder's health has taken a number of hits, grouped per (kind, source)
/// like the timed ones. Every damage the health applies counts as one hit; there is no immunity window.
/// </summary>
public abstract partial class SetEffectByHit<T> : Behaviour where T : struct, Enum
{
    protected readonly List<Effect> _listEffect = new();
    protected CharacterHealth? _characterHealth;
    protected readonly List<Action> _listAction = new();
    private readonly Dictionary<EffectStat, Action> _actionByStat = new();

    public IReadOnlyList<Effect> Effects => _listEffect;
    public int SubscribedHandlers => _listAction.Count;

    protected override void Awake() => _characterHealth = GetComponent<CharacterHealth>();

    protected override void OnDisable() => RemoveAllEffect();

    public virtual void CheckActiveFx(Effect effect) { }
    public virtual void CheckRemoveFx(Effect effect) { }
    public virtual void OnAddEffect(Effect effect, EffectStat stat) { }
    public virtual void OnRemoveEffect(Effect effect, EffectStat stat) { }

    public void AddEffect(T type, GameObject? owner, int numHit, float stat, Action? onAddEffect = null,
        Action? onRemoveEffect = null, bool isStack = false, int maxStack = -1)
    {
        // most hits only refresh a running effect: its one value is boxed in an array only for a new instance
        if (Refreshed(type, owner, numHit, isStack, maxStack)) return;
        Attach(type, owner, new EffectStat(numHit, stat), onAddEffect, onRemoveEffect, isStack, maxStack);
    }

    public void AddEffect(T type, GameObject? owner, int numHit, float[] stats, Action? onAddEffect = null,
        Action? onRemoveEffect = null, bool isStack = false, int maxStack = -1)
    {
        if (Refreshed(type, owner, numHit, isStack, maxStack)) return;
        Attach(type, owner, new EffectStat(numHit, stats), onAddEffect, onRemoveEffect, isStack, maxStack);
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
        Action handler = null!;
        handler = () => OnHitTaken(handler, stat, type, owner);
        if (_characterHealth is not null) _characterHealth.OnHit += handler;
        _listAction.Add(handler);
        _actionByStat[stat] = handler;
    }

    public void AddEffect(T type, GameObject? owner, EffectStat effectStat, Action? onAddEffect, Action? onRemoveEffect, bool isStack, int maxStack)
    {
        var index = CheckEffectContained(type, owner);
        Effect effect;
        if (index < 0)
        {
            effect = new Effect(type, owner, isStack, onAddEffect, onRemoveEffect);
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
        if (effect.effectStats.Count == 0) _listEffect.Remove(effect);
        Unsubscribe(effectStat);
        effect.onRemoveEffect?.Invoke();
        OnRemoveEffect(effect, effectStat);
    }

    /// <summary>
    /// The whole record: every instance is removed and undone, newest first, and its hit handler
    /// unsubscribed. A failing undo is logged and does not stop the others.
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
        foreach (var handler in _listAction)
            if (_characterHealth is not null) _characterHealth.OnHit -= handler;
        _listAction.Clear();
        _actionByStat.Clear();
    }

    public int CheckEffectContained(T type, GameObject? owner) => Effect.IndexOf(_listEffect, type, owner);

    protected bool HasEffectOfType(T type) => Effect.AnyOfType(_listEffect, type);

    protected static bool IsKind(T type, int value) => Convert.ToInt32(type, System.Globalization.CultureInfo.InvariantCulture) == value;

    private void RemoveRecord(Effect effect)
    {
        for (var i = effect.effectStats.Count - 1; i >= 0; i--)
        {
            if (i >= effect.effectStats.Count) continue;
            var stat = effect.effectStats[i];
            try { RemoveEffect(effect.type, effect.owner, stat); }
            catch (Exception e)
            {
                // the failed instance still leaves the record and its handler, so nothing counts it again
                if (effect.effectStats.Remove(stat)) effect.currentStack--;
                if (effect.effectStats.Count == 0) _listEffect.Remove(effect);
                Unsubscribe(stat);
                EffectLog.RemovalFailed(this, effect.type, e);
            }
        }
    }

    private void OnHitTaken(Action handler, EffectStat stat, T type, GameObject? owner)
    {
        stat.numHit--;
        if (stat.numHit > 0) return;
        Unsubscribe(stat);
        if (_characterHealth is not null) _characterHealth.OnHit -= handler;
        _listAction.Remove(handler);
        RemoveEffect(type, owner, stat);
    }

    private void Unsubscribe(EffectStat stat)
    {
        if (!_actionByStat.Remove(stat, out var handler)) return;
        if (_characterHealth is not null) _characterHealth.OnHit -= handler;
        _listAction.Remove(handler);
    }
}
