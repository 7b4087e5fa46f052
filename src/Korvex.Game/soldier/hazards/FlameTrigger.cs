namespace Korvex.Game.Soldier.Hazards;

/// <summary>
/// A burn volume: a living soldier inside is set alight on entry and again every
/// <see cref="_timeToReactive"/> seconds of physics time; the burn deals this volume's damage per tick.
/// </summary>
public class FlameTrigger : Behaviour, ITriggerHandler2D, IReservesPoolCopies
{
    // the soldier's burn, made with the flame: it is lit mid-fight
    private const int BurnsKept = 1;
    private HeldRuns _keptBurns;
    public DamageOverTime? _dmgOverTime;
    public FlameBurnPlayer? _flameBurnPlayer;
    public float _timeToReactive = 2f;
    public float _duration = 2f;

    protected readonly List<CharacterHealth> _listCharacter = new(2);
    private readonly WaitForFixedUpdate _waitFixed = new();

    public virtual void ReservePoolCopies()
    {
        _keptBurns.Hold(BurnLoops, BurnsKept);
        PoolWrapper.Keep(InGameConst.POOL_OTHERS, _flameBurnPlayer, BurnsKept, ref _keptBurn);
    }

    // the burn that rides on the soldier, made with the flame as well
    private Transform? _keptBurn;

    public virtual void GiveBackPoolCopies()
    {
        _keptBurns.GiveBack(BurnLoops);
        PoolWrapper.GiveBack(InGameConst.POOL_OTHERS, BurnsKept, ref _keptBurn);
    }

    protected override void OnDestroy() => GiveBackPoolCopies();

    // only the soldier is burnt
    public virtual int TriggerLayers => LayerContainer.layerPlayer.layerMask;

    public virtual void OnTriggerEnter2D(Collider2D other)
    {
        if (!FlameLevel.IsFighting) return;
        TryBurn(other);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.gameObject.layer != LayerContainer.layerPlayer.layerInt) return;
        if (HazardHealth.Of(other) is { } health) _listCharacter.Remove(health);
    }

    protected void TryBurn(Collider2D other)
    {
        if (other.gameObject.layer != LayerContainer.layerPlayer.layerInt) return;
        if (HazardHealth.Of(other) is not { } health || !HazardHealth.IsLiving(health)) return;
        var burn = BurnLoops.Take();
        (burn.flame, burn.health, burn.victim) = (this, health, other.gameObject);
        RunCoroutine(burn);
    }

    private static readonly RoutinePool<BurnLoop> BurnLoops = new();

    // sets the soldier alight at once and every period of physics time while he stays; one run per entry
    private sealed class BurnLoop : PooledRoutine
    {
        public FlameTrigger? flame;
        public CharacterHealth? health;
        public GameObject? victim;
        private bool _begun;
        private float _timer;

        public override bool MoveNext()
        {
            var f = flame!;
            var h = health!;
            if (!_begun)
            {
                _begun = true;
                if (!f._listCharacter.Contains(h)) f._listCharacter.Add(h);
                _timer = 0f;
            }
            else _timer += Time.fixedDeltaTime;
            if (!f._listCharacter.Contains(h)) return false;
            if (_timer == 0f || HazardTick.Reached(_timer, f._timeToReactive))
            {
                _timer = 0f;
                FlameIgnite.Ignite(victim!, f._flameBurnPlayer, f._duration, f._timeToReactive, f._dmgOverTime?.damage ?? 0f);
            }
            Current = f._waitFixed;
            return true;
        }

        protected override void Clear() => (flame, health, victim, _begun) = (null, null, null, false);
    }
}
