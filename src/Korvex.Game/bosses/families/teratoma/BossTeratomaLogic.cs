/*
 * Moves the boss with two reusable tweens, one straight and one curved, and runs its laser volley
 * as a stepped routine. StartLoopShootLaser starts the volley, which in turn starts a second
 * routine that turns the beams and the boss toward the soldier each frame. Both kinds of move keep
 * their handle in _tweenMoveAlignPlayer, so a crossing, a volley step or the death can kill the
 * move in progress. LaserOn and LaserOff switch the warning, the beam and its collider together.
 * DieSequence stops all of this before it starts the timed explosions that end in Die.
 */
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
    public Coroutine? _IEFlipEngine;
    public string sound_laserCharge = "Sound_Boss_Teratoma_Charge";
    public string sound_laser = "Sound_Boss_Teratoma_Attack_Laser_shot_2";

    /// <summary>The arena's fixed points (world): the two start points and the path points of each crossing.</summary>
    public Vector3 _startLeft = new(-8.5f, 0f, 0f), _startRight = new(11.7f, 0f, 0f);
    /// <summary>
    /// Corners of the box from which each crossing draws its first path point: x from 0 to 3 and y
    /// from 2 to 4 by default.
    /// </summary>
    public Vector2 _pathTopMin = new(0f, 2f), _pathTopMax = new(3f, 4f);
    public Vector3 _pathLeftMid = new(-7f, 1f, 0f), _pathLeftEnd = new(-8.5f, -5.6f, 0f);
    public Vector3 _pathRightMid = new(10f, 0f, 0f), _pathRightEnd = new(11.8f, -5.6f, 0f);
    /// <summary>The laser lines up this far below the soldier's core.</summary>
    public const float LaserBelowCore = 0.65f;

    private Character? _character;
    /// <summary>
    /// Refilled for each crossing; its three slots are the random top point, the middle point and
    /// the end.
    /// </summary>
    private readonly Vector3[] _path = new Vector3[3];
    // its moves and routines, made once: the brain runs them again and again
    private Tweener<Vector3>? _move;
    private PathTweener? _pathMove;
    private readonly LoopLaserRun _loopLaser;
    private readonly CheckLaserRun _checkLaser;

    public BossTeratomaLogic()
    {
        _loopLaser = new LoopLaserRun(this);
        _checkLaser = new CheckLaserRun(this);
    }

    protected override void Awake()
    {
        base.Awake();
        _bossSpine ??= GetComponent<BossTeratomaSpine>();
        _character = GetComponent<Character>();
        // Made with zero length only to have a tween to replay; the real end, duration and ease
        // come with each move. Both tweens are null until Awake has run, so no move may be ordered
        // before it.
        _move = transform.MoveTo(Vector3.Zero, 0f).Kept();
        _pathMove = transform.PathTo(_path, 0f, 10).Kept();
    }

    public override void Spawn()
    {
        base.Spawn();
        // A boss already dead at spawn gets neither a brain nor the engine routine.
        if (DiedAtSpawn) return;
        ChangeAIBrain(0, 0f);
        EnableHealthInvulnerability(false);
        Restart(ref _IEFlipEngine, FlipEngine());
    }

    public void EnableHealthInvulnerability(bool enable)
    {
        if (enemyHealth is not null) enemyHealth.Invulnerable = enable;
    }

    /// <summary>
    /// The sign of the model's x scale decides. Without a model the character's own facing is used,
    /// and without a character the answer is right.
    /// </summary>
    private bool FacingLeft => _character?.CharacterModel is { } model ? model.transform.localScale.X < 0f : !(_character?.IsFacingRight ?? true);

    private IEnumerator FlipEngine()
    {
        while (gameObject.activeInHierarchy)
        {
            // turned half round about the vertical: in the plane that is a mirror of its x
            if (_fxEngine != null)
            {
                var s = _fxEngine.localScale;
                // Taking the absolute value first keeps the flip from toggling: a scale of 1.5
                // becomes -1.5 facing left and stays -1.5 on the next frame.
                var x = MathF.Abs(s.X) * (FacingLeft ? -1f : 1f);
                if (x != s.X) _fxEngine.localScale = s with { X = x };
            }
            yield return null;
        }
        _IEFlipEngine = null;
    }

    public void MoveToStartPointLR(bool isLeft) =>
        _tweenMoveAlignPlayer = MoveTo(isLeft ? _startLeft : _startRight, _timeMoveToStartPoint, Ease.InOutQuad);

    private Tween MoveTo(Vector3 end, float duration, Ease ease) => _move!.WithEase(ease).ReplayTo(end, duration);

    public void MovePathRToL() => MovePath(_pathLeftMid, _pathLeftEnd);

    public void MovePathLToR() => MovePath(_pathRightMid, _pathRightEnd);

    private void MovePath(Vector3 mid, Vector3 end)
    {
        // The straight and the curved move are separate tweens on one transform; if the old one
        // kept running, both would write the position.
        _tweenMoveAlignPlayer?.Kill();
        _path[0] = new Vector3(EngineRandom.Range(_pathTopMin.X, _pathTopMax.X), EngineRandom.Range(_pathTopMin.Y, _pathTopMax.Y), 0f);
        _path[1] = mid;
        _path[2] = end;
        _tweenMoveAlignPlayer = _pathMove!.WithEase(Ease.InOutQuad).ReplayThrough(_path, _timeMoveSwitchSide);
    }

    public void StartCheckLaserLR() => Rerun(_checkLaser);

    public void StopCheckLaserLR() => StopCoroutine(_checkLaser);

    // every frame while active
    private sealed class CheckLaserRun(BossTeratomaLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            if (!boss.gameObject.activeInHierarchy) return false;
            boss.PointLaserAtPlayer();
            return Next(0);
        }
    }

    /// <summary>Left of the boss: beams turned half round and the boss facing left; anything else (also the same x) points right.</summary>
    public void PointLaserAtPlayer()
    {
        // With no soldier to aim at, the beams and the boss keep their last direction.
        if (EnemyTargets.PlayerCore() is not { } core) return;
        var left = core.position.X < transform.position.X;
        var angle = left ? 180f : 0f;
        if (_laserWarning != null) _laserWarning.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        if (_laser != null) _laser.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        // The comparison is true only when the boss faces the wrong way: with the soldier on the
        // left (left is true) and the boss facing right, it calls Face(false).
        if (_character is not null && _character.IsFacingRight == left) _character.Face(!left);
    }

    public void StartLoopShootLaser()
    {
        // Switches off a beam left on by an interrupted volley before the new one begins at step
        // 0.
        StopLoopShootLaser();
        RunCoroutine(_loopLaser.Begin());
    }

    public void StopLoopShootLaser()
    {
        // Ends only the volley; the aiming routine begun in its step 0 has its own stop,
        // StopCheckLaserLR.
        StopCoroutine(_loopLaser);
        LaserOff();
    }

    // _shootLaserTimes times: glide to the soldier's height, warn while following it, fire
    private sealed class LoopLaserRun(BossTeratomaLogic boss) : KeptRoutine
    {
        private int _count;
        private float _coreY;

        protected override bool Step()
        {
            var t = boss.transform;
            // Step 0 runs once, then steps 1 to 4 repeat for each shot. At the default times a
            // round takes about 1.5 + 0.7 + 0.6 = 2.8 seconds, so three shots take about 8.4.
            switch (step)
            {
                case 0:
                    _count = 0;
                    boss.StartCheckLaserLR();
                    goto case 1;
                case 1:
                {
                    // Tested before a shot is counted, so a setting of 0 fires nothing, and with 3
                    // the fourth arrival here ends the volley and its aiming.
                    if (_count >= boss._shootLaserTimes)
                    {
                        boss.StopCheckLaserLR();
                        return false;
                    }
                    _count++;
                    // A core at y = -2 sends the boss to -2.65. Without a soldier the offset is
                    // added here and taken off again below, so the boss keeps its height.
                    _coreY = EnemyTargets.PlayerCore() is { } core ? core.position.Y : t.position.Y + LaserBelowCore;
                    var x = t.position.X;
                    boss._tweenMoveAlignPlayer?.Kill();
                    boss._tweenMoveAlignPlayer = boss.MoveTo(new Vector3(EngineRandom.Range(x - 0.2f, x + 0.2f), _coreY - LaserBelowCore, 0f), boss._timeMoveToPlayer, Ease.InSine);
                    return Next(2, boss._tweenMoveAlignPlayer);
                }
                case 2:
                {
                    if (boss._laserWarning != null) boss._laserWarning.SetActive(true);
                    // The soldier may have moved during the glide, so the height is read again; if
                    // the soldier is gone, the last known height stands.
                    if (EnemyTargets.PlayerCore() is { } now) _coreY = now.position.Y;
                    boss._tweenMoveAlignPlayer?.Kill();
                    // This move lasts exactly as long as the warning, so the boss arrives at the
                    // new height as the beam fires.
                    boss._tweenMoveAlignPlayer = boss.MoveTo(new Vector3(t.position.X, _coreY - LaserBelowCore, 0f), boss._timeWarningLaser, Ease.OutSine);
                    AudioManager.PlaySound(boss.sound_laserCharge);
                    return Seconds(3, boss._timeWarningLaser);
                }
                case 3:
                    boss._bossSpine?.PlayAnimShootLaser();
                    boss.LaserOn();
                    AudioManager.PlaySound(boss.sound_laser);
                    return Seconds(4, boss._timeShootLaser);
                default:
                    boss._bossSpine?.PlayAnimShootLaserOff();
                    boss.LaserOff();
                    return Next(1);
            }
        }
    }

    /// <summary>
    /// Follows the collider, not the visible beam: without a collider it is false even while the
    /// particles play.
    /// </summary>
    public bool LaserIsOn => _laserCollider is not null && _laserCollider.enabled;

    private void LaserOn()
    {
        if (_laserWarning != null) _laserWarning.SetActive(false);
        if (_laser != null)
        {
            // Activated before Play, since a particle system on an inactive object does not play.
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
        // Comes first so that no volley step can turn the laser on again after LaserOff, and so
        // that it does not stop the Dying routine started below.
        StopAllCoroutines();
        // A routine stopped from outside never reaches its own last line, so the handle is cleared
        // here.
        _IEFlipEngine = null;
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
        // Reached 0.7 + 0.85 = 1.55 seconds into the routine, after both explosions have been
        // spawned.
        Die();
    }
}
