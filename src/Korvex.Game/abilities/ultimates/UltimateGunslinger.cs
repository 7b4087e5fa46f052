/*
 * Splits the work between a component on each bullet and one beside the player's gun, joined by
 * the static NextHeadshotNum. TrackGunslingerUltimate counts main-gun shots and draws a new slot
 * when a cycle of six is over. UltimateGunslinger compares its own shot's number with that slot as
 * the bullet starts, and strengthens the bullet on a match.
 */
namespace Korvex.Game.Abilities.Ultimates;

/// <summary>
/// Gunslinger ultimate on a bullet: in each cycle of six main-gun shots, the bullet of the drawn slot is a
/// sure headshot with extra damage.
/// </summary>
public class UltimateGunslinger : Behaviour
{
    public const int MaxBulletEachRound = 6;
    /// <summary>
    /// A whole factor despite its name: 1.5 takes a bullet of 20 to 30.
    /// </summary>
    public static float BulletDamageRatioIncrease;
    /// <summary>
    /// Shared by all bullets; -1 equals no remainder of a non-negative shot number, so nothing
    /// matches before the first draw.
    /// </summary>
    public static int NextHeadshotNum = -1;

    private BulletPlayer? _bulletPlayer;
    private JoxBullet? _joxBullet;
    public PlayerJoxTracking? playerJoxTracking;
    private JoxBaseShot? _joxBaseShot;
    public JoxshotTracking? shotTracking;
    private HitEffectGunslingerHeadshotBullet? _hitEffectHeadshotBullet;
    private static bool _logged;

    static UltimateGunslinger() => StaticReset.Register(() =>
    {
        BulletDamageRatioIncrease = 0f;
        NextHeadshotNum = -1;
        _logged = false;
    });

    protected override void Awake()
    {
        _bulletPlayer = GetComponent<BulletPlayer>();
        _joxBullet = GetComponent<JoxBullet>();
        if (_joxBullet is not null) _joxBullet.onStartShot += OnStartShot;
        _hitEffectHeadshotBullet = GetComponent<HitEffectGunslingerHeadshotBullet>() ?? gameObject.AddComponent<HitEffectGunslingerHeadshotBullet>();
    }

    protected override void OnDestroy()
    {
        if (_joxBullet is not null) _joxBullet.onStartShot -= OnStartShot;
    }

    private void OnStartShot()
    {
        _joxBaseShot = _joxBullet?.parentShot;
        // playerJoxTracking has to be assigned before the shot starts; without it or a record for
        // the parent shot, the bullet stays ordinary.
        if (_joxBaseShot is null || playerJoxTracking?.GetJoxshotTracking(_joxBaseShot) is not { } record) return;
        shotTracking = record;
        // With slot 4 drawn, shot numbers 4, 10 and 16 match, as long as the slot is not redrawn
        // between them.
        if (NextHeadshotNum != record.numShot % MaxBulletEachRound) return;
        if (_hitEffectHeadshotBullet is not null) _hitEffectHeadshotBullet.ChanceHeadshot = 1f;
        _bulletPlayer?.SetDamage(_bulletPlayer.damage * BulletDamageRatioIncrease);
        if (!_logged) UtilityActLog.First(ref _logged, PerkType.UltimateGunslinger, $"a sure headshot at {BulletDamageRatioIncrease:0.##}x damage");
    }
}

/// <summary>Draws the headshot slot of each cycle of six main-gun shots.</summary>
public class TrackGunslingerUltimate : Behaviour
{
    private PlayerJox? _playerJox;
    private int _indexCurrentShoot = -1;
    private JoxShotCtrl.ShotInfo? _entry;

    protected override void Start()
    {
        _playerJox = GetComponent<PlayerJox>();
        _entry = _playerJox?.JoxShotMain?.m_shotList.FirstOrDefault();
        if (_entry is not null)
        {
            // The entry may carry no event yet, and the listener needs one to attach to.
            _entry.onStartShot ??= new Korvex.Engine.UI.UIEvent();
            _entry.onStartShot.AddListener(OnMainShot);
        }
        UltimateGunslinger.NextHeadshotNum = RandomWrapper.Range(0, UltimateGunslinger.MaxBulletEachRound);
        _indexCurrentShoot = -1;
    }

    protected override void OnDestroy() => _entry?.onStartShot?.RemoveListener(OnMainShot);

    private void OnMainShot()
    {
        var was = _indexCurrentShoot;
        _indexCurrentShoot++;
        // Tests the index before the increment: starting from -1, the first six shots reach 5, and
        // the seventh redraws and becomes index 0 of the next cycle.
        if (was != UltimateGunslinger.MaxBulletEachRound - 1) return;
        UltimateGunslinger.NextHeadshotNum = RandomWrapper.Range(0, UltimateGunslinger.MaxBulletEachRound);
        _indexCurrentShoot = 0;
    }
}
