using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Physics;
using Korvex.Engine.Routines;
namespace Korvex.Game.Soldier.Hazards;

/// <summary>
/// Hurts what enters by <see cref="damage"/> at once and again every <see cref="_timeToReactive"/> seconds of
/// physics time while it stays. Fires, burns and grenade patches carry one; their spawner writes the damage.
/// </summary>
public class DamageOverTime : Behaviour, ITriggerHandler2D
{
    public LayerMask _targetLayerMask;
    public float damage;
    public float _timeToReactive = 0.3f;

    protected readonly List<CharacterHealth> _listCharacter = new();
    private readonly WaitForFixedUpdate _waitFixed = new();

    public IReadOnlyList<CharacterHealth> Inside => _listCharacter;

    protected override void OnDisable() => _listCharacter.Clear();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!HazardHealth.InMask(other, _targetLayerMask) || HazardHealth.Of(other) is not { } health) return;
        StartCoroutine(Burn(health));
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (!HazardHealth.InMask(other, _targetLayerMask) || HazardHealth.Of(other) is not { } health) return;
        _listCharacter.Remove(health);
    }

    private IEnumerator Burn(CharacterHealth health)
    {
        if (!_listCharacter.Contains(health)) _listCharacter.Add(health);
        HazardHealth.Hurt(health, damage);
        var timer = 0f;
        while (_listCharacter.Contains(health))
        {
            timer += Time.fixedDeltaTime;
            if (HazardTick.Reached(timer, _timeToReactive))
            {
                HazardHealth.Hurt(health, damage);
                timer = 0f;
            }
            yield return _waitFixed;
        }
    }
}
