namespace Korvex.Game.Enemies.Traps;

/// <summary>A bunker: its aiming and firing are its brain's; at death it stops everything and blows up at its core.</summary>
public class EnemyBunker : BaseEnemyLogic
{
    public ParticleSystem? _dieExplosion;

    [EnemyAction("BaseMovement/SelectType")]
    public void SelectType(int type)
    {
    }

    public override void DieSequence()
    {
        var collider = GetComponent<Collider2D>();
        if (collider is not null) collider.enabled = false;
        TweenRunner.Kill(transform);
        StopAllCoroutines();
        enemyBaseSpine?.ClearAnimTracks(0f);
        if (_dieExplosion is not null) PoolWrapper.SpawnParticle(_dieExplosion, EnemyCore().position, Quaternion.Identity);
        Die();
    }
}
