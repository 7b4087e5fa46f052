using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

/// <summary>
/// Contacts at a peak the step has not met before: the reports stay whole and in order, and the step's
/// own bookkeeping makes no garbage (a growth of its lists mid-fight is an allocation in a frame).
/// </summary>
[Collection("Engine")]
public class ContactPeakTests
{
    public ContactPeakTests() => StaticReset.ResetAll();

    private const int Crowd = 150;

    private static CircleCollider2D[] Shots(Vector2 at)
    {
        var shots = new CircleCollider2D[Crowd];
        for (var i = 0; i < Crowd; i++)
        {
            shots[i] = Make<CircleCollider2D>("shot" + i, at + new Vector2(0.001f * i, 0), setup: c => { c.isTrigger = true; c.radius = 0.2f; });
            Body(shots[i], RigidbodyType2D.Kinematic);
        }
        return shots;
    }

    private static void MoveAll(CircleCollider2D[] shots, Vector2 to)
    {
        for (var i = 0; i < shots.Length; i++) shots[i].transform.position = new Vector3(to + new Vector2(0.001f * i, 0), 0);
    }

    // a few of the crowd come onto the target and leave, one touches the floor and leaves (every path is
    // warm); then the whole crowd meets the target at once (more contacts than one collider had ever
    // held), leaves it at once, or lands on the floor at once
    [Theory]
    [InlineData("meets its target")]
    [InlineData("leaves its target")]
    [InlineData("lands on a tile floor")]
    public void A_crowd_met_or_left_at_once_costs_the_step_no_garbage(string what)
    {
        TileFloor(row: -10);
        var floor = PhysicsWorld.Grids[0].gameObject.AddComponent<Reports>();
        var target = Make<BoxCollider2D>("target", new Vector2(0, 0)).gameObject.AddComponent<Reports>();
        var away = new Vector2(20, 0);
        var shots = Shots(away);
        MoveAll(shots[..10], Vector2.Zero);
        Steps(1);
        MoveAll(shots[..10], away);
        shots[0].transform.position = new Vector3(3, -9.5f, 0);
        Steps(1);
        shots[0].transform.position = new Vector3(away, 0);
        Steps(1);
        var onTo = what == "lands on a tile floor" ? new Vector2(3, -9.5f) : Vector2.Zero;
        var log = what == "lands on a tile floor" ? floor.log : target.log;
        var from = log.Count;
        if (what == "leaves its target")
        {
            MoveAll(shots, Vector2.Zero);
            Steps(1);
            from = log.Count;
            onTo = away;
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        MoveAll(shots, onTo);
        Steps(1);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, made);
        var kind = what == "leaves its target" ? "exit" : "enter";
        Assert.Equal(Enumerable.Range(0, Crowd).Select(i => (kind, (Collider2D)shots[i])), log[from..]);
    }

    // more pairs in one step than the step had room for: every pair is reported, each once, and the step
    // after it (the lists change places at each report) grows nothing more
    [Fact]
    public void A_step_past_its_room_keeps_every_pair_and_the_next_step_grows_nothing()
    {
        const int targets = 90;
        var counts = new EnterCount[targets];
        for (var i = 0; i < targets; i++)
        {
            var t = Make<BoxCollider2D>("target" + i, new Vector2(0.001f * i, 0), setup: c => c.isTrigger = true);
            counts[i] = t.gameObject.AddComponent<EnterCount>();
        }
        var shots = Shots(new Vector2(30, 0));
        Steps(1);
        var room = ContactEvents.Room;
        Assert.True(Crowd * targets > room, "the crowd must outgrow the room");

        MoveAll(shots, Vector2.Zero);
        Steps(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Steps(1); // all of them stay
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.All(counts, c => Assert.Equal(Crowd, c.count));
        Assert.All(counts, c => Assert.Equal(Crowd, c.GetComponent<BoxCollider2D>()!.Touching.Count));
        Assert.Equal(0, made);
    }

    private sealed class EnterCount : Behaviour, ITriggerHandler2D
    {
        public int count;
        public void OnTriggerEnter2D(Collider2D other) => count++;
    }

    // reports kept without making any: the recorder's own strings would be the step's garbage
    private sealed class Reports : Behaviour, ITriggerHandler2D
    {
        public readonly List<(string, Collider2D)> log = new(4 * Crowd);
        public void OnTriggerEnter2D(Collider2D other) => log.Add(("enter", other));
        public void OnTriggerExit2D(Collider2D other) => log.Add(("exit", other));
    }
}
