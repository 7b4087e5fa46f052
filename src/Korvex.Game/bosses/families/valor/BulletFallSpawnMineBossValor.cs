namespace Korvex.Game.Bosses.Families.Valor;

/// <summary>Valor's falling bomb: on a wall it goes back to the pool and, when the boss handed it a free turn, leaves a mine there.</summary>
public class BulletFallSpawnMineBossValor : Behaviour
{
    public TurnFree? childTurn;
    private BulletEnemy? _bullet;

    protected override void Awake()
    {
        base.Awake();
        _bullet = GetComponent<BulletEnemy>();
        if (_bullet != null) _bullet.onHitWall += OnHitWall;
    }

    private void OnHitWall(Vector3 direction, GameObject wall)
    {
        _bullet!.isReleaseOnHit = true;
        if (childTurn != null) childTurn.SpawnEnemyFromFreeTurn(transform.position, 0f, false);
    }
}
