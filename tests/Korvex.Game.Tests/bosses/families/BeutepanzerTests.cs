/*
 * Throws guns from a Beutepanzer made from its template and follows their count, forces and slots
 * through landings, deaths and the boss's own end. Boss() pauses the brain, so a gun leaves only
 * when a test asks for it, and Throw() wraps one SpawnChildren call and picks out the guns it
 * added. The tests lean on _countGuns, which rises with each gun thrown, falls with each gun's
 * death and stops throws at nine. The last test needs no fight and puts pairs of enemy and wiring
 * to the validator.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>Beutepanzer's gun throws: the cap, the force slices, freed slots, a throw without a turn, and its guns dying with it.</summary>
[Collection("Engine")]
public sealed class BeutepanzerTests : BossFixture
{
    private static (BossBeutepanzerLogic boss, List<BossBeutepanzerChildLogic> guns) Boss()
    {
        var boss = Instantiate<BossBeutepanzerLogic>("enemies/Beutepanzer", new Vector3(30f, 40f, 0f));
        HeadlessHost.Step();
        boss.Test_PauseBrain();
        var turn = Turn("enemies/BeutepanzerGun", "Free guns");
        // the turn starts (and sets up its list) on its first frame, long before a fight's first throw
        HeadlessHost.Step();
        boss.AddFreeTurn(turn);
        return (boss, []);
    }

    /// <summary>
    /// Relies on the turn listing its newest guns last, since it takes them from the end of the
    /// active ones.
    /// </summary>
    private static List<BossBeutepanzerChildLogic> Throw(BossBeutepanzerLogic boss)
    {
        var thrown = new List<BossBeutepanzerChildLogic>();
        var before = boss._child;
        var count = boss._countGuns;
        boss.SpawnChildren();
        // every gun of this call came out of the same turn; the last one is kept as _child
        foreach (var e in boss._turnChild!.Enemies)
            if (e is BossBeutepanzerChildLogic g && g.gameObject.activeInHierarchy) thrown.Add(g);
        // The rise in _countGuns is the number thrown. From 3 to 6 with six active, the first
        // three are skipped; at the cap the rise is 0 and the result is empty.
        return thrown.Skip(thrown.Count - (boss._countGuns - count)).ToList();
    }

    [Fact]
    public void With_eight_guns_alive_a_throw_sends_one_gun_with_the_force_of_the_first_slice()
    {
        var (boss, _) = Boss();
        var all = new List<BossBeutepanzerChildLogic>();
        for (var i = 0; i < 3; i++) all.AddRange(Throw(boss));
        Assert.Equal(9, boss._countGuns);
        // at the cap a throw sends nothing
        Assert.Empty(Throw(boss));
        all[4].enemyHealth!.Kill();
        HeadlessHost.Step();
        Assert.Equal(8, boss._countGuns);

        var one = Throw(boss);
        // Eight are alive under a cap of nine, so only one of the usual three fits, and it takes
        // the first slice rather than a random one.
        var gun = Assert.Single(one);
        Assert.Same(gun, boss._child);
        Assert.Equal(9, boss._countGuns);
        // the force was added this frame: slice 0 of [-4, -2] in thirds, y in [2, 6]
        var speed = gun.enemyController!.Speed;
        Assert.InRange(speed.X, -4f, -4f + 2f / 3f);
        Assert.InRange(speed.Y, 2f, 6f);
    }

    [Fact]
    public void The_three_guns_of_a_throw_fly_left_each_in_its_own_third_of_the_force_range()
    {
        var (boss, _) = Boss();
        var guns = Throw(boss);
        Assert.Equal(3, guns.Count);
        // Each third is 2/3 wide: -4 to -3.33, -3.33 to -2.67, -2.67 to -2. Speeds are read before
        // any frame runs, so they are still the forces as added.
        for (var i = 0; i < 3; i++)
            Assert.InRange(guns[i].enemyController!.Speed.X, -4f + 2f / 3f * i, -4f + 2f / 3f * (i + 1));
    }

    /// <summary>
    /// Oldest first, newest first and mixed, so that freeing a slot cannot depend on the order of
    /// the throws.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(new[] { 8, 7, 6, 5, 4, 3, 2, 1, 0 })]
    [InlineData(new[] { 4, 0, 8, 2, 6, 1, 7, 3, 5 })]
    public void Guns_dying_in_any_order_free_their_slots_so_nine_more_can_be_thrown(int[] order)
    {
        var (boss, _) = Boss();
        var guns = new List<BossBeutepanzerChildLogic>();
        for (var i = 0; i < 3; i++) guns.AddRange(Throw(boss));
        Assert.Equal(9, guns.Count);
        foreach (var i in order)
        {
            var before = boss._countGuns;
            guns[i].enemyHealth!.Kill();
            Steps(0.05f);
            // Exactly one less for each death: a missed handler would leave the count as it was, a
            // doubled one would take off two.
            Assert.Equal(before - 1, boss._countGuns);
        }
        var again = new List<BossBeutepanzerChildLogic>();
        for (var i = 0; i < 3; i++) again.AddRange(Throw(boss));
        Assert.Equal(9, again.Count);
        Assert.Equal(9, boss._countGuns);
    }

    [Fact]
    public void A_thrown_gun_lands_and_stops_sliding_once_grounded()
    {
        var (boss, _) = Boss();
        var ground = BulletScene.Wall("Ground");
        ground.transform.position = new Vector3(30f, 36f, 0f);
        ((BoxCollider2D)ground).size = new Vector2(200f, 1f);
        var gun = Throw(boss)[0];
        Assert.True(gun.enemyController!.Speed.X < 0f);
        Steps(3f);
        Assert.True(gun.enemyController.State.IsGrounded);
        Assert.Equal(Vector2.Zero, gun.enemyController.Speed);
        var landed = gun.transform.position;
        Steps(1f);
        // Exact equality is meant: a grounded gun with any speed left would drift during this
        // second.
        Assert.Equal(landed, gun.transform.position);
    }

    [Fact]
    public void A_gun_back_in_its_pool_keeps_no_death_handler_so_its_next_life_is_counted_once()
    {
        var (boss, _) = Boss();
        var gun = Throw(boss)[0];
        gun.enemyHealth!.Kill();
        Steps(1f);
        // A handler left on the pooled gun would run again beside the one added at the next throw,
        // and one death would count twice.
        Assert.Null(gun.OnDead);
        Assert.Equal(2, boss._countGuns);
    }

    [Fact]
    public void A_throw_with_no_free_turn_throws_nothing_and_logs_an_error()
    {
        var boss = Instantiate<BossBeutepanzerLogic>("enemies/Beutepanzer", new Vector3(30f, 40f, 0f));
        HeadlessHost.Step();
        boss.Test_PauseBrain();
        // A missing turn must end in a logged error and an untouched count, not in an exception.
        boss.AddFreeTurn(null!);
        var errors = ErrorsWhile(() => boss.SpawnChildren());
        Assert.Equal(0, boss._countGuns);
        Assert.Null(boss._child);
        Assert.Contains(errors, e => e.Contains("no free turn"));
    }

    [Fact]
    public void Its_death_takes_every_gun_along()
    {
        var (boss, _) = Boss();
        var level = new GameObject("Level").AddComponent<Level>();
        HeadlessHost.Step();
        var guns = Throw(boss);
        // The guns are entered in the level's enemy list by hand before the boss is killed.
        foreach (var g in guns) level.ListEnemies.Add(g);
        boss.enemyHealth!.Kill();
        Steps(0.2f);
        Assert.All(guns, g => Assert.False(g.gameObject.activeInHierarchy, $"{g.name} outlived the boss"));
        Assert.Equal(0, boss._countGuns);
    }

    [Theory]
    [InlineData("enemies/Beutepanzer", "wirings/Beutepanzer", false)]
    [InlineData("enemies/Beutepanzer", "wirings/traps/Trap", true)]
    [InlineData("enemies/DroneMommy", "wirings/DroneMommy", false)]
    [InlineData("enemies/DroneMommy", "wirings/traps/Trap", true)]
    [InlineData("enemies/TimePortal", "wirings/TimePortal", false)]
    [InlineData("enemies/TimePortal", "wirings/traps/Trap", true)]
    public void The_validator_asks_each_wiring_to_hand_the_free_turn_over(string enemy, string wiring, bool reported)
    {
        var reports = EnemyContentValidator.CheckWiring(enemy, wiring);
        Assert.Equal(reported, reports.Any(r => r.Contains("no free turn")));
        // An enemy's own wiring must give no report of any kind, while the trap wiring may give
        // others beside the one looked for.
        if (!reported) Assert.Empty(reports);
    }
}
