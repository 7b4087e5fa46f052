namespace Korvex.Game.Enemies.Drones;

/// <summary>
/// The bomb drone, driven by its brains (0 normal, 1 idle, 2 dive). Once per life, at or below
/// <see cref="_ratioHPSuicide"/> of its health it turns invulnerable, dives at its target and explodes
/// with the damage of its first shot entry.
/// </summary>
public class DroneBombLogic : BaseEnemyLogic
{
    // one wait re-armed for every pause: a new one per yield is garbage in a wave frame
    private readonly WaitForSeconds _wait = new(0f);
    public const float DiveMargin = 0.2f;

    public AIBrainController? _brainController;
    public float rangeMoveUpDown = 0.5f;
    public float timeMoveUpDown = 2f;
    public float _speedSuicide = 5f;
    public float _ratioHPSuicide = 0.1f;
    public CharacterFly? _characterFly;
    public bool _idleState;
    public bool _lowerThanRatio;
    public float _dmgOfExplosion;
    public float _originalFlySpd;
    public GameObject? _dieExplosion;
    public GameObject? _shieldLowHp;

    private Character? _character;
    private readonly Dive _dive = new();
    // made once: a wave respawns bomb drones from the pool all fight long, each life inside a frame, and an
    // iterator and its handle a life were garbage there
    private readonly FacePlayerRun _facing;

    public DroneBombLogic() => _facing = new FacePlayerRun(this);

    protected override void Awake()
    {
        base.Awake();
        _character = GetComponentInParent<Character>();
        _characterFly ??= GetComponent<CharacterFly>();
        _brainController ??= GetComponentInChildren<AIBrainController>(true);
        if (_characterFly is not null) _originalFlySpd = _characterFly.FlySpeed;
    }

    protected override void FirstRun()
    {
        base.FirstRun();
        if (enemyHealth is not null) enemyHealth.OnHit += ChangeBrainSuicide;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _idleState = false;
        _lowerThanRatio = false;
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        StopCoroutine(_facing);
        RunCoroutine(_facing.Begin());
        if (!_idleState) SetBrain(0);
        if (_characterFly is not null) _characterFly.FlySpeed = _originalFlySpd;
        if (_shieldLowHp is not null) _shieldLowHp.SetActive(false);
    }

    private void SetBrain(int phase)
    {
        if (_brainController is null) return;
        _brainController.ChangePhase(phase);
        if (_character?.CharacterBrain is { } brain) brain.Target = EnemyTargets.PlayerCore();
    }

    // every frame of the life, toward the soldier
    private sealed class FacePlayerRun(DroneBombLogic drone) : KeptRoutine
    {
        protected override bool Step()
        {
            if (drone._character is { } character && EnemyTargets.PlayerCore() is { } core)
            {
                var left = core.position.X < drone.transform.position.X;
                if (left && character.IsFacingRight) character.Face(false);
                else if (!left && !character.IsFacingRight) character.Face(true);
            }
            return Next(0);
        }
    }

    [EnemyAction("StartingIdleState")]
    public void StartingIdleState()
    {
        _idleState = true;
        SetBrain(1);
    }

    /// <summary>On every hit; dives once per life when the health falls to the threshold.</summary>
    public void ChangeBrainSuicide()
    {
        if (_lowerThanRatio || enemyHealth is null || isDying || !enemyHealth.IsAlive()) return;
        if (enemyHealth.GetHpRatioRemain() > _ratioHPSuicide) return;
        _lowerThanRatio = true;
        enemyHealth.Invulnerable = true;
        if (_shieldLowHp is not null) _shieldLowHp.SetActive(true);
        SetBrain(2);
        if (_characterFly is not null) _characterFly.FlySpeed = _speedSuicide;
        var target = _character?.CharacterBrain?.Target;
        var distance = target is null ? 0f : Vector3.Distance(transform.position, target.position);
        if (gameObject.activeInHierarchy) RunCoroutine(_dive.Again(this, DiveTime(distance, _speedSuicide)));
    }

    /// <summary>The dive's length: the time to the target at dive speed, plus a margin.</summary>
    public static float DiveTime(float distance, float speed) => (speed > 0f ? distance / speed : 0f) + DiveMargin;

    private void EndDive()
    {
        if (isDying) return;
        // the dive's end is this life's death, through the death handler so the turn hears of it once
        if (enemyHealth is not null) enemyHealth.Kill();
        else DieSequence();
    }

    // the dive's wait and end, kept: a dive starts mid-fight, and a new iterator and handle were garbage there
    private sealed class Dive : IEnumerator
    {
        private DroneBombLogic? _drone;
        private float _seconds;
        private bool _waited;

        public object? Current { get; private set; }

        public Dive Again(DroneBombLogic drone, float seconds)
        {
            (_drone, _seconds, _waited, Current) = (drone, seconds, false, null);
            return this;
        }

        public bool MoveNext()
        {
            if (!_waited)
            {
                _waited = true;
                Current = _drone!._wait.Again(_seconds);
                return true;
            }
            Current = null;
            _drone!.EndDive();
            return false;
        }

        public void Reset() => _waited = false;
    }

    /// <summary>Brain-wired hover: up by <see cref="rangeMoveUpDown"/> from where it is and back, without end.</summary>
    public void IdleUpDown()
    {
        if (!gameObject.activeInHierarchy || _characterFly is null) return;
        StartCoroutine(MoveObject.CoroutineFlyToPoint(transform, transform.position + new Vector3(0f, rangeMoveUpDown, 0f), timeMoveUpDown,
            enemyController, _characterFly, _character, Ease.InOutSine, null, null, -1, MoveObject.LoopBackAndForth, false));
    }

    public override void DieSequence()
    {
        if (GetComponent<Collider2D>() is { } collider) collider.enabled = false;
        TweenRunner.Kill(transform);
        StopAllCoroutines();
        enemyBaseSpine?.ClearAnimTracks(0f);
        if (_shieldLowHp is not null) _shieldLowHp.SetActive(false);
        if (enemyHealth is not null) enemyHealth.Invulnerable = false;
        _dmgOfExplosion = ExplosionDamage();
        if (_dieExplosion is not null)
        {
            var blast = PoolWrapper.Spawn(InGameConst.POOL_FX, _dieExplosion.transform, EnemyCore().position, Quaternion.Identity);
            if (blast?.GetComponent<DamageOnHit>() is { } hit) hit.damage = _dmgOfExplosion;
        }
        Die();
    }

    /// <summary>The power-scaled damage of one bullet of the first shot entry; 0 when the template has none.</summary>
    public float ExplosionDamage()
    {
        var shots = powerEnemyEditor?.joxBaseShots;
        return shots is { Count: > 0 } && shots[0].joxBaseShot is { } shot ? shot.m_bulletPower.damage : 0f;
    }
}
