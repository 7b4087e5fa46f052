/*
 * Puts a small falling body into simple headless worlds and checks where it comes to rest and what
 * its state reports. Body makes a box of 0.5 by 0.5, and Floor, FloorObject and Block make the
 * solid shapes around it, whose layer decides whether and how the body collides. Each test then
 * steps the host, 60 frames to a second, sometimes pushing the body with SetForce, and reads the
 * height of its feet through Bottom. Later tests cover the resting state, in which the body skips
 * its frames until something wakes it.
 */
namespace Korvex.Game.Tests.Core.Levels;

[Collection("Engine")]
public class DropableObjectTests
{
    public DropableObjectTests() => StaticReset.ResetAll();

    /// <summary>
    /// The given point is the centre of the box, so the feet start 0.25 lower.
    /// </summary>
    private static DropableObject Body(Vector2 at, ControllerParameters? p = null)
    {
        var go = new GameObject("drop") { layer = LayerMask.NameToLayer("Pickups") };
        go.transform.position = new Vector3(at, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
        var d = go.AddComponent<DropableObject>();
        if (p is not null) d.DefaultParameters = p;
        return d;
    }

    /// <summary>
    /// Takes the height of the surface; the box is 1 thick, so its centre lies 0.5 below. The name
    /// is built from the layer, and the one-way test uses it to tell which floor the body stands
    /// on.
    /// </summary>
    private static void Floor(float top, string layer = "Platforms", float width = 20f, float x = 0f)
    {
        var go = new GameObject(layer + "Floor") { layer = LayerMask.NameToLayer(layer) };
        go.transform.position = new Vector3(x, top - 0.5f, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(width, 1f);
    }

    private static float Bottom(DropableObject d) => d.ColliderBottomPosition.Y;

    [Fact]
    public void Dropped_body_lands_on_the_platform_and_reports_the_landing_once()
    {
        Floor(0f);
        var d = Body(new Vector2(0, 3));
        var landings = 0;
        var justGrounded = 0;
        d.TouchedGround += () => landings++;

        // Two seconds cover the fall and a long rest, so a landing reported again while lying
        // still would be counted.
        for (var i = 0; i < 120; i++)
        {
            HeadlessHost.Step();
            // Read on each frame, because the flag marks only the frame of the landing and would
            // be gone by the end of the loop.
            if (d.State.JustGotGrounded) justGrounded++;
        }

        Assert.Equal(0f, Bottom(d), 3);
        Assert.True(d.State.IsCollidingBelow);
        Assert.Equal(0f, d.Speed.Y, 3);
        Assert.Equal(1, landings);
        Assert.Equal(1, justGrounded);
    }

    [Fact]
    public void Body_launched_up_passes_through_a_one_way_platform_and_rests_on_it()
    {
        Floor(0f);
        Floor(2f, "OneWayPlatforms", width: 4f);
        var d = Body(new Vector2(0, 0.3f));
        HeadlessHost.Step();
        d.SetForce(new Vector2(0, 14));

        var highest = 0f;
        for (var i = 0; i < 180; i++) { HeadlessHost.Step(); highest = MathF.Max(highest, Bottom(d)); }

        // The feet started below the platform and rose more than 0.5 above its top, so the body
        // went through it on the way up and was caught only on the way down.
        Assert.True(highest > 2.5f);
        Assert.Equal(2f, Bottom(d), 3);
        Assert.True(d.State.IsGrounded);
        Assert.Equal("OneWayPlatformsFloor", d.StandingOn!.name);
    }

    [Fact]
    public void Body_moving_along_a_slope_follows_it_and_stays_grounded()
    {
        var slope = new GameObject("slope") { layer = LayerMask.NameToLayer("Platforms") };
        slope.transform.eulerZ = 20f;
        slope.AddComponent<BoxCollider2D>().size = new Vector2(30, 1);
        // Height of the tilted surface at x. The box turns about the origin, so its middle line is
        // tan(20°) · x; the half thickness of 0.5 is measured square to the slope, which makes it
        // 0.5 / cos(20°), about 0.53, straight up.
        var surfaceAt = (float x) => MathF.Tan(20f * MathF.PI / 180f) * x + 0.5f / MathF.Cos(20f * MathF.PI / 180f);
        var d = Body(new Vector2(-3, surfaceAt(-3) + 0.5f));
        for (var i = 0; i < 30; i++) HeadlessHost.Step();
        Assert.True(d.State.IsGrounded);
        // The body does not tilt with the slope, so the contact is half its width, 0.25, to the
        // right of its centre.
        Assert.Equal(surfaceAt(d.transform.position.X + 0.25f), Bottom(d), 2);
        // Only the size of the angle is checked, not its sign.
        Assert.Equal(20f, MathF.Abs(d.State.BelowSlopeAngle), 1);

        var startX = d.transform.position.X;
        d.SetForce(new Vector2(3, 0)); // one push: nothing brakes a body on the ground but walls
        for (var i = 0; i < 30; i++) HeadlessHost.Step();

        Assert.True(d.transform.position.X > startX + 1f);
        Assert.True(d.transform.position.Y > -0.2f); // it climbed
        Assert.True(d.State.IsGrounded);
        Assert.Equal(surfaceAt(d.transform.position.X + 0.25f), Bottom(d), 2); // resting on its uphill corner
    }

    // Resting across the join of a floor and a slope so gentle that every ray of its fan meets one or
    // the other: the slope it reports is that of the last ray (the rightmost) that met something.
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0f)]
    public void Body_across_a_floor_and_a_slope_reports_the_slope_under_its_last_ray(bool slopeOnTheRight, float expectedAngle)
    {
        const float angle = 0.5f;
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180f);
        var slope = new GameObject("slope") { layer = LayerMask.NameToLayer("Platforms") };
        slope.AddComponent<BoxCollider2D>().size = new Vector2(10, 1);
        // the slope's top corner at the join (0, 0), rising away from the floor
        if (slopeOnTheRight)
        {
            slope.transform.eulerZ = angle;
            // Turning the box moves its top left corner, (-5, 0.5) from the centre, to (-5cos -
            // 0.5sin, -5sin + 0.5cos). Placing the centre at the opposite of that puts the corner
            // at (0, 0). The other branch mirrors this for the top right corner.
            slope.transform.position = new Vector3(5 * cos + 0.5f * sin, 5 * sin - 0.5f * cos, 0);
            Floor(0f, width: 10f, x: -5f);
        }
        else
        {
            slope.transform.eulerZ = -angle;
            slope.transform.position = new Vector3(-5 * cos - 0.5f * sin, 5 * sin - 0.5f * cos, 0);
            Floor(0f, width: 10f, x: 5f);
        }
        // Centred over the join, so half of its rays point down at the floor and half at the
        // slope.
        var d = Body(new Vector2(0, 1));

