/*
 * Checks when a contact begins, lasts and ends, and which side hears of it in what order. A test
 * places overlapping colliders, hangs recorders or small switching behaviours on their objects,
 * runs Steps and compares the logs exactly. Moving a collider is noticed only by the next step,
 * while disabling, deactivating, destroying or despawning one must send its exits before the call
 * returns, so where the asserts stand relative to Steps matters. The private behaviours at the end
 * switch colliders off from inside a report, which is how changes in the middle of a step are
 * provoked.
 */
using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

/// <summary>
/// xUnit runs classes of one collection one after another, which the static engine state they share
/// depends on.
/// </summary>
[Collection("Engine")]
public class ContactTests
{
    /// <summary>
    /// xUnit builds a new instance for each fact and each theory row, so the reset comes before
    /// every case.
    /// </summary>
    public ContactTests() => StaticReset.ResetAll();

    /// <summary>
    /// The pair already overlaps when returned but no step has run: both logs are empty and the
    /// caller's first step reports the enter. Only the bullet has a body. The target's collider is
    /// handed out too, for tests that switch it or shift its offset.
    /// </summary>
    private static (ContactRecorder bullet, ContactRecorder target, BoxCollider2D targetCollider) BulletOnTarget()
    {
        var bullet = Make<CircleCollider2D>("bullet", Vector2.Zero, setup: c => c.isTrigger = true);
        Body(bullet, RigidbodyType2D.Kinematic);
        var target = Make<BoxCollider2D>("target", new Vector2(0.5f, 0));
        return (bullet.gameObject.AddComponent<ContactRecorder>(), target.gameObject.AddComponent<ContactRecorder>(), target);
    }

    [Fact]
    public void Trigger_reports_enter_once_then_stay_then_exit_when_it_moves_away()
    {
        var (bullet, target, _) = BulletOnTarget();
        bullet.withStay = true;

        Steps(1);
        Assert.Equal(["enter:target"], bullet.log);
        Assert.Equal(["enter:bullet"], target.log);

        // The step that reports the enter sends no stay, so three steps give one enter and two
        // stays.
        Steps(2);
        Assert.Equal(["enter:target", "stay:target", "stay:target"], bullet.log);

        bullet.transform.position = new Vector3(10, 0, 0);
        Steps(1);
        Assert.Equal("exit:target", bullet.log[^1]);
        // The target's recorder leaves withStay off, so its log holds no stays although the
        // contact lasted three steps.
        Assert.Equal(["enter:bullet", "exit:bullet"], target.log);
    }

    // A resting pair keeps its stay untested only while neither shape changes. Each change leaves the
    // boxes overlapping (the pair is still handed to the test) with the circle clear of the box's corner.
    [Theory]
    [InlineData("target moved", 0.4f, 0.9f)]
    [InlineData("target offset", 0.4f, 0.9f)]
    [InlineData("bullet moved", -0.45f, 0.9f)]
    [InlineData("bullet offset", -0.45f, 0.9f)]
    public void A_resting_trigger_pair_ends_when_either_shape_changes_away(string change, float x, float y)
    {
        var (bullet, target, targetCollider) = BulletOnTarget();
        bullet.withStay = true;
        var bulletCollider = bullet.GetComponent<CircleCollider2D>()!;
        // One enter and two stays: the pair is at rest before its shape changes.
        Steps(3);
        Assert.Equal(["enter:target", "stay:target", "stay:target"], bullet.log);

        // Worked for a circle of radius 0.5 at the origin and a unit box at (0.5, 0). Shifting the
        // box by (0.4, 0.9) puts its near corner at (0.4, 0.4), 0.57 from the circle's centre.
        // Shifting the circle by (-0.45, 0.9) leaves it 0.60 from the corner (0, 0.5). Both exceed
        // 0.5, yet the bounds still overlap.
        var by = new Vector2(x, y);
        switch (change)
        {
            case "target moved": target.transform.position += new Vector3(by, 0); break;
            case "target offset": targetCollider.offset = by; break;
            case "bullet moved": bullet.transform.position += new Vector3(by, 0); break;
            default: bulletCollider.offset = by; break;
        }
        Steps(1);
        // Guards the case itself: if the bounds had parted, the exit would say nothing about the
        // exact shape test.
        Assert.True(Shapes.AabbOverlap(bulletCollider, targetCollider));
        // One step more, to show that neither a second exit nor a late stay follows.
        Steps(1);
        Assert.Equal(["enter:target", "stay:target", "stay:target", "exit:target"], bullet.log);
        Assert.Equal(["enter:bullet", "exit:bullet"], target.log);
    }

