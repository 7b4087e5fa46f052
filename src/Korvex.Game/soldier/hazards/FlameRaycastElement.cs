namespace Korvex.Game.Soldier.Hazards;

/// <summary>One flame of a carpet: it burns for its duration and then goes back to "OthersPool".</summary>
public class FlameRaycastElement : Behaviour
{
    private FlameRaycast? _flameRaycast;
    private float _duration;
    // its burn-out, kept: a carpet lays dozens of flames at once, each lit again at every carpet
    private readonly BurnOut _burnOut;

    public FlameRaycastElement() => _burnOut = new BurnOut(this);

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
        StopCoroutine(_burnOut);
        _burnOut.Restart(_duration);
        RunCoroutine(_burnOut);
    }

    private sealed class BurnOut(FlameRaycastElement flame) : WaitThen
    {
        protected override void Act() => flame.Despawn();
    }

    public void Despawn()
    {
        if (PoolManager.TryGet(InGameConst.POOL_OTHERS, out var pool)) transform.SetParent(pool.transform, true);
        PoolWrapper.Despawn(InGameConst.POOL_OTHERS, transform);
    }
}
