namespace Korvex.Game.Soldier.Hazards;

/// <summary>
/// Hurts what enters by <see cref="damage"/> at once and again every <see cref="_timeToReactive"/> seconds of
/// physics time while it stays. Fires, burns and grenade patches carry one; their spawner writes the damage.
/// </summary>
public class DamageOverTime : Behaviour, ITriggerHandler2D, IReservesPoolCopies
{
    // bodies a patch burns at once (the soldier, a few enemies): their burns are made with the patch
    private const int BurnsKept = 4;
    private HeldRuns _keptBurns;
    public LayerMask _targetLayerMask;
    public float damage;
    public float _timeToReactive = 0.3f;

    protected readonly List<CharacterHealth> _listCharacter = new(BurnsKept);
    private readonly WaitForFixedUpdate _waitFixed = new();

    public IReadOnlyList<CharacterHealth> Inside => _listCharacter;

    protected override void OnDisable() => _listCharacter.Clear();

    public void ReservePoolCopies() => _keptBurns.Hold(Burns, BurnsKept);

    public void GiveBackPoolCopies()
    {
        _keptBurns.GiveBack(Burns);
    }

    protected override void OnDestroy() => GiveBackPoolCopies();

    public int TriggerLayers => _targetLayerMask.value;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!HazardHealth.InMask(other, _targetLayerMask) || HazardHealth.Of(other) is not { } health) return;
        var burn = Burns.Take();
        (burn.owner, burn.health) = (this, health);
        RunCoroutine(burn);
    }

    private static readonly RoutinePool<Burn> Burns = new();

    public void OnTriggerExit2D(Collider2D other)
    {
        if (!HazardHealth.InMask(other, _targetLayerMask) || HazardHealth.Of(other) is not { } health) return;
        var at = IndexOf(health);
        if (at >= 0) _listCharacter.RemoveAt(at);
    }

    // by hand, with the objects' own ==: the list's Contains and Remove ask the health type's default
    // comparer, which the runtime makes at its first use, in the frame of a patch's first burn
    private int IndexOf(CharacterHealth health)
    {
        for (var i = 0; i < _listCharacter.Count; i++)
            if (_listCharacter[i] == health) return i;
        return -1;
    }

    // hurts at once, then every tick of physics time while the body stays; one run per entry
    private sealed class Burn : PooledRoutine
    {
        public DamageOverTime? owner;
        public CharacterHealth? health;
        private bool _begun;
        private float _timer;

        public override bool MoveNext()
        {
            var o = owner!;
            var h = health!;
            if (!_begun)
            {
                _begun = true;
                if (o.IndexOf(h) < 0) o._listCharacter.Add(h);
                HazardHealth.Hurt(h, o.damage);
                _timer = 0f;
            }
            if (o.IndexOf(h) < 0) return false;
            _timer += Time.fixedDeltaTime;
            if (HazardTick.Reached(_timer, o._timeToReactive))
            {
                HazardHealth.Hurt(h, o.damage);
                _timer = 0f;
            }
            Current = o._waitFixed;
            return true;
        }

        protected override void Clear() => (owner, health, _begun) = (null, null, false);
    }
}