    [Theory]
    [InlineData("disable collider")]
    [InlineData("deactivate object")]
    [InlineData("destroy object")]
    public void Switching_a_collider_off_ends_its_contacts_at_once(string how)
    {
        // Only the bullet's side is left untouched here; the target must hear its own exit even
        // while it is being deactivated or destroyed.
        var (bullet, target, targetCollider) = BulletOnTarget();
        Steps(1);

        switch (how)
        {
            case "disable collider": targetCollider.enabled = false; break;
            case "deactivate object": target.gameObject.SetActive(false); break;
            default: EngineObject.DestroyImmediate(target.gameObject); break;
        }

        // No step has run since the switch, so these exits can only have been sent from within it.
        Assert.Equal(["enter:target", "exit:target"], bullet.log);
        Assert.Equal(["enter:bullet", "exit:bullet"], target.log);
        // The next steps must not report the ended contact a second time.
        Steps(2);
        Assert.Equal(2, bullet.log.Count);
    }

    [Fact]
    public void A_target_keeps_the_bullets_still_on_it_when_one_in_the_middle_leaves()
    {
        var target = Make<BoxCollider2D>("target", Vector2.Zero);
        var logs = new List<string>[3];
        var bullets = new CircleCollider2D[3];
        for (var i = 0; i < 3; i++)
        {
            // Centres at -0.4, 0 and 0.4 with a radius of 0.05: all three lie on the target, and
            // none touches another.
            bullets[i] = Make<CircleCollider2D>("bullet" + i, new Vector2(0.4f * i - 0.4f, 0), setup: c => { c.isTrigger = true; c.radius = 0.05f; });
            Body(bullets[i], RigidbodyType2D.Kinematic);
            logs[i] = bullets[i].gameObject.AddComponent<ContactRecorder>().log;
        }
        Steps(1);
        // Taking out the middle one tests removal from inside the target's contacts, not just from
        // either end.
        bullets[1].transform.position = new Vector3(10, 0, 0);
        Steps(1);
        Assert.Equal(["enter:target", "exit:target"], logs[1]);

        // the target's contacts end with it: one exit for each bullet still on it, none again for the one gone
        target.enabled = false;
        Assert.Equal(["enter:target", "exit:target"], logs[0]);
        Assert.Equal(["enter:target", "exit:target"], logs[1]);
        Assert.Equal(["enter:target", "exit:target"], logs[2]);
    }

    // the first bullet's exit switches the second one off, inside the target's own switch-off: each of
    // the target's contacts still ends once (the second's within the first's report, which reaches the
    // bullet before the target), and the rest in the order they began
    [Fact]
    public void An_exit_that_switches_off_another_partner_leaves_the_rest_to_end_in_order()
    {
        var target = Make<BoxCollider2D>("target", Vector2.Zero);
        var log = target.gameObject.AddComponent<ContactRecorder>().log;
        var bullets = new CircleCollider2D[3];
        for (var i = 0; i < 3; i++)
        {
            bullets[i] = Make<CircleCollider2D>("bullet" + i, new Vector2(0.2f * i, 0), setup: c => { c.isTrigger = true; c.radius = 0.05f; });
            Body(bullets[i], RigidbodyType2D.Kinematic);
        }
        // bullet0 hears its exit before the target does, so bullet1 goes off while the target is
        // still working through its own contacts.
        bullets[0].gameObject.AddComponent<DisableOnExit>().next = bullets[1];
        Steps(1);

        target.enabled = false;

        Assert.False(bullets[1].enabled);
        Assert.Equal(["enter:bullet0", "enter:bullet1", "enter:bullet2", "exit:bullet1", "exit:bullet0", "exit:bullet2"], log);
        // Both sides of each pair must have let go, including the pair that ended inside another's
        // report.
        Assert.Empty(target.Touching);
        Assert.All(bullets, b => Assert.Empty(b.Touching));
    }

