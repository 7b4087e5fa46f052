using Korvex.Engine.Core;
using Korvex.Engine.Physics;
namespace Korvex.Game.Soldier.Hazards;

/// <summary>
/// Hurts what enters it on a target layer once per contact (explosions, blasts).
/// Stand-in until the damage zones land: the same fields, hurting the health found on the contact.
/// </summary>
public class DamageOnHit : Behaviour, ITriggerHandler2D
{
    public LayerMask _targetLayerMask;
    public Action? onHitTarget;
    public Action<Transform>? onHitTargetTransform;
    public float damage;

    public virtual void OnTriggerEnter2D(Collider2D other)
    {
        if ((_targetLayerMask.value & (1 << other.gameObject.layer)) == 0) return;
        other.GetComponentInParent<CharacterHealth>()?.Damage(damage);
        onHitTarget?.Invoke();
        onHitTargetTransform?.Invoke(other.transform);
    }
}
