namespace Korvex.Game.Abilities.Jumps;

/// <summary>
/// The bombarding jump's grenade: an arc onto the nearest counted enemy; it bursts on the first enemy or
/// ground it touches. With no counted enemy it is not launched (and goes back to the pool at once).
/// </summary>
public class GrenadeBombardingJump : ThrowToTarget, ITriggerHandler2D
{
    public ParticleSystem? _fxHitGround;
    public ParticleSystem? _fxHitEnemy;
    public long damage;
    public System.Numerics.Vector2 randomGravety = new(-32f, -24f);

    public bool Launched { get; private set; }

    public void SetDamage(long value) => damage = value;

    protected override void OnEnableHook()
    {
        Launched = false;
        gravity = RandomWrapper.Range(randomGravety.X, randomGravety.Y);
        if (!Level.HasInstance || Level.Instance.GetEnemyNearly(transform.position) is not { } target)
        {
            // nothing to throw at: the grenade never flies, so it must not linger in the scene
            if (rigibody2d is not null) rigibody2d.velocity = System.Numerics.Vector2.Zero;
            this.Delay(0.01f, () => SpawnFx(null));
            return;
        }
        _posTarget = target.EnemyCore().position;
        base.OnEnableHook();
        Launched = true;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!gameObject.activeSelf) return;
        var layer = other.gameObject.layer;
        ParticleSystem? fx;
        if (InMask(layer, LayerContainer.layerEnemy.layerMask))
        {
            AudioManager.PlaySound("Sound_Enemy_Grenade_explosion");
            (other.gameObject.GetComponent<CharacterHealth>() ?? other.gameObject.GetComponentInParent<CharacterHealth>())?.Damage(damage);
            fx = _fxHitEnemy;
        }
        else if (InMask(layer, LayerContainer.layerPlatformAndPushables.layerMask))
        {
            AudioManager.PlaySound("Sound_Enemy_Grenade_explosion");
            fx = _fxHitGround;
        }
        else return;
        SpawnFx(fx);
    }

    public virtual void SpawnFx(ParticleSystem? effect)
    {
        if (effect is not null && gameObject.activeSelf && InView(transform.position))
            PoolWrapper.SpawnParticle(InGameConst.POOL_FX, effect, transform.position, System.Numerics.Quaternion.Identity);
        PerkItemContainer.Instance?.DeSpawn(transform);
    }

    private static bool InMask(int layer, int mask) => (mask & (1 << (layer & 31))) != 0;

    private static bool InView(System.Numerics.Vector3 position)
    {
        if (!ObjectInGameManager.HasInstance || ObjectInGameManager.Instance.cameraController is not { } cam || cam == null) return true;
        return cam.IsInsideViewPoint(position, 0f);
    }
}
