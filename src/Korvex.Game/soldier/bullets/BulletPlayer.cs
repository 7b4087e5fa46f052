namespace Korvex.Game.Soldier.Bullets;

/// <summary>
/// The soldier's bullet: an enemy hit box takes its damage between the before- and after-hit
/// callbacks; a platform stops it, once per frame however many platform colliders it touches.
/// </summary>
public class BulletPlayer : BulletBase, ITriggerHandler2D
{
    protected float _defaultDamage;
    // kept lists, not delegates: a spare's perks join their handlers at its first wake, mid-fight
    public Handlers<BaseEnemy> onBeforeHitEnemy { get; set; } = new(8);
    public Handlers<BaseEnemy> onAfterHitEnemy { get; set; } = new(8);
    public Action<Vector3, GameObject>? onHitWall;
    public List<GameObject> ignoreGameobjects = new();
    private GameObject? _owner;
    public ParticleSystem? _fxHitGround;
    public ParticleSystem? _fxHitEnemy;

    public float DefaultDamage => _defaultDamage;

    /// <summary>The object the bullet's controller hangs under: the soldier or skill that fired it.</summary>
    public GameObject? owner
    {
        get
        {
            if (_owner == null) _owner = _joxBullet?.parentShot?.shotCtrl?.transform.parent?.gameObject;
            return _owner;
        }
    }

    public override void StartShot() => _defaultDamage = damage;

    public void UpdateDamageDefault() => _defaultDamage = damage;

    public void UpdateDamageDefault(float damageRatio) => _defaultDamage = MathF.Truncate(_defaultDamage * damageRatio);

    public void ResetDamageToDefault() => SetDamage(_defaultDamage);

    public void StopHoming()
    {
        if (_joxBullet != null) _joxBullet.IsHoming = false;
    }

    protected override void OnDisable() => ignoreGameobjects.Clear();

    public virtual void OnTriggerEnter2D(Collider2D other)
    {
        if (!InFlight || ignoreGameobjects.Contains(other.gameObject)) return;
        var layer = other.gameObject.layer;
        if (layer == LayerContainer.layerEnemy.layerInt || layer == LayerContainer.layerBulletPlayerCollision.layerInt)
        {
            // a shield carries its own health: it takes the hit, and the enemy behind it is not reached
            if (EnemyHitLookup.Shield(other.gameObject) is { health: { } shield })
            {
                if (!shield.IsAlive()) return;
                BulletHits.HitEnemy(shield, _bulletPower);
                SpawnFx(_fxHitEnemy);
                StopHoming();
                CheckingAndReleaseBullet();
                return;
            }
            var enemy = EnemyHitLookup.Enemy(other.transform);
            if (enemy == null || ignoreGameobjects.Contains(enemy.gameObject) || enemy.enemyHealth is not { } health || !health.IsAlive()) return;
            onBeforeHitEnemy.Invoke(enemy);
            BulletHits.HitEnemy(health, _bulletPower);
            SetDamage(_defaultDamage);
            onAfterHitEnemy.Invoke(enemy);
            SpawnFx(_fxHitEnemy);
            StopHoming();
            CheckingAndReleaseBullet();
            return;
        }
        if (!FirstPlatformContact(layer, _fxHitGround)) return;
        onHitWall?.Invoke(transform.up, other.gameObject);
        CheckingAndReleaseBullet();
    }
}
