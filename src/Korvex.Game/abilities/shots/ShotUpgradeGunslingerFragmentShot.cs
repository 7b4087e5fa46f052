/*
 * Fires a weaker extra bullet whenever the carrying bullet is about to hit an enemy or meets a
 * wall. InitFragmentBullet has to run first to fill the static template that all bullets share;
 * without it nothing is fired. The two handlers bound in OnCreate each work out a position and two
 * candidate directions, and ActiveFragmentShot picks one, fires the template through the bullet's
 * own pattern and lowers the new bullet's damage.
 */
namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// Fragment shot: every enemy contact and every wall the bullet meets splits off a half-size fragment
/// to one side or the other at a share of the pattern's damage; a fragment born on an enemy spares it.
/// </summary>
public class ShotUpgradeGunslingerFragmentShot : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _beforeHitEnemyHandler;
    public ShotUpgradeGunslingerFragmentShot() => _beforeHitEnemyHandler = BeforeHitEnemy;

    public const float BOUNCE_RAYCAST_LENGTH = 2.0f;

    private static GameObject? _gunslingerBullet;
    private static float _damageRatio = 0.5f;

    static ShotUpgradeGunslingerFragmentShot() => StaticReset.Register(() =>
    {
        // Drops the template too, so no fragments fly after a reset until InitFragmentBullet runs
        // again.
        _gunslingerBullet = null;
        _damageRatio = 0.5f;
    });

    [SerializeField] private int _rotateAngleWhenHit = 45;

    public static GameObject? gunslingerBullet => _gunslingerBullet;
    public static float damageRatio => _damageRatio;
    public int rotateAngleWhenHit => _rotateAngleWhenHit;

    public static void SetDamageRatio(float value) => _damageRatio = value;

    public void SetRotateAngleWhenHit(int value) => _rotateAngleWhenHit = value;

    /// <summary>Builds the fragment template from the soldier's bullet without perks.</summary>
    public static void InitFragmentBullet()
    {
        if (BulletWithoutPerk() is not { } source)
        {
            Debug.LogWarning("Fragment shot: the soldier has no bullet without perks; no fragments will fly");
            return;
        }
        InitFragmentBullet(source);
    }

    public static void InitFragmentBullet(GameObject source)
    {
        var copy = Instantiate(source, Vector3.Zero, 0f, source.transform.parent);
        copy.name = source.name + " (fragment)";
        copy.AddComponent<FragmentShotClone>();
        // The copy serves only as a template, so it is kept inactive and does not act as a bullet
        // itself.
        copy.SetActive(false);
        _gunslingerBullet = copy;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is null) return;
        _bulletPlayer.onBeforeHitEnemy += _beforeHitEnemyHandler;
        _bulletPlayer.onHitWall += HitWall;
    }

    public virtual void BeforeHitEnemy(BaseEnemy enemy)
    {
        // With an angle of 45, a bullet flying straight up (0, 1) offers (-0.71, 0.71) and (0.71,
        // 0.71).
        var up = BulletHeading.Flat(transform.up);
        ActiveFragmentShot(enemy.EnemyCore().position, Rotate(up, _rotateAngleWhenHit), Rotate(up, -_rotateAngleWhenHit), enemy.gameObject);
    }

    public virtual void HitWall(Vector3 direction, GameObject wall)
    {
        // Starts the ray behind the bullet, which may already touch the wall, so that it can still
        // meet the surface and give a point and normal.
        var from = transform.position - direction;
        var hit = Physics2D.Raycast(new Vector2(from.X, from.Y), new Vector2(direction.X, direction.Y), BOUNCE_RAYCAST_LENGTH, BulletBouncing.PlatformMask);
        if (!hit) return;
        // The angles are taken from the wall's normal, not the flight, so the fragment heads away
        // from the surface.
        ActiveFragmentShot(new Vector3(hit.point, 0f), Rotate(hit.normal, _rotateAngleWhenHit), Rotate(hit.normal, -_rotateAngleWhenHit), null);
    }

    public void ActiveFragmentShot(Vector3 position, Vector2 dir0, Vector2 dir1, GameObject? ignoreObject)
    {
        // Drawn before the checks below, so a random number is used up even when no fragment
        // flies.
        var direction = RandomWrapper.Range(0, 2) == 1 ? dir1 : dir0;
        // A zero direction has to stop here, as normalizing it would give NaN coordinates.
        if (_gunslingerBullet is null || _bulletPlayer?.joxBullet?.m_parentBaseShot is not { } pattern || direction.LengthSquared() == 0f) return;
        var n = Vector2.Normalize(direction);
        var at = position + new Vector3(n * _bulletPlayer.offsetYBox, 0f);
        if (pattern.Shot(_gunslingerBullet, at, direction)?.GetComponent<BulletPlayer>() is not { } fragment) return;
        // The fraction is cut off, not rounded: 25 damage at a ratio of 0.5 becomes 12, and 1
        // becomes 0. UpdateDamageDefault follows so that the lowered value also becomes the
        // fragment's default.
        fragment.SetDamage(MathF.Truncate(fragment.damage * _damageRatio));
        fragment.UpdateDamageDefault();
        // The fragment starts from this enemy's core and could otherwise hit it at once.
        if (ignoreObject is not null) fragment.ignoreGameobjects.Add(ignoreObject);
        if (ShotActLog.IsArmed(PerkType.ShotUpgradeGunslingerFragmentShot)) ShotActLog.Acted(PerkType.ShotUpgradeGunslingerFragmentShot, $"a fragment split off at {fragment.damage:0} damage");
    }

    /// <summary>Turns a direction about the screen axis, counter-clockwise for positive degrees.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
