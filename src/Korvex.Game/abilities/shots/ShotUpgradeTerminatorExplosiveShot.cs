namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// Explosive shot: the bullet's first contact in a flight, enemy or wall, sets off a blast at a share
/// of its damage; the enemy it hit is spared by the blast.
/// </summary>
public class ShotUpgradeTerminatorExplosiveShot : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _afterHitEnemyHandler;
    private readonly Action<Vector3, GameObject> _hitWallHandler;

    public ShotUpgradeTerminatorExplosiveShot()
    {
        _afterHitEnemyHandler = AfterHitEnemy;
        _hitWallHandler = HitWall;
    }

    [SerializeField] private float _damageRatio = 0.5f;
    [SerializeField] private Vector2 _scaleExplosive;
    private bool _isExplo;

    public float damageRatio => _damageRatio;
    public Vector2 scaleExplosive => _scaleExplosive;
    public bool IsExplo => _isExplo;

    public void SetDamageRatio(float value) => _damageRatio = value;
    public void SetScaleExplosive(Vector2 value) => _scaleExplosive = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is null) return;
        _bulletPlayer.onAfterHitEnemy += _afterHitEnemyHandler;
        _bulletPlayer.onHitWall += _hitWallHandler;
    }

    protected override void OnEnable() => _isExplo = false;

    public virtual void HitWall(Vector3 direction, GameObject wall) => ActiveExplosive(null);

    public virtual void AfterHitEnemy(BaseEnemy enemy) => ActiveExplosive(enemy.gameObject);

    public void ActiveExplosive(GameObject? ignoreObject)
    {
        if (_isExplo) return;
        _isExplo = true;
        if (PerkItemContainer.Instance?.GetExplosiveShot(transform.position) is not { } blast) return;
        blast.damage = MathF.Truncate((_bulletPlayer?.damage ?? 0f) * _damageRatio);
        // the depth scale stays 1: the blast is flat and a zero would only collapse its transform
        blast.transform.localScale = new Vector3(_scaleExplosive.X, _scaleExplosive.Y, 1f);
        if (ignoreObject is not null) blast.listGameobjectIgnore.Add(ignoreObject);
        if (ShotActLog.IsArmed(PerkType.ShotUpgradeTerminatorExplosiveShot)) ShotActLog.Acted(PerkType.ShotUpgradeTerminatorExplosiveShot, $"a bullet exploded for {blast.damage:0} damage");
    }
}
