using Korvex.Engine.Core;
using Korvex.Engine.Physics;

namespace Korvex.Game.Soldier.Bullets;

/// <summary>An enemy's bullet: the soldier takes its damage unless invulnerable; a platform stops it.</summary>
public class BulletEnemy : BulletBase, ITriggerHandler2D
{
    protected int _targetLayer;
    public Action? onAfterHitPlayer;
    private int _currentFrameTriggerWall = -1;

    protected override void OnEnable()
    {
        base.OnEnable();
        _targetLayer = LayerContainer.layerPlayer.layerInt;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!InFlight) return;
        var layer = other.gameObject.layer;
        if (layer == _targetLayer)
        {
            var health = other.GetComponentInParent<CharacterHealth>();
            if (health == null || health.Invulnerable || health.PostDamageInvulnerable || health.TemporarilyInvulnerable) return;
            BulletHits.HitCharacter(health, _bulletPower);
            onAfterHitPlayer?.Invoke();
            CheckingAndReleaseBullet();
            return;
        }
        if (_currentFrameTriggerWall == Time.frameCount || layer != LayerContainer.layerPlatform.layerInt) return;
        _currentFrameTriggerWall = Time.frameCount;
        CheckingAndReleaseBullet();
    }
}
