namespace Korvex.Game.Tests.Enemies.Families;

/// <summary>
/// Thrown young as their templates build them (the mama turret's check drone, the spider robot's young),
/// on a long floor with the soldier 8 units to their left.
/// </summary>
[Collection("Engine")]
public sealed class ThrownYoungTests : IDisposable
{
    public ThrownYoungTests()
    {
        BulletScene.Build();
        AiFixtures.Wall(0f, -0.5f, 60f, 1f);
        AiFixtures.Soldier(new Vector3(-8f, 0.8f, 0));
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
}
