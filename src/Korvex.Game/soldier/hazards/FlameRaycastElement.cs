namespace Korvex.Game.Soldier.Hazards;

/// <summary>One flame of a carpet: it burns for its duration and then goes back to "OthersPool".</summary>
public class FlameRaycastElement : Behaviour
{
    private FlameRaycast? _flameRaycast;
    private float _duration;
    // the burn's wait and run, kept with the copy and armed again at every carpet: each element of every
    // carpet made a new wait and a new routine
    private readonly WaitForSeconds _wait = new(0f);
    private readonly Lifetime _lifetime;

    public FlameRaycastElement() => _lifetime = new Lifetime(this);

    public float Duration
    {
        get => _duration;
        set => _duration = value;
    }

    public FlameRaycast? Flame
    {
        get => _flameRaycast;
        set => _flameRaycast = value;
    }

    public void WaitToDespawn()
    {
        if (_duration <= 0f) return;
        StopCoroutine(_lifetime);
        RunCoroutine(_lifetime.Again(_wait.Again(_duration)));
    }

    public void Despawn()
    {
        if (PoolManager.TryGet(InGameConst.POOL_OTHERS, out var pool)) transform.SetParent(pool.transform, true);
        PoolWrapper.Despawn(InGameConst.POOL_OTHERS, transform);
    }

    private sealed class Lifetime(FlameRaycastElement element) : IEnumerator
    {
        private WaitForSeconds? _burn;

        public object? Current { get; private set; }

        public Lifetime Again(WaitForSeconds burn)
        {
            (_burn, Current) = (burn, null);
            return this;
        }

        public bool MoveNext()
        {
            if (_burn is { } burn)
            {
                _burn = null;
                Current = burn;
                return true;
            }
            Current = null;
            element.Despawn();
            return false;
        }

        public void Reset() { }
    }
}
