using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

/// <summary>
/// Trigger contacts no listener of either side reads are neither looked for nor kept; every listener
/// that reads one gets the same reports as before, whoever else listens.
/// </summary>
[Collection("Engine")]
public class TriggerLayersTests
{
    public TriggerLayersTests() => StaticReset.ResetAll();

    private const int ShotLayer = 13, TargetLayer = 11;

    // reports of one side, as "enter:Other" and "exit:Other", reading only the layers it is given
    private sealed class Reads : Behaviour, ITriggerHandler2D
    {
        public int layers = Physics2D.AllLayers;
        public readonly List<string> log = new();
        public int TriggerLayers => layers;
        public void OnTriggerEnter2D(Collider2D other) => log.Add("enter:" + other.gameObject.name);
        public void OnTriggerExit2D(Collider2D other) => log.Add("exit:" + other.gameObject.name);
    }

    // a handler that does not say: it reads every layer
    private sealed class Hears : Behaviour, ITriggerHandler2D
    {
        public readonly List<string> log = new();
        public void OnTriggerEnter2D(Collider2D other) => log.Add("enter:" + other.gameObject.name);
    }

    private static Reads Reading(GameObject go, int layers)
    {
        var r = go.AddComponent<Reads>();
        r.layers = layers;
        return r;
    }

    // a moving trigger shot over a target; who listens where, and whether the pair is kept
    [Theory]
    [InlineData("nobody listens", false)]
    [InlineData("the shot reads the target's layer", true)]
    [InlineData("the target reads the shot's layer", true)]
    [InlineData("both read other layers only", false)]
    [InlineData("the target reads other layers, the shot does not say", true)]
    [InlineData("the shot's parent with its body reads the target's layer", true)]
    [InlineData("the shot's parent with its body reads other layers", false)]
    [InlineData("a tile floor reads the shot's layer", true)]
    [InlineData("a tile floor reads other layers", false)]
    public void A_trigger_contact_is_kept_when_a_listener_of_either_side_reads_the_other_layer(string who, bool kept)
    {
        var rig = new GameObject("rig") { layer = ShotLayer };
        var shot = Make<CircleCollider2D>("shot", Vector2.Zero, layer: ShotLayer, setup: c => { c.isTrigger = true; c.radius = 0.4f; });
        var onParent = who.StartsWith("the shot's parent");
        if (onParent)
        {
            shot.transform.SetParent(rig.transform, worldPositionStays: true);
            Body(rig.AddComponent<BoxCollider2D>(), RigidbodyType2D.Kinematic);
            rig.GetComponent<BoxCollider2D>()!.offset = new Vector2(0, 30); // its own box meets nothing
        }
        else Body(shot, RigidbodyType2D.Kinematic);
        var floor = who.StartsWith("a tile floor");
        Collider2D target;
        if (floor)
        {
            TileFloor(row: -1);
            target = PhysicsWorld.Grids[0];
            shot.transform.position = new Vector3(2, -0.6f, 0);
        }
        else target = Make<BoxCollider2D>("target", new Vector2(0.5f, 0), layer: TargetLayer);
        var targetLayer = 1 << target.gameObject.layer;
        Reads? shotSide = null, targetSide = null;
        Hears? saysNothing = null;
        switch (who)
        {
            case "the shot reads the target's layer": shotSide = Reading(shot.gameObject, targetLayer); break;
            case "the target reads the shot's layer": targetSide = Reading(target.gameObject, 1 << ShotLayer); break;
            case "both read other layers only":
                shotSide = Reading(shot.gameObject, ~targetLayer);
                targetSide = Reading(target.gameObject, ~(1 << ShotLayer));
                break;
            case "the target reads other layers, the shot does not say":
                targetSide = Reading(target.gameObject, ~(1 << ShotLayer));
                saysNothing = shot.gameObject.AddComponent<Hears>();
                break;
            case "the shot's parent with its body reads the target's layer": shotSide = Reading(rig, targetLayer); break;
            case "the shot's parent with its body reads other layers": shotSide = Reading(rig, ~targetLayer); break;
            case "a tile floor reads the shot's layer": targetSide = Reading(target.gameObject, 1 << ShotLayer); break;
            case "a tile floor reads other layers": targetSide = Reading(target.gameObject, ~(1 << ShotLayer)); break;
        }

        Steps(2);
        var touching = (shot.IsTouching(target), target.IsTouching(shot));
        shot.transform.position = new Vector3(40, 40, 0);
        Steps(1);

        Assert.Equal((kept, kept), touching);
        Assert.Empty(shot.Touching);
        // a listener gets every report of a kept contact, whether it reads the other's layer or not
        string[] seenByShot = kept ? ["enter:" + target.gameObject.name, "exit:" + target.gameObject.name] : [];
        string[] seenByTarget = kept ? ["enter:shot", "exit:shot"] : [];
        if (shotSide is not null) Assert.Equal(seenByShot, shotSide.log);
        if (targetSide is not null) Assert.Equal(seenByTarget, targetSide.log);
        if (saysNothing is not null) Assert.Equal(seenByShot[..1], saysNothing.log);
    }

