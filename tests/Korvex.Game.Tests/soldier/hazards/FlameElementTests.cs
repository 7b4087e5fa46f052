/*
 * Checks when a flame taken from a pool returns to it, and that burning again allocates nothing.
 * The constructor builds the pool and a flame prototype, Burn spawns a copy and starts its wait,
 * and Seconds steps the engine until the pool can be asked whether the copy is still out.
 */
namespace Korvex.Game.Tests.Soldier.Hazards;

/// <summary>A carpet's flame burns its duration from its latest start, then goes back to its pool.</summary>
[Collection("Engine")]
public sealed class FlameElementTests : IDisposable
{
    private readonly SpawnPool _pool;
    private readonly Transform _template;

    public FlameElementTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        _pool = new GameObject(InGameConst.POOL_OTHERS).AddComponent<SpawnPool>();
        _pool.poolName = InGameConst.POOL_OTHERS;
        var proto = GameObject.CreatePrototype("Flame");
        proto.AddComponent<FlameRaycastElement>();
        _template = proto.transform;
    }

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// Sets the duration on the spawned copy before starting the wait, because a reused copy has
    /// served an earlier burn.
    /// </summary>
    private FlameRaycastElement Burn(float seconds)
    {
        var element = PoolWrapper.Spawn(InGameConst.POOL_OTHERS, _template, Vector3.Zero, Quaternion.Identity)!.GetComponent<FlameRaycastElement>()!;
        element.Duration = seconds;
        element.WaitToDespawn();
        return element;
    }

    private static void Seconds(float seconds)
    {
        // Sixty steps make a second, rounded to the nearest step: 0.45 s is 27 steps.
        for (var i = 0; i < (int)MathF.Round(seconds * 60f); i++) HeadlessHost.Step();
    }

    [Theory]
    // its duration, a start again after this long (0: none), the seconds from the first start it went back after
    [InlineData(0.5f, 0f, 0.5f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0.5f, 0.25f, 0.75f)]
    public void It_goes_back_to_its_pool_its_duration_after_its_latest_start(float duration, float againAfter, float back)
    {
        var element = Burn(duration);
        if (againAfter > 0f)
        {
            Seconds(againAfter);
            element.WaitToDespawn();
        }
        // Looks 0.05 s before and after the expected return. In the restarted case the first look
        // is 0.45 s after the restart, so a first wait still running would have ended at 0.25 s
        // and failed it.
        Seconds(back - againAfter - 0.05f);
        Assert.True(_pool.IsSpawned(element.transform), "back too early");
        Seconds(0.1f);
        Assert.False(_pool.IsSpawned(element.transform), "never back");
    }

    [Fact]
    public void A_copy_burning_again_makes_no_new_wait_or_routine()
    {
        // The first burn and its return create what a copy needs. The second is measured, and the
        // final check proves that it reused the same copy.
        var element = Burn(0.2f);
        Seconds(0.3f);
        Assert.False(_pool.IsSpawned(element.transform));
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = Burn(0.2f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(element, again);
    }
}
