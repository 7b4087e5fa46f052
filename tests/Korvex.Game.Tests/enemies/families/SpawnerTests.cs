/*
 * Tests how spawners launch children from free turns: the spider robot's three pushes, and the
 * limit the mama turrets keep through one static count. Stand builds the spawner and FreeTurn the
 * turn with its child prototype; AddFreeTurn joins the two before any launch. CountDrones outlives
 * a single turret, so the tests depend on its value when they begin.
 */
namespace Korvex.Game.Tests.Enemies.Families;

/// <summary>The spawners: the spider robot's fan of young and the mama turrets' shared count of live children.</summary>
public sealed class SpawnerTests : RunFixture
{
    /// <summary>
    /// Pins the random draws: NextDouble gives the chosen value and the ranged Next its lower
    /// bound, so the two theory cases try both ends of each slice.
    /// </summary>
    private sealed class FixedRandom(double value) : Random
    {
        public override double NextDouble() => value;
        public override int Next(int minValue, int maxValue) => minValue;
    }

    private static TurnFree FreeTurn<T>(string name) where T : BaseEnemyLogic, new()
    {
        var template = GameObject.CreatePrototype(name);
        template.AddComponent<Korvex.Engine.Physics.BoxCollider2D>();
        template.AddComponent<DropableObject>();
        template.AddComponent<Character>();
        template.AddComponent<EnemyHealth>();
        var logic = template.AddComponent<T>();
        var turn = new GameObject("Free " + name).AddComponent<TurnFree>();
        turn.enemy = logic;
        return turn;
    }

    private static T Stand<T>(string name) where T : BaseEnemyLogic, new()
    {
        var go = new GameObject(name);
        go.AddComponent<EnemyHealth>();
        return go.AddComponent<T>();
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.999)]
    public void The_spider_robot_throws_one_child_per_slice_of_its_push_range_left_to_right(double drawn)
    {
        AiFixtures.Soldier(new Vector3(-20f, 0f, 0f));
        var spider = Stand<SpiderRobotLogic>("Spider");
        var turn = FreeTurn<SpiderRobotChildLogic>("Young");
        spider.AddFreeTurn(turn);
        EngineRandom.UseSource(new FixedRandom(drawn));
        spider.SpawnChildFromFreeTurn();

        var young = turn.Enemies.Cast<Component>().ToList();
        Assert.Equal(3, young.Count);
        for (var i = 0; i < 3; i++)
        {
            var push = young[i].GetComponent<DropableObject>()!.Speed;
            // The range from -3 to 3 is cut into slices 2 wide: -3 to -1, -1 to 1 and 1 to 3 for i
            // of 0, 1 and 2.
            Assert.InRange(push.X, -3f + 2f * i, -1f + 2f * i);
            Assert.InRange(push.Y, 4f, 5f);
            // The middle slice spans zero, so that child may face either way; a push of exactly 0
            // counts as right.
            Assert.Equal(push.X >= 0f, young[i].GetComponent<Character>()!.IsFacingRight);
        }
        Assert.False(young[0].GetComponent<Character>()!.IsFacingRight);
        Assert.True(young[2].GetComponent<Character>()!.IsFacingRight);
    }

    [Fact]
    public void The_spider_robot_forgets_its_free_turns_at_death()
    {
        var spider = Stand<SpiderRobotLogic>("Spider");
        spider.AddFreeTurn(FreeTurn<SpiderRobotChildLogic>("Young"));
        spider.Die();
        Assert.Empty(spider._turnChildren);
    }

    public enum Leave { Dies, Released, NewLevel }

    // start count, launch?, how the first child leaves, count after
    [Theory]
    [InlineData(15, true, Leave.Dies, 17)]
    [InlineData(15, true, Leave.Released, 17)]
    [InlineData(15, true, Leave.NewLevel, 0)]
    [InlineData(16, false, Leave.Dies, 16)]
    public void The_mama_turrets_count_a_child_once_until_it_dies_or_leaves_and_a_new_level_starts_at_zero(int start, bool launches, Leave leave, int after)
    {
        AiFixtures.Soldier(new Vector3(-20f, 0f, 0f));
        var mama = Stand<MamaTurretLogic>("Mama");
        var turn = FreeTurn<DroneCheckLogic>("Child");
        mama.AddFreeTurn(turn);
        // Set directly to stand at the limit: 15 + 3 = 18 still launches, while 16 + 3 = 19 would
        // pass 18, so nothing is launched, not even a part of the three.
        MamaTurretLogic.CountDrones = start;
        mama.Spawn3Drones();
        Assert.Equal(launches ? start + 3 : start, MamaTurretLogic.CountDrones);
        if (!launches)
        {
            Assert.Empty(turn.Enemies);
            return;
        }
        var child = (DroneCheckLogic)turn.Enemies[0];
        switch (leave)
        {
            case Leave.Dies: child.enemyHealth!.Kill(); break;
            case Leave.Released: child.gameObject.SetActive(false); break;
            // The reset comes first, so the death that follows belongs to the old level and must
            // leave the count at 0, not -1.
            case Leave.NewLevel: MamaTurretLogic.ResetCountDrones(); child.enemyHealth!.Kill(); break;
        }
        Frames(3);
        // whatever follows the leave (release to the pool, disabling) takes nothing more
        child.gameObject.SetActive(false);
        // One leave takes one off, 18 - 1 = 17, even though a killed child is also disabled
        // afterwards.
        Assert.Equal(after, MamaTurretLogic.CountDrones);
    }

    [Fact]
    public void Two_mama_turrets_share_the_count_and_the_second_stops_while_the_first_fills_it()
    {
        AiFixtures.Soldier(new Vector3(-20f, 0f, 0f));
        var first = Stand<MamaTurretLogic>("Mama1");
        var second = Stand<MamaTurretLogic>("Mama2");
        var turn = FreeTurn<DroneCheckLogic>("Child");
        first.AddFreeTurn(turn);
        second.AddFreeTurn(turn);
        for (var i = 0; i < 6; i++) first.Spawn3Drones();
        // Six launches of three give 18 only from a count of 0.
        Assert.Equal(18, MamaTurretLogic.CountDrones);
        second.Spawn3Drones();
        Assert.Equal(18, MamaTurretLogic.CountDrones);
        // three children leave: the cap lets the second launch again
        for (var i = 0; i < 3; i++) ((BaseEnemyLogic)turn.Enemies[0]).enemyHealth!.Kill();
        Frames(2);
        second.Spawn3Drones();
        // Three deaths bring 18 down to 15 and the launch brings it back to 18. The loop kills
        // Enemies[0] each time, so this holds only if a dead child leaves the list at once.
        Assert.Equal(18, MamaTurretLogic.CountDrones);
    }
}
