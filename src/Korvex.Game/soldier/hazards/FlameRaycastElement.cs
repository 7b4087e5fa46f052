namespace Korvex.Game.Soldier.Hazards;

/// <summary>One flame of a carpet: it burns for its duration and then goes back to "OthersPool".</summary>
public class FlameRaycastElement : Behaviour
{
    private FlameRaycast? _flameRaycast;
    private float _duration;
    // the burn's wait and its run, kept: a carpet lays a dozen flames at each landing, and a wait, an
    // iterator and a handle each were garbage mid-fight
    private readonly WaitForSeconds _durationInSecs = new(0f);
    private readonly SteppedRoutine _lifetime;

    public FlameRaycastElement() => _lifetime = new SteppedRoutine(LifetimeStep);

    public float Duration
    {
        get => _duration;
        set
        {
            _duration = value;
            _durationInSecs.seconds = value;
        }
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
        RunCoroutine(_lifetime.Restart());
    }

    // the duration, then back to the pool
    private bool LifetimeStep(int at, out object? wait)
    {
        wait = _durationInSecs;
        if (at == 0) return true;
        Despawn();
        return false;
    }

    public void Despawn()
    {
        if (PoolManager.TryGet(InGameConst.POOL_OTHERS, out var pool)) transform.SetParent(pool.transform, true);
        PoolWrapper.Despawn(InGameConst.POOL_OTHERS, transform);
    }
}
