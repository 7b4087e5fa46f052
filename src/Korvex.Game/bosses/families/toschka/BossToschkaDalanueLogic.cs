namespace Korvex.Game.Bosses.Families.Toschka;

/// <summary>
/// ToschkaDalanue: a tower of four parts fought from the top down. F4 aims a laser at the soldier, F3 swings
/// two guns up and down while they fire, F2 and F1 fire patterns. The wiring's health thresholds call
/// EndP1..EndP3: each blows up the top part and moves the hit box and aim point down to the next; the boss
/// stays invulnerable until the next part's brain lets it be hit.
/// </summary>
public class BossToschkaDalanueLogic : BaseGroundBossLogic
{
    public float _angleRotateUpDownF3 = 30f;
    public float _timeRotateUpDownF3Min = 2f, _timeRotateUpDownF3Max = 4f;
    public float _timeShootLaserF4 = 2f;
    public float _timeAimGunF4 = 2f;
    public Transform? _gunLRotateF3, _gunRRotateF3;
    public BoxCollider2D? _boxColliderTarget;
    public BossToschkaDalanueSpine? _bossSpine;
    public JoxShotCtrl? _joxF3L, _joxF3R, _joxF2, _joxF1;
    public GameObject? _laserWarning, _laser;
    /// <summary>The F4 gun the warning beam and the beam hang from: it points at the aim bone.</summary>
    public Transform? _laserPivot;
    public Transform? _fxStartExplosion, _fxBigExplosion, _fxFlashScreen;
    public Transform? _midExplosion;
    public string sound_laserCharge = "Sound_Boss_Toschka_Charge";
    public string sound_laserShoot = "Sound_Boss_Toschka_Attack_Laser_shot_2";
    public string sound_JoxShoot = "Sound_Boss_Toschka_JoxAttack";
    public string sound_JoxDropBomb = "Sound_Boss_Toschka_Attack_Firework";

    public const string SoundPhaseChange = "Sound_Others_Explosion_bossphase2";
    public const float WarningTime = 0.7f, AfterWarningTime = 0.3f;

    /// <summary>Aim point and hit box (y offset, y size) of F3, F2, F1: the parts under the destroyed one.</summary>
    public static readonly (Vector3 aim, float offsetY, float sizeY)[] NextParts =
    [
        (new Vector3(0f, 2.3f, 0f), 4.259877f, 1.732396f),
        (new Vector3(0f, 1.2f, 0f), 2.434899f, 1.274177f),
        (new Vector3(0f, 0.5f, 0f), 0.7679279f, 1.763999f),
    ];

    private Coroutine? _IERotateGunLF3, _IERotateGunRF3, _IELaserFollowBone;
    // the lock-on and the laser, kept and run again at each shot: an iterator and a handle a shot were garbage mid-fight
    private readonly SteppedRoutine _aimAndShootLaser, _shootLaser;
    private float _laserTime;
    private EnemyAim? _enemyAim;
    private readonly GameTimeWait _waitWarning = new(), _waitLaser = new(), _waitAim = new(), _waitAfterWarning = new();

