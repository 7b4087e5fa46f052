namespace Korvex.Game.Enemies.Effects;

/// <summary>The headshot lock: after a headshot the enemy cannot take another for the instance's time.</summary>
public class EnemyHeadshot : SetEffectByTime<HeadshotType>
{
    private BaseEnemy? _baseEnemy;
    private bool _canHeadshot = true;
    private Coroutine? _coroutineLock;

    public bool CanHeadshot => _canHeadshot;

    protected override void Awake() => _baseEnemy = GetComponent<BaseEnemy>();

    public override void OnAddEffect(Effect effect, EffectStat stat)
    {
        if (!_canHeadshot) return;
        CheckActiveFx(effect);
        _coroutineLock = StartCoroutine(Lock(stat.time));
    }

    public override void OnRemoveEffect(Effect effect, EffectStat stat) => CheckRemoveFx(effect);

    public override void CheckActiveFx(Effect effect)
    {
        if (_baseEnemy is null) return;
        PerkItemContainer.Instance?.GetFxGunslingerHeadShot(_baseEnemy.HeadTarget().position);
    }

    private IEnumerator Lock(float time)
    {
        _canHeadshot = false;
        yield return new WaitForSeconds(time);
        _canHeadshot = true;
        _coroutineLock = null;
    }
}
