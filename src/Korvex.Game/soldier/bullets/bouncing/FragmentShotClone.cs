namespace Korvex.Game.Soldier.Bullets.Bouncing;

/// <summary>
/// The soldier's fragment: half the size of its template from birth, it bounces off walls, halving again
/// and losing a share of its first damage at each bounce, and dies once its damage drops below one point.
/// </summary>
public class FragmentShotClone : BulletBouncing, ITriggerHandler2D
{
    public const float SCALE_CHANGE_PER_HIT = 0.5f;

    private static float _damageRatioDecreaseWhenHitWall = 0.25f;

    static FragmentShotClone() => StaticReset.Register(() => _damageRatioDecreaseWhenHitWall = 0.25f);

    /// <summary>The share of the first damage lost at every bounce; the fragment perk sets it for all fragments.</summary>
    public static float damageRatioDecreaseWhenHitWall
    {
        get => _damageRatioDecreaseWhenHitWall;
        set => _damageRatioDecreaseWhenHitWall = value;
    }

    protected Vector3 _defaultLocalScale = Vector3.One;
    protected BulletPlayer? _bulletPlayer;
    protected int _frameCountOnEnable = -1;

    public BulletPlayer? bulletPlayer => _bulletPlayer;

    protected override void OnCreate()
    {
        base.OnCreate();
        _bulletPlayer = GetComponent<BulletPlayer>();
        _defaultLocalScale = transform.localScale;
        // at creation, not first run: a fragment may meet a wall in the frame it is born
        if (_bulletPlayer is not null) _bulletPlayer.onHitWall += HitWall;
    }


    protected override void OnEnableHook()
    {
        ChangeScaleOnHit();
        _frameCountOnEnable = Time.frameCount;
    }

    protected override void OnDisable() => ResetScale();

    public void ChangeScaleOnHit() => transform.localScale *= SCALE_CHANGE_PER_HIT;

    public void ResetScale() => transform.localScale = _defaultLocalScale;

    public override void HitWall(Vector3 dir, GameObject wall)
    {
        if (_bulletPlayer is null) return;
        // born inside a wall: neither a bounce nor a loss
        if (Time.frameCount == _frameCountOnEnable)
        {
            _bulletPlayer.isReleaseOnHit = false;
            return;
        }
        base.HitWall(dir, wall);
        ChangeScaleOnHit();
        _bulletPlayer.DecreaseDamageByMaxDamage(_damageRatioDecreaseWhenHitWall);
        _bulletPlayer.UpdateDamageDefault();
        _bulletPlayer.isReleaseOnHit = _bulletPlayer.damage < 1f;
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (_bulletPlayer is null) return;
        _bulletPlayer.ignoreGameobjects.Remove(other.gameObject);
    }
}
