using Korvex.Engine.Core;
using Korvex.Engine.Physics;

namespace Korvex.Game.Soldier.Bullets;

/// <summary>The soldier's bullet: an enemy hit box takes its damage; a platform stops it.</summary>
public class BulletPlayer : BulletBase, ITriggerHandler2D
{
    protected float _defaultDamage;
    public Action<BaseEnemy>? onBeforeHitEnemy;
    public Action<BaseEnemy>? onAfterHitEnemy;
    private int _currentFrameTriggerWall = -1;

    public override void StartShot() => _defaultDamage = damage;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!InFlight) return;
        var layer = other.gameObject.layer;
        if (layer == LayerContainer.layerEnemy.layerInt || layer == LayerContainer.layerBulletPlayerCollision.layerInt)
        {
            var enemy = other.GetComponentInParent<BaseEnemy>();
            if (enemy == null || enemy.enemyHealth is not { } health || !health.IsAlive()) return;
            onBeforeHitEnemy?.Invoke(enemy);
            BulletHits.HitEnemy(health, _bulletPower);
            SetDamage(_defaultDamage);
            onAfterHitEnemy?.Invoke(enemy);
            if (_joxBullet != null) _joxBullet.IsHoming = false;
            CheckingAndReleaseBullet();
            return;
        }
        if (_currentFrameTriggerWall == Time.frameCount || layer != LayerContainer.layerPlatform.layerInt) return;
        _currentFrameTriggerWall = Time.frameCount;
        CheckingAndReleaseBullet();
    }
}