    // One bullet of a crowd on a target goes off at some point of its contact: that contact ends once,
    // every other keeps its place on the target's list and its reports, then and in the steps after.
    // The one ahead of it leaving first moves the crowd's pairs to other places in the step's lists.
    // (Going off in its enter report, the bullet hears the enter first: its exit reaches the target
    // within that report, ahead of the enter.)
    [Theory]
    [InlineData("in its enter report", "enter:bullet0 exit:bullet1 enter:bullet1 enter:bullet2")]
    [InlineData("in its stay report", "enter:bullet0 enter:bullet1 enter:bullet2 exit:bullet1")]
    [InlineData("in its stay report, once the one ahead left", "enter:bullet0 enter:bullet1 enter:bullet2 exit:bullet0 exit:bullet1")]
    [InlineData("between steps, the step after it began", "enter:bullet0 enter:bullet1 enter:bullet2 exit:bullet1")]
    [InlineData("between steps, once the one ahead left", "enter:bullet0 enter:bullet1 enter:bullet2 exit:bullet0 exit:bullet1")]
    public void A_bullet_going_off_ends_only_its_own_contact(string when, string targetHears)
    {
        var target = Make<BoxCollider2D>("target", Vector2.Zero);
        var log = target.gameObject.AddComponent<ContactRecorder>().log;
        var exits = new List<string>();
        // Target and bullets write to one shared list, because their separate logs can't show
        // which side of a pair heard an exit first.
        target.gameObject.AddComponent<ExitOrder>().log = exits;
        var bullets = new CircleCollider2D[3];
        var logs = new List<string>[3];
        for (var i = 0; i < 3; i++)
        {
            bullets[i] = Make<CircleCollider2D>("bullet" + i, new Vector2(0.4f * i - 0.4f, 0), setup: c => { c.isTrigger = true; c.radius = 0.05f; });
            Body(bullets[i], RigidbodyType2D.Kinematic);
            logs[i] = bullets[i].gameObject.AddComponent<ContactRecorder>().log;
            bullets[i].gameObject.AddComponent<ExitOrder>().log = exits;
        }
        var gone = bullets[1];
        var aheadLeft = when.Contains("ahead left");
        // The first step starts all three contacts and the second ends bullet0's, so the target's
        // log already has four entries before bullet1 goes off.
        if (aheadLeft)
        {
            Steps(1);
            bullets[0].transform.position = new Vector3(10, 0, 0);
            Steps(1);
        }
        // The switching behaviours are added after the warm-up. Without it, the two steps below
        // bring an enter and then a stay; after it, the contact is already running and the first
        // of them brings a stay.
        if (when.StartsWith("in its enter")) gone.gameObject.AddComponent<OffOnEnter>();
        if (when.StartsWith("in its stay")) gone.gameObject.AddComponent<OffOnStay>();
        Steps(2);
        if (when.StartsWith("between")) gone.enabled = false;
        // Makes sure the row really switched the bullet off, whichever route it took.
        Assert.False(gone.enabled);
        // Gives a wrongly kept pair two steps in which to show up as an extra enter or exit.
        Steps(2);

        Assert.Equal(aheadLeft ? [bullets[2]] : [bullets[0], bullets[2]], target.Touching);
        var expected = targetHears.Split(' ');
        Assert.Equal(expected, log);
        Assert.Equal(["enter:target", "exit:target"], logs[1]);
        Assert.Equal(aheadLeft ? ["enter:target", "exit:target"] : ["enter:target"], logs[0]);
        Assert.Equal(["enter:target"], logs[2]);
        // the exit reaches the bullet's side of the pair first, as the step found it
        Assert.Equal(aheadLeft ? ["bullet0:target", "target:bullet0", "bullet1:target", "target:bullet1"] : ["bullet1:target", "target:bullet1"], exits);

        // the rest still end as they began, each once
        target.enabled = false;
        // One more exit for each bullet still on the target: 4 + 2 when only bullet1 has gone, 5 +
        // 1 when bullet0 left before it, so 6 either way.
        Assert.Equal(expected.Length + (aheadLeft ? 1 : 2), log.Count);
        Assert.All(bullets, b => Assert.Empty(b.Touching));
    }

    [Fact]
    public void Re_enabled_collider_enters_again()
    {
        var (bullet, _, targetCollider) = BulletOnTarget();
        Steps(1);
        // Off and on again with no step between: the exit is sent by the first line, but the new
        // enter waits for the next step.
        targetCollider.enabled = false;
        targetCollider.enabled = true;
        Steps(1);

        Assert.Equal(["enter:target", "exit:target", "enter:target"], bullet.log);
    }