    // the layers a handler reads are its own to change at any time, mid-contact too: the contact is
    // looked for from the next step, or ends with its exit
    [Fact]
    public void A_listener_that_starts_or_stops_reading_a_layer_is_heard_from_the_next_step()
    {
        var shot = Make<CircleCollider2D>("shot", Vector2.Zero, layer: ShotLayer, setup: c => c.isTrigger = true);
        Body(shot, RigidbodyType2D.Kinematic);
        var target = Make<BoxCollider2D>("target", new Vector2(0.5f, 0), layer: TargetLayer);
        var reads = Reading(target.gameObject, 0);
        Steps(2);
        Assert.Empty(reads.log);
        Assert.False(shot.IsTouching(target));

        reads.layers = 1 << ShotLayer;
        Steps(2);
        Assert.Equal(["enter:shot"], reads.log);
        Assert.True(shot.IsTouching(target));

        reads.layers = 1 << 4;
        Steps(1);
        Assert.Equal(["enter:shot", "exit:shot"], reads.log);
        Assert.False(target.IsTouching(shot));

        // a listener that does not say joins the object: every layer is read again
        var hears = target.gameObject.AddComponent<Hears>();
        Steps(1);
        Assert.Equal(["enter:shot"], hears.log);
        Assert.Equal(["enter:shot", "exit:shot", "enter:shot"], reads.log);
    }
    // The search reads who listens from a table by place in the world's list: a listener that takes
    // another place (the last collider fills a gap) is heard at its new one, and a deaf newcomer at
    // its old place changes nothing
    [Fact]
    public void A_listener_that_takes_another_place_in_the_world_is_still_heard()
    {
        var shot = Make<CircleCollider2D>("shot", Vector2.Zero, layer: ShotLayer, setup: c => c.isTrigger = true);
        Body(shot, RigidbodyType2D.Kinematic);
        var gap = Make<BoxCollider2D>("gap", new Vector2(30, 30), layer: TargetLayer);
        var deafTarget = Make<BoxCollider2D>("deaf", new Vector2(-0.5f, 0), layer: TargetLayer);
        Reading(deafTarget.gameObject, 0);
        var target = Make<BoxCollider2D>("target", new Vector2(0.5f, 0), layer: TargetLayer);
        var reads = Reading(target.gameObject, 1 << ShotLayer);
        Steps(2);
        Assert.True(shot.IsTouching(target));

        gap.enabled = false; // the target fills its place
        var newcomer = Make<BoxCollider2D>("newcomer", new Vector2(0, 0.5f), layer: TargetLayer);
        Reading(newcomer.gameObject, 0); // at the target's old place, deaf
        Steps(2);

        Assert.Equal(["enter:shot"], reads.log);
        Assert.True(target.IsTouching(shot));
        Assert.False(shot.IsTouching(newcomer));
        Assert.False(shot.IsTouching(deafTarget));
    }

