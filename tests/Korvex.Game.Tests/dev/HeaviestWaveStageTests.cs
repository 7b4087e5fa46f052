namespace Korvex.Game.Tests.Dev;

/// <summary>The benchmark's heaviest wave: built through the node run and the wave's own turns.</summary>
[Collection("Engine")]
public sealed class HeaviestWaveStageTests : IDisposable
{
    private readonly string _dataDir = HeadlessGame.NewDataDirectory("heaviest-stage");

    public HeaviestWaveStageTests()
    {
        HeadlessGame.Boot(_dataDir);
        HeadlessGame.AddControllerWithInstantAds();
    }

    public void Dispose() => HeadlessGame.ShutDown(_dataDir);

    [Fact]
    public void The_maps_mix_shares_out_every_enemy_by_grunt_placements_most_placed_first_without_bosses()
    {
        var mix = HeaviestWaveStage.MapMix(150);

        Assert.Equal(150, mix.Sum(m => m.count));
        Assert.Equal(mix.Select(m => m.count).OrderDescending(), mix.Select(m => m.count));
        Assert.True(mix.Count >= 9, $"only {mix.Count} templates: {string.Join(", ", mix)}");
        Assert.DoesNotContain(mix, m => Korvex.Engine.Assets.Templates.Get(m.template).GetComponent<Enemy>()!.isBoss);
        Assert.Contains(mix, m => m.template == "enemies/Marine");
    }

    [Fact]
    public void A_stage_kept_clear_around_the_soldier_spawns_every_enemy_beyond_that_reach()
    {
        var stage = HeaviestWaveStage.Start(enemies: 30, bullets: 0, clearAround: 12f);

        var enemies = stage.Turns.SelectMany(t => t.turn.Enemies).ToList();
        Assert.Equal(30, enemies.Count);
        // a spawn lands within a unit of its point
        Assert.All(enemies, e => Assert.True(MathF.Abs(e.transform.position.X - stage.Origin.X) >= 11f,
            $"{e.name} spawned at {e.transform.position.X}, the soldier at {stage.Origin.X}"));
    }

    [Fact]
    public void The_stage_fills_the_first_combat_wave_through_its_turns_and_replaces_the_dead()
    {
        var stage = HeaviestWaveStage.Start(enemies: 30, bullets: 300);

        Assert.True(KorvexChapManager.Instance!.CurrentWaveIndex >= 1);
        Assert.Equal(30, stage.LiveEnemies());
        // spawned by the wave's own turns: listed by the turn and the level, the turn their mother
        foreach (var (turn, target) in stage.Turns)
        {
            Assert.Same(stage.Wave, turn.MotherWave);
            Assert.Contains(turn, stage.Wave.Turns);
            Assert.All(turn.Enemies, e => Assert.Same(turn, e.MotherTurn));
            Assert.Equal(target, turn.Enemies.Count(e => e.state == Enemy.State.Started));
        }
        Assert.All(stage.Turns.SelectMany(t => t.turn.Enemies).OfType<BaseEnemy>(), e => Assert.Contains(e, Level.Instance.ListEnemies));

        var farthest = float.MinValue;
        var back = 0f;
        for (var i = 0; i < 600; i++)
        {
            stage.BeforeFrame();
            HeadlessHost.Step();
            stage.AfterFrame();
            farthest = Math.Max(farthest, stage.Player.transform.position.X);
            back = Math.Max(back, farthest - stage.Player.transform.position.X);
        }
        // the scripted keys work the whole arena, not its near end alone, and bring him back from the far wall
        Assert.True(farthest > stage.Origin.X + 20f, $"the soldier kept to the arena's near end (farthest {farthest})");
        Assert.True(back > 10f, $"the soldier stayed at the far end (came back {back} from {farthest})");
        // walkers count as moving, enemies that stand for good never do, and a longer window holds the shorter's
        var moved = stage.MovedByTemplate(600).ToList();
        Assert.Contains(moved, t => t.template == "Marine" && t.moved > 0);
        Assert.All(moved.Where(t => t.template is "GunTurret" or "Turret" or "Sniper"), t => Assert.Equal(0, t.moved));
        Assert.InRange(stage.EnemiesMoved(60), 0, stage.EnemiesMoved(600));
        Assert.True(stage.Kills > 0, "no enemy died under the soldier's bullets");
        Assert.True(stage.Spawned > 30, "no dead enemy was replaced");
        stage.BeforeFrame();
        Assert.Equal(30, stage.LiveEnemies());
        Assert.True(Level.HasInstance && Time.timeScale == 1f, "the wave stopped running");
    }