        for (var i = 0; i < 60; i++) HeadlessHost.Step();

        Assert.True(d.State.IsGrounded);
        Assert.Equal(expectedAngle, MathF.Abs(d.State.BelowSlopeAngle), 2);
    }

    /// <summary>
    /// Like Floor on the Platforms layer, but returns the object so that a test can move it or
    /// switch it off.
    /// </summary>
    private static GameObject FloorObject(float top, float width = 20f)
    {
        var go = new GameObject("floor") { layer = LayerMask.NameToLayer("Platforms") };
        go.transform.position = new Vector3(0, top - 0.5f, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(width, 1f);
        return go;
    }

    // a body lying still skips its frames: the world's shapes are refreshed no more for it, and each
    // change that would move it in a full frame wakes it, so it ends where a full frame leaves it
    public static TheoryData<string, float> RestWakers => new()
    {
        { "floor lowered", -1f },
        { "floor switched off", -5f },
        { "floor off the platform layers", -5f },
        { "pushed up", 0f },
        { "placed over a gap", -5f },
        { "collisions off", -5f },
    };

    /// <summary>
    /// Each case first lets the body fall asleep on the upper floor, makes one change and then
    /// expects it to settle and sleep again at the given height.
    /// </summary>
    [Theory]
    [MemberData(nameof(RestWakers))]
    public void Resting_body_wakes_when_its_floor_or_inputs_change_and_ends_where_a_full_frame_leaves_it(string change, float expectedBottom)
    {
        // A wide floor at -5 catches the body whenever the narrow one at 0, reaching from x = -2
        // to 2, no longer holds it.
        Floor(-5f, width: 40f);
        var floor = FloorObject(0f, width: 4f);
        var d = Body(new Vector2(0, 1));
        for (var i = 0; i < 60; i++) HeadlessHost.Step();
        Assert.True(d.IsResting);
        Assert.Equal(0f, Bottom(d), 3);

        // The pushed body ends at the height where it began, so only its highest point can show
        // that it woke.
        var highest = Bottom(d);
        switch (change)
        {
            case "floor lowered": floor.transform.position += new Vector3(0, -1, 0); break;
            case "floor switched off": floor.SetActive(false); break;
            case "floor off the platform layers": floor.layer = LayerMask.NameToLayer("Pickups"); break;
            case "pushed up": d.SetForce(new Vector2(0, 6)); break;
            // x = 10 is past the end of the narrow floor but still above the wide one.
            case "placed over a gap": d.transform.position = new Vector3(10, 1, 0); break;
            // No floor here is on the Pushables layer, so the body falls through whatever it meets
            // until the loop restores its collisions.
            case "collisions off": d.CollisionsOffWithOneWayPlatformsLayer(); d.PlatformMask = LayerMask.GetMask("Pushables"); break;
        }
        for (var i = 0; i < 120; i++)
        {
            HeadlessHost.Step();
            highest = MathF.Max(highest, Bottom(d));
            // At -4 the feet are clear of the upper floor and still above the lower one, so the
            // body can land at -5 once collisions are back.
            if (change == "collisions off" && Bottom(d) < -4f) d.CollisionsOn();
        }

        Assert.Equal(expectedBottom, Bottom(d), 3);
        if (change == "pushed up") Assert.True(highest > 0.5f);
        Assert.True(d.IsResting);
    }

    [Fact]
    public void Resting_body_on_a_moved_floor_sees_the_move_the_world_had_not_refreshed_yet()
    {
        Floor(-5f, width: 40f);
        var floor = FloorObject(0f, width: 4f);
        // Made before the body, since its move has to come ahead of the body's frame.
        var mover = new GameObject("mover").AddComponent<FloorMover>();
        var d = Body(new Vector2(0, 1));
        for (var i = 0; i < 60; i++) HeadlessHost.Step();
        Assert.True(d.IsResting);

        // moved after this frame's refresh and before the body's frame: its rays meet it where it stood
        mover.Floor = floor.transform;
        // The floor then spans x = 18 to 22, well away from the body at 0.
        mover.By = new Vector3(20, 0, 0);
        HeadlessHost.Step();
        // The first step may still find the floor in its old place. If the body went on resting on
        // that stale answer, it would never reach the lower floor.
        for (var i = 0; i < 120; i++) HeadlessHost.Step();

        Assert.Equal(-5f, Bottom(d), 3);
    }

    /// <summary>
    /// Moves the floor once, from inside a frame, and then clears its own reference so that later
    /// frames leave the floor alone.
    /// </summary>
    private sealed class FloorMover : Behaviour
    {
        public Transform? Floor;
        public Vector3 By;

        protected override void Update()
        {
            if (Floor is null) return;
            // The result is not used. The query makes the world refresh its shapes now, so the
            // move on the next line comes too late for that refresh.
            Physics2D.Raycast(Vector2.Zero, Vector2.UnitY, 0.1f);
            Floor.position += By;
            Floor = null;
        }
    }

    [Fact]
    public void Body_drops_through_a_one_way_platform_on_request_and_gets_its_mask_back()
    {
        Floor(0f);
        Floor(3f, "OneWayPlatforms", width: 4f);
        var d = Body(new Vector2(0, 3.5f));
        for (var i = 0; i < 30; i++) HeadlessHost.Step();
        Assert.Equal(3f, Bottom(d), 3);
        // Kept to check that the whole mask returns, not just the one-way layer.
        var fullMask = d.PlatformMask.value;

        var before = d.transform.position.Y;
        // A coroutine runs up to its first yield as soon as it is started, so the drop of 0.1 and
        // the reduced mask can be checked without a step.
        d.StartCoroutine(d.DisableCollisionsWithOneWayPlatforms(0.5f));
        Assert.Equal(before - 0.1f, d.transform.position.Y, 4);
        Assert.Equal(0, d.PlatformMask.value & LayerMask.GetMask("OneWayPlatforms"));

        // One second is longer than the 0.5 s without one-way collisions, so the mask must be back
        // by the end.
        for (var i = 0; i < 60; i++) HeadlessHost.Step();
        Assert.Equal(0f, Bottom(d), 3);
        Assert.Equal(fullMask, d.PlatformMask.value);
    }

    [Fact]
    public void Body_moving_into_a_wall_stops_at_its_face()
    {
        Floor(0f);
        var wall = new GameObject("wall") { layer = LayerMask.NameToLayer("Platforms") };
        wall.transform.position = new Vector3(3, 2, 0);
        wall.AddComponent<BoxCollider2D>().size = new Vector2(1, 4);
        var d = Body(new Vector2(0, 0.25f));
        HeadlessHost.Step();

        // Pushes sideways on each frame but passes the current vertical speed back in, so that the
        // push does not cancel the fall.
        for (var i = 0; i < 60; i++) { d.SetForce(new Vector2(5, d.Speed.Y)); HeadlessHost.Step(); }

        // The wall's face is at 3 - 0.5 = 2.5. Half the body's width and the gap of 0.1 it keeps
        // from the wall put its centre at 2.15.
        Assert.Equal(2.5f - 0.25f - 0.1f, d.transform.position.X, 2);
        Assert.Equal(0f, d.Speed.X, 3);
        Assert.True(d.State.IsCollidingRight);
    }

    [Fact]
    public void Frozen_time_moves_nothing_and_launch_force_is_cut_to_the_limit()
    {
        var d = Body(new Vector2(0, 3), new ControllerParameters { MaxVelocity = new Vector2(4, 6) });
        d.SetForce(new Vector2(10, -20));
        // Each axis is cut by itself and keeps its sign: 10 becomes 4 and -20 becomes -6.
        Assert.Equal(new Vector2(4, -6), d.Speed);

        // The body still has the speed set above and no floor under it, so only the stopped clock
        // can keep it in place.
        Time.timeScale = 0;
        for (var i = 0; i < 10; i++) HeadlessHost.Step();
        Assert.Equal(new Vector3(0, 3, 0), d.transform.position);
    }

    [Fact]
    public void Body_lands_on_tiles_of_a_tile_map()
    {
        var grid = new GameObject("Grid");
        grid.AddComponent<Grid>();
        var platforms = new GameObject("Platforms") { layer = LayerMask.NameToLayer("Platforms") };
        platforms.transform.SetParent(grid.transform, false);
        var map = platforms.AddComponent<Tilemap>();
        var ground = new Tile("ground");
        // Ten tiles in row 0, each one unit high, so the ground's surface is at y = 1, where the
        // feet must end.
        for (var x = -5; x < 5; x++) map.SetTile(new Vector3Int(x, 0), ground);
        platforms.AddComponent<TilemapCollider2D>();
        var d = Body(new Vector2(0.3f, 5));

        for (var i = 0; i < 120; i++) HeadlessHost.Step();

        Assert.Equal(1f, Bottom(d), 3);
        Assert.True(d.State.IsGrounded);
    }

    /// <summary>
    /// Takes the edges of the block instead of its centre, which suits shapes placed against the
    /// body's own edges. Each minimum must be below its maximum.
    /// </summary>
    private static void Block(float minX, float minY, float maxX, float maxY)
    {
        var go = new GameObject("block") { layer = LayerMask.NameToLayer("Platforms") };
        go.transform.position = new Vector3((minX + maxX) / 2, (minY + maxY) / 2, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(maxX - minX, maxY - minY);
    }

    // A thin shelf that only the lowest or only the highest ray of the side probe meets (the body's
    // side rays run from 0.05 above its feet to 0.05 under its head), on either side.
    [Theory]
    [InlineData(0.06f, 1)]
    [InlineData(0.44f, 1)]
    [InlineData(0.06f, -1)]
    [InlineData(0.44f, -1)]
    public void Body_walking_into_a_shelf_one_side_ray_meets_stops_at_it(float shelfY, int side)
    {
        Floor(0f);
        // The shelf is 0.04 thick. At 0.06 it covers 0.04 to 0.08 and meets only the ray at 0.05;
        // at 0.44 it covers 0.42 to 0.46 and meets only the one at 0.45. The near edge is 2.5 from
        // the start on either side.
        Block(side > 0 ? 2.5f : -4f, shelfY - 0.02f, side > 0 ? 4f : -2.5f, shelfY + 0.02f);
        var d = Body(new Vector2(0, 0.25f));
        HeadlessHost.Step();

        for (var i = 0; i < 60; i++) { d.SetForce(new Vector2(5 * side, d.Speed.Y)); HeadlessHost.Step(); }

        // The same distance as at a full wall: 2.5 - 0.25 - 0.1 = 2.15, mirrored for the left
        // side.
        Assert.Equal(side * (2.5f - 0.25f - 0.1f), d.transform.position.X, 2);
        Assert.True(side > 0 ? d.State.IsCollidingRight : d.State.IsCollidingLeft);
    }

    // a ceiling over one corner of the body only: the rays up from that corner must find it
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Body_launched_under_a_ceiling_over_one_corner_stops_under_it(int side)
    {
        Floor(0f);
        // The body reaches 0.25 to each side and the block begins at 0.24, so they overlap by just
        // 0.01. The underside is at 1.5.
        Block(side > 0 ? 0.24f : -3f, 1.5f, side > 0 ? 3f : -0.24f, 2f);
        var d = Body(new Vector2(0, 0.25f));
        HeadlessHost.Step();
        d.SetForce(new Vector2(0, 12));

        var highest = 0f;
        var bumped = false;
        // The highest point and the bump are collected on each frame, because by the end the body
        // has fallen back to the floor and its state no longer shows the contact.
        for (var i = 0; i < 60; i++)
        {
            HeadlessHost.Step();
            highest = MathF.Max(highest, d.ColliderTopPosition.Y);
            bumped |= d.State.IsCollidingAbove;
        }

        Assert.True(bumped);
        Assert.True(highest <= 1.5f + 1e-3f, $"the head rose to {highest}, through a ceiling at 1.5");
        Assert.Equal(0f, Bottom(d), 3);
    }
}
