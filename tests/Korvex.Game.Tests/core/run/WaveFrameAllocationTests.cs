namespace Korvex.Game.Tests.Core.Run;

/// <summary>A running wave with the HUD on screen, frame by frame, once everything has been used once.</summary>
[Collection("Engine")]
public sealed class WaveFrameAllocationTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void A_frame_of_a_running_wave_with_the_hud_allocates_nothing_once_warm()
    {
        InGameFixture.StartCampaignSoldier(gems: 0);
        Assert.True(Level.HasInstance);
        InGameFixture.TakePerkOffer();
        InGameFixture.RunSeconds(3); // pools, lists and caches reach their size

        const int frames = 120;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++) HeadlessHost.Step();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(Level.HasInstance && Time.timeScale == 1f, "the wave stopped running while measured");
        Assert.True(bytes == 0, $"{bytes} bytes over {frames} frames ({bytes / (double)frames:F1} per frame)");
    }

    // the test above measures the start wave, which has no enemy: this one fights the first combat wave
    [Fact]
    public void A_frame_of_a_combat_wave_with_its_enemies_acting_allocates_nothing_once_warm()
    {
        var stage = Korvex.Dev.Run.HeaviestWaveStage.Start(enemies: 20, bullets: 0, inStartWave: () => InGameFixture.TakePerkOffer());
        stage.EnemyHealth = long.MaxValue / 4; // none dies: the wave runs on without refills
        foreach (var e in Level.Instance.ListEnemies) e.enemyHealth?.SetAllHealth(long.MaxValue / 4);
        InGameFixture.RunSeconds(40); // pools, lists and caches reach their size
        // and the ones the wave's own turns spawned meanwhile, at their own health: a kill is another frame
        foreach (var e in Level.Instance.ListEnemies) e.enemyHealth?.SetAllHealth(long.MaxValue / 4);
        var enemies = Level.Instance.ListEnemies.Where(e => e && e.state == Enemy.State.Started).ToArray();
        var at = enemies.Select(e => e.transform.position).ToArray();

        const int frames = 120;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++) HeadlessHost.Step();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(Level.HasInstance && Time.timeScale == 1f, "the wave stopped running while measured");
        var moved = enemies.Where((e, i) => e && e.transform.position != at[i]).Count();
        Assert.True(enemies.Length >= 15 && moved >= 5, $"{moved} of {enemies.Length} enemies moved while measured");
        Assert.True(bytes == 0, $"{bytes} bytes over {frames} frames ({bytes / (double)frames:F1} per frame)");
    }

    [Fact]
    public void A_frame_with_two_thousand_bullets_in_flight_allocates_nothing_once_warm()
    {
        InGameFixture.StartCampaignSoldier(gems: 0);
        InGameFixture.TakePerkOffer(); // the first supply's popup pauses the wave until a pick
        var player = ObjectInGameManager.Instance.CurrentPlayer!;
        foreach (var e in Level.Instance.ListEnemies)
            if (e) e.GetComponent<EnemyHealth>()?.SetAllHealth(long.MaxValue / 4); // the wave keeps running
        var ctrl = player.GetComponent<PlayerJox>()!.MainShot!;
        var shot = ctrl.m_shotList[0].m_shotObj!;
        shot.SetShotCtrl(ctrl);
        var origin = player.transform.position;
        var rng = new Random(5);
        void TopUp()
        {
            // bullets that hit or flew out are fired again, between the measured frames
            for (var n = JoxObjectPool.instance!.CountLive(); n < 2000; n++)
            {
                var from = origin + new System.Numerics.Vector3((float)rng.NextDouble() * 30 - 2, (float)rng.NextDouble() * 10, 0);
                shot.ShotBullet(shot.GetBullet(from), 18f, (float)rng.NextDouble() * 360f);
            }
        }
        for (var i = 0; i < 180; i++) { TopUp(); HeadlessHost.Step(); }

        const int frames = 60;
        var bytes = 0L;
        for (var i = 0; i < frames; i++)
        {
            TopUp();
            var before = GC.GetAllocatedBytesForCurrentThread();
            HeadlessHost.Step();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.True(Level.HasInstance && Time.timeScale == 1f, "the wave stopped running while measured");
        Assert.True(JoxObjectPool.instance!.CountLive() > 1500, "the bullets were not in flight");
        Assert.True(bytes == 0, $"{bytes} bytes over {frames} frames ({bytes / (double)frames:F1} per frame)");
    }
    [Fact]
    public void Frames_in_which_player_bullets_hit_enemies_allocate_nothing_once_warm()
    {
        InGameFixture.StartCampaignSoldier(gems: 0);
        InGameFixture.TakePerkOffer();
        var player = ObjectInGameManager.Instance.CurrentPlayer!;
        var origin = player.transform.position;
        // a row of riflemen in front of the soldier, as the heaviest-wave benchmark sets them
        var enemies = Enumerable.Range(0, 12).Select(i =>
        {
            var e = Korvex.Engine.Assets.Templates.Instantiate("enemies/Rifleman", origin + new System.Numerics.Vector3(4 + i * 1.2f, 0.5f, 0)).GetComponent<BaseEnemy>()!;
            Level.Instance.ListEnemies.Add(e);
            return e;
        }).ToArray();
        player.GetComponent<PlayerHealth>()!.SetAllHealth(long.MaxValue / 4); // the soldier outlives the test
        foreach (var e in enemies) e.enemyHealth!.SetAllHealth(long.MaxValue / 4); // hit after hit, none dies
        var ctrl = player.GetComponent<PlayerJox>()!.MainShot!;
        var shot = ctrl.m_shotList[0].m_shotObj!;
        shot.SetShotCtrl(ctrl);
        void FireAtEnemies(int perEnemy)
        {
            // bullets into every enemy's body each frame: hit numbers, effects and blinks every frame
            foreach (var e in enemies)
                for (var k = 0; k < perEnemy; k++)
                    shot.ShotBullet(shot.GetBullet(e.transform.position + new System.Numerics.Vector3(-0.3f, 0.5f + 0.1f * k, 0)), 18f, 0f);
        }
        long Lost() => enemies.Sum(e => long.MaxValue / 4 - e.enemyHealth!.CurrentHealth);
        for (var i = 0; i < 120; i++) { FireAtEnemies(6); HeadlessHost.Step(); }

        const int frames = 60;
        var bytes = 0L;
        var lostBefore = Lost();
        for (var i = 0; i < frames; i++)
        {
            FireAtEnemies(6); // more hits a frame than during the warm-up: nothing floats on without bound
            var before = GC.GetAllocatedBytesForCurrentThread();
            HeadlessHost.Step();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.True(Level.HasInstance && Time.timeScale == 1f, "the wave stopped running while measured");
        Assert.True(Lost() > lostBefore, "no bullet hit an enemy while measured");
        Assert.True(bytes == 0, $"{bytes} bytes over {frames} frames ({bytes / (double)frames:F1} per frame)");
    }
}
