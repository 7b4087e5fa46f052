namespace Korvex.Game.Bosses.Families.Teratoma;

/// <summary>
/// Teratoma, operation 1's boss: flies between the two ends of the arena on curved paths and fires a level
/// laser at the soldier's height, turned to the soldier's side. Its brain calls every move and attack.
/// </summary>
public class BossTeratomaLogic : BaseGroundBossLogic
{
    public BossTeratomaSpine? _bossSpine;
    public float _timeMoveToStartPoint = 2f;
    public int _shootLaserTimes = 3;
    public float _timeMoveToPlayer = 1.5f;
    public float _timeWarningLaser = 0.7f;
    public float _timeShootLaser = 0.6f;
    public float _timeMoveSwitchSide = 2.5f;
    public GameObject? _laserWarning;
    public ParticleSystem? _laser;
    public BoxCollider2D? _laserCollider;
    public Transform? _fxStartExplosion, _fxBigExplosion;
    public Transform? _fxEngine;
    public Tween? _tweenMoveAlignPlayer;
    public Coroutine? _IELoopLaser, _IECheckLaserLR, _IEFlipEngine;
    public string sound_laserCharge = "Sound_Boss_Teratoma_Charge";
    public string sound_laser = "Sound_Boss_Teratoma_Attack_Laser_shot_2";

    /// <summary>The arena's fixed points (world): the two start points and the path points of each crossing.</summary>
    public Vector3 _startLeft = new(-8.5f, 0f, 0f), _startRight = new(11.7f, 0f, 0f);
    public Vector2 _pathTopMin = new(0f, 2f), _pathTopMax = new(3f, 4f);
    public Vector3 _pathLeftMid = new(-7f, 1f, 0f), _pathLeftEnd = new(-8.5f, -5.6f, 0f);
    public Vector3 _pathRightMid = new(10f, 0f, 0f), _pathRightEnd = new(11.8f, -5.6f, 0f);
    /// <summary>The laser lines up this far below the soldier's core.</summary>
    public const float LaserBelowCore = 0.65f;

    private Character? _character;
    private readonly Vector3[] _path = new Vector3[3];

    protected override void Awake()
    {
        base.Awake();
        _bossSpine ??= GetComponent<BossTeratomaSpine>();
        _character = GetComponent<Character>();
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        ChangeAIBrain(0, 0f);
        EnableHealthInvulnerability(false);
        Restart(ref _IEFlipEngine, FlipEngine());
    }

    public void EnableHealthInvulnerability(bool enable)
    {
        if (enemyHealth is not null) enemyHealth.Invulnerable = enable;
    }

    private bool FacingLeft => _character?.CharacterModel is { } model ? model.transform.localScale.X < 0f : !(_character?.IsFacingRight ?? true);

    private IEnumerator FlipEngine()
    {
        while (gameObject.activeInHierarchy)
        {
            // turned half round about the vertical: in the plane that is a mirror of its x
            if (_fxEngine != null)
            {
                var s = _fxEngine.localScale;
                var x = MathF.Abs(s.X) * (FacingLeft ? -1f : 1f);
                if (x != s.X) _fxEngine.localScale = s with { X = x };
            }
            yield return null;
        }
        _IEFlipEngine = null;
    }

    public void MoveToStartPointLR(bool isLeft) =>
        _tweenMoveAlignPlayer = transform.MoveTo(isLeft ? _startLeft : _startRight, _timeMoveToStartPoint).WithEase(Ease.InOutQuad);

    public void MovePathRToL() => MovePath(_pathLeftMid, _pathLeftEnd);

    public void MovePathLToR() => MovePath(_pathRightMid, _pathRightEnd);

    private void MovePath(Vector3 mid, Vector3 end)
    {
        _tweenMoveAlignPlayer?.Kill();
        _path[0] = new Vector3(EngineRandom.Range(_pathTopMin.X, _pathTopMax.X), EngineRandom.Range(_pathTopMin.Y, _pathTopMax.Y), 0f);
        _path[1] = mid;
        _path[2] = end;
        _tweenMoveAlignPlayer = transform.PathTo(_path, _timeMoveSwitchSide, 10).WithEase(Ease.InOutQuad);
    }

    public void StartCheckLaserLR() => Restart(ref _IECheckLaserLR, CheckLaserLR());

