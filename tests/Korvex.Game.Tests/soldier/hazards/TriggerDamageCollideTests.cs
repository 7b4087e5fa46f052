/*
 * Checks how often a soldier with TriggerDamageCollide is hurt by an enemy's DamageOnTouch while
 * the two stay in contact. Most tests keep the pair 50 units apart, hand OnTriggerEnter2D and
 * OnTriggerExit2D their contacts directly, then let RunPhysics advance the clock. The last test
 * moves a kinematic enemy onto the soldier so that the engine reports the contact itself. Health
 * starts at 1000 and a hit costs 70, so each expected health gives the number of hits landed.
 */
namespace Korvex.Game.Tests.Soldier.Hazards;

[Collection("Engine")]
public sealed class TriggerDamageCollideTests : IDisposable
{
    public TriggerDamageCollideTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    public void Dispose() => StaticReset.ResetAll();

    private static (PlayerHealth health, TriggerDamageCollide collide) Soldier()
    {
        var go = new GameObject("Soldier") { layer = LayerMask.NameToLayer("Player") };
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.7f, 1.2f);
        var h = go.AddComponent<PlayerHealth>();
        h.InitDefensiveStat(new DefensiveStat(1000, 0f, 0f));
        return (h, go.AddComponent<TriggerDamageCollide>());
    }

    // far from the soldier, so only the contacts handed in here reach it
    private static (Collider2D collider, DamageOnTouch? touch) Enemy(string layer = "Enemies", bool touches = true, float x = 50f)
    {
        var go = new GameObject("Enemy") { layer = LayerMask.NameToLayer(layer) };
        go.transform.position = new Vector3(x, 0, 0);
        var c = go.AddComponent<BoxCollider2D>();
        c.isTrigger = true;
        DamageOnTouch? touch = null;
        if (touches)
        {
            touch = go.AddComponent<DamageOnTouch>();
            touch.DamageCaused = 70;
        }
        return (c, touch);
    }

    /// <summary>
    /// Steps until the physics clock reaches the end time. The small tolerance keeps float rounding
    /// from adding a step when fixedTime lands just short of it.
    /// </summary>
    private static void RunPhysics(float seconds)
    {
        var end = Time.fixedTime + seconds;
        while (Time.fixedTime < end - 1e-4f) HeadlessHost.Step();
    }

    [Fact]
    public void A_staying_enemy_hurts_again_every_three_tenths_unless_the_soldier_is_still_immune()
    {
        var (h, collide) = Soldier();
        var (c, _) = Enemy();
        collide.OnTriggerEnter2D(c);

        // The waits add up to 0.25, 0.35, 0.65 and 0.95 s, so each check sits clear of a 0.3 s
        // tick and a frame of drift cannot change the result.
        RunPhysics(0.25f);
        Assert.Equal(1000, h.CurrentHealth);
        RunPhysics(0.1f);
        Assert.Equal(930, h.CurrentHealth);     // 0.3 s
        RunPhysics(0.3f);
        Assert.Equal(930, h.CurrentHealth);     // 0.6 s: still immune from the last hit
        RunPhysics(0.3f);
        Assert.Equal(860, h.CurrentHealth);     // 0.9 s

        collide.OnTriggerExit2D(c);
        // Long enough to show a routine that outlived the exit: its tick at 1.5 s would fall after
        // the immunity from the 0.9 s hit and take health to 790.
        RunPhysics(1f);
        Assert.Equal(860, h.CurrentHealth);
        Assert.Empty(collide.Touched);
    }

    [Theory]
    [InlineData("Platforms", true)]
    [InlineData("Enemies", false)]
    public void Contacts_off_the_enemy_layer_or_without_touch_damage_are_ignored(string layer, bool touches)
    {
        var (h, collide) = Soldier();
        var (c, _) = Enemy(layer, touches);
        collide.OnTriggerEnter2D(c);
        RunPhysics(1f);
        Assert.Equal(1000, h.CurrentHealth);
        Assert.Empty(collide.Touched);
    }

    [Fact]
    public void Two_contacts_of_one_enemy_keep_it_touching_until_both_have_ended()
    {
        var (h, collide) = Soldier();
        var (c, touch) = Enemy();
        collide.OnTriggerEnter2D(c);
        collide.OnTriggerEnter2D(c);
        collide.OnTriggerExit2D(c);
        Assert.Equal([touch!], collide.Touched);
        RunPhysics(0.35f);
        Assert.Equal(930, h.CurrentHealth);     // two routines, one landing hit: the immunity holds the other

        collide.OnTriggerExit2D(c);
        // The hit at 0.3 s leaves the soldier immune until about 0.8 s, so a routine left running
        // would land at 0.9 s, inside this wait.
        RunPhysics(1f);
        Assert.Equal(930, h.CurrentHealth);
    }

    [Fact]
    public void A_real_contact_beside_the_enemys_own_touch_damage_lands_no_extra_hit()
    {
        var (h, collide) = Soldier();
        var (c, _) = Enemy(x: 3f);
        // Soldier() adds no Rigidbody2D, so the enemy carries the body that a trigger pair needs
        // on one side.
        var body = c.gameObject.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        HeadlessHost.Step();
        c.transform.position = Vector3.Zero;    // the enemy walks into the soldier

        // Ends before a fourth hit at about 1.56 s, so three hits give 1000 - 3 * 70 = 790.
        RunPhysics(1.2f);
        // Shows that the soldier's side did register the enemy, so the hit count is not right
        // merely because the contact was missed.
        Assert.NotEmpty(collide.Touched);
        // one hit on meeting, then one each time the half-second immunity ends: at 0, 0.52 and 1.04 s
        Assert.Equal(790, h.CurrentHealth);
    }
}
