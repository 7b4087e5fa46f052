/*
 * Checks that a trigger contact whose stays reached nobody is heard again once a listener can
 * receive them, and that many contacts at once keep their own events. The theory prepares a quiet
 * contact in a first switch, steps it, applies the named change in a second switch, then counts
 * enters on the bullet and stays on the listener. The crowd test compares each target's whole log
 * with the one expected from its index. CountEnters and StayCounter each implement a single
 * callback, so that one kind of event can be counted alone.
 */
using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

// A stay that reached nobody is skipped the next steps without looking at either side again: every
// change that can make it reach someone must be seen in the middle of a contact.
[Collection("Engine")]
public class StayListenerChangeTests
{
    public StayListenerChangeTests() => StaticReset.ResetAll();

    /// <summary>
    /// With 1 and 3 the contact is never broken, so each of the three last steps brings a stay.
    /// With 2 and 2 it is broken for one step: the first of the last three brings a second enter,
    /// and the other two bring stays.
    /// </summary>
    [Theory]
    [InlineData("stay listener added to the touching object", 1, 3)]
    [InlineData("stay listener added to the body's object", 1, 3)]
    [InlineData("stay listener removed, then another added", 1, 3)]
    [InlineData("listening parent given a body", 1, 3)]
    [InlineData("own body removed, the parent's one listens", 1, 3)]
    [InlineData("collider switched off and on", 2, 2)]
    [InlineData("layer ignored and back", 2, 2)]
    public void A_quiet_contact_is_heard_once_a_stay_listener_can_reach_it(string change, int enters, int staysAfter)
    {
        var bullet = Make<CircleCollider2D>("bullet", Vector2.Zero, layer: 12, setup: c => c.isTrigger = true);
        Body(bullet, RigidbodyType2D.Kinematic);
        var owner = new GameObject("owner");
        owner.transform.position = new Vector3(0.5f, 0, 0);
        var target = Make<BoxCollider2D>("target", new Vector2(0.5f, 0), layer: 11);
        target.transform.SetParent(owner.transform, worldPositionStays: true);
        var ownerListener = owner.AddComponent<StayCounter>(); // hears nothing until the target moves with its body
        Rigidbody2D? ownBody = null;
        // Only the changes that need a different start have a case here; the others use the scene
        // as built.
        switch (change)
        {
            case "stay listener added to the body's object":
                // The new body makes the owner's object the receiver for the target. Its collider
                // is moved up to y 20, away from the bullet, which drags the child target along,
                // so the next line puts that back.
                Body(owner.AddComponent<BoxCollider2D>(), RigidbodyType2D.Kinematic).transform.position = new Vector3(0.5f, 20, 0);
                target.transform.position = new Vector3(0.5f, 0, 0);
                // With the body in place this listener would hear the stays, so it goes before the
                // first step to keep the contact quiet.
                EngineObject.DestroyImmediate(ownerListener);
                break;
            case "own body removed, the parent's one listens":
                Body(owner.AddComponent<BoxCollider2D>(), RigidbodyType2D.Kinematic).transform.position = new Vector3(0.5f, 20, 0);
                target.transform.position = new Vector3(0.5f, 0, 0);
                // The target's own body comes before the parent's, so the owner's listener hears
                // nothing until this one is destroyed.
                ownBody = Body(target, RigidbodyType2D.Kinematic);
                break;
            case "stay listener removed, then another added":
                target.gameObject.AddComponent<StayCounter>();
                break;
        }
        // Sits on the bullet and takes enters only, so it adds no stay listener to the contact.
        var enterCount = bullet.gameObject.AddComponent<CountEnters>();
        Steps(3); // the enter, then stays nobody hears

        StayCounter? listener = null;
        switch (change)
        {
            case "stay listener added to the touching object":
                listener = target.gameObject.AddComponent<StayCounter>();
                break;
            case "stay listener added to the body's object":
                listener = owner.AddComponent<StayCounter>();
                break;
            case "stay listener removed, then another added":
                EngineObject.DestroyImmediate(target.GetComponent<StayCounter>());
                // Lets the contact go quiet after its listener is gone, before another one
                // arrives.
                Steps(2);
                listener = target.gameObject.AddComponent<StayCounter>();
                break;
            case "listening parent given a body":
                Body(owner.AddComponent<BoxCollider2D>(), RigidbodyType2D.Kinematic).transform.position = new Vector3(0.5f, 20, 0);
                target.transform.position = new Vector3(0.5f, 0, 0);
                listener = ownerListener;
                break;
            case "own body removed, the parent's one listens":
                EngineObject.DestroyImmediate(ownBody);
                listener = ownerListener;
                break;
            case "collider switched off and on":
                listener = target.gameObject.AddComponent<StayCounter>();
                target.enabled = false;
                // The step while switched off ends the contact, so switching back on has to start
                // a new one.
                Steps(1);
                target.enabled = true;
                break;
            case "layer ignored and back":
                listener = target.gameObject.AddComponent<StayCounter>();
                Physics2D.IgnoreLayerCollision(11, 12);
                Steps(1);
                Physics2D.IgnoreLayerCollision(11, 12, false);
                break;
        }
        // Stays heard before this point are left out. Every case name must set a listener in the
        // switch above, or this line throws.
        var before = listener!.count;
        Steps(3);

        Assert.Equal(enters, enterCount.count);
        Assert.Equal(staysAfter, listener.count - before);
    }

