namespace Korvex.Game.Enemies;

/// <summary>
/// The root of every enemy, trap and boss: its kind flags, level, kill valuation, owning turn and life
/// state, with the life cycle from spawn to release back to "EnemiesPool". A life runs
/// Waiting/Ended → Started (<see cref="Spawn"/>) → Ended (<see cref="RemoveFromList"/>, once) → released (<see cref="Die"/>).
/// </summary>
public partial class Enemy : Behaviour
{
    public enum State
    {
        Waiting = 0,
        Started = 1,
        Ended = 2,
    }

    [SerializeField] private EnemyType _type = EnemyType.None;
    [SerializeField] private bool _isBoss = false;
    [SerializeField] private bool _isMultipleBoss = false;

    /// <summary>Run-wide power bonus; grows on every supply wave entered and is reset by each run.</summary>
    public static float powerBonus;

    [SerializeField] private float _offsetLevelBounds = 0f;

    /// <summary>The enemy id of the design table and which row entries power which component.</summary>
    public PowerEnemyEditor? powerEnemyEditor;

    public int level;
    public float valuationEnemy = 1f;

    private List<long>? _valueHpEnemies;
    private List<long>? _valueDamageEnemies;
    private List<long>? _valueDamageCrashEnemies;
    private List<long>? _valueDamageStayEnemies;

    public Turn? motherTurn;
    public bool isCountInTurn = true;

    /// <summary>Game seconds this life has stood beyond the level's sides or top; the level releases it after a while.</summary>
    [NonSerialized] public float outsideLevelFor;
    public State state;
    [EnemyEventCustom("BaseEnemy/BeforeRemoveFromList")] public EnemyEvent? beforeRemoveFromList;

    static Enemy() => StaticReset.Register(() => powerBonus = 0f);

    public Enemy() => wiredEvents = EnemyWiring.MakeHandlers(this);

    public EnemyType Type => _type;
    public bool isBoss => _isBoss;
    public bool isMultipleBoss => _isMultipleBoss;

    public Turn? MotherTurn
    {
        get => motherTurn;
        set => motherTurn = value;
    }

    /// <summary>Level and power for this life; then the enemy starts, and dies at once when it stands outside the level.</summary>
    public virtual void Spawn()
    {
        SetupPower();
        state = State.Started;
        outsideLevelFor = 0f;
        if (KorvexLevelManager.Instance.OutsideLevelBounds(gameObject, _offsetLevelBounds, _offsetLevelBounds)) Die();
    }

    /// <summary>True when the spawn ended this life at once (outside the level): the rest of a spawn must not run on the released object.</summary>
    protected bool DiedAtSpawn => state == State.Ended;

    /// <summary>Leaves the turn once per life: kill accounting for counted enemies, then the turn's bookkeeping.</summary>
    public virtual void RemoveFromList()
    {
        if (state == State.Ended) return;
        state = State.Ended;
        beforeRemoveFromList?.Invoke();
        InGameEvent.OnEnemyLeftList?.Invoke(this);
        if (isCountInTurn)
        {
            InGameEvent.OnEnemyDead?.Invoke(this);
            if (!_isBoss && InGameEvent.OnIncreaseSkillEnergyByKillEnemy is { } energy)
            {
                var total = Level.HasInstance ? Level.Instance.GetTotalValuation() : 0f;
                // With nothing to share the energy by, a kill gives none rather than an infinite share.
                if (total > 0f) energy(SkillData.Instance.GetEnergyPerWave() / total * valuationEnemy);
            }
        }
        if (motherTurn is null)
        {
            if (Level.HasInstance && this is BaseEnemy listed) Level.Instance.ListEnemies.Remove(listed);
            return;
        }
        motherTurn.RemoveEnemyFromList(this);
        motherTurn.CheckEndTurn();
    }

    /// <summary>Release: leaves the turn if not done yet, returns to the pool, drops the wiring.</summary>
    public virtual void Die()
    {
        RemoveFromList();
        if (motherTurn is not null) motherTurn.DespawnEnemy(this);
        ClearData();
    }

    /// <summary>
    /// The wired handlers made for this enemy, by the setting they were made from: a pooled enemy is wired
    /// again at every spawn, mostly from the same turn, and gets the same handlers back.
    /// </summary>
    internal Dictionary<object, object?>? wiredHandlers;

    /// <summary>A handler for each plain event of this copy, made with it (not copied from a template).</summary>
    internal readonly WiredEventHandler[] wiredEvents;

    public virtual void SetField(List<EnemyFinalField>? finalFields) => EnemyWiring.SetField(this, finalFields);
    public virtual void SetAction(Dictionary<System.Reflection.FieldInfo, List<EnemyFinalEvent>>? finalEvents) => EnemyWiring.SetAction(this, finalEvents);
    public virtual List<System.Reflection.FieldInfo> GetFields() => EnemyWiring.GetFields(GetType());
    public virtual List<System.Reflection.MethodInfo> GetMethods() => EnemyWiring.GetMethods(GetType());
    public virtual List<System.Reflection.FieldInfo> GetEvents() => EnemyWiring.GetEvents(GetType());

    /// <summary>Empties every designer-wired event.</summary>
    public virtual void ClearData() => EnemyWiring.ClearData(this);

    public virtual Transform EnemyCore() => transform;

    public virtual Transform HeadTarget() => transform;

    /// <summary>Stands the enemy at the point facing right, or left when flipped.</summary>
    public void RespawnAt(Transform point, bool isFlip)
    {
        transform.position = point.position;
        var s = transform.localScale;
        transform.localScale = new Vector3(isFlip ? -MathF.Abs(s.X) : MathF.Abs(s.X), s.Y, s.Z);
    }

    /// <summary>Puts the enemy's character back to its resting form before it returns to the pool.</summary>
    public virtual void ResetCharacter()
    {
    }
}
