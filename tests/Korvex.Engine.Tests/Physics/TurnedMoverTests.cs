using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

/// <summary>
/// A turned trigger box that looks for partners is tested against them by its own edges: a diamond whose box,
/// but not whose shape, reaches a partner meets nothing. Its edges are worked out once per shape, so
/// these cases catch edges kept from another mover or from where the mover was.
/// </summary>
[Collection("Engine")]
public class TurnedMoverTests
{
    public TurnedMoverTests() => StaticReset.ResetAll();

    // a unit box turned 45 degrees: |x| + |y| <= 0.707 around its centre, its box half 0.707 wide
    private static (BoxCollider2D mover, ContactRecorder log) Diamond(string name, Vector2 at)
    {
        var c = Make<BoxCollider2D>(name, at, setup: b => b.isTrigger = true);
        c.transform.eulerAngles = new Vector3(0, 0, 45);
        Body(c, RigidbodyType2D.Kinematic);
        return (c, c.gameObject.AddComponent<ContactRecorder>());
    }

    private static void Post(string name, Vector2 at) =>
        Make<BoxCollider2D>(name, at, setup: b => b.size = new Vector2(0.2f, 0.2f));

    [Fact]
    public void A_turned_mover_leaves_a_partner_its_box_still_reaches_once_its_shape_moved_off()
    {
        var (mover, log) = Diamond("mover", new Vector2(0.6f, 0.6f));
        Post("post", new Vector2(0.6f, 0.6f));
        Steps(1);
        Assert.Equal(["enter:post"], log.log);

        // the post's near corner (0.5, 0.5) is inside the diamond's box, outside the diamond
        mover.transform.position = Vector3.Zero;
        Steps(1);
        Assert.Equal(["enter:post", "exit:post"], log.log);
    }

    [Fact]
    public void Each_turned_mover_is_tested_by_its_own_edges()
    {
        // the first meets its post with its shape; the second's post is in its box, off its shape;
        // the third's is on its shape, off the first two's
        var (_, first) = Diamond("first", Vector2.Zero);
        Post("firstPost", new Vector2(0.2f, 0));
        var (_, second) = Diamond("second", new Vector2(10, 10));
        Post("secondPost", new Vector2(10.6f, 10.6f));
        var (_, third) = Diamond("third", new Vector2(-10, 5));
        Post("thirdPost", new Vector2(-9.6f, 5));

        Steps(2);

        Assert.Equal(["enter:firstPost"], first.log);
        Assert.Empty(second.log);
        Assert.Equal(["enter:thirdPost"], third.log);
    }
}
