/*
 * Checks the shield marine template: the shield takes bullet damage in the marine's place until it
 * breaks, its skin follows its remaining health, it stays on the side the marine faces, and its
 * hit and break effects come from a pool. Marine builds the enemy, and Shoot delivers a bullet
 * straight to a chosen collider, so a test decides what is struck. The constructor builds the
 * scene and the effect pool, whose children and spawned count the effect tests read.
 */
namespace Korvex.Game.Tests.Enemies;

/// <summary>The shield marine as its template builds it, struck by the soldier's own bullet template.</summary>
[Collection("Engine")]
public sealed class MarineShieldTests : IDisposable
{
    private readonly SpawnPool _fx;

    public MarineShieldTests() => _fx = BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    private static (EnemyHealth marine, MarineShield shield, Marine2Spine spine) Marine()
    {
        var go = Templates.Instantiate("enemies/MarineShield", new Vector3(0f, 0f, 0f));
        // One frame passes before the parts are handed out, so tests start from a marine the
        // engine has already stepped.
        PatternScene.Frames(1);
        return (go.GetComponent<EnemyHealth>()!, go.GetComponentInChildren<MarineShield>(true)!, go.GetComponent<Marine2Spine>()!);
    }

    /// <summary>
    /// Calls the bullet's trigger handler directly instead of flying it to the target, so the tests
    /// can check the damage as soon as this returns, with no frame in between.
    /// </summary>
    private static BulletPlayer Shoot(Collider2D at, float damage)
    {
        var (_, part) = BulletScene.Fire<BulletPlayer>(Templates.Get("soldiers/Bullet"), damage);
        part.OnTriggerEnter2D(at);
        return part;
    }

    /// <summary>
    /// Looks the sprite up in the skin now worn, by the shield slot's index; a skin without a
    /// shield attachment, as after the break, gives "none".
    /// </summary>
    private static string ShieldSprite(Marine2Spine spine)
    {
        var skeleton = spine.skeleton!;
        var slot = Array.IndexOf(skeleton.Data.Slots, skeleton.Data.FindSlot("shield"));
        return skeleton.Skin?.GetAttachment(slot, "shield")?.Sprite ?? "none";
    }

    [Fact]
    public void A_bullet_into_the_shield_lowers_the_shield_and_leaves_the_marine_until_the_shield_breaks()
    {
        var (marine, shield, _) = Marine();
        var shieldBox = shield.GetComponent<Collider2D>()!;
        Shoot(shieldBox, 10f);
        // The shield starts at 60: 10 leaves 50, and the next 50 takes it to exactly zero, which
        // breaks it.
        Assert.Equal(50, shield.shieldHealth!.CurrentHealth);
        Assert.Equal(120, marine.CurrentHealth);

        Shoot(shieldBox, 50f);
        Assert.False(shield.gameObject.activeSelf); // broken: hidden, its collider with it
        Assert.Equal(120, marine.CurrentHealth);

        Shoot(marine.GetComponent<Collider2D>()!, 10f);
        Assert.Equal(110, marine.CurrentHealth);
    }

    /// <summary>
    /// Counts by name prefix, so a suffix on a copy's name does not hide it, and includes inactive
    /// children of the pool.
    /// </summary>
    private int Made(string name)
    {
        var n = 0;
        for (var i = 0; i < _fx.transform.childCount; i++)
            if (_fx.transform.GetChild(i).gameObject.name.StartsWith(name, StringComparison.Ordinal)) n++;
        return n;
    }