    [Fact]
    public void Perks_taken_in_the_start_wave_leave_the_combat_waves_gate_shut_and_an_ended_wave_stops_the_stage()
    {
        int? takenIn = null;
        var stage = HeaviestWaveStage.Start(enemies: 30, bullets: 300, inStartWave: () =>
        {
            takenIn = KorvexChapManager.Instance!.CurrentWaveIndex;
            PerkGenerate.Instance.ActivePerk(PerkType.HitEffectEngineerBurningBullet);
        });
        var wave = KorvexChapManager.Instance!.CurrentWaveIndex;

        Assert.Equal(0, takenIn);
        Assert.True(wave >= 1);
        // a perk taken in the combat wave would open its gate, and the scripted walk would carry the soldier through
        for (var i = 0; i < 900; i++)
        {
            stage.BeforeFrame();
            HeadlessHost.Step();
        }
        Assert.Equal(wave, KorvexChapManager.Instance!.CurrentWaveIndex);
        Assert.DoesNotContain(EngineObject.FindObjectsByType<Gate>(), g => g.IsGateOpened);

        stage.Wave.EndWave();
        var ended = Assert.Throws<InvalidOperationException>(stage.BeforeFrame);
        Assert.Contains("ended", ended.Message);
    }

    [Fact]
    public void Between_frames_the_steered_soldier_refreshes_no_physics_the_next_frame_would()
    {
        var stage = HeaviestWaveStage.Start(enemies: 30, bullets: 300);
        var refreshedBetween = 0;
        var looked = 0;
        for (var i = 0; i < 120; i++)
        {
            var taken = Physics2D.ShapesTakenAt;
            var spawned = stage.Spawned;
            stage.BeforeFrame();
            // a query between frames is the next frame's first: its refresh would fall outside the timed frame
            var refreshed = Physics2D.ShapesTakenAt != taken;
            HeadlessHost.Step();
            // a new enemy's own start may look around; the soldier's steering alone must not
            if (stage.Spawned != spawned) continue;
            looked++;
            if (refreshed) refreshedBetween++;
        }
        Assert.True(looked > 60, $"only {looked} frames without a spawn before them");
        Assert.Equal(0, refreshedBetween);
    }
    // a bench times the respawn handed to it as the frame's own: outside it, nothing between frames refreshes
    // the physics, spawns or not, so no refresh the next frame would make falls outside the timed work
    [Fact]
    public void Handed_out_the_respawn_holds_every_refresh_between_frames()
    {
        var stage = HeaviestWaveStage.Start(enemies: 30, bullets: 300);
        long atStart = 0, atEnd = 0;
        int respawns = 0, refreshedInside = 0, refreshedOutside = 0;
        stage.AroundRefill = refill =>
        {
            respawns++;
            atStart = Physics2D.ShapesTakenAt;
            refill();
            atEnd = Physics2D.ShapesTakenAt;
        };
        var spawned = stage.Spawned;
        for (var i = 0; i < 240; i++)
        {
            var taken = Physics2D.ShapesTakenAt;
            stage.BeforeFrame();
            if (atStart != taken || Physics2D.ShapesTakenAt != atEnd) refreshedOutside++;
            if (atEnd != atStart) refreshedInside++;
            HeadlessHost.Step();
        }
        Assert.Equal(240, respawns);
        Assert.True(stage.Spawned > spawned, "no dead enemy was replaced");
        // the new enemies' starts look around: the respawn's own refreshes are the ones held
        Assert.True(refreshedInside > 0, "no respawn refreshed the physics");
        Assert.Equal(0, refreshedOutside);
    }
}
