namespace Korvex.Game.Tests.Enemies.Families;

/// <summary>
/// Thrown young as their templates build them (the mama turret's check drone, the spider robot's young),
/// on a long floor with the soldier 8 units to their left.
/// </summary>
[Collection("Engine")]
public sealed class ThrownYoungTests : IDisposable
{
    private readonly Transform _soldier;

    public ThrownYoungTests()
    {
        BulletScene.Build();
        AiFixtures.Wall(0f, -0.5f, 60f, 1f);
        _soldier = AiFixtures.Soldier(new Vector3(-8f, 0.8f, 0));
    }

    public void Dispose() => StaticReset.ResetAll();

    private static GameObject Throw(string template, float pushX, float pushY, float height)
    {
        var young = Templates.Instantiate(template, new Vector3(0f, height, 0));
        young.GetComponent<BaseEnemyLogic>()!.Spawn();
        HeadlessHost.Step();
        young.GetComponent<DropableObject>()!.SetForce(new Vector2(pushX, pushY));
        return young;
    }

    [Theory]
    [InlineData("enemies/DroneCheck", 3f, 4f, 3f)] // thrown away from him, faster than it rams
    [InlineData("enemies/DroneCheck", -3f, 4f, 3f)] // thrown toward him
    [InlineData("enemies/DroneCheck", 3f, 0f, 0.3f)] // shoved away along the floor
    [InlineData("enemies/SpiderRobotChild", 3f, 4f, 3f)]
    [InlineData("enemies/SpiderRobotChild", -3f, 4f, 3f)]
    [InlineData("enemies/SpiderRobotChild", 3f, 0f, 0.3f)]
    public void Whatever_push_it_gets_the_young_rams_its_way_to_the_soldier(string template, float pushX, float pushY, float height)
    {
        var young = Throw(template, pushX, pushY, height);

        for (var i = 0; i < 60 * 5; i++) HeadlessHost.Step();

        Assert.InRange(young.transform.position.X, -9f, -7f);
    }

    [Fact]
    public void The_spider_robots_young_thrown_away_from_the_soldier_carries_the_throw_through_the_air()
    {
        var young = Throw("enemies/SpiderRobotChild", 3f, 4f, 3f);
        var furthest = 0f;
        var body = young.GetComponent<DropableObject>()!;
        for (var i = 0; i < 60 && !(i > 5 && body.State.IsGrounded); i++)
        {
            HeadlessHost.Step();
            furthest = MathF.Max(furthest, young.transform.position.X);
        }

        // the robot's throw fans its young out: one that fell straight down would land under the robot, on the others
        Assert.True(furthest > 1f, $"carried {furthest} units");
    }

    // the young lands on a ledge 4 units over the floor, from x -3 to 3; the soldier stands 8 units to its left
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_spider_robots_young_held_at_a_ledges_edge_steps_off_to_a_soldier_below(bool soldierBelow)
    {
        AiFixtures.Wall(0f, 3.5f, 6f, 1f);
        // else on a ledge of his own as high
        if (!soldierBelow) { AiFixtures.Wall(-8f, 3.5f, 3f, 1f); _soldier.position = new Vector3(-8f, 4.8f, 0); }
        var young = Throw("enemies/SpiderRobotChild", 0f, 0f, 4.5f);

        for (var i = 0; i < 60 * 12; i++) HeadlessHost.Step();

        // held at the edge it steps off and rams on; level with it, the soldier is not below and it stays there
        if (soldierBelow) Assert.InRange(young.transform.position.X, -9f, -7f);
        else Assert.InRange(young.transform.position.X, -3f, -2f);
    }

    [Fact]
    public void The_spider_robots_young_held_at_the_foot_of_a_block_hops_onto_it_to_the_soldier_on_top()
    {
        AiFixtures.Wall(4f, 1f, 4f, 2f);
        _soldier.position = new Vector3(5f, 2.8f, 0);
        var young = Throw("enemies/SpiderRobotChild", 0f, 0f, 0.3f);

        for (var i = 0; i < 60 * 10; i++) HeadlessHost.Step();

        Assert.True(young.transform.position.Y > 1.9f && young.transform.position.X > 3f, $"stands at {young.transform.position}");
    }
}
