/*
 * Checks the rope simulation through the points it writes into a LineRenderer, and the drone's
 * follow through its position. NewRope ties a rope between two free transforms, which stay the
 * caller's to move, and frames are then stepped or Simulate and DrawRope are called by hand.
 * Engine statics are reset before and after each test, since these tests build their objects
 * without a scene helper.
 */
namespace Korvex.Game.Tests.Abilities.Utilities;

/// <summary>The drone's rope and the smoothed follow behind the soldier.</summary>
[Collection("Engine")]
public sealed class RopeTests : IDisposable
{
    public RopeTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    public void Dispose() => StaticReset.ResetAll();

    private static (Rope rope, Transform a, Transform b) NewRope(Vector3 from, Vector3 to)
    {
        var a = new GameObject("A").transform;
        var b = new GameObject("B").transform;
        a.position = from;
        b.position = to;
        var go = new GameObject("Rope");
        go.AddComponent<LineRenderer>();
        var rope = go.AddComponent<Rope>();
        rope.Target1 = a;
        rope.Target2 = b;
        return (rope, a, b);
    }

    /// <summary>
    /// The rope has 14 points 0.1 apart, so it hangs 13 * 0.1 = 1.3 below the first end. Its last
    /// point is at 5 - 1.3 = 3.7 in the first frame, not yet at the second end's height of 3.
    /// </summary>
    [Fact]
    public void The_first_frame_is_drawn_from_the_column_hanging_from_the_first_end()
    {
        var (rope, _, _) = NewRope(new Vector3(2, 5, 0), new Vector3(2, 3, 0));
        HeadlessHost.Step();
        var line = rope.GetComponent<LineRenderer>()!;
        Assert.Equal(14, line.positionCount);
        Assert.Equal(0.075f, line.startWidth);
        Assert.Equal(new Vector3(2, 5, 0), line.GetPosition(0));
        Assert.Equal(5f - 13 * 0.1f, line.GetPosition(13).Y, 3);
    }

    /// <summary>
    /// The ends are 4 units apart and the rope is 1.3 long, so the spacing cannot be met. The
    /// pinned ends must win, with the inner points staying between them.
    /// </summary>
    [Fact]
    public void A_rope_stretched_past_its_length_keeps_both_ends_pinned_and_draws_without_garbage()
    {
        var (rope, a, b) = NewRope(new Vector3(0, 0, 0), new Vector3(4, 0, 0));
        for (var i = 0; i < 120; i++) HeadlessHost.Step();
        var line = rope.GetComponent<LineRenderer>()!;
        Assert.Equal(Vector3.Zero, line.GetPosition(0));
        Assert.Equal(new Vector3(4, 0, 0), line.GetPosition(13));
        for (var i = 1; i < 13; i++) Assert.InRange(line.GetPosition(i).X, 0f, 4f);

        // The 120 frames above have already run the code once, so first-call allocations are out
        // of the way. Moving an end makes the measured loop do real work.
        a.position = new Vector3(1, 1, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            rope.Simulate();
            rope.DrawRope();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(new Vector3(1, 1, 0), line.GetPosition(0));
        Assert.Equal(b.position, line.GetPosition(13));
    }

    /// <summary>
    /// Facing right puts the drone at x = -1, facing left at x = 1.
    /// </summary>
    [Fact]
    public void When_the_soldier_turns_the_drone_glides_to_his_other_side_instead_of_jumping()
    {
        var body = new GameObject("Soldier");
        var character = body.AddComponent<PlatformerCharacter>();
        var drone = new GameObject("Drone").AddComponent<DroneFollowCharacter>();
        drone.Target = body.transform;
        drone.CharFollow = character;
        for (var i = 0; i < 120; i++) HeadlessHost.Step();
        Assert.Equal(-1f, drone.transform.position.X, 2);
        character.IsFacingRight = false;
        HeadlessHost.Step();
        var x = drone.transform.position.X;
        // One frame covers between 0.1 and 0.5 of the 2 units to the other side. A jump would read
        // 1 here, and a stuck drone -1.
        Assert.InRange(x, -0.9f, -0.5f);
        for (var i = 0; i < 120; i++) HeadlessHost.Step();
        Assert.Equal(1f, drone.transform.position.X, 2);
    }
}