    // What a collider's side reads stands from one step to the next only while its object's handlers and
    // its body stay as they were: a handler that comes or goes, on the collider's object or on its body's,
    // and a body that comes, goes or is another after a move under a new parent, are heard from the next step.
    [Theory]
    [InlineData("a listener joins the shot", false, true)]
    [InlineData("the shot's listener leaves", true, false)]
    [InlineData("a listener joins the shot while it is switched off", false, true)]
    [InlineData("a listener joins the object of the shot's body", false, true)]
    [InlineData("the shot moves under a body whose object listens", false, true)]
    [InlineData("the shot moves out from under a body whose object listens", true, false)]
    [InlineData("the shot's own body goes, its parent's listens", false, true)]
    [InlineData("the shot takes a body of its own, away from its listening parent's", true, false)]
    public void A_change_of_who_listens_for_a_shot_is_heard_from_the_next_step(string change, bool before, bool after)
    {
        var quiet = new GameObject("quiet") { layer = ShotLayer };
        var listening = new GameObject("listening") { layer = ShotLayer };
        Body(listening.AddComponent<BoxCollider2D>(), RigidbodyType2D.Kinematic);
        listening.GetComponent<BoxCollider2D>()!.offset = new Vector2(0, 30); // its own box meets nothing
        listening.AddComponent<Hears>();
        var shot = Make<CircleCollider2D>("shot", Vector2.Zero, layer: ShotLayer, setup: c => { c.isTrigger = true; c.radius = 0.4f; });
        var target = Make<BoxCollider2D>("target", new Vector2(0.5f, 0), layer: TargetLayer);
        Reading(target.gameObject, 0);
        Rigidbody2D? own = null;
        switch (change)
        {
            case "a listener joins the shot":
            case "a listener joins the shot while it is switched off": Body(shot, RigidbodyType2D.Kinematic); break;
            case "the shot's listener leaves": Body(shot, RigidbodyType2D.Kinematic); shot.gameObject.AddComponent<Hears>(); break;
            case "a listener joins the object of the shot's body":
                Body(quiet.AddComponent<BoxCollider2D>(), RigidbodyType2D.Kinematic);
                quiet.GetComponent<BoxCollider2D>()!.offset = new Vector2(0, 30);
                shot.transform.SetParent(quiet.transform, worldPositionStays: true);
                break;
            case "the shot moves under a body whose object listens": Body(shot, RigidbodyType2D.Kinematic); break;
            case "the shot moves out from under a body whose object listens":
                shot.transform.SetParent(listening.transform, worldPositionStays: true);
                break;
            case "the shot's own body goes, its parent's listens":
                own = Body(shot, RigidbodyType2D.Kinematic);
                shot.transform.SetParent(listening.transform, worldPositionStays: true);
                break;
            case "the shot takes a body of its own, away from its listening parent's":
                shot.transform.SetParent(listening.transform, worldPositionStays: true);
                break;
        }
        Steps(2);
        var touchingBefore = shot.IsTouching(target);

        switch (change)
        {
            case "a listener joins the shot": shot.gameObject.AddComponent<Hears>(); break;
            case "a listener joins the shot while it is switched off":
                shot.enabled = false;
                shot.gameObject.AddComponent<Hears>();
                shot.enabled = true;
                break;
            case "the shot's listener leaves": EngineObject.Destroy(shot.GetComponent<Hears>()!); break;
            case "a listener joins the object of the shot's body": quiet.AddComponent<Hears>(); break;
            case "the shot moves under a body whose object listens":
                EngineObject.Destroy(shot.GetComponent<Rigidbody2D>()!);
                shot.transform.SetParent(listening.transform, worldPositionStays: true);
                break;
            case "the shot moves out from under a body whose object listens":
                Body(shot, RigidbodyType2D.Kinematic);
                shot.transform.SetParent(null, worldPositionStays: true);
                break;
            case "the shot's own body goes, its parent's listens": EngineObject.Destroy(own!); break;
            case "the shot takes a body of its own, away from its listening parent's": Body(shot, RigidbodyType2D.Kinematic); break;
        }
        Steps(2);

        Assert.Equal((before, after), (touchingBefore, shot.IsTouching(target)));
        Assert.Equal(after, target.IsTouching(shot));
    }
}
