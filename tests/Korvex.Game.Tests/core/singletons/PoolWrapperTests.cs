/*
 * Checks spawning and despawning through PoolWrapper, which addresses pools by name, against
 * SpawnPool's own record of what is spawned. The constructor builds the resource pool and a Coin
 * prototype for each test. Other pools exist only where a test creates them, which is how the
 * missing-pool cases come about.
 */
namespace Korvex.Game.Tests.Core.Singletons;

[Collection("Engine")]
public class PoolWrapperTests
{
    private readonly SpawnPool _pool;
    private readonly Transform _template;

    public PoolWrapperTests()
    {
        // Runs first, so that the pool created next is not mixed with static state left by an
        // earlier test.
        StaticReset.ResetAll();
        _pool = new GameObject(InGameConst.POOL_RESOURCES).AddComponent<SpawnPool>();
        _template = GameObject.CreatePrototype("Coin").transform;
    }

    /// <summary>
    /// Turns about the z axis, converting degrees to radians: 90 becomes 90 * pi / 180, about
    /// 1.571.
    /// </summary>
    private static Quaternion Degrees(float z) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * MathF.PI / 180f);

    [Fact]
    public void Spawn_places_an_instance_from_the_named_pool_under_the_parent()
    {
        var parent = new GameObject("parent").transform;

        var coin = PoolWrapper.Spawn(InGameConst.POOL_RESOURCES, _template, new Vector3(3, 4, 0), Degrees(90), parent);

        Assert.NotNull(coin);
        Assert.True(_pool.IsSpawned(coin));
        Assert.Same(parent, coin!.parent);
        Assert.Equal(new Vector3(3, 4, 0), coin.position);
        Assert.Equal(90f, coin.eulerZ, 3);
        Assert.True(coin.gameObject.activeInHierarchy);
    }

    [Fact]
    public void Spawn_from_a_pool_that_does_not_exist_gives_null()
    {
        Assert.Null(PoolWrapper.Spawn("NoSuchPool", _template, Vector3.Zero, Quaternion.Identity, null));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Despawn_returns_the_instance_and_moves_it_under_the_pool_only_when_asked(bool setParentToPool)
    {
        var parent = new GameObject("parent").transform;
        var coin = PoolWrapper.Spawn(InGameConst.POOL_RESOURCES, _template, Vector3.Zero, Quaternion.Identity, parent)!;

        PoolWrapper.Despawn(InGameConst.POOL_RESOURCES, coin, setParentToPool);

        // Release and deactivation happen for both values of the flag. Only the parent differs:
        // the pool's transform for true, the parent given at spawn for false.
        Assert.False(_pool.IsSpawned(coin));
        Assert.False(coin.gameObject.activeSelf);
        Assert.Same(setParentToPool ? _pool.transform : parent, coin.parent);
    }

    [Fact]
    public void Despawn_of_an_object_the_pool_did_not_spawn_leaves_it_untouched()
    {
        var parent = new GameObject("parent").transform;
        var stranger = new GameObject("stranger").transform;
        // The stranger gets a parent of its own, so that an unwanted move under the pool would
        // show.
        stranger.SetParent(parent);

        PoolWrapper.Despawn(InGameConst.POOL_RESOURCES, stranger, true);

        Assert.True(stranger.gameObject.activeSelf);
        Assert.Same(parent, stranger.parent);
    }

    [Fact]
    public void Despawn_into_another_or_a_missing_pool_does_nothing()
    {
        // The effect pool really exists, so the first Despawn covers a pool that does not own the
        // coin and the second covers a name with no pool.
        new GameObject(InGameConst.POOL_FX).AddComponent<SpawnPool>();
        var coin = PoolWrapper.Spawn(InGameConst.POOL_RESOURCES, _template, Vector3.Zero, Quaternion.Identity, null)!;

        PoolWrapper.Despawn(InGameConst.POOL_FX, coin, true);
        PoolWrapper.Despawn("NoSuchPool", coin, true);

        Assert.True(_pool.IsSpawned(coin));
        Assert.True(coin.gameObject.activeSelf);
    }

    [Fact]
    public void A_despawned_instance_is_reused_by_the_next_spawn()
    {
        var coin = PoolWrapper.Spawn(InGameConst.POOL_RESOURCES, _template, Vector3.Zero, Quaternion.Identity, null)!;
        PoolWrapper.Despawn(InGameConst.POOL_RESOURCES, coin, true);

        var again = PoolWrapper.Spawn(InGameConst.POOL_RESOURCES, _template, Vector3.One, Quaternion.Identity, null);

        Assert.Same(coin, again);
        Assert.True(again!.gameObject.activeSelf);
    }

    [Fact]
    public void A_spawned_particle_plays_at_once_and_returns_itself_to_the_effect_pool_when_done()
    {
        var fx = new GameObject(InGameConst.POOL_FX).AddComponent<SpawnPool>();
        var proto = GameObject.CreatePrototype("Spark");
        var template = proto.AddComponent<Korvex.Engine.Effects.ParticleSystem>();
        // Emission and particle life are both 0.2, and with no rate over time only the burst
        // emits. The effect therefore ends soon enough for the bounded wait below.
        template.duration = 0.2f;
        template.startLifetime = 0.2f;
        template.burstCount = 3;
        template.rateOverTime = 0;

        // This overload takes no pool name; the check on fx shows that it draws from the effect
        // pool.
        var spark = PoolWrapper.SpawnParticle(template, Vector3.Zero, Quaternion.Identity);

        Assert.NotNull(spark);
        Assert.True(spark!.isPlaying);
        Assert.True(fx.IsSpawned(spark.transform));
        Assert.True(Korvex.Engine.Hosting.HeadlessHost.RunUntil(() => !fx.IsSpawned(spark.transform), 120));
        // No skill pool was created here, so the overload that takes a pool name gives null.
        Assert.Null(PoolWrapper.SpawnParticle(InGameConst.POOL_SKILL, template, Vector3.Zero, Quaternion.Identity));
    }
}
