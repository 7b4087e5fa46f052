namespace Korvex.Game.Soldier.Hazards;

/// <summary>One flame of a carpet: it burns for its duration and then goes back to "OthersPool".</summary>
public class FlameRaycastElement : Behaviour
{
    private FlameRaycast? _flameRaycast;
    private float _duration;
    private WaitForSeconds? _durationInSecs;
    private Coroutine? _coroutineDespawn;

    public float Duration
    {
        get => _duration;
        set
        {
            _duration = value;
            _durationInSecs = new WaitForSeconds(value);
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
        StopCoroutine(_coroutineDespawn);
        _coroutineDespawn = StartCoroutine(Lifetime());
    }

    private IEnumerator Lifetime()
    {
        yield return _durationInSecs;
        _coroutineDespawn = null;
        Despawn();
    }

    public void Despawn()
    {
        if (PoolManager.TryGet(InGameConst.POOL_OTHERS, out var pool)) transform.SetParent(pool.transform, true);
        PoolWrapper.Despawn(InGameConst.POOL_OTHERS, transform);
    }
}
