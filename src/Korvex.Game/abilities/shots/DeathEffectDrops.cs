namespace Korvex.Game.Abilities.Shots;

/// <summary>Dynamite death: a kill drops a dynamite stick (two after the second pick) that blows up after a delay.</summary>
public class DeathEffectGunslingerDynamtiteDeath : DeathEffectShot
{
    [SerializeField] private bool _isSpawnSecondDynamite;
    [SerializeField] private float _timeStun = 1f;
    [SerializeField] private float _stunRatio = 0.5f;
    [SerializeField] private float _stunRatioBoss = 0.2f;
    [SerializeField] private float _damageRatio1 = 0.3f;
    [SerializeField] private float _damageRatio2 = 0.3f;
    public PlayerJox? playerJox;
    [SerializeField] private string _sound_spawnDynamite = nameof(AudioOthers.Sound_Others_Perk_DynamiteDeath);

    public bool isSpawnSecondDynamite => _isSpawnSecondDynamite;

    public void SetIsSpawnSecondDynamite(bool value) => _isSpawnSecondDynamite = value;
    public void SetTimeStun(float value) => _timeStun = value;
    public void SetStunRatio(float value) => _stunRatio = value;
    public void SetStunRatioBoss(float value) => _stunRatioBoss = value;
    public void SetDamageRatio1(float value) => _damageRatio1 = value;
    public void SetDamageRatio2(float value) => _damageRatio2 = value;

    protected override PerkType Type => PerkType.DeathEffectGunslingerDynamiteDeath;

    public override void AfterHitEnemy(BaseEnemy enemy)
    {
        if (!enemy.CheckAndActiveDeathEffect(Type) || !enemy.IsSpawnFromTurn() || PerkItemContainer.Instance is not { } container) return;
        var dps = playerJox?.GetDPS() ?? 0f;
        var at = transform.position;
        var first = (long)(_damageRatio1 * dps);
        container.GetDynamtiteDeath(at)?.SetData(_stunRatio, _stunRatioBoss, _timeStun, first);
        AudioManager.PlaySound(_sound_spawnDynamite);
        if (_isSpawnSecondDynamite) container.GetDynamtiteDeath(at)?.SetData(_stunRatio, _stunRatioBoss, _timeStun, (long)(_damageRatio2 * dps));
        if (ActArmed) Acted($"a kill dropped {(_isSpawnSecondDynamite ? 2 : 1)} dynamite of {first} damage");
    }
}

/// <summary>The dropped dynamite: its body shows for the delay, then its blast collider is live for a moment.</summary>
public class DynamtiteDeathParent : Behaviour
{
    private static float _delayExplosion = 1f;

    static DynamtiteDeathParent() => StaticReset.Register(() => _delayExplosion = 1f);

    public const float _timeExplosionActive = 0.1f;
    public Collider2D? _colliderExplosion;
    public DynamtiteDeath? _dynamiteDeathTrigger;
    public GameObject? _dynamiteSpine;
    public Transform? _fxExplosion;
    // one fuse per stick, burnt again each time the pool hands the stick out: kills drop sticks all the time
    private readonly FuseRun _fuse;
    private bool _burning;

    public DynamtiteDeathParent() => _fuse = new FuseRun(this);

    public static float delayExplosion => _delayExplosion;

    public static void SetDelayExplosion(float value) => _delayExplosion = value;

    public bool Exploded { get; private set; }

    public void SetData(float stunRatio, float stunRatioBoss, float timeStun, long damage)
    {
        if (_dynamiteDeathTrigger is null) return;
        _dynamiteDeathTrigger._stunRatio = stunRatio;
        _dynamiteDeathTrigger._stunRatioBoss = stunRatioBoss;
        _dynamiteDeathTrigger._timeStun = timeStun;
        _dynamiteDeathTrigger.damage = damage;
    }

    protected override void OnEnable()
    {
        Exploded = false;
        if (_colliderExplosion is not null) _colliderExplosion.enabled = false;
        _dynamiteSpine?.SetActive(true);
        _burning = RunCoroutine(_fuse.Light());
    }

    protected override void OnDisable()
    {
        if (_burning) StopCoroutine(_fuse);
        _burning = false;
    }

    private void Explode()
    {
        Exploded = true;
        _dynamiteSpine?.SetActive(false);
        if (_colliderExplosion is not null) _colliderExplosion.enabled = true;
        if (_fxExplosion is not null) PoolWrapper.Spawn(PerkItemContainer.POOL_PERK, _fxExplosion, transform.position, Quaternion.Identity);
        AudioManager.PlaySound(GameSoundConst.AUDIO_ENEMY_GENERAL_GRENADE_EXPLOSION);
    }

