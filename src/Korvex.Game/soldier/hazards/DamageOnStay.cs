using System.Runtime.InteropServices;

namespace Korvex.Game.Soldier.Hazards;

/// <summary>
/// Hurts what stays inside at <see cref="DPS"/> hit points per second, in ticks of
/// <see cref="_timeToReactive"/>: the first comes one tick after entry, so a shorter contact deals nothing.
/// Each stay is ticked by the physics step, not by a routine of its own: flames meet whole waves, and a
/// routine per entry was most of what a burning wave allocated.
/// </summary>
public class DamageOnStay : Behaviour, ITriggerHandler2D
{
    public LayerMask _targetLayerMask;
    public long DPS;
    public float _timeToReactive = 0.1f;
    public Action<GameObject>? OnDamage;

    // room for the crowd a flame lands in, made with it (the flames are pooled): the lists grew at entries mid-fight
    private const int Room = 64;
    protected readonly List<CharacterHealth> _listCharacter = new(Room);
    // beside each health inside: the object that entered and the time since its last tick
    private readonly List<GameObject> _targets = new(Room);
    // the timers in an array of their own: a step's loop over a crowd's stays reads them straight, with no list between
    private float[] _timers = new float[Room];

    public IReadOnlyList<CharacterHealth> Inside => _listCharacter;

    protected override void OnDisable()
    {
        _listCharacter.Clear();
        _targets.Clear();
    }

    // it reads no other layer in any report: the world keeps none of the others' contacts
    public virtual int TriggerLayers => _targetLayerMask.value;

    public virtual void OnTriggerEnter2D(Collider2D other)
    {
        if (!HazardHealth.InMask(other, _targetLayerMask) || HazardHealth.Of(other) is not { } health) return;
        // a second collider of the same body, or an entry it is already ticked for, keeps the one stay
        if (Find(health) >= 0) return;
        _listCharacter.Add(health);
        _targets.Add(other.gameObject);
        if (_timers.Length < _listCharacter.Count) Array.Resize(ref _timers, 2 * _timers.Length);
        _timers[_listCharacter.Count - 1] = 0f;
        // the step of entry counts toward the first tick
        Tick(_listCharacter.Count - 1);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (!HazardHealth.InMask(other, _targetLayerMask)) return;
        // a stay keeps the object that entered: while its health lives it is the one a look-up would find. Another
        // collider of the same body (a second hit box) still ends the stay through its health, as it always did
        var at = FindTarget(other.gameObject);
        if (at >= 0 && !_listCharacter[at].IsDestroyed) RemoveAt(at);
        else if (HazardHealth.Of(other) is { } health) Leave(health);
    }

    protected override void FixedUpdate()
    {
        // backwards: a tick's hurt can end a stay (a death leaves the zone) while the loop runs
        for (var i = _listCharacter.Count - 1; i >= 0; i--)
        {
            if (i >= _listCharacter.Count) continue;
            var timer = _timers[i] + Time.fixedDeltaTime;
            if (HazardTick.Reached(timer, _timeToReactive)) Hurt(i, timer);
            else _timers[i] = timer;
        }
    }

    // by reference: the health looked up is never a destroyed one, so this finds what a list's own search finds,
    // without a call to the engine objects' equality for every stay
    private int Find(CharacterHealth health)
    {
        var inside = CollectionsMarshal.AsSpan(_listCharacter);
        for (var i = 0; i < inside.Length; i++)
            if (ReferenceEquals(inside[i], health)) return i;
        return -1;
    }

    private int FindTarget(GameObject target)
    {
        var targets = CollectionsMarshal.AsSpan(_targets);
        for (var i = 0; i < targets.Length; i++)
            if (ReferenceEquals(targets[i], target)) return i;
        return -1;
    }

    private void Leave(CharacterHealth health)
    {
        var i = Find(health);
        if (i >= 0) RemoveAt(i);
    }

    private void RemoveAt(int i)
    {
        _listCharacter.RemoveAt(i);
        _targets.RemoveAt(i);
        Array.Copy(_timers, i + 1, _timers, i, _listCharacter.Count - i);
    }

    private void Tick(int i)
    {
        var timer = _timers[i] + Time.fixedDeltaTime;
        if (HazardTick.Reached(timer, _timeToReactive)) Hurt(i, timer);
        else _timers[i] = timer;
    }

    private void Hurt(int i, float timer)
    {
        var health = _listCharacter[i];
        var target = _targets[i];
        _timers[i] = 0f;
        // a sum of steps can fall a hair short of the tick length; a tick is never worth less than one tick
        HazardHealth.Hurt(health, MathF.Max(timer, _timeToReactive) * DPS);
        OnDamage?.Invoke(target);
    }
}