    // shields break mid-fight: each marine a pool makes keeps its break's effect made with it
    [Fact]
    public void Shields_of_marines_made_by_a_pool_break_into_effects_made_with_them()
    {
        var enemies = new GameObject("EnemiesPool").AddComponent<SpawnPool>();
        var template = Templates.Get("enemies/MarineShield").transform;
        enemies.KeepMade(template, 3);
        var effect = template.GetComponentInChildren<MarineShield>(true)!._fxShieldBreak!.gameObject.name;
        // Three effects exist before any marine has spawned; the same count after three breaks
        // shows that no break had to make its own.
        Assert.Equal(3, Made(effect));
        for (var i = 0; i < 3; i++)
        {
            var shield = enemies.Spawn(template, new Vector3(4f * i, 0f, 0f)).GetComponentInChildren<MarineShield>(true)!;
            PatternScene.Frames(1);
            // More than the shield's 60, so one bullet breaks it.
            Shoot(shield.GetComponent<Collider2D>()!, 100f);
            Assert.False(shield.gameObject.activeSelf);
        }
        Assert.Equal(3, Made(effect));
    }

    /// <summary>
    /// Hits add up against 60: 21 then 19 leaves 20, a ratio of 0.333 and still mix1, while 21 then
    /// 20 leaves 19 and moves on to mix2.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 20 }, "mixBasic", "enemies/shield/full")]     // 40/60 = 0.67
    [InlineData(new long[] { 21 }, "mix1", "enemies/shield/crack1")]       // 0.65
    [InlineData(new long[] { 21, 19 }, "mix1", "enemies/shield/crack1")]   // 0.33 is still the first crack
    [InlineData(new long[] { 21, 20 }, "mix2", "enemies/shield/crack2")]   // 0.317
    [InlineData(new long[] { 50 }, "mix2", "enemies/shield/crack2")]       // one heavy hit skips the first crack
    [InlineData(new long[] { 21, 20, 19 }, "mix3", "none")]                // 0: broken
    public void The_shield_shows_each_stage_skin_as_its_health_falls(long[] hits, string skin, string sprite)
    {
        var (_, shield, spine) = Marine();
        Assert.Equal("mixBasic", spine.skeleton!.Skin!.Name);
        foreach (var h in hits) Shoot(shield.GetComponent<Collider2D>()!, h);
        Assert.Equal(skin, spine.skeleton.Skin!.Name);
        Assert.Equal(sprite, ShieldSprite(spine));
        Assert.Equal(skin != "mix3", shield.gameObject.activeSelf);
    }

    [Fact]
    public void A_shield_faces_the_side_its_marine_faces()
    {
        var (marine, shield, _) = Marine();
        var character = marine.GetComponent<Character>()!;
        character.Face(false);
        Assert.True(shield.transform.position.X < marine.transform.position.X);
        character.Face(true);
        Assert.True(shield.transform.position.X > marine.transform.position.X);
    }

    [Fact]
    public void Every_shield_hit_spawns_the_bullet_templates_hit_effect_once_from_the_pool()
    {
        var (_, shield, _) = Marine();
        var box = shield.GetComponent<Collider2D>()!;
        Shoot(box, 1f);
        Assert.Equal(1, _fx.SpawnedCount);
        var first = _fx.transform.childCount;
        PatternScene.Frames(60); // the effect plays out and goes back
        Assert.Equal(0, _fx.SpawnedCount);
        Shoot(box, 1f);
        Assert.Equal(1, _fx.SpawnedCount);
        Assert.Equal(first, _fx.transform.childCount); // the pooled effect again, not a new one
    }

    // a pooled marine's every respawn fills its mixes again, inside the frame a player meets it in
    [Fact]
    public void A_respawn_fills_the_whole_shield_back_and_makes_nothing()
    {
        var (_, shield, spine) = Marine();
        // These take 41 of the 60, so the refill starts from the second crack.
        foreach (var h in new long[] { 21, 20 }) Shoot(shield.GetComponent<Collider2D>()!, h);
        Assert.Equal("mix2", spine.skeleton!.Skin!.Name);
        // Only the two refill calls sit between the readings, since an assertion there could
        // allocate and spoil the zero.
        var before = GC.GetAllocatedBytesForCurrentThread();
        spine.SetupMix();
        spine.ChangeSkin(0);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal("mixBasic", spine.skeleton.Skin!.Name);
        Assert.Equal("enemies/shield/full", ShieldSprite(spine));
        Assert.Equal(0, made);
    }
}
