namespace Korvex.Game.Enemies.Traps;

/// <summary>A land mine; when told to, it blows itself up harmlessly after <see cref="timeWaitAutoDestruct"/> seconds. Its blast on contact is its brain's.</summary>
public class EnemyLandMine : BaseEnemyLogic
{
    // one wait re-armed for every pause: a new one per yield is garbage in a wave frame
    private readonly WaitForSeconds _wait = new(0f);
    public bool canAutoDestructNoDmg;
    public float timeWaitAutoDestruct = 10f;
    public AIBrainController? _aiBrainController;
    public string _strStateExplodeNonDmg = "ExplodeNonDamage";
    private Coroutine? _IEDelayExplodeNonDmg;

    protected override void Awake()
    {
        base.Awake();
        _aiBrainController ??= GetComponentInChildren<AIBrainController>(true);
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        CheckAutoDestruct();
    }

    public void CheckAutoDestruct()
    {
        if (!canAutoDestructNoDmg) return;
        if (_IEDelayExplodeNonDmg is not null) StopCoroutine(_IEDelayExplodeNonDmg);
        _IEDelayExplodeNonDmg = StartCoroutine(DelayExplodeNonDmg());
    }

    private IEnumerator DelayExplodeNonDmg()
    {
        yield return _wait.Again(timeWaitAutoDestruct);
        if (_aiBrainController is { Brains.Length: > 0 } brains) brains.Brains[0].TransitionToState(_strStateExplodeNonDmg);
    }
}
