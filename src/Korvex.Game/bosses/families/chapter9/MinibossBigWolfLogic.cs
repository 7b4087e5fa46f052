/*
 * Times a ground boss's jumps, plays its attack sounds and stages its death, with a small skeleton
 * class for its gun animations. FirstRun finds the parts, and Spawn resets the count, relights the
 * flame and hands the player to the first brain. The jump rhythm is separate from spawning: it
 * runs from a StartCheckJump call until StopCheckJump, which DieSequence also calls. Attack sounds
 * and phase changes wait for calls from outside the class.
 */
namespace Korvex.Game.Bosses.Families.Chapter9;

/// <summary>
/// The big wolf: a ground beast whose brains fire its three attack patterns while it jumps on a 2 s
/// rhythm (none while jumps are barred); its flame goes out at death and a start explosion follows 1 s later.
/// </summary>
public class MinibossBigWolfLogic : BaseGroundBossLogic
{
    public Transform? _fxExplode, _explodePoint, _flame, _fxStartExplosion;
    /// <summary>
    /// Read by the CheckJump loop alone; a direct call to Jump goes ahead whatever this says.
    /// </summary>
    public bool isCanJump = true;
    public float _timeToJump = 2f;
    public string _sound_die = "Sound_Boss_Wolf_Die";
    public string _sound_attack_8fireballs = "Sound_Boss_Wolf_Attack_8fireball";
    public string _sound_attack_missile = "Sound_Boss_Wolf_Attack_Missle";
    public string _sound_attack_rocketfirework = "Sound_Boss_Wolf_Attack_RocketFirework";
    public string _sound_howl = "Sound_Boss_Wolf_Howl";
    public string _sound_phase2 = "Sound_Boss_Wolf_Phase2";

    private AIBrain? _brain;
    private MinibossBigWolfSpine? _bossSpine;
    private EnemyJump? _characterJump;
    private Coroutine? _coroutineCheckJump;

    /// <summary>Jumps started since spawn.</summary>
    public int Jumps { get; private set; }

    protected override void FirstRun()
    {
        base.FirstRun();
        brainController ??= GetComponentInChildren<AIBrainController>(true);
        _brain = brainController?.Brains.FirstOrDefault();
        _bossSpine = GetComponent<MinibossBigWolfSpine>();
        _characterJump = GetComponentInParent<EnemyJump>();
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        transform.localScale = Vector3.One;
        Jumps = 0;
        if (_flame != null) _flame.gameObject.SetActive(true);
        // With no player present the brain keeps the target it had.
        if (_brain is not null && PlayerLocator.CurrentPlayerCore is { } core) _brain.Target = core;
    }

    [EnemyAction("Boss/ChangeBrain")]
    public void ChangeBrain(int indexBrain) => brainController?.ChangePhase(indexBrain);

    public void StartCheckJump()
    {
        // Ends a loop already running, or two timers would make the wolf jump twice per interval.
        StopCheckJump();
        _coroutineCheckJump = StartCoroutine(CheckJump());
    }

    public void StopCheckJump()
    {
        if (_coroutineCheckJump != null) StopCoroutine(_coroutineCheckJump);
        _coroutineCheckJump = null;
    }

    // a barred jump keeps the timer growing, so the wolf jumps on the first frame it may again
    private IEnumerator CheckJump()
    {
        var timer = 0f;
        while (true)
        {
            // Tested before the frame's time is added: with 2 s and frames of 0.5 s the first jump
            // comes on the fifth pass, later ones every fourth. Time beyond the limit is dropped,
            // not carried over.
            if (timer >= _timeToJump && isCanJump)
            {
                Jump();
                timer = 0f;
            }
            timer += Time.deltaTime;
            yield return null;
        }
    }

    public void Jump()
    {
        Jumps++;
        _characterJump?.JumpStart();
        _bossSpine?.SetAnimationMovement(_bossSpine.animEnemyJumpStart, false);
    }

    public void PlaySoundAttack(int index)
    {
        // An index outside 0 to 2 gives null and plays nothing.
        var sound = index switch { 0 => _sound_attack_8fireballs, 1 => _sound_attack_missile, 2 => _sound_attack_rocketfirework, _ => null };
        if (sound is not null) AudioManager.PlaySound(sound);
    }

    public void PlaySoundHowl() => AudioManager.PlaySound(_sound_howl);

    public void PlaySoundPhase2() => AudioManager.PlaySound(_sound_phase2);

    public override void DieSequence()
    {
        StopCheckJump();
        if (_flame != null) _flame.gameObject.SetActive(false);
        AudioManager.PlaySound(_sound_die);
        BossDeath.SlowMotion();
        // Taken now because the delayed effect runs a second later, when the wolf may stand
        // elsewhere.
        var at = transform.position;
        this.Delay(1f, () => BossDeath.Fx(_fxStartExplosion, at));
        base.DieSequence();
    }

    public override void Die()
    {
        BossDeath.Fx(_fxExplode, (_explodePoint ?? transform).position);
        base.Die();
    }
}

/// <summary>The big wolf's companion: its two gun overlays.</summary>
public class MinibossBigWolfSpine : EnemyBaseSpine
{
    public string animShootGun1 = "ShootGun1", animShootGun2 = "ShootGun2";

    public override void PlayShoot()
    {
        var state = Skeleton?.AnimationState;
        if (state is null || Skeleton?.SkeletonData?.HasAnimation(animShootGun1) != true) return;
        state.SetAnimation(TrackShoot, animShootGun1, false);
        // Queued behind the shot with no mix, so the overlay lets go of the track once the shot
        // has played.
        state.AddEmptyAnimation(TrackShoot, 0f, 0f);
    }

    public void PlayAnimTurnGun2()
    {
        var state = Skeleton?.AnimationState;
        if (state is null || Skeleton?.SkeletonData?.HasAnimation(animShootGun2) != true) return;
        // Nothing is queued after this one, so it holds track 3 until another call replaces or
        // clears it.
        state.SetAnimation(3, animShootGun2, false);
    }
}
