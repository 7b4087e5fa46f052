/*
 * Follows an enemy's logic, health and movement state through to what EnemyBaseSpine shows: the
 * animation on the body track, the death explosion, the release and the side its guns stand on.
 * The constructor resets the engine, makes the effects pool and registers a small rig, and Enemy
 * then instantiates a prototype that uses that rig by name. Time passes only through
 * HeadlessHost.Step, so the frame counts depend on the animation lengths in Rig. Two tests also
 * hold the animation changes and the first turn to zero allocations.
 */
namespace Korvex.Game.Tests.Enemies.Spine;

[Collection("Engine")]
public class EnemyBaseSpineTests
{
    /// <summary>
    /// Die lasts 1.2 s, which is 72 frames at 60 a second; the frame counts in the tests below rest
    /// on it.
    /// </summary>
    private const string Rig = """
        { "bones": [ { "name": "root" } ], "slots": [],
          "animations": { "Idle": { "duration": 1 }, "Run": { "duration": 0.5 }, "Die": { "duration": 1.2 } } }
        """;

    public EnemyBaseSpineTests()
    {
        // The reset comes first, so that the pool and the rig are set up on the fresh engine.
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        new GameObject(InGameConst.POOL_FX).AddComponent<SpawnPool>().poolName = InGameConst.POOL_FX;
        SkeletonDataCache.Register(SkeletonDataLoader.Parse("test_enemy", Rig));
    }

    /// <summary>
    /// Everything is set on the prototype before it is instantiated, and the parts returned are the
    /// copy's. Passing withDie as false makes the spine skip its death animation, though the rig
    /// still has one.
    /// </summary>
    private static (BaseEnemyLogic logic, EnemyBaseSpine spine, Character character) Enemy(EnemyBaseSpine.DieType dieType, bool withDie = true)
    {
        var proto = GameObject.CreatePrototype("Enemy");
        proto.AddComponent<Character>();
        proto.AddComponent<BaseEnemyLogic>();
        proto.AddComponent<EnemyHealth>();
        var model = GameObject.CreatePrototype("Model");
        model.transform.SetParent(proto.transform, false);
        var skeleton = model.AddComponent<SkeletonAnimation>();
        skeleton.rig = "test_enemy";
        var spine = proto.AddComponent<EnemyBaseSpine>();
        spine.dieType = dieType;
        spine._skipAnimDie = !withDie;
        var fx = GameObject.CreatePrototype("Boom").AddComponent<ParticleSystem>();
        spine._dieExplosion = fx;
        var go = EngineObject.Instantiate(proto);
        return (go.GetComponent<BaseEnemyLogic>()!, go.GetComponent<EnemyBaseSpine>()!, go.GetComponent<Character>()!);
    }

    /// <summary>
    /// A missing pool reads as zero, the same as a pool with nothing spawned.
    /// </summary>
    private static int Explosions() => PoolManager.TryGet(InGameConst.POOL_FX, out var pool) ? pool.SpawnedCount : 0;

    [Fact]
    public void A_death_animation_with_an_explosion_releases_the_enemy_after_the_animation_with_the_explosion()
    {
        var (logic, spine, _) = Enemy(EnemyBaseSpine.DieType.Explode);
        var released = 0;
        logic.Spawn();
        logic.killedByPlayer += () => released++;
        HeadlessHost.Step();

        logic.enemyHealth!.Kill();
        Assert.Equal("Die", spine.Skeleton!.AnimationState!.GetCurrent(0)!.Animation.Name);
        // The enemy counts as ended from the kill itself, while its release waits for the
        // animation.
        Assert.Equal(Korvex.Game.Enemies.Enemy.State.Ended, logic.state);

        // 70 frames are about 1.17 s, just short of the end of Die.
        for (var i = 0; i < 70; i++) HeadlessHost.Step();
        Assert.Equal(0, released);
        Assert.Equal(0, Explosions());

        // 73 frames are about 1.22 s, just past it.
        for (var i = 0; i < 3; i++) HeadlessHost.Step();
        Assert.Equal(1, released);
        Assert.Equal(1, Explosions());
    }

