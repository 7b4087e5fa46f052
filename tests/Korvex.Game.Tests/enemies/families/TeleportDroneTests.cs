/*
 * Drives the teleport drone by hand through StartTeleport, which moves and hides it within the
 * call, and StartToAppear, which brings it back. The tests set the level bounds and walls to leave
 * either no free point or some room, and one measures allocation on a copy of the real template.
 * The drone needs a soldier in the scene and a Spawn before its first teleport.
 */
namespace Korvex.Game.Tests.Enemies.Families;

/// <summary>The teleport drone: hidden while it travels, and a bounded search for a free point.</summary>
public sealed class TeleportDroneTests : RunFixture
{
    private static DroneTeleportLogic Drone(Vector3 at)
    {
        var go = new GameObject("DroneTeleport") { layer = LayerMask.NameToLayer("Enemies") };
        go.transform.position = at;
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 0.6f);
        go.AddComponent<EnemyHealth>();
        return go.AddComponent<DroneTeleportLogic>();
    }

    [Fact]
    public void With_no_free_point_it_reappears_where_it_vanished_after_a_bounded_search_with_one_warning()
    {
        AiFixtures.Soldier(new Vector3(-50f, 0f, 0f));
        KorvexLevelManager.Instance.LevelBounds = new Bounds(new Vector3(10f, 10f, 0f), new Vector3(6f, 6f, 10f));
        // The bounds run from 7 to 13 on both axes and the wall from 6 to 14, so no draw can land
        // on a free point.
        AiFixtures.Wall(10f, 10f, 8f, 8f); // the whole level is wall
        var drone = Drone(new Vector3(12f, 11f, 0f));
        drone.Spawn();
        var warnings = new List<string>();
        void Listen(LogLevel level, string text) { if (level == LogLevel.Warning) warnings.Add(text); }
        Debug.LogReceived += Listen;
        try
        {
            drone.StartTeleport();
        }
        finally
        {
            // Unhooked even when the teleport throws, or the listener would stay on the shared log
            // event after this test.
            Debug.LogReceived -= Listen;
        }
        Assert.Equal(new Vector3(12f, 11f, 0f), drone.transform.position);
        Assert.Single(warnings);
        Assert.Contains($"{DroneTeleportLogic.MaxDraws} draws", warnings[0]);
        // hidden until it appears again
        Assert.Equal(EnemyState.Invisible, drone.GetEnemyCurrentState());
        Assert.False(drone.GetComponent<BoxCollider2D>()!.enabled);
        drone.StartToAppear();
        Assert.Equal(EnemyState.Normal, drone.GetEnemyCurrentState());
        Assert.True(drone.GetComponent<BoxCollider2D>()!.enabled);
    }

    [Fact]
    public void With_room_it_lands_on_a_free_point_inside_the_level_bounds()
    {
        AiFixtures.Soldier(new Vector3(-50f, 0f, 0f));
        var bounds = new Bounds(new Vector3(10f, 10f, 0f), new Vector3(6f, 6f, 10f));
        KorvexLevelManager.Instance.LevelBounds = bounds;
        AiFixtures.Wall(8f, 10f, 2f, 6f); // the left third is wall
        var drone = Drone(new Vector3(12f, 11f, 0f));
        drone.Spawn();
        // The landing point is drawn, so one good landing proves little; twenty are tried, each
        // starting from where the last one ended.
        for (var i = 0; i < 20; i++)
        {
            drone.StartTeleport();
            var p = drone.transform.position;
            Assert.InRange(p.X, bounds.min.X, bounds.max.X);
            Assert.InRange(p.Y, bounds.min.Y, bounds.max.Y);
            // The probe is half the drone's 0.8 by 0.6 collider, so it shows that the middle of
            // the drone is clear of walls, not its whole body.
            Assert.False(Physics2D.OverlapBox(new Vector2(p.X, p.Y), new Vector2(0.4f, 0.3f), 0f, LayerContainer.layerPlatformAndPushables.layerMask));
            drone.StartToAppear();
        }
    }

    [Fact]
    public void A_copy_of_the_template_vanishes_and_appears_the_first_time_without_allocating()
    {
        LoadTables();
        AiFixtures.Soldier(new Vector3(0f, 5f, 0f));
        KorvexLevelManager.Instance.LevelBounds = new Bounds(new Vector3(10f, 10f, 0f), new Vector3(6f, 6f, 10f));
        var drone = Korvex.Engine.Assets.Templates.Instantiate("enemies/DroneTeleport", new Vector3(10f, 10f, 0f)).GetComponent<DroneTeleportLogic>()!;
        drone.Spawn();
        Frames(2);
        // Measured after the spawn and two frames, so only the first vanish and appearance count,
        // with no warm-up teleport before them.
        var before = GC.GetAllocatedBytesForCurrentThread();
        drone.StartTeleport();
        drone.StartToAppear();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(EnemyState.Normal, drone.GetEnemyCurrentState());
    }
}
