/*
 * Fires shots at placed enemies and checks what the hit perks do to the one struck: stun,
 * bleeding, headshot and panic. Chances are set to 0 or 1, so no result hangs on luck, and step
 * times are chosen to fall just before or after a limit. Other tests look at what a pick prepares,
 * such as marks, room for stacks and count-downs, so that a fight has nothing left to make.
 */
using Korvex.Game.Tests.Abilities.Utilities;
namespace Korvex.Game.Tests.Abilities.Shots;

[Collection("Engine")]
public sealed class HitEffectTests : IDisposable
{
    private readonly ShotScene _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Adds a Character to the scene's enemy for the stun tests, and gives it health enough to
    /// outlive every shot fired at it.
    /// </summary>
    private (BaseEnemyLogic enemy, EnemyHealth health, Korvex.Engine.Physics.Collider2D box) Stunnable(Vector3 at, bool boss = false)
    {
        var e = _s.Enemy(at, 1_000_000, boss);
        e.enemy.gameObject.AddComponent<Character>();
        return e;
    }

    [Fact]
    public void Shock_never_stuns_a_boss_and_does_not_stun_again_within_4_s_of_a_stun_end()
    {
        _s.Pick(PerkType.HitEffectGunslingerShockingBullet);
        HitEffectGunslingerShockingBullet.SetStunRatio(1f);
        HitEffectGunslingerShockingBullet.SetTimeStun(1f);
        var (boss, _, bossBox) = Stunnable(new Vector3(3, 0, 0), boss: true);
        var (enemy, _, box) = Stunnable(new Vector3(2, 0, 0));
        _s.Fire().bullet.OnTriggerEnter2D(bossBox);
        Assert.Empty(boss.enemyStun.Effects);
        _s.Fire().bullet.OnTriggerEnter2D(box);
        Assert.Single(enemy.enemyStun.Effects);
        // a shock while stunned only restarts the stun
        UtilityScene.Seconds(0.5f);
        _s.Fire().bullet.OnTriggerEnter2D(box);
        // One effect with one entry: a second shock must not stack beside the first.
        Assert.Single(enemy.enemyStun.Effects[0].effectStats);
        // The restart at 0.5 seconds moves the end of the stun to 1.5, and the clock now stands at
        // 1.7.
        UtilityScene.Seconds(1.2f);
        Assert.Empty(enemy.enemyStun.Effects);
        _s.Fire().bullet.OnTriggerEnter2D(box);
        Assert.Empty(enemy.enemyStun.Effects);
        // At 5.2 seconds the stun has been over for 3.7, so the shock is still refused. At 5.9 it
        // is 4.4 and the next one takes. The refused shocks in between do not push the wait back.
        UtilityScene.Seconds(3.5f);
        _s.Fire().bullet.OnTriggerEnter2D(box);
        Assert.Empty(enemy.enemyStun.Effects);
        UtilityScene.Seconds(0.7f);
        _s.Fire().bullet.OnTriggerEnter2D(box);
        Assert.Single(enemy.enemyStun.Effects);
    }

    // copies of the shock mark: idle in the pool, or worn by a stunned enemy
    private static int MarksMade(IEnumerable<BaseEnemyLogic> enemies) =>
        (PoolManager.TryGet(PerkItemContainer.POOL_PERK, out var pool) ? pool.transform.childCount : 0) + enemies.Count(e => e.enemyStun.Fx is not null);

    [Fact]
    public void A_crowd_shocked_at_once_wears_marks_made_with_the_pick_and_with_each_enemy_made_after()
    {
        var crowd = new List<BaseEnemyLogic>();
        var boxes = new List<Korvex.Engine.Physics.Collider2D>();
        void Make(int n)
        {
            for (var i = 0; i < n; i++)
            {
                var (enemy, _, box) = Stunnable(new Vector3(2 + crowd.Count, 0, 0));
                crowd.Add(enemy);
                boxes.Add(box);
            }
        }
        // Five enemies stand before the pick and seven come after it, so both ways of getting a
        // mark ready are covered.
        Make(5);
        _s.Pick(PerkType.HitEffectGunslingerShockingBullet);
        HitEffectGunslingerShockingBullet.SetStunRatio(1f);
        Make(7);
        var made = MarksMade(crowd);
        // No time passes between the shots, so all twelve stuns stand together and no mark can be
        // used twice.
        foreach (var box in boxes) _s.Fire().bullet.OnTriggerEnter2D(box);
        Assert.All(crowd, e => Assert.NotNull(e.enemyStun.Fx));
        // A mark taken from the pool only moves within this sum; one made during the fight would
        // raise it.
        Assert.Equal(made, MarksMade(crowd));
    }

    [Fact]
    public void Bleeding_stacks_run_side_by_side_and_take_a_tenth_on_bosses()
    {
        _s.Pick(PerkType.HitEffectSwatBleedingBullet);
        HitEffectSwatBleedingBullet.SetHealthLostPerSec(0.01f);
        HitEffectSwatBleedingBullet.SetTime(5);
        var (enemy, health, box) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        var (boss, bossHealth, bossBox) = _s.Enemy(new Vector3(3, 0, 0), 1_000_000, boss: true);
        _s.Fire().bullet.OnTriggerEnter2D(box);
        _s.Fire().bullet.OnTriggerEnter2D(box);
        _s.Fire().bullet.OnTriggerEnter2D(bossBox);
        Assert.Equal(2, health.enemyBleeding.Effects[0].effectStats.Count);
        var before = health.CurrentHealth;
        var bossBefore = bossHealth.CurrentHealth;
        UtilityScene.Seconds(1.05f);
        // two stacks of 1 % of the current health a second; the boss one of 0.1 %
        var lost = before - health.CurrentHealth;
        // From about 1,000,000 the first stack takes 10,000 and the second 1 % of what is left,
        // 9,900. The 19,900 lie inside the range, which a single stack or a third would miss.
        Assert.InRange(lost, (long)(before * 0.0195), (long)(before * 0.0201) + 1);
        var bossLost = bossBefore - bossHealth.CurrentHealth;
        Assert.InRange(bossLost, (long)(bossBefore * 0.00095), (long)(bossBefore * 0.00101) + 1);
    }