    // more contacts than a report looks ahead over, every other one listened to, some ending and some
    // starting while the rest stay: each gets its own enter, stays and exit, in the order found
    [Fact]
    public void A_crowd_of_contacts_keeps_each_its_own_enter_stays_and_exit()
    {
        var targets = new List<ContactRecorder>();
        var shots = new List<CircleCollider2D>();
        for (var i = 0; i < 60; i++)
        {
            var t = Make<BoxCollider2D>("t" + i, new Vector2(i * 3, 0), setup: c => c.isTrigger = true);
            var r = t.gameObject.AddComponent<ContactRecorder>();
            r.withStay = i % 2 == 0;
            targets.Add(r);
            // Every third shot starts far away and touches nothing during the first two steps; the
            // others start on their target.
            var shot = Make<CircleCollider2D>("s" + i, new Vector2(i % 3 == 0 ? 1000 + i * 3 : i * 3, 0), setup: c => c.isTrigger = true);
            Body(shot, RigidbodyType2D.Kinematic);
            shots.Add(shot);
        }
        Steps(2);
        // Multiples of 3 are tested first, so shot 15 starts a contact here and does not end one.
        for (var i = 0; i < 60; i++)
            if (i % 3 == 0) shots[i].transform.position = new Vector3(i * 3, 0, 0); // these start now
            else if (i % 5 == 0) shots[i].transform.position = new Vector3(5000 + i * 3, 0, 0); // these end
        Steps(2);

        for (var i = 0; i < 60; i++)
        {
            var s = "s" + i;
            // Two steps run before the move and two after. Target 2 stays in contact and logs an
            // enter and three stays; 10 logs enter, stay, exit; 6 starts late and logs enter,
            // stay. Odd targets record no stays, so 5 logs only enter and exit.
            string[] expected = i % 3 == 0
                ? i % 2 == 0 ? ["enter:" + s, "stay:" + s] : ["enter:" + s]
                : i % 5 == 0
                    ? i % 2 == 0 ? ["enter:" + s, "stay:" + s, "exit:" + s] : ["enter:" + s, "exit:" + s]
                    : i % 2 == 0 ? ["enter:" + s, "stay:" + s, "stay:" + s, "stay:" + s] : ["enter:" + s];
            Assert.Equal(expected, targets[i].log);
        }
    }

    private sealed class CountEnters : Behaviour, ITriggerHandler2D
    {
        public int count;
        public void OnTriggerEnter2D(Collider2D other) => count++;
    }

    private sealed class StayCounter : Behaviour, ITriggerHandler2D
    {
        public int count;
        public void OnTriggerStay2D(Collider2D other) => count++;
    }

}
