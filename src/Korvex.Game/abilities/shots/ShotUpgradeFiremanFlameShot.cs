/*
 * Grows player bullets in flight: a BulletGrowth is started with a start scale, ratio and
 * duration, stepped once a frame, and stopped when the bullet is disabled, with the start scale
 * put back. The flame component starts it at each enable. The strong component waits for its
 * JoxBullet's start-shot event, looks up the volley count for the firing pattern, and grows and
 * strengthens only bullets of volleys that divide evenly.
 */
namespace Korvex.Game.Abilities.Shots;

/// <summary>Flame shot: each bullet starts at half its growth and grows to a multiple of its start scale over three seconds.</summary>
public class ShotUpgradeFiremanFlameShot : Behaviour
{
    public const float DURATIONSCALE = 3.0f;

    [SerializeField] private Vector3 _startScale = Vector3.One;
    [SerializeField] private float _scaleRatio = 2f;
    private BulletGrowth tweener;
    private bool _logged;

    public Vector3 startScale => _startScale;
    public float scaleRatio => _scaleRatio;

    public void SetStartScale(Vector3 value) => _startScale = value;
    public void SetScaleRatio(float value) => _scaleRatio = value;

    protected override void OnEnable()
    {
        tweener.Grow(transform, _startScale, _scaleRatio, DURATIONSCALE);
        if (_logged) return;
        _logged = true;
        // The check stands outside the call because the interpolated text is an argument and would
        // otherwise be built before Acted could turn it away.
        if (ShotActLog.IsArmed(PerkType.ShotUpgradeEngineerFlameShot)) ShotActLog.Acted(PerkType.ShotUpgradeEngineerFlameShot, $"a bullet grows to {_scaleRatio:0.#} times its size");
    }

    protected override void Update() => tweener.Step(transform, Time.deltaTime);

    protected override void OnDisable()
    {
        tweener.Stop();
        // A bullet can be disabled mid-growth, so its scale is put back by hand.
        transform.localScale = _startScale;
    }
}

/// <summary>
/// Strong shot: every n-th volley of a main-gun entry fires bullets that deal a multiple of their damage
/// on their first hit and grow as flame bullets do.
/// </summary>
public class ShotUpgradeFiremanStrongShot : ShotUpgrade
{
    public const float DURATIONSCALE = 3.0f;

    private static int _activeEachNumShot = 5;
    private static float _damageRatioChange = 3f;

    /// <summary>
    /// Both figures are shared by all bullets; the reset repeats their initial values, so change
    /// them in both places.
    /// </summary>
    static ShotUpgradeFiremanStrongShot() => StaticReset.Register(() =>
    {
        _activeEachNumShot = 5;
        _damageRatioChange = 3f;
    });

    [SerializeField] private float _scaleRatio = 3f;
    [SerializeField] public PlayerJoxTracking? playerJoxTracking;
    [SerializeField] private Vector3 _startScale = Vector3.One;
    private bool _isScale;
    private BulletGrowth tweener;

    public static int activeEachNumShot => _activeEachNumShot;
    public static float damageRatioChange => _damageRatioChange;
    public float scaleRatio => _scaleRatio;
    public Vector3 startScale => _startScale;
    public bool IsScale => _isScale;

    /// <summary>Every how many volleys one is strong; below 1 it is every volley (a count of 0 would divide by zero).</summary>
    public static void SetActiveEachNumShot(int value) => _activeEachNumShot = Math.Max(1, value);
    public static void SetDamageRatioChange(float value) => _damageRatioChange = value;
    public void SetScaleRatio(float value) => _scaleRatio = value;
    public void SetStartScale(Vector3 value) => _startScale = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (GetComponent<JoxBullet>() is { } jox) jox.onStartShot += OnStartShot;
    }

    public void OnStartShot()
    {
        // Cleared first because the returns below leave it so: a reused bullet that is not strong
        // this time must be skipped by Update and OnDisable.
        _isScale = false;
        if (_bulletPlayer is null || playerJoxTracking is null || _bulletPlayer.joxBullet?.m_parentBaseShot is not { } pattern) return;
        if (playerJoxTracking.GetJoxshotTracking(pattern) is not { } record) return;
        // With 5, volley counts 5 and 10 leave remainder 0 and are strong, while 7 leaves 2 and
        // stops here.
        if (record.numShot % Math.Max(1, _activeEachNumShot) != 0) return;
        _isScale = true;
        _bulletPlayer.UpdateDamage(_damageRatioChange);
        tweener.Grow(transform, _startScale, _scaleRatio, DURATIONSCALE);
        if (ShotActLog.IsArmed(PerkType.ShotUpgradeEngineerStrongShot)) ShotActLog.Acted(PerkType.ShotUpgradeEngineerStrongShot, $"volley {record.numShot} was strong: {_damageRatioChange:0.#} times the damage");
    }

    protected override void Update()
    {
        if (_isScale) tweener.Step(transform, Time.deltaTime);
    }

    protected override void OnDisable()
    {
        // A bullet that did not grow on this flight keeps its scale untouched.
        if (!_isScale) return;
        tweener.Stop();
        transform.localScale = _startScale;
        _isScale = false;
    }
}