    public void StopCheckLaserLR() => Stop(ref _IECheckLaserLR);

    private IEnumerator CheckLaserLR()
    {
        while (gameObject.activeInHierarchy)
        {
            PointLaserAtPlayer();
            yield return null;
        }
        _IECheckLaserLR = null;
    }

    /// <summary>Left of the boss: beams turned half round and the boss facing left; anything else (also the same x) points right.</summary>
    public void PointLaserAtPlayer()
    {
        if (EnemyTargets.PlayerCore() is not { } core) return;
        var left = core.position.X < transform.position.X;
        var angle = left ? 180f : 0f;
        if (_laserWarning != null) _laserWarning.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        if (_laser != null) _laser.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        if (_character is not null && _character.IsFacingRight == left) _character.Face(!left);
    }

    public void StartLoopShootLaser()
    {
        StopLoopShootLaser();
        _IELoopLaser = StartCoroutine(LoopLaser());
    }

    public void StopLoopShootLaser()
    {
        Stop(ref _IELoopLaser);
        LaserOff();
    }

    private IEnumerator LoopLaser()
    {
        var count = 0;
        StartCheckLaserLR();
        while (true)
        {
            if (count >= _shootLaserTimes)
            {
                StopCheckLaserLR();
                _IELoopLaser = null;
                yield break;
            }
            count++;
            var coreY = EnemyTargets.PlayerCore() is { } core ? core.position.Y : transform.position.Y + LaserBelowCore;
            var x = transform.position.X;
            _tweenMoveAlignPlayer?.Kill();
            _tweenMoveAlignPlayer = transform.MoveTo(new Vector3(EngineRandom.Range(x - 0.2f, x + 0.2f), coreY - LaserBelowCore, 0f), _timeMoveToPlayer).WithEase(Ease.InSine);
            yield return _tweenMoveAlignPlayer;

            if (_laserWarning != null) _laserWarning.SetActive(true);
            coreY = EnemyTargets.PlayerCore() is { } now ? now.position.Y : coreY;
            _tweenMoveAlignPlayer?.Kill();
            _tweenMoveAlignPlayer = transform.MoveTo(new Vector3(transform.position.X, coreY - LaserBelowCore, 0f), _timeWarningLaser).WithEase(Ease.OutSine);
            AudioManager.PlaySound(sound_laserCharge);
            yield return new WaitForSeconds(_timeWarningLaser);

            _bossSpine?.PlayAnimShootLaser();
            LaserOn();
            AudioManager.PlaySound(sound_laser);
            yield return new WaitForSeconds(_timeShootLaser);

            _bossSpine?.PlayAnimShootLaserOff();
            LaserOff();
            yield return null;
        }
    }

    public bool LaserIsOn => _laserCollider is not null && _laserCollider.enabled;

    private void LaserOn()
    {
        if (_laserWarning != null) _laserWarning.SetActive(false);
        if (_laser != null)
        {
            _laser.gameObject.SetActive(true);
            _laser.Play();
        }
        if (_laserCollider is not null) _laserCollider.enabled = true;
    }

    private void LaserOff()
    {
        if (_laserWarning != null) _laserWarning.SetActive(false);
        if (_laser != null)
        {
            _laser.Stop();
            _laser.gameObject.SetActive(false);
        }
        if (_laserCollider is not null) _laserCollider.enabled = false;
    }

    public void PlayAudioJoxShot() => AudioManager.PlaySound(BossSounds.LaunchRocket);

    public override void DieSequence()
    {
        StopAllCoroutines();
        _IELoopLaser = _IECheckLaserLR = _IEFlipEngine = null;
        LaserOff();
        _tweenMoveAlignPlayer?.Kill();
        FreezeCustom(false);
        StartCoroutine(Dying());
    }

    // unlike the template routine, the others are left standing
    private IEnumerator Dying()
    {
        BossDeath.SlowMotion();
        AudioManager.PlaySound(BossSounds.ExplosionDie);
        BossDeath.Fx(_fxStartExplosion, EnemyCore().position);
        yield return new WaitForSeconds(0.7f);
        BossDeath.Fx(_fxBigExplosion, EnemyCore().position);
        yield return new WaitForSeconds(0.85f);
        BossDeath.ShakeCamera();
        Die();
    }
}
