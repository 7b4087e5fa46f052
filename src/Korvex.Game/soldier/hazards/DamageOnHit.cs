namespace Korvex.Game.Soldier.Hazards;

/// <summary>Hurts what enters it on a target layer once per contact (explosions, blasts).</summary>
public class DamageOnHit : Behaviour, ITriggerHandler2D, Korvex.Engine.Pools.IReservesPoolCopies
{
    public LayerMask _targetLayerMask;
    public Action? onHitTarget;
    public Action<Transform>? onHitTargetTransform;
    public float damage;

    // the kinds below make what they keep with a pool's copy
    public virtual void ReservePoolCopies() { }

    // the kinds below read no more than this either
    public virtual int TriggerLayers => _targetLayerMask.value;

    public virtual void OnTriggerEnter2D(Collider2D other)
    {
        if (!HazardHealth.InMask(other, _targetLayerMask)) return;
        if (HazardHealth.Of(other) is { } health) HazardHealth.Hurt(health, damage);
        onHitTarget?.Invoke();
        onHitTargetTransform?.Invoke(other.transform);
    }
}