    public EnemyAim? Aim => _enemyAim;

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        _bossSpine ??= GetComponent<BossToschkaDalanueSpine>();
        _boxColliderTarget ??= GetComponent<BoxCollider2D>();
        ChangeAIBrain(0, 0f);
        EnableHealthInvulnerability(true);
        _enemyAim = GetComponentInChildren<EnemyAim>(true);
        Restart(ref _IELaserFollowBone, LaserFollowBone());
    }

    public void EnableHealthInvulnerability(bool enable)
    {
        if (enemyHealth is not null) enemyHealth.Invulnerable = enable;
    }

    [EnemyAction("Boss/EndP1")]
    public void EndP1()
    {
        PartDestroyed(0);
        StopAllCoroutines();
        _IERotateGunLF3 = _IERotateGunRF3 = _IELaserFollowBone = null;
        StopLockOnAndShootLaser();
        _bossSpine?.PlayAnimF4Die();
        _enemyAim?.StopAim(false);
    }

    [EnemyAction("Boss/EndP2")]
    public void EndP2()
    {
        PartDestroyed(1);
        _bossSpine?.PlayAnimF3Die();
        StopShootJoxF3();
        StopRotateGunsF3();
    }

    [EnemyAction("Boss/EndP3")]
    public void EndP3()
    {
        PartDestroyed(2);
        _bossSpine?.PlayAnimF2Die();
        StopShootJoxF2();
    }

    private void PartDestroyed(int index)
    {
        EnableHealthInvulnerability(true);
        BossDeath.Fx(_midExplosion, EnemyCore().position);
        CameraController()?.Shake(new Vector3(0.4f, 0.7f, 3f));
        SwitchToNextPart(index);
    }

    private static KorvexCameraController? CameraController() =>
        ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.cameraController is { } c ? c : EngineObject.FindFirstObjectByType<KorvexCameraController>();

    /// <summary>Moves the aim point and the hit box onto the part under the destroyed one; other indices only play the sound.</summary>
    public void SwitchToNextPart(int index)
    {
        AudioManager.PlaySound(SoundPhaseChange);
        if (index < 0 || index >= NextParts.Length) return;
        var (aim, offsetY, sizeY) = NextParts[index];
        if (aimTarget != null) aimTarget.localPosition = aim;
        if (_boxColliderTarget != null)
        {
            _boxColliderTarget.offset = _boxColliderTarget.offset with { Y = offsetY };
            _boxColliderTarget.size = _boxColliderTarget.size with { Y = sizeY };
        }
    }

    public void StartRotateGunsF3()
    {
        StopRotateGunsF3();
        if (_gunLRotateF3 != null) _IERotateGunLF3 = StartCoroutine(RotateGunF3(_gunLRotateF3, +1f));
        if (_gunRRotateF3 != null) _IERotateGunRF3 = StartCoroutine(RotateGunF3(_gunRRotateF3, -1f));
    }

    public void StopRotateGunsF3()
    {
        if (_IERotateGunLF3 != null) StopCoroutine(_IERotateGunLF3);
        if (_IERotateGunRF3 != null) StopCoroutine(_IERotateGunRF3);
        _IERotateGunLF3 = _IERotateGunRF3 = null;
    }

    // a gun turns between 20 + angle and 20 - angle, each leg of a drawn duration, eased in and out; turned by
    // hand each frame so a leg costs no tween, and the time past a leg's end starts the next, so it never stands
    private IEnumerator RotateGunF3(Transform gun, float firstSign)
    {
        var sign = firstSign;
        var t = 0f;
        while (gameObject.activeInHierarchy)
        {
            var duration = EngineRandom.Range(_timeRotateUpDownF3Min, _timeRotateUpDownF3Max);
            // the transform keeps angles in [0, 360): -10 degrees reads 350
            var from = gun.localEulerZ > 180f ? gun.localEulerZ - 360f : gun.localEulerZ;
            var to = 20f + sign * _angleRotateUpDownF3;
            while (true)
            {
                yield return null;
                t += Time.deltaTime;
                if (t >= duration) break;
                gun.localEulerZ = from + (to - from) * EaseFunctions.Evaluate(Ease.InOutSine, t / duration);
            }
            gun.localEulerZ = to;
            t -= duration;
            sign = -sign;
        }
    }

    public void ShootJoxLRF3()
    {
        _joxF3L?.StartShotRoutine();
        _joxF3R?.StartShotRoutine();
    }

    public void StopShootJoxF3()
    {
        _joxF3L?.StopShotRoutine();
        _joxF3R?.StopShotRoutine();
    }

    public void ShootJoxF2() => _joxF2?.StartShotRoutine();
    public void StopShootJoxF2() => _joxF2?.StopShotRoutine();
    public void ShootJoxF1() => _joxF1?.StartShotRoutine();
    public void StopShootJoxF1() => _joxF1?.StopShotRoutine();

    public BossToschkaDalanueLogic()
    {
        _aimAndShootLaser = new SteppedRoutine(AimAndShootLaserStep);
        _shootLaser = new SteppedRoutine(ShootLaserF4Step);
    }

    protected override void Awake()
    {
        base.Awake();
        KeepRunsMade(2);
    }

    public void StartLockOnAndShootLaser()
    {
        StopCoroutine(_aimAndShootLaser);
        RunCoroutine(_aimAndShootLaser.Restart());
    }

    public void StopLockOnAndShootLaser()
    {
        StopCoroutine(_aimAndShootLaser);
        StopShootLaserF4();
    }

    private bool AimAndShootLaserStep(int step, out object? wait)
    {
        switch (step)
        {
            case 0:
                _enemyAim?.StartAim(false);
                wait = _waitAim.For(_timeAimGunF4);
                return true;
            case 1:
                StartShootLaserF4();
                wait = _waitAfterWarning.For(AfterWarningTime);
                return true;
            default:
                _enemyAim?.StopAim(false);
                wait = null;
                return false;
        }
    }

    public void StartShootLaserF4()
    {
        StopCoroutine(_shootLaser);
        _laserTime = _timeShootLaserF4;
        RunCoroutine(_shootLaser.Restart());
    }

    public void StopShootLaserF4()
    {
        StopCoroutine(_shootLaser);
        _laserWarning?.SetActive(false);
        _laser?.SetActive(false);
    }

    private bool ShootLaserF4Step(int step, out object? wait)
    {
        switch (step)
        {
            case 0:
                _laserWarning?.SetActive(true);
                AudioManager.PlaySound(sound_laserCharge);
                wait = _waitWarning.For(WarningTime);
                return true;
            case 1:
                _laserWarning?.SetActive(false);
                _laser?.SetActive(true);
                AudioManager.PlaySound(sound_laserShoot);
                wait = _waitLaser.For(_laserTime);
                return true;
            default:
                _laser?.SetActive(false);
                wait = null;
                return false;
        }
    }

    // the F4 gun points at the aim bone, so the beam keeps the direction the aim reached when it stopped
    private IEnumerator LaserFollowBone()
    {
        while (gameObject.activeInHierarchy)
        {
            if (_laserPivot != null && _enemyAim?.bone is { } bone)
            {
                var d = bone.position - _laserPivot.position;
                if (d.LengthSquared() > 1e-6f) _laserPivot.eulerZ = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI + 90f;
            }
            yield return null;
        }
    }

    public void PlayAudioShootJox() => AudioManager.PlaySound(sound_JoxShoot);
    public void PlayAudioDropBomb() => AudioManager.PlaySound(sound_JoxDropBomb);
    public void PlayAudioLaunchRocket() => AudioManager.PlaySound(BossSounds.LaunchRocket);

    public override void DieSequence()
    {
        StopAllCoroutines();
        _IERotateGunLF3 = _IERotateGunRF3 = _IELaserFollowBone = null;
        StopShootJoxF3();
        StopShootJoxF2();
        StopShootJoxF1();
        _laserWarning?.SetActive(false);
        _laser?.SetActive(false);
        FreezeCustom(true);
        StartCoroutine(BossDeath.Template(this, _fxStartExplosion, _fxBigExplosion, _fxFlashScreen));
    }
}
