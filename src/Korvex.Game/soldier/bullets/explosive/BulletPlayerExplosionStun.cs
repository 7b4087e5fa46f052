namespace Korvex.Game.Soldier.Bullets.Explosive;

/// <summary>On an explosion: stuns the live enemies it touches for <see cref="_stunDuration"/> seconds. Its damage is the zone's, not this part's.</summary>
public class BulletPlayerExplosionStun : Behaviour, ITriggerHandler2D
{
    public float _stunDuration = 2f;
    public ParticleSystem? _fxHitEnemy;

    public virtual void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.layer != LayerContainer.layerEnemy.layerInt) return;
        var enemy = other.GetComponentInParent<BaseEnemy>();
        if (enemy == null || enemy.enemyHealth is not { } health || !health.IsAlive()) return;
        if (_fxHitEnemy is not null && enemy is BaseEnemyLogic)
            PoolWrapper.SpawnParticle(_fxHitEnemy, enemy.EnemyCore().position, Quaternion.Identity, enemy.transform);
        var stun = other.gameObject.GetComponent<CharacterStun>() ?? other.gameObject.AddComponent<CharacterStun>();
        stun.StunFor(_stunDuration);
    }
}