    [Fact]
    public void A_bleed_picked_gives_every_enemy_room_for_the_stacks_the_gun_stands_at_once_and_more_at_a_faster_rate()
    {
        var jox = _s.scene.jox;
        jox.ReserveBullets();
        // an enemy of the wave before the pick, one after it; the rate then doubles
        var (_, early, earlyBox) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        _s.Pick(PerkType.HitEffectSwatBleedingBullet);
        var (_, late, lateBox) = _s.Enemy(new Vector3(3, 0, 0), 1_000_000);
        // The rate times a bleed's length plus one spare second, rounded up. Four bullets a second
        // and a bleed of 5 seconds would give 24.
        var figure = (int)MathF.Ceiling(jox.BulletsPerSecond * (HitEffectSwatBleedingBullet.time + 1));
        // Guards the test itself: a small figure could be met by a list's ordinary growth and
        // would prove nothing.
        Assert.InRange(figure, 17, 4096);
        _s.Fire().bullet.OnTriggerEnter2D(earlyBox);
        _s.Fire().bullet.OnTriggerEnter2D(lateBox);
        int Room(EnemyHealth h) => h.enemyBleeding.Effects[0].effectStats.Capacity;
        Assert.InRange(Room(early), figure, int.MaxValue);
        Assert.InRange(Room(late), figure, int.MaxValue);

        jox.UpdateFirerate(2f);
        HeadlessHost.Step();
        var faster = (int)MathF.Ceiling(jox.BulletsPerSecond * (HitEffectSwatBleedingBullet.time + 1));
        // Rounding up after doubling can fall one short of doubling the rounded figure: 16.4 gives
        // 17, but 32.8 gives 33 and not 34.
        Assert.InRange(faster, 2 * figure - 1, 2 * figure);
        Assert.InRange(Room(early), faster, int.MaxValue);
        // Making more room must keep the stack already running.
        Assert.Single(early.enemyBleeding.Effects[0].effectStats);
    }

    [Fact]
    public void A_headshot_adds_a_third_of_the_current_health_once_a_second()
    {
        _s.Pick(PerkType.HitEffectGunslingerHeadshotBullet);
        foreach (var c in BulletUtilities.GetComponentInBullet<HitEffectGunslingerHeadshotBullet>(_s.Bullets())) c!.ChanceHeadshot = c.TempChanceHeadshot = 1f;
        HitEffectGunslingerHeadshotBullet.SetDamageRatioCurrentHealth(0.33f);
        var (_, health, box) = _s.Enemy(new Vector3(2, 0, 0), 1000);
        _s.Fire().bullet.OnTriggerEnter2D(box);
        // 33 % of 1000 is 330, and the bullet's own 100 comes on top, leaving 570.
        Assert.Equal(1000 - 330 - 100, health.CurrentHealth);
        _s.Fire().bullet.OnTriggerEnter2D(box);
        // The second shot falls within the same second, so only its own 100 is taken.
        Assert.Equal(1000 - 330 - 200, health.CurrentHealth);
    }

    [Theory]
    // headshots a second, seconds each is out, out at once
    [InlineData(6f, 1f, 7)]     // a second and a frame of them
    [InlineData(0.5f, 1f, 1)]   // at least one, so the first finds its room made
    [InlineData(0f, 1f, 1)]
    [InlineData(float.NaN, 1f, 1)]
    [InlineData(1e9f, 1f, 1024)] // a rate gone wrong is not made ahead without end
    public void Headshots_out_at_once_are_the_rate_over_their_life_and_a_frame(float perSecond, float life, int most) =>
        Assert.Equal(most, OutAtOnce.Count(perSecond, life));

    // the first headshot mid-fight: its lock's count-down and its effect in "PerkPool" were made at the pick
    [Fact]
    public void The_first_headshot_finds_its_count_down_and_effect_made_at_the_pick()
    {
        _s.scene.jox.ReserveBullets();
        _s.Pick(PerkType.HitEffectGunslingerHeadshotBullet);
        var (enemy, _, _) = _s.Enemy(new Vector3(2, 0, 0), 1000);
        HeadlessHost.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Called directly rather than through a shot, so that the bullet's own work stays out of
        // the count.
        enemy.enemyHeadshot.AddEffect(HeadshotType.Common, _s.scene.soldier, 1f, Array.Empty<float>(), 1f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(enemy.enemyHeadshot.CanHeadshot);
    }

    [Fact]
    public void A_panic_component_with_chance_0_never_panics_and_with_1_makes_the_enemy_take_more()
    {
        _s.Pick(PerkType.HitEffectTerminatorPanicBullet);
        var components = BulletUtilities.GetComponentInBullet<HitEffectTerminatorPanicBullet>(_s.Bullets());
        foreach (var c in components) c!.SetRatio(0f);
        var (_, health, box) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        _s.Fire().bullet.OnTriggerEnter2D(box);
        Assert.Empty(health.enmyDamageTakenControlByTime.Effects);
        // The same shot now panics for certain, which shows that the chance alone held it back
        // before.
        foreach (var c in BulletUtilities.GetComponentInBullet<HitEffectTerminatorPanicBullet>(_s.Bullets())) c!.SetRatio(1f);
        _s.Fire().bullet.OnTriggerEnter2D(box);
        Assert.Single(health.enmyDamageTakenControlByTime.Effects);
    }
}