    [Fact]
    public void Pool_return_ends_the_contact_and_respawn_starts_it_again()
    {
        var poolGo = new GameObject("pool");
        var pool = poolGo.AddComponent<SpawnPool>();
        // The prototype carries the trigger, body and recorder, so a spawned bullet comes with a
        // log of its own.
        var template = GameObject.CreatePrototype("bullet");
        template.AddComponent<CircleCollider2D>().isTrigger = true;
        template.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        template.AddComponent<ContactRecorder>();
        var target = Make<BoxCollider2D>("target", Vector2.Zero).gameObject.AddComponent<ContactRecorder>();

        var b = pool.Spawn(template.transform, Vector3.Zero);
        Steps(1);
        pool.Despawn(b);
        // Read before any further step: the return to the pool itself must end the contact, for
        // both sides.
        Assert.Equal(["enter:" + b.gameObject.name, "exit:" + b.gameObject.name], target.log);
        Assert.Equal(["enter:target", "exit:target"], b.GetComponent<ContactRecorder>()!.log);

        pool.Spawn(template.transform, Vector3.Zero);
        Steps(1);
        Assert.Equal(3, target.log.Count);
        // Only the prefix is checked, so the test doesn't depend on whether the pool hands back
        // the same object.
        Assert.StartsWith("enter:", target.log[2]);
    }

    [Fact]
    public void Static_colliders_never_meet_each_other()
    {
        // Both sit at the same point and one is a trigger, so the missing body is what keeps them
        // from meeting.
        var a = Make<BoxCollider2D>("a", Vector2.Zero, setup: c => c.isTrigger = true).gameObject.AddComponent<ContactRecorder>();
        Make<BoxCollider2D>("b", Vector2.Zero);
        Steps(2);
        Assert.Empty(a.log);
    }

    [Fact]
    public void Ignored_layer_pair_forms_no_contact()
    {
        var (bullet, _, target) = BulletOnTarget();
        // Layers and the ignored pair are set before the first step, so there is no running
        // contact to end and the log must stay empty.
        bullet.gameObject.layer = 12;
        target.gameObject.layer = 11;
        Physics2D.IgnoreLayerCollision(11, 12);

        Steps(2);

        Assert.Empty(bullet.log);
    }

    [Fact]
    public void Handler_that_disables_the_other_collider_on_enter_gets_its_exit_and_nothing_more()
    {
        var (bullet, _, target) = BulletOnTarget();
        // The bullet switches off the target inside the enter report, so the exit arrives during
        // that same step; the second step must add nothing.
        bullet.gameObject.AddComponent<DisableOnEnter>();
        Steps(2);

        Assert.Equal(["enter:target", "exit:target"], bullet.log);
        Assert.False(target.enabled);
    }

    // Two contacts of one step share a collider; the report of the first switches it off, which ends the
    // second too: that one is then reported to no one (not taken for a new contact), and no touching list
    // keeps the switched-off collider.
    [Fact]
    public void A_contact_ended_by_an_earlier_report_of_the_same_step_is_not_reported_again()
    {
        // The shot reaches from 9.5 to 10.5 and so covers both target centres, 9.8 and 10.2.
        var shot = Make<CircleCollider2D>("shot", new Vector2(10, 0), setup: c => { c.radius = 0.5f; c.isTrigger = true; });
        Body(shot, RigidbodyType2D.Kinematic);
        var targets = new List<ContactRecorder>();
        foreach (var x in new[] { 9.8f, 10.2f })
        {
            var t = Make<BoxCollider2D>("target", new Vector2(x, 0), setup: c => c.isTrigger = true);
            targets.Add(t.gameObject.AddComponent<ContactRecorder>());
            // Both targets carry the switch, so the test holds whichever contact is reported
            // first.
            t.gameObject.AddComponent<DisableOnStay>(); // in the second step: both contacts are stays
        }
        // Step one enters both, step two switches the shot off at the first stay, and step three
        // shows that nothing follows.
        Steps(3);

        Assert.False(shot.enabled);
        Assert.All(targets, t => Assert.Equal(["enter:shot", "exit:shot"], t.log));
        Assert.Empty(shot.Touching);
        Assert.All(targets, t => Assert.Empty(t.GetComponent<BoxCollider2D>()!.Touching));
    }

