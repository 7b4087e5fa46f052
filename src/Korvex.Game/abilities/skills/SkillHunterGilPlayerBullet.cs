namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// A bullet of Gil's gun: where it bursts, on an enemy or a wall, it leaves a stunning blast from
/// "SkillPool"; the blast carries none of the bullet's damage.
/// </summary>
public sealed class SkillHunterGilPlayerBullet : Behaviour, ITriggerHandler2D
{
    public Transform? _skillHunterGilExplosion;
    private BulletPlayer? _bullet;
    private int _lastExplodeFrame = -1;

    protected override void Awake() => _bullet = GetComponent<BulletPlayer>();

    protected override void OnEnable()
    {
        if (_bullet is not null) _bullet.onAfterHitEnemy += OnHitEnemy;
    }

    protected override void OnDisable()
    {
        if (_bullet is not null) _bullet.onAfterHitEnemy -= OnHitEnemy;
    }

    private void OnHitEnemy(BaseEnemy enemy) => SpawnExplode();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.layer == LayerContainer.layerPlatform.layerInt) SpawnExplode();
    }

    /// <summary>One blast per frame at most: a wall and an enemy touched together burst once.</summary>
    public void SpawnExplode()
    {
        if (_skillHunterGilExplosion is null || _lastExplodeFrame == Time.frameCount) return;
        _lastExplodeFrame = Time.frameCount;
        PoolWrapper.Spawn(InGameConst.POOL_SKILL, _skillHunterGilExplosion, transform.position, Quaternion.Identity);
    }
}