    [Fact]
    public void Without_a_death_animation_the_release_and_the_explosion_come_at_once()
    {
        var (logic, _, _) = Enemy(EnemyBaseSpine.DieType.Explode, withDie: false);
        var released = 0;
        logic.Spawn();
        logic.killedByPlayer += () => released++;
        // No frame is stepped after the kill, so both effects must happen inside this call.
        logic.enemyHealth!.Kill();
        Assert.Equal(1, released);
        Assert.Equal(1, Explosions());
    }

    [Fact]
    public void Movement_states_drive_the_body_track_and_the_same_animation_is_not_set_twice()
    {
        var (logic, spine, character) = Enemy(EnemyBaseSpine.DieType.Normal);
        logic.Spawn();
        HeadlessHost.Step();
        Assert.Equal("Idle", spine.currentAnimation);

        character.MovementState.ChangeState(CharacterStates.MovementStates.Walking);
        // Kept so that its identity can be compared: setting Run again must leave this same track
        // entry playing instead of starting a new one.
        var run = spine.Skeleton!.AnimationState!.GetCurrent(0)!;
        Assert.Equal("Run", run.Animation.Name);
        spine.SetAnimationMovement("Run", true);
        Assert.Same(run, spine.Skeleton.AnimationState.GetCurrent(0));

        character.Face(false);
        Assert.True(spine.Skeleton.transform.localScale.X > 0);
        character.Face(true);
        // Face(true) mirrors the skeleton by a negative X scale, and Face(false) leaves it
        // positive.
        Assert.True(spine.Skeleton.transform.localScale.X < 0);
    }

    [Fact]
    public void Walking_and_standing_again_and_again_allocate_nothing_once_warm_and_a_completion_callback_still_runs()
    {
        var (logic, spine, character) = Enemy(EnemyBaseSpine.DieType.Normal);
        logic.Spawn();
        HeadlessHost.Step();
        void Toggle()
        {
            character.MovementState.ChangeState(CharacterStates.MovementStates.Walking);
            HeadlessHost.Step();
            character.MovementState.ChangeState(CharacterStates.MovementStates.Idle);
            HeadlessHost.Step();
        }
        // The first rounds may fill caches and compile code, so they stay out of the measurement.
        for (var i = 0; i < 3; i++) Toggle();
        // Counts this thread's allocations alone, with the stepped frames of each toggle included.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++) Toggle();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal("Idle", spine.currentAnimation);
        Assert.True(bytes == 0, $"{bytes} bytes over 30 walks and stops");

        var completed = 0;
        spine.SetAnimationMovement("Die", false, () => completed++);
        // 80 frames outlast the 72 of Die. It does not loop, so the callback is due exactly once.
        for (var i = 0; i < 80; i++) HeadlessHost.Step();
        Assert.Equal(1, completed);
    }

    // the gun is authored on the left-facing side; R and L are faces in turn
    [Theory]
    [InlineData("R", -0.6f)]
    [InlineData("RR", -0.6f)]
    [InlineData("RL", 0.6f)]
    [InlineData("RLLR", -0.6f)]
    [InlineData("LL", 0.6f)]
    public void A_gun_beside_the_body_stands_at_the_front_of_every_facing_and_its_first_turn_allocates_nothing(string faces, float gunX)
    {
        var proto = GameObject.CreatePrototype("Enemy");
        var character = proto.AddComponent<Character>();
        // The prototype faces left, so the gun's authored x of 0.6 is its place for that side.
        character.IsFacingRight = false;
        proto.AddComponent<BaseEnemyLogic>();
        var gun = GameObject.CreatePrototype("Gun");
        gun.transform.SetParent(proto.transform, false);
        gun.transform.localPosition = new Vector3(0.6f, 0.2f, 0f);
        proto.AddComponent<EnemyBaseSpine>().gunsFollowFacing.Add(gun.transform);
        var go = EngineObject.Instantiate(proto);
        var spine = go.GetComponent<EnemyBaseSpine>()!;
        // Measured with no turn made before it, so any set-up left to the first turn would show
        // here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        spine.Turn(facingLeft: false);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        spine.Turn(facingLeft: true);
        // A repeated letter must leave the gun where it is. If each turn simply flipped the sign,
        // RR would end at 0.6 and not at -0.6.
        foreach (var face in faces) spine.Turn(facingLeft: face == 'L');
        var placed = spine.gunsFollowFacing[0]!.localPosition;
        Assert.Equal(gunX, placed.X, 5);
        Assert.Equal(0.2f, placed.Y, 5);
    }
}
