namespace Korvex.Game.Soldier.Bullets.Contact;

/// <summary>Lets an enemy bullet fly on through the soldier (hurting at each new contact) and, if told, through walls.</summary>
public class BulletEnemyPiercing : Behaviour
{
    public bool _piercePlayer = true;
    public bool _pierceWall;
    protected BulletEnemy? _bulletEnemy;

    protected override void Awake()
    {
        _bulletEnemy = GetComponent<BulletEnemy>();
        if (_bulletEnemy is null) return;
        _bulletEnemy.onAfterHitPlayer += AfterHitPlayer;
        _bulletEnemy.onHitWall += HitWall;
    }

    protected override void OnDestroy()
    {
        if (_bulletEnemy is null) return;
        _bulletEnemy.onAfterHitPlayer -= AfterHitPlayer;
        _bulletEnemy.onHitWall -= HitWall;
    }

    public void AfterHitPlayer() => _bulletEnemy?.isReleaseOnHit = !_piercePlayer;

    public void HitWall(Vector3 position, GameObject wall) => _bulletEnemy?.isReleaseOnHit = !_pierceWall;
}
