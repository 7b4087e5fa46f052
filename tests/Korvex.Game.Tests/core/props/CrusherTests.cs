/*
 * Checks the two triggers that crush whatever they land on: FallTrigger, which judges a rigid
 * body's speed and tilt, and FallControllerTrigger, which judges a character controller's speed
 * and height. The tests call OnTriggerEnter2D directly and run no engine step, so the speeds,
 * angles and positions they set are exactly what the trigger reads. A FakeHealth victim starts at
 * 300 and ends at 0 when crushed. Static engine state is reset before each case.
 */
namespace Korvex.Game.Tests.Core.Props;

[Collection("Engine")]
public class CrusherTests
{
    public CrusherTests() => StaticReset.ResetAll();

    /// <summary>
    /// The mask takes in both players and enemies, so a victim is spared for its layer only when it
    /// is on neither.
    /// </summary>
    private static (FallTrigger trigger, Rigidbody2D body) Crate(float rotation, float velocityY)
    {
        var go = new GameObject("Crate");
        go.transform.eulerZ = rotation;
        var body = go.AddComponent<Rigidbody2D>();
        body.velocity = new Vector2(0, velocityY);
        var trigger = go.AddComponent<FallTrigger>();
        trigger._targetLayerMask = LayerMask.GetMask("Player", "Enemies");
        return (trigger, body);
    }

    /// <summary>
    /// Health and collider sit on the same object: the collider is what the trigger receives, and
    /// the health shows the outcome.
    /// </summary>
    private static (FakeHealth health, Collider2D collider) Victim(Vector3 at, string layer = "Player")
    {
        var go = new GameObject("Victim") { layer = LayerMask.NameToLayer(layer) };
        go.transform.position = at;
        var c = go.AddComponent<BoxCollider2D>();
        return (go.AddComponent<FakeHealth>(), c);
    }

    /// <summary>
    /// At rest, 0 and 90 degrees are harmless while 30 degrees crushes. Upright, a speed of -0.01
    /// already counts as falling and -0.005 does not.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(90f, 0f, false)]
    [InlineData(30f, 0f, true)]
    [InlineData(0f, -0.01f, true)]
    [InlineData(0f, -5f, true)]
    [InlineData(0f, -0.005f, false)]
    public void Crate_crushes_only_while_falling_or_tipped_off_a_quarter_turn(float rotation, float velocityY, bool crushes)
    {
        var (trigger, _) = Crate(rotation, velocityY);
        var (victim, collider) = Victim(Vector3.Zero);

        trigger.OnTriggerEnter2D(collider);

        Assert.Equal(crushes ? 0 : 300, victim.current);
    }

    [Fact]
    public void Forced_crush_goes_through_every_invulnerability_and_an_unforced_one_does_not()
    {
        var (trigger, _) = Crate(0, -3);
        var (victim, collider) = Victim(Vector3.Zero);
        // One flag is enough to block the hit, as FakeHealth.Damage returns early while any of the
        // four is set.
        victim.PostDamageInvulnerable = true;
        trigger.OnTriggerEnter2D(collider);
        Assert.Equal(300, victim.current);

        trigger._isForceDie = true;
        // PostDamageInvulnerable is still set from above, so all four flags are up when the forced
        // crush arrives.
        victim.Invulnerable = victim.ImmuneToDamage = victim.TemporarilyInvulnerable = true;
        trigger.OnTriggerEnter2D(collider);
        Assert.Equal(0, victim.current);
    }

    [Fact]
    public void Crate_kills_an_enemy_through_its_health_and_skips_layers_outside_its_mask()
    {
        var (trigger, _) = Crate(0, -3);
        var enemy = new GameObject("Enemy") { layer = LayerMask.NameToLayer("Enemies") };
        var health = enemy.AddComponent<EnemyHealth>();
        health.SetAllHealth(250);
        // The Default layer is outside the crate's mask, so this victim must keep its 300 although
        // the crate is falling.
        var (bystander, bystanderCollider) = Victim(Vector3.Zero, layer: "Default");

        trigger.OnTriggerEnter2D(enemy.AddComponent<BoxCollider2D>());
        trigger.OnTriggerEnter2D(bystanderCollider);

        Assert.False(health.IsAlive());
        Assert.Equal(300, bystander.current);
    }

    /// <summary>
    /// From two units above, a speed of -1 crushes and -0.5 is too slow. From two units below, even
    /// -3 does nothing.
    /// </summary>
    [Theory]
    [InlineData(2f, -1f, true)]
    [InlineData(2f, -0.5f, false)]
    [InlineData(-2f, -3f, false)]
    public void Falling_character_crushes_only_from_above_and_fast_enough(float height, float speedY, bool crushes)
    {
        var faller = PropFixtures.Character(new Vector3(0, height, 0), layer: "Enemies");
        faller.speed = new Vector2(0, speedY);
        var trigger = faller.gameObject.AddComponent<FallControllerTrigger>();
        trigger._targetLayerMask = LayerMask.GetMask("Player");
        var (victim, collider) = Victim(Vector3.Zero);

        trigger.OnTriggerEnter2D(collider);

        Assert.Equal(crushes ? 0 : 300, victim.current);
    }

    [Fact]
    public void Forced_controller_crush_leaves_the_short_immunities_in_place()
    {
        var faller = PropFixtures.Character(new Vector3(0, 2, 0), layer: "Enemies");
        faller.speed = new Vector2(0, -4);
        var trigger = faller.gameObject.AddComponent<FallControllerTrigger>();
        trigger._targetLayerMask = LayerMask.GetMask("Player");
        trigger._isForceDie = true;
        var (victim, collider) = Victim(Vector3.Zero);
        // Three of the flags are set. The forced crush clears Invulnerable and ImmuneToDamage but
        // not PostDamageInvulnerable, and that one still makes Damage return early, so health
        // stays at 300.
        victim.Invulnerable = victim.ImmuneToDamage = victim.PostDamageInvulnerable = true;

        trigger.OnTriggerEnter2D(collider);

        Assert.False(victim.Invulnerable || victim.ImmuneToDamage);
        Assert.True(victim.PostDamageInvulnerable);
        Assert.Equal(300, victim.current);
    }
}
