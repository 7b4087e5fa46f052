namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// Ricochet shot: a hit sends new perk-free bullets from the hit enemy to the nearest other counted
/// enemies within <see cref="MAX_DISTANCE"/>, nearest first, at a share of the pattern's damage.
/// </summary>
public class ShotUpgradeGunslingerRicochetShot : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _afterHitEnemyHandler;
    public ShotUpgradeGunslingerRicochetShot() => _afterHitEnemyHandler = AfterHitEnemy;

    public const float MAX_DISTANCE = 6.0f;

    [SerializeField] private float _damageRatio = 0.5f;
    [SerializeField] private int _numEnemyBounce = 1;

    public float damageRatio => _damageRatio;
    public int numEnemyBounce => _numEnemyBounce;

    // the level's nearest-enemies query, without its lists: every hit of every bullet asks it
    private static readonly BaseEnemy?[] Targets = new BaseEnemy?[8];
    private static readonly float[] TargetDistances = new float[8];

    public void SetDamageRatio(float value) => _damageRatio = value;
    public void SetNumEnemyBounce(int value) => _numEnemyBounce = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += _afterHitEnemyHandler;
    }

    public virtual void AfterHitEnemy(BaseEnemy enemy)
    {
        if (!Level.HasInstance || BulletWithoutPerk() is not { } template || _bulletPlayer?.joxBullet?.m_parentBaseShot is not { } pattern) return;
        var from = enemy.EnemyCore().position;
        var count = Nearest(Level.Instance.ListEnemies, enemy, _numEnemyBounce, MAX_DISTANCE, Targets);
        for (var i = 0; i < count; i++)
        {
            var target = Targets[i]!;
            var to = target.EnemyCore().position - from;
            if (pattern.Shot(template, from, new Vector2(to.X, to.Y))?.GetComponent<BulletPlayer>() is not { } bullet) continue;
            bullet.SetDamage(MathF.Truncate(bullet.damage * _damageRatio));
            bullet.UpdateDamageDefault();
            bullet.ignoreGameobjects.Add(enemy.gameObject);
            if (ShotActLog.IsArmed(PerkType.ShotUpgradeGunslingerRicochetShot)) ShotActLog.Acted(PerkType.ShotUpgradeGunslingerRicochetShot, $"a hit ricocheted to the nearest enemy at {bullet.damage:0} damage");
        }
    }

    /// <summary>
    /// Up to <paramref name="count"/> other counted enemies no farther than <paramref name="maxDistance"/> from
    /// <paramref name="enemy"/>, nearest first (ties in list order), written into <paramref name="into"/>.
    /// </summary>
    public static int Nearest(List<BaseEnemy> enemies, BaseEnemy enemy, int count, float maxDistance, BaseEnemy?[] into)
    {
        count = Math.Clamp(count, 0, into.Length);
        var from = enemy.transform.position;
        var found = 0;
        foreach (var e in enemies)
        {
            if (e == null || !e.isCountInTurn || ReferenceEquals(e, enemy)) continue;
            var d = Vector3.Distance(from, e.transform.position);
            if (d > maxDistance) continue;
            var at = found;
            while (at > 0 && TargetDistances[at - 1] > d) at--;
            if (at >= count) continue;
            for (var k = Math.Min(found, count - 1); k > at; k--)
            {
                into[k] = into[k - 1];
                TargetDistances[k] = TargetDistances[k - 1];
            }
            into[at] = e;
            TargetDistances[at] = d;
            if (found < count) found++;
        }
        return found;
    }
}
