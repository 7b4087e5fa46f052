namespace Korvex.Game.Bosses.Families.Rebel;

/// <summary>
/// The Rebel: a hovering boss in the upper middle of the screen running an endless loop of three
/// attacks drawn at random: a ground lightning barrage, a turn-and-sweep firing a pattern, and a laser
/// strike (repeated) whose ground impact fires a pattern to both sides. Its brain lifts the spawn's
/// invulnerability and starts the loop.
/// </summary>
public partial class BossRebelLogic : BaseGroundBossLogic
{
    public Vector3 _midScreenPos = new(2.5f, 2f, 0f);
    public float _timeMoveBackMidScreen = 2.5f;
    public float _moveLerpSpeed = 5f;
    public float _timeWarningLightning = 0.7f;
    public float _timeActiveLightning = 1.5f;
    public float _timeMoveToEndField = 3f;
    public float _timeFollowPlayerBeforeLaser = 1.5f;
    public int _timeShootLaserJoxSides = 3;
    public BossRebelSpine? _bossSpine;
    public Transform? _lightningGround;
    public GameObject[] _lightningWarning = [];
    public GameObject[] _lightning = [];
    public JoxShotCtrl? _joxL, _joxR, _joxLightningDown;
    public GameObject? _laserWarning, _laser, _laserImpact;
    public JoxShotCtrl? _jox2Sides;
    public Transform? _fxStartExplosion, _fxBigExplosion, _fxFlashScreen;

    /// <summary>Where the sweep ends on each side, and where the strikes stand: the field's own coordinates.</summary>
    public float _fieldLeftX = -5f, _fieldRightX = 10f;
    public float _lightningStartX = -7f, _lightningStepX = 3f, _lightningY = -5.2f, _jox2SidesY = -5.5f;

    public string sound_laserCharge = "Sound_Boss_Rebel_Charge";
    public string sound_laser = "Sound_Boss_Rebel_Attack_Laser_shot_2";
    public string sound_joxAttack = "Sound_Boss_Rebel_JoxAttack";
    public string sound_joxGround = "Sound_Boss_Rebel_Attack_Rifle";
    public string sound_lightning = "Sound_Boss_Rebel_attack_linghtning";

    public float _waitTurnAnim = 1.2f;
    public float _waitStopFollowPlayer = 0.3f;
    public float _waitWarningLaser = 0.4f;
    public float _waitLaserActive = 0.5f;

    private Transform? _playerTarget;
    private Tween? _tweenMovement;
    private Tweener<Vector3>? _moveBack;
    private readonly KeptRoutine _loopRunActions, _shootLightningGround, _turnAndMoveShoot, _laserAndSides, _followPlayer;
    private int _ranIndex;

    public BossRebelLogic()
    {
        _loopRunActions = new LoopRunActionsRun(this);
        _shootLightningGround = new ShootLightningGroundRun(this);
        _turnAndMoveShoot = new TurnAndMoveShootRun(this);
        _laserAndSides = new LaserAndSidesRun(this);
        _followPlayer = new FollowPlayerRun(this);
    }

    protected override void Awake()
    {
        base.Awake();
        _moveBack = transform.MoveTo(Vector3.Zero, 0f).WithEase(Ease.OutBack).Kept();
    }

    public int LastAttack => _ranIndex;

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        _bossSpine ??= GetComponent<BossRebelSpine>();
        ChangeAIBrain(0, 0f);
        EnableHealthInvulnerability(true);
        _playerTarget = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.CurrentPlayerCore : null;
        if (_lightningGround != null) _lightningGround.SetParent(null, true);
        for (var i = 0; i < _lightning.Length; i++)
        {
            var holder = _lightning[i] != null ? _lightning[i].transform.parent : null;
            if (holder != null) holder.position = new Vector3(_lightningStepX * i + _lightningStartX, _lightningY, 0f);
        }
    }

    public void EnableHealthInvulnerability(bool enable)
    {
        if (enemyHealth is not null) enemyHealth.Invulnerable = enable;
    }

    public void MoveBackToOriginalPos()
    {
        _tweenMovement?.Kill();
        _tweenMovement = _moveBack?.ReplayTo(_midScreenPos, _timeMoveBackMidScreen);
    }

    public void CallRandomAction()
    {
        _ranIndex = RandomWrapper.Range(0, 3);
        switch (_ranIndex)
        {
            case 0: Rerun(_shootLightningGround); break;
            case 1: Rerun(_turnAndMoveShoot); break;
            default: ShootLaserAndSides(); break;
        }
    }

    /// <summary>How long the loop waits for the attack it chose before moving home.</summary>
    public float AttackWait(int attack) => attack switch
    {
        0 => 2f * _timeWarningLightning + 1.8f + 2f * _timeActiveLightning,
        1 => _timeMoveToEndField + 1.2f,
        // one follow, warning and laser per shot: the loop waits for every shot the attack fires
        _ => (_timeFollowPlayerBeforeLaser + 1.8f) * _timeShootLaserJoxSides,
    };

    public void StartLoopRunActions() => Rerun(_loopRunActions);

    public void StopLoopRunActions()
    {
        StopCoroutine(_loopRunActions);
        StopShootLightningGround();
        StopTurnAndMoveShoot();
    }

    public void StopShootLightningGround()
    {
        StopCoroutine(_shootLightningGround);
        for (var i = 0; i < _lightningWarning.Length; i++)
        {
            if (_lightningWarning[i] != null) _lightningWarning[i].SetActive(false);
            if (i < _lightning.Length && _lightning[i] != null) _lightning[i].SetActive(false);
        }
    }

    public void StopTurnAndMoveShoot()
    {
        StopCoroutine(_turnAndMoveShoot);
        TweenRunner.Kill(transform);
        _joxL?.StopShotRoutine();
        _joxR?.StopShotRoutine();
        _bossSpine?.SetAnimationMovement(_bossSpine.animIdle, true, null, EnemyBaseSpine.TrackBody, false);
    }

    /// <summary>The laser attack: each shot follows the soldier, warns, fires the laser down and the side volleys where it lands.</summary>
    public void ShootLaserAndSides() => Rerun(_laserAndSides);

    public void StopShootLaserJoxSides()
    {
        StopCoroutine(_laserAndSides);
        StopFollowPlayer();
        if (_laserWarning != null) _laserWarning.SetActive(false);
        if (_laser != null) _laser.SetActive(false);
        if (_laserImpact != null) _laserImpact.SetActive(false);
        _jox2Sides?.StopShotRoutine();
    }

    public void PlayAudioJoxAttack() => AudioManager.PlaySound(sound_joxAttack);

    public void PlayAudioJoxGround() => AudioManager.PlaySound(sound_joxGround);

    public override void DieSequence()
    {
        StopAllCoroutines();
        FreezeCustom(true);
        _tweenMovement?.Kill();
        StopShootLaserJoxSides();
        StopTurnAndMoveShoot();
        StopShootLightningGround();
        _joxLightningDown?.StopShotRoutine();
        StartCoroutine(BossDeath.Template(this, _fxStartExplosion, _fxBigExplosion, _fxFlashScreen));
    }

    private void StartFollowPlayer() => Rerun(_followPlayer);

    private void StopFollowPlayer() => StopCoroutine(_followPlayer);
}
