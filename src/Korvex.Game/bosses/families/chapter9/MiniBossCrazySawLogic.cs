namespace Korvex.Game.Bosses.Families.Chapter9;

/// <summary>
/// The crazy saw: it rises out of the floor, then rolls along it at slow or fast speed (a dash decays
/// back to just below the slow speed), turning at walls it probes ahead, and hops at random intervals
/// with an engine burst, only from standing on the floor. Its brains choose the moves.
/// </summary>
public class MiniBossCrazySawLogic : BaseGroundBossLogic
{
    public GameObject? _soundDash;
    public List<Collider2D> _boxColliders = new();
    public Transform? _fxStartExplosion, _fxBigExplosion, _explodePoint;
    public float _timeExplode = 1.5f;
    public GameObject? _prefabRay;
    public float _defaultLength = 2f, _offsetLength = 0.5f;
    public float _speedSlow = 5f, _speedFast = 20f, _speedChange = 5f;
    public float _rayLength = 1.5f;
    public float _timeMinJump = 1f, _timeMaxJump = 3f;
    public GameObject? _fxEngine;
    public float _timeActiveEngine = 0.5f;

    private EnemyJump? _characterJump;
    private MiniBossCrazySawSpine? _spine;
    private Character? _character;
    private GameObject? _instanceRay;
    // kept routines, started again at every act: an iterator and a handle per start were garbage mid-fight
    private readonly RollLoop _rolling;
    private readonly SpeedDecay _decay;
    private readonly EngineBurstRun _burst;
    private Tween? _tweenerApear;
    private float _currentSpeed;

    public float CurrentSpeed => _currentSpeed;

    public MiniBossCrazySawLogic()
    {
        _rolling = new RollLoop(this);
        _decay = new SpeedDecay(this);
        _burst = new EngineBurstRun(this);
    }
    public int Hops { get; private set; }
    /// <summary>+1 rolling right, −1 left.</summary>
    public int Direction { get; private set; } = -1;

    protected override void FirstRun()
    {
        base.FirstRun();
        brainController ??= GetComponentInChildren<AIBrainController>(true);
        _characterJump = GetComponent<EnemyJump>();
        _spine = GetComponent<MiniBossCrazySawSpine>();
        _character = GetComponent<Character>();
        if (_boxColliders.Count == 0 && GetComponent<Collider2D>() is { } own) _boxColliders.Add(own);
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        Hops = 0;
        Appear();
    }

    /// <summary>Rises out of the floor in 2.5 s, untouchable and without its controller until it stands.</summary>
    public void Appear()
    {
        StopMove();
        SetBody(false);
        var home = transform.position;
        transform.position = home - new Vector3(0f, 3f, 0f);
        _tweenerApear?.Kill();
        _tweenerApear = transform.MoveTo(home, 2.5f).WithEase(Ease.Linear).WhenComplete(() => SetBody(true));
    }

    private void SetBody(bool on)
    {
        foreach (var c in _boxColliders) if (c != null) c.enabled = on;
        if (enemyController is not null) enemyController.enabled = on;
    }

    [EnemyAction("Boss/ChangeBrain")]
    public void ChangeBrain(int indexBrain)
    {
        brainController?.ChangePhase(indexBrain);
        if (indexBrain > 0 && _fxBigExplosion != null) PoolWrapper.Spawn(InGameConst.POOL_FX, _fxBigExplosion, EnemyCore().position, Quaternion.Identity, transform);
        AudioManager.PlaySound(BossSounds.DroneExplosion);
    }

    /// <summary>A rail sprite under the saw's run, from left to right of it.</summary>
    [EnemyAction("BaseMovement/SetupRay")]
    public void SetupRay(float left, float right, bool isUsingRay)
    {
        if (!isUsingRay || _prefabRay == null) return;
        _instanceRay = EngineObject.Instantiate(_prefabRay, transform.position, 0f, transform.parent);
        if (_instanceRay.GetComponent<SpriteRenderer>() is { } sprite)
            sprite.size = new Vector2(left + right + _defaultLength + _offsetLength, sprite.size.Y);
        var p = transform.position;
        _instanceRay.transform.position = new Vector3(p.X + (right - left) / 2f, _instanceRay.transform.position.Y, 0f);
    }

    public void MoveSlow() => Roll(_speedSlow, false);
    public void MoveSlowOnly() => MoveSlow();

    public void MoveFast()
    {
        if (_soundDash != null) AudioManager.PlaySound(_soundDash.name);
        Roll(_speedFast, false);
        StopCoroutine(_decay);
        RunCoroutine(_decay);
    }

    public void MoveFastOnly() => MoveFast();

    /// <summary>Rolls on at the speed it has, hopping now and then.</summary>
    public void MoveSlowAndJump() => Roll(_currentSpeed, true);

