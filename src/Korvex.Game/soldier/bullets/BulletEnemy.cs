/*
 * Resolves an enemy bullet's contacts against one target layer, which starts as the player's and
 * can be switched in flight. ChangeTarGetToEnemy changes both the target layer and the object's
 * own layer, because the latter decides which colliders the physics reports. OnEnable undoes the
 * switch, so a reused bullet starts out hostile to the player again.
 */
namespace Korvex.Game.Soldier.Bullets;

/// <summary>
/// An enemy's bullet: the soldier takes its damage unless invulnerable; a platform stops it once per
/// frame. The reflecting shield turns it against enemies until it goes back to the pool.
/// </summary>
public class BulletEnemy : BulletBase, ITriggerHandler2D
{
    private bool _isChangeLayer;
    public ParticleSystem? _fxHitGround;
    public ParticleSystem? _fxHitPlayer;
    protected int _targetLayer = -1;
    public Action? onAfterHitPlayer;
    public Action<Vector3, GameObject>? onHitWall;
    public Action? onChangeTargetToEnemy;
    [NonSerialized] public UIEvent OnHitWallEvent = new();

    public bool IsChangeLayer => _isChangeLayer;
    public int TargetLayer => _targetLayer;

    protected override void OnEnable()
    {
        base.OnEnable();
        CheckAndResetLayer();
    }

    protected override void Start() => _targetLayer = LayerContainer.layerPlayer.layerInt;

    public void ChangeTarGetToEnemy()
    {
        _isChangeLayer = true;
        _targetLayer = LayerContainer.layerEnemy.layerInt;
        gameObject.layer = LayerContainer.layerPlayerBullet.layerInt;
        onChangeTargetToEnemy?.Invoke();
    }

    public void CheckAndResetLayer()
    {
        if (!_isChangeLayer) return;
        _isChangeLayer = false;
        _targetLayer = LayerContainer.layerPlayer.layerInt;
        gameObject.layer = LayerContainer.layerEnemyBullet.layerInt;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!InFlight) return;
        // A contact can arrive before Start has filled in the target layer.
        if (_targetLayer < 0) _targetLayer = LayerContainer.layerPlayer.layerInt;
        var layer = other.gameObject.layer;
        if (layer == _targetLayer)
        {
            var health = other.GetComponentInParent<CharacterHealth>();
            // An invulnerable target does not use up the bullet: it flies on with no effect or
            // callback.
            if (health == null || health.Invulnerable || health.PostDamageInvulnerable || health.TemporarilyInvulnerable) return;
            SpawnFx(_fxHitPlayer);
            BulletHits.HitCharacter(health, _bulletPower);
            // Callbacks run before the release, so a handler can clear isReleaseOnHit to keep the
            // bullet through this hit; CheckingAndReleaseBullet then sets the flag back to true.
            onAfterHitPlayer?.Invoke();
            CheckingAndReleaseBullet();
            return;
        }
        if (!FirstPlatformContact(layer, _fxHitGround)) return;
        onHitWall?.Invoke(transform.up, other.gameObject);
        OnHitWallEvent.Invoke();
        CheckingAndReleaseBullet();
    }
}
