namespace Korvex.Game.Bosses.Families.GreatMother;

/// <summary>
/// GreatMother, operation 0's boss: drifts on random curves around where it is, teleports near the point it
/// spawned at and fires a short laser aimed at the soldier after a warning. Its brain sequences all of it.
/// </summary>
public class BossGreatMotherLogic : BaseGroundBossLogic
{
    public float _timeActiveLaser = 0.2f;
    public Vector2 _areaRandom = new(2f, 2f);
    public float _durationRandomMin = 1.5f, _durationRandomMax = 2f;
    public Ease _ease = Ease.InOutSine;
    public Transform? _laserTransRotate;
    public GameObject? _laserWarning, _laser;
    public BossGreatMotherSpine? _bossSpine;
    public Transform? _fxStartExplosion, _fxBigExplosion, _fxFlashScreen;
    public Vector3 _originalPos;
    public BoxCollider2D? _col;
    // the random move, kept with its path move and run again at each move: two iterators and a handle a move were garbage mid-fight
    private readonly SteppedRoutine _moveRandom;
    private readonly MoveObject.PathMove _pathMove = new();
    private readonly ShootLaserRun _shootLaser;
    public string _sound_attack_1 = "Sound_Boss_GreatMother_Attack_1";
    public string _sound_attack_2 = "Sound_Boss_GreatMother_Attack_2";
    public string _sound_charge_laser = "Sound_Boss_GreatMother_Charge";
    public string _sound_shoot_laser = "Sound_Boss_GreatMother_Attack_Laser_shot_2";
    public string _sound_dash = "Sound_Boss_GreatMother_Attack_Dash";
    public string _sound_disappear = "Sound_Boss_GreatMother_Bienmat";
    public string _sound_appear = "Sound_Boss_GreatMother_Hienlen";

    public const float WarningTime = 0.7f;
    private readonly Vector3[] _path = new Vector3[3];

    protected override void Awake()
    {
        base.Awake();
        _bossSpine ??= GetComponent<BossGreatMotherSpine>();
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        _originalPos = transform.position;
        if (GetComponentInChildren<AIBrainController>(true)?.Brains.FirstOrDefault() is { } brain && EnemyTargets.PlayerCore() is { } core)
            brain.Target = core;
        _col = GetComponent<BoxCollider2D>();
        if (_col is not null) _col.enabled = false;
    }

    public void EnableCollider(bool enable)
    {
        if (_col is not null) _col.enabled = enable;
    }

    public void StartMoveRandom()
    {
        StopCoroutine(_moveRandom);
        RunCoroutine(_moveRandom.Restart());
    }

    public void StopMoveRandom() => StopCoroutine(_moveRandom);

    /// <summary>Three points in the box of half-size <c>_areaRandom</c> around the current position.</summary>
    public Vector3[] DrawPath()
    {
        var c = transform.position;
        for (var i = 0; i < _path.Length; i++)
            _path[i] = new Vector3(EngineRandom.Range(c.X - _areaRandom.X, c.X + _areaRandom.X), EngineRandom.Range(c.Y - _areaRandom.Y, c.Y + _areaRandom.Y), c.Z);
        return _path;
    }

    // a path through three random points, then the end
    private bool MoveRandomStep(int step, out object? wait)
    {
        if (step > 0)
        {
            wait = null;
            return false;
        }
        var points = DrawPath();
        var duration = EngineRandom.Range(_durationRandomMin, _durationRandomMax);
        wait = _pathMove.Arm(transform, duration, points, enemyController, _ease, null, null, 0);
        return true;
    }

    /// <summary>The laser holder faces the soldier's side: unflipped when the soldier is left of the boss.</summary>
    public void StartCheckLaserLR()
    {
        if (_laserTransRotate is null || EnemyTargets.PlayerCore() is not { } core) return;
        _laserTransRotate.localScale = core.position.X < transform.position.X ? new Vector3(1f, 1f, 1f) : new Vector3(-1f, 1f, 0f);
    }

    public void StartShootLaserAtPlayer() => Rerun(_shootLaser);

    public void StopShootLaser()
    {
        StopCoroutine(_shootLaser);
        SetBeams(false, false);
    }

    // made with the boss: each laser made its iterator, its handle and two waits mid-fight
    private sealed class ShootLaserRun(BossGreatMotherLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    boss.AimLaser();
                    boss.SetBeams(true, false);
                    AudioManager.PlaySound(boss._sound_charge_laser);
                    return Seconds(1, WarningTime);
                case 1:
                    boss.SetBeams(false, true);
                    AudioManager.PlaySound(boss._sound_shoot_laser);
                    return Seconds(2, boss._timeActiveLaser);
                default:
                    boss.SetBeams(false, false);
                    return false;
            }
        }
    }

    /// <summary>Turns the holder's up axis toward the soldier's core, then flips it to the soldier's side.</summary>
    public void AimLaser()
    {
        if (_laserTransRotate is null) return;
        if (EnemyTargets.PlayerCore() is { } core)
        {
            var d = core.position - _laserTransRotate.position;
            if (d.LengthSquared() > 1e-6f) _laserTransRotate.eulerZ = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f;
        }
        StartCheckLaserLR();
    }

    private void SetBeams(bool warning, bool laser)
    {
        if (_laserWarning != null) _laserWarning.SetActive(warning);
        if (_laser != null) _laser.SetActive(laser);
    }

    // made with the boss: a teleport's follow-ups made as it went were garbage mid-fight
    private readonly Action _teleportNearStart, _appeared;

    public BossGreatMotherLogic()
    {
        _teleportNearStart = TeleportNearStart;
        _appeared = Appeared;
        _moveRandom = new SteppedRoutine(MoveRandomStep);
        _shootLaser = new ShootLaserRun(this);
    }

    public void StartTeleNearStartPoint()
    {
        EnableCollider(false);
        ChangeEnemyState(EnemyState.Invisible);
        AudioManager.PlaySound(_sound_disappear);
        if (_bossSpine is not null) _bossSpine.AnimTeleport(_teleportNearStart);
        else TeleportNearStart();
    }

    /// <summary>Drawn when the disappear animation ends: within [x, x + 3] × [y − 2, y + 1] of the spawn point.</summary>
    public void TeleportNearStart() =>
        transform.position = new Vector3(_originalPos.X + EngineRandom.Range(0f, 3f), _originalPos.Y + EngineRandom.Range(-2f, 1f), 0f);

    public void AppearAfterTele()
    {
        AudioManager.PlaySound(_sound_appear);
        if (_bossSpine is not null) _bossSpine.AnimAppear(_appeared);
        else Appeared();
    }

    private void Appeared()
    {
        EnableCollider(true);
        ChangeEnemyState(EnemyState.Normal);
    }

    public void PlaySoundAttack1() => AudioManager.PlaySound(_sound_attack_1);

    public void PlaySoundAttack2() => AudioManager.PlaySound(_sound_attack_2);

    public void PlaySoundCharge() => AudioManager.PlaySound(_sound_dash);

    public override void DieSequence()
    {
        StopAllCoroutines();
        SetBeams(false, false);
        FreezeCustom(true);
        StartCoroutine(BossDeath.Template(this, _fxStartExplosion, _fxBigExplosion, _fxFlashScreen));
    }
}
