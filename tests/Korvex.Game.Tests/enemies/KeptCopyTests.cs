namespace Korvex.Game.Tests.Enemies;

/// <summary>
/// An enemy copy a pool keeps made sleeps until its first spawn (a boss's children): what its first life made
/// mid-fight is made with the copy, and behaves and steps as the first life's own making did.
/// </summary>
[Collection("Engine")]
public sealed class KeptCopyTests : IDisposable
{
    public KeptCopyTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    public void Dispose() => StaticReset.ResetAll();

    private readonly SpawnPool _pool = new GameObject("Enemies").AddComponent<SpawnPool>();

    private static Transform Template(Action<GameObject>? more = null)
    {
        var template = GameObject.CreatePrototype("Grunt");
        template.AddComponent<BaseEnemyLogic>();
        template.AddComponent<EnemyHealth>().SetAllHealth(100);
        more?.Invoke(template);
        return template.transform;
    }

    private Transform KeptCopy(Transform template)
    {
        _pool.KeepMade(template, 1);
        for (var i = 0; i < _pool.transform.childCount; i++)
            if (_pool.transform.GetChild(i) is { gameObject.activeSelf: false } copy && copy.GetComponent<BaseEnemyLogic>() is not null) return copy;
        throw new InvalidOperationException("the pool kept no copy asleep");
    }

    private static int IndexOf<T>(GameObject go)
    {
        for (var i = 0; i < go.Components.Count; i++)
            if (go.Components[i] is T) return i;
        return -1;
    }

    // the kit's stun woke and stepped right after the stun holder when the holder's wake added it: made with
    // the copy, it stands there, so a stun's end falls in the frame's order as before
    [Fact]
    public void The_kit_stun_is_made_with_the_copy_right_after_its_holder_and_stuns_the_first_life()
    {
        var template = Template();
        var copy = KeptCopy(template);
        var holder = IndexOf<EnemyStun>(copy.gameObject);
        Assert.True(holder >= 0);
        Assert.Equal(holder + 1, IndexOf<CharacterStun>(copy.gameObject));
        var kit = copy.GetComponent<CharacterStun>();

        var spawned = _pool.Spawn(template, Vector3.Zero);
        Assert.Same(copy, spawned);
        var logic = spawned.GetComponent<BaseEnemyLogic>()!;
        logic.enemyStun.AddEffect(StunType.Common, null, 0.5f, 0f, 0f);
        Assert.Same(kit, logic.characterStun);
        Assert.True(kit!.IsStunned);
        var end = Time.time + 0.6f;
        while (Time.time < end) HeadlessHost.Step();
        Assert.False(kit.IsStunned);
    }

    // a panic's end runs its kept cool-down on room held in the scheduler: held when the pool makes the copy,
    // the first life's wake mid-fight makes nothing, and the cool-down still runs
    [Fact]
    public void A_kept_copys_first_spawn_makes_nothing_for_its_panic_and_the_panic_cools_down()
    {
        var template = Template(go => go.AddComponent<EnemyHorizontalMovement>());
        // a first copy's spawn runs the paths once
        KeptCopy(template);
        _pool.Spawn(template, Vector3.Zero);
        var copy = KeptCopy(template);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var spawned = _pool.Spawn(template, Vector3.Zero);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(copy, spawned);
        Assert.Equal(0, bytes);
        var panic = spawned.GetComponent<BaseEnemyLogic>()!.enemyPanicBehaviour;
        panic.ActivePanicBehaviour();
        panic.DeActivePanicBehaviour();
        Assert.False(panic.canActive);
        var end = Time.time + EnemyPanicBehaviour.TIME_PANIC_COOL_DOWN + 0.1f;
        while (Time.time < end) HeadlessHost.Step();
        Assert.True(panic.canActive);
    }

    // a boss sends its children out mid-fight: the first spawn of a copy kept made wakes it there, and what its
    // wakes ask for (the panic's room in the scheduler) was made with the copy
    [Fact]
    public void A_kept_copys_first_spawn_allocates_nothing()
    {
        var template = Template();
        KeptCopy(template);
        HeadlessHost.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var spawned = _pool.Spawn(template, Vector3.Zero);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(spawned.gameObject.activeInHierarchy);
        Assert.Equal(0, bytes);
    }

    // the guns' authored x is read at the first turn, as before: the copy only makes its room
    [Fact]
    public void A_kept_copys_guns_mirror_about_where_they_stand_at_its_first_turn()
    {
        var template = Template(go =>
        {
            var gun = new GameObject("Gun");
            gun.transform.SetParent(go.transform, false);
            gun.transform.localPosition = new Vector3(1f, 0f, 0f);
            go.AddComponent<EnemyBaseSpine>().gunsFollowFacing.Add(gun.transform);
        });
        var copy = KeptCopy(template);
        var gun = copy.GetComponent<EnemyBaseSpine>()!.gunsFollowFacing[0]!;
        Assert.NotSame(template.GetComponent<EnemyBaseSpine>()!.gunsFollowFacing[0], gun);
        gun.localPosition = new Vector3(2f, 0f, 0f);

        var spine = _pool.Spawn(template, Vector3.Zero).GetComponent<EnemyBaseSpine>()!;
        spine.Turn(false);
        Assert.Equal(-2f, gun.localPosition.X);
        spine.Turn(true);
        Assert.Equal(2f, gun.localPosition.X);
    }

    // every trap that dies in a blast
    public static TheoryData<Type> Traps => new()
    {
        typeof(EnemySaw), typeof(EnemyTrapSwingSwingLogic), typeof(EnemyTrapSwingRotateLogic), typeof(EnemyTrapLaserLogic), typeof(EnemyTrapSpikeLogic),
    };

    [Theory]
    [MemberData(nameof(Traps))]
    public void A_trap_copy_keeps_the_blast_it_dies_in_made(Type trap)
    {
        var fx = new GameObject(InGameConst.POOL_FX).AddComponent<SpawnPool>();
        fx.poolName = InGameConst.POOL_FX;
        var blastGo = GameObject.CreatePrototype("Blast");
        var blast = blastGo.AddComponent<ParticleSystem>();
        var template = GameObject.CreatePrototype("Trap");
        var logic = template.AddComponent(trap);
        trap.GetField("_fxExplode")!.SetValue(logic, blast);
        template.AddComponent<EnemyHealth>().SetAllHealth(100);
        KeptCopy(template.transform);
        var made = new List<Transform>(fx.transform.Children);

        // the blast wakes a copy made with the trap: a fresh one was kilobytes in the frame the trap died
        var spawned = PoolWrapper.SpawnParticle(blast, Vector3.Zero, Quaternion.Identity);
        Assert.Contains(spawned!.transform, made);
    }

    // a trap dies in a frame of the fight, life after life: its release is called, where a handler made
    // from it at each death was garbage there
    [Theory]
    [MemberData(nameof(Traps))]
    public void A_traps_death_allocates_nothing_life_after_life(Type trap)
    {
        var template = GameObject.CreatePrototype("Trap");
        template.AddComponent(trap);
        template.AddComponent<EnemyHealth>().SetAllHealth(100);
        KeptCopy(template.transform);
        for (var life = 0; life < 2; life++)
        {
            var logic = _pool.Spawn(template.transform, Vector3.Zero).GetComponent<BaseEnemyLogic>()!;
            HeadlessHost.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            logic.DieSequence();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // the first life's death may make the pool's own room; every later one makes nothing
            if (life > 0) Assert.Equal(0, bytes);
            logic.gameObject.SetActive(false);
            _pool.Despawn(logic.transform);
        }
    }
}
