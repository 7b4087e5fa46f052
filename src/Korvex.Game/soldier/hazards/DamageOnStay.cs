using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Physics;
using Korvex.Engine.Routines;
namespace Korvex.Game.Soldier.Hazards;

/// <summary>
/// Hurts what stays inside at <see cref="DPS"/> hit points per second, in ticks of
/// <see cref="_timeToReactive"/>: the first comes one tick after entry, so a shorter contact deals nothing.
/// </summary>
public class DamageOnStay : Behaviour, ITriggerHandler2D
{
    public LayerMask _targetLayerMask;
    public long DPS;
    public float _timeToReactive = 0.1f;
    public Action<GameObject>? OnDamage;

    protected readonly List<CharacterHealth> _listCharacter = new();
    private readonly WaitForFixedUpdate _waitFixed = new();

    public IReadOnlyList<CharacterHealth> Inside => _listCharacter;

    protected override void OnDisable() => _listCharacter.Clear();

    public virtual void OnTriggerEnter2D(Collider2D other)
    {
        if (!HazardHealth.InMask(other, _targetLayerMask) || HazardHealth.Of(other) is not { } health) return;
        StartCoroutine(Stay(health, other.gameObject));
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (!HazardHealth.InMask(other, _targetLayerMask) || HazardHealth.Of(other) is not { } health) return;
        _listCharacter.Remove(health);
    }

    private IEnumerator Stay(CharacterHealth health, GameObject target)
    {
        if (!_listCharacter.Contains(health)) _listCharacter.Add(health);
        var timer = 0f;
        while (_listCharacter.Contains(health))
        {
            timer += Time.fixedDeltaTime;
            if (HazardTick.Reached(timer, _timeToReactive))
            {
                // a sum of steps can fall a hair short of the tick length; a tick is never worth less than one tick
                HazardHealth.Hurt(health, MathF.Max(timer, _timeToReactive) * DPS);
                timer = 0f;
                OnDamage?.Invoke(target);
            }
            yield return _waitFixed;
        }
    }
}
