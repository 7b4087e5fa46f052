namespace Korvex.Game.Enemies.Effects;

/// <summary>The headshot lock: after a headshot the enemy cannot take another for the instance's time.</summary>
public class EnemyHeadshot : SetEffectByTime<HeadshotType>
{
    private BaseEnemy? _baseEnemy;
    private bool _canHeadshot = true;
    // the lock runs on a routine made with the enemy: a headshot made its iterator, wait and handle mid-fight
    private readonly LockRun _lock;

    public EnemyHeadshot() => _lock = new LockRun(this);

    public bool CanHeadshot => _canHeadshot;

    protected override void Awake() => _baseEnemy = GetComponent<BaseEnemy>();

    public override void OnAddEffect(Effect effect, EffectStat stat)
    {
        if (!_canHeadshot) return;
        CheckActiveFx(effect);
        RunCoroutine(_lock.For(stat.time));
    }

    public override void OnRemoveEffect(Effect effect, EffectStat stat) => CheckRemoveFx(effect);

    public override void CheckActiveFx(Effect effect)
    {
        if (_baseEnemy is null) return;
        PerkItemContainer.Instance?.GetFxGunslingerHeadShot(_baseEnemy.HeadTarget().position);
    }

    private sealed class LockRun(EnemyHeadshot headshot) : KeptRoutine
    {
        private float _time;

        public LockRun For(float time)
        {
            _time = time;
            Begin();
            return this;
        }

        protected override bool Step()
        {
            if (step == 0)
            {
                headshot._canHeadshot = false;
                return Seconds(1, _time);
            }
            headshot._canHeadshot = true;
            return false;
        }
    }
}