    // stays that reach nobody are not sent: these are the listeners they must still reach
    [Theory]
    [InlineData("its own stay")]
    [InlineData("a stay of its base class")]
    [InlineData("the body's object")]
    public void Stays_reach_every_behaviour_with_a_stay_report_while_the_other_side_hears_only_enter(string listener)
    {
        var bullet = Make<CircleCollider2D>("bullet", Vector2.Zero, setup: c => c.isTrigger = true);
        Body(bullet, RigidbodyType2D.Kinematic);
        var target = Make<BoxCollider2D>("target", new Vector2(0.5f, 0));
        // The bullet has no stay handler, so a stay can't be dropped just because one side of the
        // pair ignores it.
        var enters = bullet.gameObject.AddComponent<CountEnters>();
        StayCounter stays;
        switch (listener)
        {
            case "its own stay": stays = target.gameObject.AddComponent<StayCounter>(); break;
            case "a stay of its base class": stays = target.gameObject.AddComponent<DerivedStayCounter>(); break;
            // The target becomes a child of an object with a kinematic body, and the counter sits
            // on that object instead of on the collider's own.
            default:
                var owner = new GameObject("owner");
                target.transform.SetParent(owner.transform, worldPositionStays: true);
                // The owner's own collider is parked at x = 20, away from the bullet, so only the
                // target's contact can raise the count.
                Body(owner.AddComponent<BoxCollider2D>(), RigidbodyType2D.Kinematic).transform.position = new Vector3(20, 0, 0);
                // Moving the owner carried its child along; this puts the target back on the
                // bullet.
                target.transform.position = new Vector3(0.5f, 0, 0);
                stays = owner.AddComponent<StayCounter>();
                break;
        }
        Steps(3);
        Assert.Equal(1, enters.count);
        // Three steps: the first is the enter, the other two are stays.
        Assert.Equal(2, stays.count);
    }

    private sealed class CountEnters : Behaviour, ITriggerHandler2D
    {
        public int count;
        public void OnTriggerEnter2D(Collider2D other) => count++;
    }

    private class StayCounter : Behaviour, ITriggerHandler2D
    {
        public int count;
        public void OnTriggerStay2D(Collider2D other) => count++;
    }

    /// <summary>
    /// Declares nothing itself, so its stay handler can be found only through inheritance.
    /// </summary>
    private sealed class DerivedStayCounter : StayCounter
    {
    }

    /// <summary>
    /// Switches off the collider it is told about, not its own.
    /// </summary>
    private sealed class DisableOnEnter : Behaviour, ITriggerHandler2D
    {
        public void OnTriggerEnter2D(Collider2D other) => other.enabled = false;
    }

    private sealed class DisableOnExit : Behaviour, ITriggerHandler2D
    {
        /// <summary>
        /// Must be set before the first exit arrives; the handler uses it without a null check.
        /// </summary>
        public Collider2D? next;
        public void OnTriggerExit2D(Collider2D other) => next!.enabled = false;
    }

    /// <summary>
    /// Writes the hearer first and the partner second, so "bullet1:target" means bullet1 was told
    /// that the target left.
    /// </summary>
    private sealed class ExitOrder : Behaviour, ITriggerHandler2D
    {
        public List<string>? log;
        public void OnTriggerExit2D(Collider2D other) => log!.Add(gameObject.name + ":" + other.gameObject.name);
    }

    private sealed class OffOnEnter : Behaviour, ITriggerHandler2D
    {
        /// <summary>
        /// Looked up by the base type, so it works for whatever collider shape the object has.
        /// </summary>
        public void OnTriggerEnter2D(Collider2D other) => GetComponent<Collider2D>()!.enabled = false;
    }

    /// <summary>
    /// Does nothing on enter, so the contact survives the step it began in and ends during a later
    /// one.
    /// </summary>
    private sealed class OffOnStay : Behaviour, ITriggerHandler2D
    {
        public void OnTriggerEnter2D(Collider2D other) { }
        public void OnTriggerStay2D(Collider2D other) => GetComponent<Collider2D>()!.enabled = false;
    }

    /// <summary>
    /// Turns off the partner's collider, which ends all of that partner's contacts, not just the
    /// one being reported.
    /// </summary>
    private sealed class DisableOnStay : Behaviour, ITriggerHandler2D
    {
        public void OnTriggerEnter2D(Collider2D other) { }
        public void OnTriggerStay2D(Collider2D other) => other.enabled = false;
    }
}
