using System.Numerics;
using Korvex.Engine.Assets;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
using Korvex.Game.Tests.Enemies.Ai;
using Korvex.Game.Tests.Soldier.Bullets;
namespace Korvex.Game.Tests.Enemies.Families;

/// <summary>The mama turret's check drone as its template builds it, on a long floor with the soldier 8 units to its left.</summary>
[Collection("Engine")]
public sealed class CheckDroneTests : IDisposable
{
    public CheckDroneTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    [Theory]
    [InlineData(3f, 4f, 3f)] // launched away from him, faster than it rams
    [InlineData(-3f, 4f, 3f)] // launched toward him
    [InlineData(3f, 0f, 0.3f)] // shoved away along the floor
    public void Whatever_push_it_gets_the_drone_rams_its_way_to_the_soldier(float pushX, float pushY, float height)
    {
        AiFixtures.Wall(0f, -0.5f, 60f, 1f);
        AiFixtures.Soldier(new Vector3(-8f, 0.8f, 0));
        var drone = Templates.Instantiate("enemies/DroneCheck", new Vector3(0f, height, 0));
        drone.GetComponent<BaseEnemyLogic>()!.Spawn();
        HeadlessHost.Step();
        drone.GetComponent<DropableObject>()!.SetForce(new Vector2(pushX, pushY));

        for (var i = 0; i < 60 * 5; i++) HeadlessHost.Step();

        Assert.InRange(drone.transform.position.X, -9f, -7f);
    }
}
