/*
 * Shoot copies the timings into the kept waits, ties the barrels' parents to the skeleton and
 * starts the Volleys coroutine, which repeats lay, aim and launch until StopShoot or deactivation.
 * Spawn puts each rocket in the shared bullet list, and the rocket takes itself out through
 * OnDespawn when it is released. Spine and SetDamage belong before Shoot: without a spine the
 * barrels are not bound, and without a figure the rockets carry zero damage.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// Leon's launcher: each volley lays a fan of slow rockets from both barrels in random line order, aims
/// them all at the enemy current at that moment and launches them fast; a volley cycle spreads the DPS
/// over its rockets.
/// </summary>
public sealed class SkillSWATLeonGun : Behaviour, ISkillGun
{
    public Transform? _prefabBullet;
    public Transform[] _guns = [];
    public ParticleSystem?[] _gunFires = [];
    private readonly List<SkillSWATLeonPlayerBullet> _bullets = new();
    private readonly string[] _boneNames = ["Skill_GunBarrel", "Skill_GunBarrel2"];
    public float _angleBetween = 10f;
    public int _numberLines = 5;
    public float _speed = 7.5f;
    public float _speedLaunch = 30f;
    public float _delayBetweenBullet = 0.05f;
    public float _setTargetDelay = 0.25f;
    public float _setTargetDuration = 0.1f;
    public float _nextShootTimeDelay = 0.8f;
    private long _dps;
    // kept with the gun and set at each start: the skill starts mid-fight
    private readonly WaitForSeconds _delayBetweenBulletInSeconds = new(0f), _setTargetDelayInSeconds = new(0f),
        _setTargetDurationInSeconds = new(0f), _nextShootTimeDelayInSeconds = new(0f);
    private Coroutine? _coroutineShoot;
    private int[] _lines = [];
    /// <summary>
    /// One delegate shared by the rockets, so a spawn does not allocate a new one.
    /// </summary>
    private readonly Action<SkillSWATLeonPlayerBullet> _removeBullet;

    public SkillSWATLeonGun() => _removeBullet = b => _bullets.Remove(b);

    public CharacterSpine? Spine { get; set; }
    public CheckAutoAimTarget? AutoAim { get; set; }
    public IReadOnlyList<SkillSWATLeonPlayerBullet> Bullets => _bullets;
    public long DPS => _dps;

    public Transform GetTransformGun() => transform;

    public void SetDamage(long dps) => _dps = dps;

    /// <summary>The damage of one rocket: the DPS over the rockets of one volley cycle.</summary>
    public long RocketDamage()
    {
        // With 5 lines and 2 barrels n is 10 and the time is 0.25 + 0.1 + 0.8 + 0.05 * 10 = 1.65
        // s, so a DPS of 1010 gives 166 per rocket, the fraction cut off. No lines or no barrels
        // give 0 instead of a division by zero.
        var n = _numberLines * _guns.Length;
        if (n == 0) return 0;
        return (long)(_dps / (n / (_setTargetDelay + _setTargetDuration + _nextShootTimeDelay + _delayBetweenBullet * n)));
    }

    /// <summary>The fan's first line angle; the lines follow every <see cref="_angleBetween"/> degrees.</summary>
    public float FirstAngle() => -_angleBetween * (_numberLines / 2 - 0.5f);

    public void Shoot()
    {
        _delayBetweenBulletInSeconds.seconds = _delayBetweenBullet;
        _setTargetDelayInSeconds.seconds = _setTargetDelay;
        _setTargetDurationInSeconds.seconds = _setTargetDuration;
        _nextShootTimeDelayInSeconds.seconds = _nextShootTimeDelay;
        // Stops at the shorter array, so a barrel without a bone name stays unbound.
        for (var i = 0; i < _guns.Length && i < _boneNames.Length; i++)
            if (_guns[i].parent is { } p) SkillSoldierAnchors.BindToBone(p, Spine, _boneNames[i]);
        if (!isActiveAndEnabled) return;
        // A second call restarts the cycle instead of running two side by side.
        if (_coroutineShoot is not null) StopCoroutine(_coroutineShoot);
        _coroutineShoot = StartCoroutine(Volleys());
    }

    public void StopShoot()
    {
        // The coroutine stopped below can no longer speed these up, so slow rockets would
        // otherwise crawl on.
        foreach (var b in _bullets) b.Speed = _speedLaunch;
        if (_coroutineShoot is not null) StopCoroutine(_coroutineShoot);
        _coroutineShoot = null;
    }

    /// <summary>
    /// With 5 lines the fan takes about 0.25 s, the aim follows at 0.5 s and the launch at 0.6 s.
    /// </summary>
    private IEnumerator Volleys()
    {
        while (isActiveAndEnabled)
        {
            // the fan, laid line by line in random order
            var first = FirstAngle();
            if (_lines.Length != _numberLines) _lines = new int[_numberLines];
            for (var i = 0; i < _numberLines; i++) _lines[i] = i;
            // A Fisher-Yates shuffle: each line index stays in the array exactly once, so no angle
            // is skipped or doubled.
            for (var i = _numberLines - 1; i > 0; i--)
            {
                var j = RandomWrapper.Range(0, i + 1);
                (_lines[i], _lines[j]) = (_lines[j], _lines[i]);
            }
            foreach (var k in _lines)
            {
                for (var j = 0; j < _guns.Length; j++)
                {
                    Spawn(_guns[j], first + _angleBetween * k);
                    if (j < _gunFires.Length && _gunFires[j] is { } fire) fire.Play();
                }
                yield return _delayBetweenBulletInSeconds;
            }
            yield return _setTargetDelayInSeconds;
            if (AutoAim?.currentEnemy is { } enemy && enemy && enemy.gameObject.activeInHierarchy)
            {
                var core = enemy.EnemyCore();
                // The list also holds rockets of earlier volleys still in flight, so they turn to
                // this enemy too; with no enemy, nothing is re-aimed.
                foreach (var b in _bullets) b.SetHomingTarget(core);
            }
            yield return _setTargetDurationInSeconds;
            foreach (var b in _bullets) b.Speed = _speedLaunch;
            yield return _nextShootTimeDelayInSeconds;
        }
    }

    private void Spawn(Transform barrel, float angle)
    {
        if (_prefabBullet is null || PoolWrapper.Spawn(InGameConst.POOL_SKILL, _prefabBullet, barrel.position, Quaternion.Identity)?.GetComponent<SkillSWATLeonPlayerBullet>() is not { } b) return;
        BulletHeading.SetUp(b.transform, BulletHeading.Flat(barrel.up));
        // Added to the heading set just above, so the fan turns with the barrel.
        b.transform.eulerZ += angle;
        AudioManager.PlaySound("Sound_Character_SWAT_skill_rocket");
        b.SetDamage(RocketDamage());
        b.Speed = _speed;
        // Set at each spawn, because a rocket clears its callback when it is released.
        b.OnDespawn = _removeBullet;
        _bullets.Add(b);
    }
}
