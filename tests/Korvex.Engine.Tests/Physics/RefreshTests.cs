/*
 * Checks that changes made to colliders between physics refreshes (moves, parents, sizes, layers,
 * body types, cell size) show up in later queries and contacts. Most tests settle the world with
 * Steps, make one change, step again, then probe places that only the old or only the new state
 * covers, so stale data fails as surely as missing data. Contacts are read from a ContactRecorder
 * on one collider, which logs strings such as "enter:wall" and "exit:wall" in order. Physics state
 * is static, so the reset in the constructor must run before each test.
 */
using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

/// <summary>
/// A refresh recomputes only the shapes whose transforms, parents or fields changed, and moves in the
/// broadphase only what changed cells: whatever changes a collider between refreshes, by whatever path,
/// must still reach its queries and contacts.
/// </summary>
[Collection("Engine")]
public class RefreshTests
{
    public RefreshTests() => StaticReset.ResetAll();

    /// <summary>
    /// Stays are logged only on request, so a test without them can compare the whole log to a
    /// short list of enters and exits.
    /// </summary>
    private static ContactRecorder Recorder(Component c, bool withStay = false)
    {
        var r = c.gameObject.AddComponent<ContactRecorder>();
        r.withStay = withStay;
        return r;
    }

    /// <summary>
    /// Leaves the enters and exits in their order, so a test need not know how many steps logged a
    /// stay.
    /// </summary>
    private static string[] WithoutStays(ContactRecorder r) => r.log.Where(e => !e.StartsWith("stay:")).ToArray();