    private void BurntOut()
    {
        _burning = false;
        if (PerkItemContainer.Instance is { } container) container.DeSpawn(transform);
        else gameObject.SetActive(false);
    }

    // the delay, the blast, the blast's live moment, then back to the pool
    private sealed class FuseRun(DynamtiteDeathParent stick) : IEnumerator
    {
        private readonly WaitForSeconds _wait = new(0f);
        private int _step;

        public object? Current => _wait;

        public FuseRun Light()
        {
            _step = 0;
            return this;
        }

        public bool MoveNext()
        {
            switch (_step++)
            {
                case 0:
                    _wait.seconds = _delayExplosion;
                    return true;
                case 1:
                    stick.Explode();
                    _wait.seconds = _timeExplosionActive;
                    return true;
                default:
                    stick.BurntOut();
                    return false;
            }
        }

        public void Reset() => _step = 0;
    }
}

/// <summary>The dynamite's blast: damage to every enemy it reaches and a chance to stun (smaller on bosses).</summary>
public class DynamtiteDeath : DamageOnHit
{
    public float _timeStun = 1f;
    public float _stunRatio = 0.5f;
    public float _stunRatioBoss = 0.2f;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!HazardHealth.InMask(other, _targetLayerMask) || other.GetComponentInParent<BaseEnemy>() is not { } enemy) return;
        enemy.enemyHealth?.Damage(damage);
        if (enemy.GetComponent<Character>() is null) return;
        var chance = enemy.isBoss ? _stunRatio * _stunRatioBoss : _stunRatio;
        if (chance > RandomWrapper.Range(0f, 1f)) enemy.characterStun.StunFor(_timeStun);
    }
}

/// <summary>Cooking death: a kill may leave a snack (two after the second pick) that heals a share of the soldier's health.</summary>
public class DeathEffectFiremanCookingDeath : DeathEffectShot
{
    [SerializeField] private bool _isSpawn2Snack;
    [SerializeField] private float _changeLeavesSnack = 0.25f;
    [SerializeField] private float _percentOfMaxHpSnack1 = 0.03f;
    [SerializeField] private float _percentOfMaxHpSnack2 = 0.03f;

    public bool isSpawn2Snack => _isSpawn2Snack;

    public void SetIsSpawn2Snack(bool value) => _isSpawn2Snack = value;
    public void SetChangeLeavesSnack(float value) => _changeLeavesSnack = value;
    public void SetPercentOfMaxHpSnack1(float value) => _percentOfMaxHpSnack1 = value;
    public void SetPercentOfMaxHpSnack2(float value) => _percentOfMaxHpSnack2 = value;

    protected override PerkType Type => PerkType.DeathEffectEngineerCookingDeath;

    public override void AfterHitEnemy(BaseEnemy enemy)
    {
        if (!enemy.CheckAndActiveDeathEffect(Type)) return;
        if (!(RandomWrapper.Range(0f, 1f) < _changeLeavesSnack) || !enemy.IsSpawnFromTurn() || PerkItemContainer.Instance is not { } container) return;
        var at = transform.position;
        if (container.GetSnack(at) is { } snack) snack._percentOfMaxHp = _percentOfMaxHpSnack1;
        if (_isSpawn2Snack && container.GetSnack(at) is { } second) second._percentOfMaxHp = _percentOfMaxHpSnack2;
        if (ActArmed) Acted($"a kill left {(_isSpawn2Snack ? 2 : 1)} snack healing {_percentOfMaxHpSnack1:P0}");
    }
}

public enum HealType
{
    AmountOfHp = 0,
    PercentOfMaxHp = 1,
}

/// <summary>Heals what enters it on the target layers, by an amount or a share of its maximum health.</summary>
public class HealOnTrigger : Behaviour, ITriggerHandler2D
{
    public LayerMask _layerTarget;
    public HealType _healType = HealType.PercentOfMaxHp;
    public long _amountHp;
    public float _percentOfMaxHp;
    public Action<CharacterHealth>? onHeal;

    public virtual int TriggerLayers => _layerTarget.value;

    public virtual void OnTriggerEnter2D(Collider2D other)
    {
        if (!HazardHealth.InMask(other, _layerTarget) || other.GetComponentInParent<CharacterHealth>() is not { } health) return;
        Heal(health);
    }

    public virtual void Heal(CharacterHealth health)
    {
        if (_healType == HealType.PercentOfMaxHp) health.HealByPercentOfMaxHP(_percentOfMaxHp);
        else health.HealByAmountHP(_amountHp);
        onHeal?.Invoke(health);
    }
}

