using System.Numerics;
using Korvex.Engine.Core;
namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// Ricochet shot: a hit sends new perk-free bullets from the hit enemy to the nearest other counted
/// enemies within <see cref="MAX_DISTANCE"/>, nearest first, at a share of the pattern's damage.
/// </summary>
public class ShotUpgradeGunslingerRicochetShot : ShotUpgrade
{
    public const float MAX_DISTANCE = 6.0f;

    [SerializeField] private float _damageRatio = 0.5f;
    [SerializeField] private int _numEnemyBounce = 1;

    public float damageRatio => _damageRatio;
    public int numEnemyBounce => _numEnemyBounce;

    public void SetDamageRatio(float value) => _damageRatio = value;
    public void SetNumEnemyBounce(int value) => _numEnemyBounce = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += AfterHitEnemy;
    }

    public virtual void AfterHitEnemy(BaseEnemy enemy)
    {
        if (!Level.HasInstance || BulletWithoutPerk() is not { } template || _bulletPlayer?.joxBullet?.m_parentBaseShot is not { } pattern) return;
        var from = enemy.EnemyCore().position;
        foreach (var target in Level.Instance.GetEnemyNearly(enemy, _numEnemyBounce, MAX_DISTANCE))
        {
            var to = target.EnemyCore().position - from;
            if (pattern.Shot(template, from, new Vector2(to.X, to.Y))?.GetComponent<BulletPlayer>() is not { } bullet) continue;
            bullet.SetDamage(MathF.Truncate(bullet.damage * _damageRatio));
            bullet.UpdateDamageDefault();
            bullet.ignoreGameobjects.Add(enemy.gameObject);
            if (ShotActLog.IsArmed(PerkType.ShotUpgradeGunslingerRicochetShot)) ShotActLog.Acted(PerkType.ShotUpgradeGunslingerRicochetShot, $"a hit ricocheted to the nearest enemy at {bullet.damage:0} damage");
        }
    }
}
