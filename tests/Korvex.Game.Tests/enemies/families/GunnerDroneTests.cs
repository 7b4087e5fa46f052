namespace Korvex.Game.Tests.Enemies.Families;

/// <summary>The roaming gunner drone: its lock-on dash, its push off walls and its idle hover height.</summary>
public sealed class GunnerDroneTests : RunFixture
{
    private static DroneLogic Drone(Vector3 at, bool withController = true)
    {
        var go = new GameObject("Drone");
        go.transform.position = at;
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.9f, 0.6f);
        if (withController) go.AddComponent<DropableObject>();
        go.AddComponent<Character>();
        go.AddComponent<EnemyHealth>();
        return go.AddComponent<DroneLogic>();
    }

    [Theory]
    [InlineData(50f, 0f, 2f)]      // far away: clamped to 2
    [InlineData(-30f, 40f, 2f)]    // far, up and to the left: still 2
    [InlineData(1f, 1f, 1.4142f)]  // close: the whole way
    [InlineData(0f, 0f, 0f)]       // on top of it: no dash
    public void A_lock_on_dash_is_never_longer_than_two_units(float dx, float dy, float expected)
    {
        var drone = Drone(new Vector3(0f, 5f, 0f));
        AiFixtures.Soldier(new Vector3(dx, 5f + dy, 0f));
        var length = Vector3.Distance(drone.transform.position, drone.DashTarget());
        Assert.Equal(expected, length, 3);
        Assert.True(length <= DroneLogic.MaxDash + 1e-4f);
    }

    // a drone's first dash comes mid-fight: what it runs at its start was made with the drone (another drone's
    // dash first, for what the kind makes once)
    [Fact]
    public void Its_first_lock_on_dash_allocates_nothing()
    {
        AiFixtures.Soldier(new Vector3(1f, 5f, 0f));
        Drone(new Vector3(0f, 4f, 0f)).LockOnDash();
        var drone = Drone(new Vector3(0f, 5f, 0f));
        var before = GC.GetAllocatedBytesForCurrentThread();
        drone.LockOnDash();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_wall_touch_on_the_left_pushes_it_half_a_unit_right_and_it_roams_again_after_the_push()
    {
        // every wait at its shortest and no flight first: the drone stands still for its first half second
        EngineRandom.UseSource(new ScriptedRandom(99));
        AiFixtures.Soldier(new Vector3(-20f, 0f, 0f));
        var drone = Drone(new Vector3(3f, 6f, 0f));
        var controller = drone.GetComponent<DropableObject>()!;
        controller.enabled = false; // the test says what it touches
        drone.Spawn();
        Frames(3);
        Assert.True(drone.Roaming);
        var before = drone.transform.position;

        controller.State.IsCollidingLeft = true;
        Frames(1);
        Assert.False(drone.Roaming);
        Seconds(DroneLogic.PushDuration - 0.1f);
        Assert.False(drone.Roaming);
        Seconds(0.2f);
        // a move ends where it stood before its last step: a frame's share short of the half unit
        Assert.InRange(drone.transform.position.X - before.X, DroneLogic.PushDistance - 0.05f, DroneLogic.PushDistance);
        Assert.Equal(before.Y, drone.transform.position.Y, 2);
        Assert.True(drone.Roaming);
    }

    [Fact]
    public void Its_idle_bob_goes_to_the_absolute_height_it_is_given()
    {
        AiFixtures.Soldier(new Vector3(-20f, 0f, 0f));
        var drone = Drone(new Vector3(3f, 2f, 0f), withController: false);
        drone.rangeMoveUpDown = 7f;
        drone.timeMoveUpDown = 1f;
        // the idle action runs from the spawn's started event, before the spawn would start roaming
        drone.StartingIdleState(0f);
        drone.Spawn();
        Assert.False(drone.Roaming);
        var top = float.MinValue;
        for (var i = 0; i < 60 * 4; i++)
        {
            Frames(1);
            top = MathF.Max(top, drone.transform.position.Y);
        }
        // to 7, not 2 + 7: the height is absolute
        Assert.Equal(7f, top, 1);
        Assert.False(drone.Roaming); // a time of 0 keeps it idle for good
    }
}