/// <summary>A snack: lies where it dropped until the soldier walks over it, and flies to the soldier when the wave is cleared.</summary>
public class SnackHeal : HealOnTrigger
{
    public const float Speed = 10f;
    private readonly Action<CharacterHealth> _onHeal;
    private Coroutine? _flight;
    private bool _healed;

    public SnackHeal()
    {
        _onHeal = OnHeal;
    }

    public bool Flying => _flight is not null;

    protected override void OnEnable()
    {
        _healed = false;
        Listen(this);
    }

    protected override void OnDisable()
    {
        Lying.Remove(this);
        _flight = null;
    }

    // The snacks lying about, in the order they came, sent home by one handler of the wave's clearing: each
    // snack's own handler made the event's list anew at every drop and every heal, the more the snacks the longer.
    private static readonly List<SnackHeal> Lying = new();
    private static readonly Action SendHome = SendLyingHome;
    private static SnackHeal[] _sending = [];

    static SnackHeal() => StaticReset.Register(() => Lying.Clear());

    private static void Listen(SnackHeal snack)
    {
        if (!Listening())
        {
            // the event was emptied (a run's end): the snacks listed before it are no longer sent home
            Lying.Clear();
            InGameEvent.OnWaveEnemiesCleared += SendHome;
        }
        Lying.Add(snack);
    }

    private static bool Listening()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(InGameEvent.OnWaveEnemiesCleared))
            if (handler == SendHome) return true;
        return false;
    }

    // every snack lying when the wave was cleared, as an event's handlers are: a snack leaving meanwhile is still asked
    private static void SendLyingHome()
    {
        var n = Lying.Count;
        if (n == 0) return;
        var sending = _sending.Length >= n ? _sending : _sending = new SnackHeal[Math.Max(n, 2 * _sending.Length)];
        _sending = [];
        Lying.CopyTo(sending);
        try
        {
            for (var i = 0; i < n; i++) sending[i].MoveToPlayer();
        }
        finally
        {
            Array.Clear(sending, 0, n);
            _sending = sending;
        }
    }

    protected override void Start() => onHeal += _onHeal;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        // a snack heals once, however many of the soldier's colliders touch it in its last step
        if (_healed) return;
        base.OnTriggerEnter2D(other);
    }

    public void MoveToPlayer()
    {
        if (!isActiveAndEnabled || !ObjectInGameManager.HasInstance || ObjectInGameManager.Instance.CurrentPlayerCore is not { } target) return;
        if (_flight is not null) StopCoroutine(_flight);
        _flight = StartCoroutine(MoveToTargetWithSpeed(target));
    }

    public IEnumerator MoveToTargetWithSpeed(Transform target)
    {
        while (target is not null && target && target.gameObject.activeInHierarchy)
        {
            transform.position = MoveTowards(transform.position, target.position, Speed * Time.deltaTime);
            yield return null;
        }
        _flight = null;
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var d = to - from;
        var length = d.Length();
        return length <= step || length == 0f ? to : from + d / length * step;
    }

    private void OnHeal(CharacterHealth health)
    {
        _healed = true;
        AudioManager.PlaySound(GameSoundConst.AUDIO_UI_INGAME_SNACK);
        if (ShotActLog.IsArmed(PerkType.DeathEffectEngineerCookingDeath)) ShotActLog.Acted(PerkType.DeathEffectEngineerCookingDeath, $"a snack healed the soldier {_percentOfMaxHp:P0}");
        if (PerkItemContainer.Instance is { } container) container.DeSpawn(transform);
        else gameObject.SetActive(false);
    }
}

/// <summary>Hunter instinct: a kill marks the enemy nearest to it, which takes more damage for a number of hits.</summary>
public class DeathEffectHunterInstinct : DeathEffectShot
{
    public DeathEffectHunterInstinctMarkController? markController;
    [SerializeField] private int _numHit = 1;
    [SerializeField] private float _damageTakenBonus = 0.5f;

    public void SetNumHit(int value) => _numHit = value;
    public void SetDamageTakenBonus(float value) => _damageTakenBonus = value;

    protected override PerkType Type => PerkType.DeathEffectHunterInstinct;

    public override void AfterHitEnemy(BaseEnemy enemy)
    {
        if (!enemy.CheckAndActiveDeathEffect(Type) || markController is not { } marks || !Level.HasInstance) return;
        var owner = _bulletPlayer?.owner;
        if (!marks.CanMark())
        {
            marks.RemoveCurrentEffect(EnemyDamageTakenByHitType.DeathEffectHunterInstinct, owner);
            marks.Current?.Unwatch();
        }
        var nearest = Level.Instance.GetEnemyNearly(enemy, enemy.isBoss);
        if (nearest is null || marks.IsMark(nearest) || nearest.GetEnemyCurrentState() != EnemyState.Normal || !enemy.IsSpawnFromTurn()) return;
        if (!marks.ActiveHunterInstinctMark(nearest, owner, _numHit, _damageTakenBonus)) return;
        marks.Current?.Watch(owner);
        if (ActArmed) Acted(ActLine());
    }

