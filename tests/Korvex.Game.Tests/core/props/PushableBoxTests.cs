/*
 * Checks how a pushable box settles, moves with a pusher, freezes against a wall and lets go in
 * the air, and when the shared Pushable.AnyAwake flag is up. The pushing tests attach a
 * FakeController by hand and step the engine, then read the rigid body's type: Kinematic while the
 * box is held still, Dynamic while it moves or falls.
 */
namespace Korvex.Game.Tests.Core.Props;

[Collection("Engine")]
public class PushableBoxTests
{
    public PushableBoxTests() => StaticReset.ResetAll();

    private static PushableBox Box(Vector3 at, float rotation = 0f)
    {
        var go = new GameObject("Box") { layer = LayerMask.NameToLayer("Pushables") };
        go.transform.position = at;
        go.transform.eulerZ = rotation;
        var c = go.AddComponent<BoxCollider2D>();
        // Lifts the collider's centre half a unit, so the transform marks the box's foot and a
        // height of 0.02 starts it just above a floor at 0.
        c.offset = new Vector2(0, 0.5f);
        go.AddComponent<Rigidbody2D>();
        return go.AddComponent<PushableBox>();
    }

    [Fact]
    public void A_pushable_counts_as_awake_from_its_first_activation_until_destroyed_even_when_disabled()
    {
        Assert.False(Pushable.AnyAwake);
        var go = new GameObject("Crate");
        // Inactive before the component is added, so the pushable has not been activated yet and
        // the flag can be seen to stay down.
        go.SetActive(false);
        var box = go.AddComponent<PushableBox>();
        box.enabled = false;
        Assert.False(Pushable.AnyAwake);

        // a disabled pushable is still found by a push ray on its collider
        go.SetActive(true);
        Assert.True(Pushable.AnyAwake);
        go.SetActive(false);
        Assert.True(Pushable.AnyAwake);

        var second = Box(Vector3.Zero);
        // DestroyImmediate takes effect before the next line. The flag stays up because the second
        // box still counts, and drops only when that one is gone too.
        EngineObject.DestroyImmediate(go);
        Assert.True(Pushable.AnyAwake);
        EngineObject.DestroyImmediate(second.gameObject);
        Assert.False(Pushable.AnyAwake);
    }

    /// <summary>
    /// The angle is divided by 90 and rounded, with ties going to the even quarter: 45 gives 0.5
    /// and settles at 0, 135 gives 1.5 and settles at 180. 316 rounds up to 360, which reads as 0.
    /// </summary>
    [Theory]
    [InlineData(44f, 0f)]
    [InlineData(46f, 90f)]
    [InlineData(45f, 0f)]
    [InlineData(135f, 180f)]
    [InlineData(316f, 0f)]
    public void Box_at_rest_on_the_ground_settles_to_the_nearest_quarter_turn(float start, float settled)
    {
        PropFixtures.Floor(0f);
        var box = Box(new Vector3(0, 0.02f, 0), start);

        for (var i = 0; i < 30; i++) HeadlessHost.Step();

        Assert.True(box.Grounded);
        Assert.Equal(settled, box.transform.eulerZ, 3);
        Assert.Equal(RigidbodyType2D.Kinematic, box.GetComponent<Rigidbody2D>()!.bodyType);
    }

    [Fact]
    public void Box_pushed_right_into_a_wall_freezes_and_pushed_left_moves_with_the_pusher()
    {
        PropFixtures.Floor(0f);
        // The wall's left face is at 0.55 and the box's right side at 0.5, so one step at speed 3,
        // which is 0.05, would use up the gap.
        PropFixtures.Wall(0.55f + 0.5f, 0f);
        var box = Box(new Vector3(0, 0.02f, 0));
        var pusher = PropFixtures.Character(new Vector3(-0.85f, 0.5f, 0));
        var pushed = 0;
        box.OnPushed.AddListener(() => pushed++);
        for (var i = 0; i < 10; i++) HeadlessHost.Step();
        var body = box.GetComponent<Rigidbody2D>()!;

        pusher.speed = new Vector2(3, 0);
        box.Attach(pusher);
        HeadlessHost.Step();
        Assert.Equal(RigidbodyType2D.Kinematic, body.bodyType);
        Assert.Equal(Vector2.Zero, body.velocity);
        Assert.Equal(0f, box.transform.position.X, 3);

        box.Detach(pusher);
        HeadlessHost.Step();
        // The pusher changes sides before attaching again, since a push to the left has to come
        // from the right.
        pusher.transform.position = new Vector3(0.85f, 0.5f, 0);
        pusher.speed = new Vector2(-3, 0);
        box.Attach(pusher);
        var x0 = box.transform.position.X;
        HeadlessHost.Step();
        Assert.Equal(RigidbodyType2D.Dynamic, body.bodyType);
        // One step at speed 3 covers 3/60, or 0.05 units, to the left.
        Assert.Equal(x0 - 3f / 60f, box.transform.position.X, 3);
        // Both attachments report a push, including the one the wall blocked.
        Assert.Equal(2, pushed);
    }

    [Fact]
    public void Box_lets_go_of_its_pusher_once_off_the_ground_and_reports_the_stop()
    {
        // No floor is built, so the box is in the air from the start and cannot keep a pusher.
        var box = Box(new Vector3(0, 5, 0));
        var pusher = PropFixtures.Character(new Vector3(-0.85f, 5.5f, 0));
        var stopped = 0;
        box.OnStopPushed.AddListener(() => stopped++);
        box.Attach(pusher);

        HeadlessHost.Step();
        Assert.Null(box.Pusher);
        // The pusher is already gone after the first step. The stop event is checked after this
        // second one, and must have fired just once.
        HeadlessHost.Step();
        Assert.Equal(1, stopped);
        Assert.Equal(RigidbodyType2D.Dynamic, box.GetComponent<Rigidbody2D>()!.bodyType);
    }
}