    public void RandomAct()
    {
        switch (EngineRandom.Range(0, 3))
        {
            case 0: MoveSlow(); break;
            case 1: MoveSlowAndJump(); break;
            default: MoveFast(); break;
        }
    }

    public void StopMove()
    {
        StopCoroutine(_rolling);
    }

    private void Roll(float speed, bool hops)
    {
        _currentSpeed = speed;
        _spine?.SetSpeedAnim(speed);
        StopMove();
        _rolling.hops = hops;
        _rolling.Reset();
        RunCoroutine(_rolling);
    }

    private sealed class RollLoop(MiniBossCrazySawLogic saw) : IEnumerator
    {
        public bool hops;
        private bool _begun;
        private float _next, _timer;

        public object? Current => null;

        public bool MoveNext()
        {
            if (!_begun)
            {
                _begun = true;
                _next = saw.BeginRoll();
                _timer = 0f;
            }
            saw.RollStep(hops, ref _timer, ref _next);
            return true;
        }

        public void Reset() => _begun = false;
    }

    /// <summary>Faces the way it rolls; the wait to its first hop.</summary>
    private float BeginRoll()
    {
        Direction = _character is { IsFacingRight: true } ? 1 : -1;
        if (Direction > 0) _character?.Face(true);
        return EngineRandom.Range(_timeMinJump, _timeMaxJump);
    }

    /// <summary>A frame of rolling: a hop when its time has come, a turn at a wall ahead, else a step on.</summary>
    private void RollStep(bool hops, ref float timer, ref float next)
    {
        _spine?.SetSpeedAnim(_currentSpeed);
        if (hops)
        {
            timer += Time.deltaTime;
            if (timer >= next && _character is { MovementState.CurrentState: CharacterStates.MovementStates.Idle })
            {
                _characterJump?.JumpStart();
                Hops++;
                timer = 0f;
                next = EngineRandom.Range(_timeMinJump, _timeMaxJump);
                StopCoroutine(_burst);
                _burst.Reset();
                RunCoroutine(_burst);
            }
        }
        var core = EnemyCore().position;
        var hit = Physics2D.Raycast(new Vector2(core.X, core.Y), new Vector2(Direction, 0f), _rayLength, LayerContainer.layerPlatform.layerMask);
        if (hit)
        {
            Direction = -Direction;
            _character?.Face(Direction > 0);
        }
        else
        {
            var step = Math.Clamp(Time.deltaTime * _currentSpeed, 0f, 1f);
            transform.position += new Vector3(Direction * step, 0f, 0f);
        }
    }

    // ends the first frame the speed is below the slow one
    private sealed class SpeedDecay(MiniBossCrazySawLogic saw) : IEnumerator
    {
        public object? Current => null;

        public bool MoveNext()
        {
            if (saw._currentSpeed < saw._speedSlow) return false;
            saw._currentSpeed -= Time.deltaTime * saw._speedChange;
            return true;
        }

        public void Reset() { }
    }

    private sealed class EngineBurstRun(MiniBossCrazySawLogic saw) : IEnumerator
    {
        private readonly WaitForSeconds _wait = new(0f);
        private bool _lit;

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            if (!_lit)
            {
                _lit = true;
                if (saw._fxEngine != null) saw._fxEngine.SetActive(true);
                _wait.seconds = saw._timeActiveEngine;
                Current = _wait;
                return true;
            }
            Current = null;
            if (saw._fxEngine != null) saw._fxEngine.SetActive(false);
            return false;
        }

        public void Reset()
        {
            _lit = false;
            Current = null;
        }
    }

    public override void DieSequence()
    {
        if (_fxEngine != null) _fxEngine.SetActive(false);
        StopMove();
        StopCoroutine(_burst);
        StopCoroutine(_decay);
        _tweenerApear?.Kill();
        // its explosions at the explode point, the start one riding on the saw
        MinibossDeath.Begin(this, DeathSteps.Plain(_fxStartExplosion, _fxBigExplosion, _explodePoint, atCore: false, transform, _timeExplode, null));
    }

    public override void Die()
    {
        if (_instanceRay != null) EngineObject.Destroy(_instanceRay);
        _instanceRay = null;
        base.Die();
    }
}

/// <summary>The saw's companion: it spins, faster with the saw's speed.</summary>
public class MiniBossCrazySawSpine : EnemyBaseSpine
{
    public string _animIdleSpin = "Spin";
    public float _num = 5f;

    public override void RunAnimIdle() => SetAnimationMovement(_animIdleSpin, true);

    public override void AddAnimIdle() => AddAnimationMovement(_animIdleSpin, true, 0f);

    public override void ResetSpineToDefault() => SetAnimationMovement(_animIdleSpin, true);

    public void SetSpeedAnim(float speed)
    {
        if (Skeleton is { } skeleton && _num > 0f) skeleton.timeScale = speed / _num;
    }
}