    /// <summary>The first act's text, made ahead at the pick.</summary>
    public ActText ActLine() => $"a kill marked the nearest enemy: +{_damageTakenBonus:P0} damage taken for {_numHit} hits";
}

/// <summary>The soldier's hunter marks: one per pick; a mark is busy from its effect's start to its end.</summary>
public class DeathEffectHunterInstinctMarkController : Behaviour
{
    public sealed class HunterInstinctMark
    {
        public BaseEnemy? enemy;
        public bool isActive;
        // the effect's callbacks and the marked enemy's watch, made with the mark: each mark placed mid-fight made them again
        public readonly Action onActive;
        public readonly Action onDeActive;
        private readonly Action<EnemyState> _onMarkedChangeState;
        private readonly DeathEffectHunterInstinctMarkController? _marks;
        private BaseEnemy? _watched;
        private GameObject? _owner;

        public HunterInstinctMark() : this(null) { }

        public HunterInstinctMark(DeathEffectHunterInstinctMarkController? marks)
        {
            _marks = marks;
            onActive = Active;
            onDeActive = DeActive;
            _onMarkedChangeState = OnMarkedChangeState;
        }

        /// <summary>The enemy whose vanishing this mark watches, from its placing to its end.</summary>
        public BaseEnemy? Watched => _watched;

        public void Active() => isActive = true;

        // a spent mark stops watching its enemy: left on, that enemy's later vanishing cleared another's mark
        public void DeActive()
        {
            Unwatch();
            enemy = null;
            isActive = false;
        }

        /// <summary>Watches the marked enemy: if it turns invisible while no mark is free, the current mark is cleared.</summary>
        public void Watch(GameObject? owner)
        {
            Unwatch();
            if (enemy is not { } marked) return;
            (_watched, _owner) = (marked, owner);
            marked.OnChangeState += _onMarkedChangeState;
        }

        public void Unwatch()
        {
            if (_watched is { } watched) watched.OnChangeState -= _onMarkedChangeState;
            (_watched, _owner) = (null, null);
        }

        private void OnMarkedChangeState(EnemyState state)
        {
            if (state != EnemyState.Invisible || _marks is not { } marks || marks.CanMark()) return;
            var owner = _owner;
            Unwatch();
            marks.RemoveCurrentEffect(EnemyDamageTakenByHitType.DeathEffectHunterInstinct, owner);
        }
    }

    private HunterInstinctMark? _currentHunterInstinctMark;
    private readonly List<HunterInstinctMark> _listHunterInstinctMark = new();

    public IReadOnlyList<HunterInstinctMark> Marks => _listHunterInstinctMark;
    public HunterInstinctMark? Current => _currentHunterInstinctMark;

    public bool CanMark() => GetHunterInstinctMark() is not null;

    public bool IsMark(BaseEnemy enemy)
    {
        foreach (var m in _listHunterInstinctMark)
            if (m.isActive && ReferenceEquals(m.enemy, enemy)) return true;
        return false;
    }

    public HunterInstinctMark? GetHunterInstinctMark()
    {
        foreach (var m in _listHunterInstinctMark)
            if (!m.isActive) return m;
        return null;
    }

    public void AddNewMarkInList() => _listHunterInstinctMark.Add(new HunterInstinctMark(this));

    /// <summary>Each effect's callbacks hold their own mark: another mark placed meanwhile is never freed by this one's end.</summary>
    public bool ActiveHunterInstinctMark(BaseEnemy enemy, GameObject? owner, int numHit, float damageTakenBonus)
    {
        if (GetHunterInstinctMark() is not { } mark || enemy.enemyHealth is not { } health) return false;
        _currentHunterInstinctMark = mark;
        mark.enemy = enemy;
        health.enmyDamageTakenControlByHit.AddEffect(EnemyDamageTakenByHitType.DeathEffectHunterInstinct, owner, numHit, damageTakenBonus,
            mark.onActive, mark.onDeActive, isStack: false, maxStack: -1);
        return true;
    }

    public void RemoveCurrentEffect(EnemyDamageTakenByHitType type, GameObject? owner)
    {
        if (_currentHunterInstinctMark?.enemy?.enemyHealth is { } health) health.enmyDamageTakenControlByHit.RemoveEffect(type, owner);
    }
}