    // a shape computed again to the same bits keeps its version (what its resting pairs and cells go by);
    // any real change, down to a hair, gives it a new one
    [Theory]
    [InlineData("box", "set where it stands", false)]
    [InlineData("circle", "set where it stands", false)]
    [InlineData("box", "moved a hair", true)]
    [InlineData("circle", "moved a hair", true)]
    [InlineData("box", "turned", true)]
    [InlineData("box", "grown", true)]
    [InlineData("circle", "grown", true)]
    public void A_shape_computed_again_gets_a_new_version_only_when_it_differs(string kind, string change, bool differs)
    {
        Collider2D c = kind == "box" ? Make<BoxCollider2D>(kind, new Vector2(1, 2)) : Make<CircleCollider2D>(kind, new Vector2(1, 2));
        Steps(1);
        var version = c.shapeVersion;
        var t = c.transform;
        switch (change)
        {
            case "set where it stands": t.position = t.position; break;
            // At x = 1 neighbouring floats lie about 1.2e-7 apart, so a move of 1e-6 does change
            // the stored position; at a much larger coordinate it could round away and the case
            // would prove nothing.
            case "moved a hair": t.position += new Vector3(1e-6f, 0, 0); break;
            case "turned": t.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f); break;
            default: t.localScale = new Vector3(1.5f, 1, 1); break;
        }
        // The shape is computed again directly, without a step, so the version compared is the
        // outcome of this one change.
        c.RefreshShape();
        Assert.Equal(differs, c.shapeVersion != version);
    }

    [Fact]
    public void A_collider_left_alone_for_many_steps_and_then_moved_by_its_transform_meets_what_is_there()
    {
        var probe = Make<CircleCollider2D>("probe", new Vector2(0, 0), setup: c => { c.radius = 0.4f; c.isTrigger = true; });
        Body(probe, RigidbodyType2D.Kinematic);
        var log = Recorder(probe, withStay: true);
        var near = Make<BoxCollider2D>("near", new Vector2(0.5f, 0));
        var far = Make<BoxCollider2D>("far", new Vector2(30, 0));
        Steps(5); // refreshes that skip the unmoved probe

        probe.transform.position = new Vector3(30, 0.2f, 0);
        Steps(1);

        // the step after the move reports the new contact, then the end of the old one
        Assert.Equal(["enter:near", "enter:far", "exit:near"], WithoutStays(log));
        // The log holds two enters and one exit, and all the rest must be stays with the near box:
        // the far one has only just been entered and logs no stay yet.
        Assert.Equal(log.log.Count - 3, log.log.Count(e => e == "stay:near"));
        Assert.Equal("exit:near", log.log[^1]);
        // This point is in the far box's lower corner, about 0.79 from the probe's centre and so
        // outside its radius of 0.4. The next one is above the box's top at 0.5 but only 0.35 from
        // the probe, so each point has a single possible answer.
        Assert.Same(far, Physics2D.OverlapPoint(new Vector2(30.45f, -0.45f)));
        Assert.Same(probe, Physics2D.OverlapPoint(new Vector2(30, 0.55f)));
        Assert.Same(near, Physics2D.OverlapPoint(new Vector2(0.5f, 0)));
        // The near box's left edge runs through this point, so the query may rightly find that
        // box; the test asks only that the probe is gone.
        Assert.NotSame(probe, Physics2D.OverlapPoint(new Vector2(0, 0)));
    }

    [Fact]
    public void Moving_or_turning_a_parent_moves_the_colliders_below_it()
    {
        var root = new GameObject("root");
        var arm = new GameObject("arm");
        arm.transform.SetParent(root.transform, false);
        arm.transform.localPosition = new Vector3(2, 0, 0);
        var hand = new GameObject("hand");
        hand.transform.SetParent(arm.transform, false);
        hand.transform.localPosition = new Vector3(1, 0, 0);
        var c = hand.AddComponent<BoxCollider2D>();
        c.size = new Vector2(0.5f, 0.5f);
        // The offsets add up: arm at 2 plus hand at 1 puts the collider at x = 3. None of the
        // changes below touches the hand's own transform, so they must reach it through its
        // parents.
        Assert.Same(c, Physics2D.OverlapPoint(new Vector2(3, 0)));
        Steps(2);

        root.transform.position = new Vector3(10, 0, 0);
        Steps(1);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3, 0)));
        Assert.Same(c, Physics2D.OverlapPoint(new Vector2(13, 0)));
        Assert.Same(c, Physics2D.Raycast(new Vector2(13, 5), -Vector2.UnitY, 10f).collider);

        arm.transform.localEulerZ = 90; // only the middle transform turns: the hand swings up
        Steps(1);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(13, 0)));
        // The arm's pivot is at (12, 0), and the hand's local (1, 0) turned 90 degrees becomes (0,
        // 1), hence (12, 1).
        Assert.Same(c, Physics2D.OverlapPoint(new Vector2(12, 1)));

        root.transform.localScale = new Vector3(2, 2, 1); // and grows with the root
        Steps(1);
        Assert.Same(c, Physics2D.OverlapPoint(new Vector2(14, 2)));
        // The root at (10, 0) doubles the hand's offset of (2, 1), which gives (14, 2). The box's
        // half-size doubles from 0.25 to 0.5, so a point 0.4 off the centre is inside only if the
        // size was scaled too.
        Assert.Same(c, Physics2D.OverlapPoint(new Vector2(14.4f, 2.4f)));
    }

    [Fact]
    public void A_collider_moved_under_another_parent_takes_the_new_parent_s_place()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        b.transform.position = new Vector3(20, 0, 0);
        var c = Make<CircleCollider2D>("c", new Vector2(1, 0), setup: x => x.radius = 0.3f);
        // Keeps the world position, so the local position stays (1, 0) under a parent at the
        // origin; the later call with false keeps that local position and lets the world position
        // jump to x = 21.
        c.transform.SetParent(a.transform, true);
        Steps(1);

        c.transform.SetParent(b.transform, false); // local (1, 0) under b
        Steps(1);

        Assert.Null(Physics2D.OverlapPoint(new Vector2(1, 0)));
        Assert.Same(c, Physics2D.OverlapPoint(new Vector2(21, 0)));
    }

    [Fact]
    public void Fields_changed_on_an_unmoved_collider_reach_the_next_query()
    {
        var circle = Make<CircleCollider2D>("circle", new Vector2(0, 0), setup: c => c.radius = 0.2f);
        var box = Make<BoxCollider2D>("box", new Vector2(10, 0), setup: c => c.size = new Vector2(0.2f, 0.2f));
        Steps(1);
        // Both points lie outside the small shapes at first, so finding them later can only come
        // from the changed fields.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.8f, 0)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(10, 2.5f)));

        circle.radius = 1f;
        box.size = new Vector2(0.2f, 6f);
        Steps(1);
        Assert.Same(circle, Physics2D.OverlapPoint(new Vector2(0.8f, 0)));
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(10, 2.5f)));

        circle.offset = new Vector2(5, 0);
        box.edgeRadius = 1f;
        Steps(1);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.8f, 0)));
        Assert.Same(circle, Physics2D.OverlapPoint(new Vector2(5.8f, 0)));
        // The box is 0.1 wide on each side of x = 10, and the edge radius of 1 extends it to 11.1,
        // just past this point.
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(11, 0)));
    }

    [Fact]
    public void A_layer_changed_without_a_move_is_what_masks_see()
    {
        var c = Make<BoxCollider2D>("c", new Vector2(0, 0), layer: 8);
        Steps(1);
        Assert.Same(c, Physics2D.OverlapPoint(Vector2.Zero, 1 << 8));

        c.gameObject.layer = 9;
        Steps(1);
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero, 1 << 8));
        Assert.Same(c, Physics2D.OverlapPoint(Vector2.Zero, 1 << 9));
        Assert.Same(c, Physics2D.Raycast(new Vector2(-5, 0), Vector2.UnitX, 10f, 1 << 9).collider);
        // The ray is checked besides the point, with the old mask as well as the new, because both
        // kinds of query must drop the old layer.
        Assert.Null(Physics2D.Raycast(new Vector2(-5, 0), Vector2.UnitX, 10f, 1 << 8).collider);
    }

    [Fact]
    public void A_moving_trigger_s_contacts_follow_its_layer_and_its_body_type()
    {
        var probe = Make<CircleCollider2D>("probe", new Vector2(0, 0), layer: 8, setup: c => { c.radius = 0.5f; c.isTrigger = true; });
        var body = Body(probe, RigidbodyType2D.Kinematic);
        var log = Recorder(probe);
        Make<BoxCollider2D>("wall", new Vector2(0.5f, 0));
        // The wall is on layer 0, so the probe may touch it from layer 8 but not from layer 9.
        // Each step below follows one change and must add exactly one event to the log, though
        // nothing moves.
        Physics2D.IgnoreLayerCollision(9, 0);
        Steps(1);

        probe.gameObject.layer = 9;
        Steps(1);
        probe.gameObject.layer = 8;
        Steps(1);
        body.bodyType = RigidbodyType2D.Static; // two static colliders never meet
        Steps(1);
        body.bodyType = RigidbodyType2D.Kinematic;
        Steps(1);

        Assert.Equal(["enter:wall", "exit:wall", "enter:wall", "exit:wall", "enter:wall"], log.log);
    }

    [Fact]
    public void A_body_destroyed_while_switched_off_hands_its_colliders_to_the_body_above()
    {
        var root = new GameObject("root");
        Body(root.transform, RigidbodyType2D.Kinematic);
        var probe = Make<CircleCollider2D>("probe", new Vector2(0, 0), setup: c => { c.radius = 0.5f; c.isTrigger = true; });
        probe.transform.SetParent(root.transform, true);
        // The probe's own static body comes between it and the kinematic root, and a static probe
        // has no contact with the still wall.
        var own = Body(probe, RigidbodyType2D.Static);
        var log = Recorder(probe);
        Make<BoxCollider2D>("wall", new Vector2(0.5f, 0));
        Steps(1);
        own.enabled = false;
        Steps(1);
        // A disabled body still keeps its colliders: had the probe passed to the root's kinematic
        // body here, it would have entered the wall already.
        Assert.Empty(log.log);

        EngineObject.Destroy(own);
        Steps(2);

        // Now the kinematic root moves the probe, and the contact is entered once although two
        // steps ran.
        Assert.Equal(["enter:wall"], log.log);
    }

    [Fact]
    public void A_move_between_a_query_and_the_step_of_the_same_frame_reaches_the_step()
    {
        var probe = Make<CircleCollider2D>("probe", new Vector2(0, 0), setup: c => { c.radius = 0.3f; c.isTrigger = true; });
        Body(probe, RigidbodyType2D.Kinematic);
        var log = Recorder(probe);
        Make<BoxCollider2D>("target", new Vector2(8, 0));
        Steps(1);

        // a behaviour's FixedUpdate queries (the world refreshes), then moves the probe before the step
        var mover = probe.gameObject.AddComponent<QueryThenMove>();
        // Set before the next step, since FixedUpdate first runs there and would otherwise move
        // the probe to the origin.
        mover.to = new Vector3(8, 0, 0);
        Steps(1);

        // Without a second refresh inside the step, the probe would still be taken to stand at the
        // origin, 8 units from the target.
        Assert.Equal(["enter:target"], log.log);
    }

    [Fact]
    public void A_partner_that_stops_moving_keeps_its_contact()
    {
        // the lower id moves first, so the higher one leaves the pair to it; then it turns static
        var low = Make<CircleCollider2D>("low", new Vector2(0, 0), setup: c => { c.radius = 0.5f; c.isTrigger = true; });
        var lowBody = Body(low, RigidbodyType2D.Kinematic);
        var high = Make<CircleCollider2D>("high", new Vector2(0.5f, 0), setup: c => { c.radius = 0.5f; c.isTrigger = true; });
        Body(high, RigidbodyType2D.Kinematic);
        var log = Recorder(high, withStay: true);
        Steps(1);

        lowBody.bodyType = RigidbodyType2D.Static;
        Steps(2);
        lowBody.bodyType = RigidbodyType2D.Kinematic;
        Steps(1);

        // The pair overlaps throughout, so handing it from one partner to the other and back must
        // neither end nor restart the contact.
        Assert.Equal(["enter:low"], WithoutStays(log));
        // Three steps follow the one that entered the contact, and each must report a stay, so
        // none is lost while the partner is static.
        Assert.True(log.log.Count(e => e == "stay:low") >= 3);
    }

    [Fact]
    public void Crowded_cells_keep_every_other_collider_when_one_leaves_or_passes_through()
    {
        // several colliders share each cell; one walks across them, others are switched off in between
        var crowd = new List<CircleCollider2D>();
        // Centres 0.5 apart with a radius of 0.1 leave gaps, so a point or a vertical ray at one
        // centre can meet only that circle, while the circles still lie close enough to share
        // cells.
        for (var i = 0; i < 12; i++)
            crowd.Add(Make<CircleCollider2D>("c" + i, new Vector2(i * 0.5f, 0), layer: 8, setup: c => c.radius = 0.1f));
        var walker = Make<CircleCollider2D>("walker", new Vector2(-4, 3), layer: 9, setup: c => c.radius = 0.1f);
        Steps(1);

        for (var step = 0; step < 40; step++)
        {
            walker.transform.position = new Vector3(-4 + step * 0.3f, 3, 0);
            // Number 5 leaves and comes back, number 0 leaves for good, so both removal from a
            // shared cell and a later return to it are covered.
            if (step == 10) crowd[5].gameObject.SetActive(false);
            if (step == 20) crowd[0].gameObject.SetActive(false);
            if (step == 30) crowd[5].gameObject.SetActive(true);
            Steps(1);
            Assert.Same(walker, Physics2D.OverlapPoint(new Vector2(-4 + step * 0.3f, 3)));
            // The walker moves 0.3 a step with a radius of 0.1, so its previous place must be
            // empty; an entry left behind in an old cell would show here.
            Assert.Null(Physics2D.OverlapPoint(new Vector2(-4 + step * 0.3f - 0.3f, 3), 1 << 9));
        }

        for (var i = 0; i < crowd.Count; i++)
        {
            // Number 5 is active again by now, so only number 0 is missing.
            var expected = i == 0 ? null : crowd[i];
            Assert.Same(expected, Physics2D.OverlapPoint(new Vector2(i * 0.5f, 0), 1 << 8));
            Assert.Same(expected, Physics2D.Raycast(new Vector2(i * 0.5f, 2), -Vector2.UnitY, 5f, 1 << 8).collider);
        }
    }

    [Fact]
    public void Colliders_stay_found_when_the_broadphase_cells_change_size()
    {
        var a = Make<CircleCollider2D>("a", new Vector2(0.5f, 0.5f), setup: c => c.radius = 0.3f);
        var b = Make<BoxCollider2D>("b", new Vector2(7.5f, 3.5f));
        Steps(1);

        // No step follows this change before the queries, so they must find colliders filed under
        // the old cells as well as the one added after it.
        Physics2D.BroadphaseCellSize = 0.5f;
        var late = Make<CircleCollider2D>("late", new Vector2(-3, -3), setup: c => c.radius = 0.3f); // added before any refresh on the new cells
        Assert.Same(a, Physics2D.OverlapPoint(new Vector2(0.5f, 0.5f)));
        Assert.Same(b, Physics2D.Raycast(new Vector2(0, 3.5f), Vector2.UnitX, 20f).collider);
        Assert.Same(late, Physics2D.OverlapPoint(new Vector2(-3, -3)));

        a.transform.position = new Vector3(5, 5, 0);
        // The move and the new cell size reach the same refresh: the collider must be filed at its
        // new place and leave nothing at the old one.
        Physics2D.BroadphaseCellSize = 3f;
        Steps(1);
        Assert.Same(a, Physics2D.OverlapPoint(new Vector2(5, 5)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.5f, 0.5f)));
        Assert.Same(b, Physics2D.OverlapPoint(new Vector2(7.9f, 3.9f)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crowd_of_moving_triggers_meets_moving_and_still_partners_once_each_while_it_thins_out(bool partnersFirst)
    {
        BoxCollider2D enemy = null!, wall = null!;
        // Run exactly once, before or after the bullets, so that the partners are created ahead of
        // the crowd in one case and behind it in the other.
        void Partners()
        {
            enemy = Make<BoxCollider2D>("enemy", new Vector2(10, 0), layer: 8, setup: c => { c.size = new Vector2(3, 1); c.isTrigger = true; });
            // The enemy gets a kinematic body and so counts as moving; the wall gets none and
            // stays still.
            Body(enemy, RigidbodyType2D.Kinematic);
            wall = Make<BoxCollider2D>("wall", new Vector2(50, 0), layer: 10, setup: c => { c.size = new Vector2(2, 1); c.isTrigger = true; });
        }
        if (partnersFirst) Partners();
        var bullets = new List<CircleCollider2D>();
        for (var i = 0; i < 300; i++)
        {
            var b = Make<CircleCollider2D>("b" + i, new Vector2(i * 0.5f, 0), layer: 9, setup: c => { c.radius = 0.1f; c.isTrigger = true; });
            Body(b, RigidbodyType2D.Kinematic);
            bullets.Add(b);
        }
        if (!partnersFirst) Partners();
        var enemyLog = Recorder(enemy);
        var wallLog = Recorder(wall);
        // Works out the expected enters from positions alone: everything lies on y = 0, so a
        // bullet touches when its centre is within the partner's half-width plus its own radius of
        // 0.1. Around 10 that gives b17 to b23, around 50 b98 to b102. Inactive bullets are
        // counted too, as their earlier enters remain in the log.
        string[] Enters(float centre, float half) =>
            bullets.Where(b => MathF.Abs(b.transform.position.X - centre) <= half + 0.1f).Select(b => "enter:" + b.name).ToArray();

        Steps(3);
        // Both sides are sorted because the order of events within a step doesn't matter here; a
        // pair reported twice would still fail.
        Assert.Equal(Enters(10, 1.5f).Order(), enemyLog.log.Order());
        Assert.Equal(Enters(50, 1f).Order(), wallLog.log.Order());

        // fewer than a crowd: the pairs are looked for from the other side now, and simply go on
        for (var i = 100; i < 300; i++) bullets[i].gameObject.SetActive(false);
        Steps(2);
        Assert.Equal(Enters(10, 1.5f).Order(), enemyLog.log.Order());
        // Bullets from 100 on are switched off, so b100 to b102 leave the wall while b98 and b99
        // stay without a second enter. The enemy's bullets are all below 100, so its log must not
        // change.
        Assert.Equal(Enters(50, 1f).Concat(["exit:b100", "exit:b101", "exit:b102"]).Order(), wallLog.log.Order());
    }

    private sealed class QueryThenMove : Behaviour
    {
        public Vector3 to;

        protected internal override void FixedUpdate()
        {
            // Asked for its side effect of refreshing the world; the result is ignored.
            Physics2D.OverlapPoint(new Vector2(100, 100));
            transform.position = to;
            // Switches itself off so that the move happens in one step only.
            enabled = false;
        }
    }
}
