namespace Korvex.Bench;

/// <summary>
/// The heaviest wave's stage (<see cref="StagedWave"/>: 150 enemies through the wave's turns, moving, shooting
/// and dying, replaced through the same turns) under 200 of the soldier's bullets, topped up before every frame,
/// with one of its enemies killed by two bullet hits every <see cref="FramesPerKill"/> frames, on top of what the bullets
/// kill. The kill path's perks are taken through the pick path in the node's start wave: burning, compression,
/// dynamite death, cooking death (snacks) and killing instinct. Set by hand: what the stage sets (the soldier's and the enemies' health),
/// each killed enemy's health before its two hits (under the first fire threshold, then one point), and, every two
/// seconds between frames, the snacks lying on the ground sent flying to the soldier by their own flight, as a
/// wave's clearing sends them, so they do not pile up over a wave that lasts far longer than a player's. The
/// wave itself is never cleared: the level's clear would spawn a supply, open the gate and carry the soldier
/// into the next wave. kills_per_s is kills over the wall time of the timed frames. Bar: 2 ms at the 99th
/// percentile (best of five rounds of 600 frames) and no allocation per frame once warm.
/// </summary>
public static class PerkKillsBench
{
    public const double BudgetMilliseconds = 2;
    private const int Bullets = 200;
    // a kill by hand every sixth frame: ten a second, a strong player's pace, on top of what the bullets and blasts kill
    private const int FramesPerKill = 6;
    private const int SnacksHomeEveryFrames = 120;
    private const int RoundFrames = 600;
    private const int Rounds = 5;

    private static readonly PerkType[] Perks =
    [
        PerkType.HitEffectEngineerBurningBullet, PerkType.HitEffectBrawlerCompressionBullet, PerkType.DeathEffectGunslingerDynamiteDeath,
        PerkType.DeathEffectEngineerCookingDeath, PerkType.DeathEffectTerminatorKillingInstinct,
    ];

    public static bool Run() => Bench.InFreshDataFolder("korvex-perk-kills", Measure);

    private static bool Measure(string dataDir)
    {
        var stage = StagedWave.Start(dataDir, Bullets, perks: Perks);
        var jox = stage.Player.GetComponent<PlayerJox>()!;
        var ctrl = jox.MainShot!;
        var shot = ctrl.m_shotList[0].m_shotObj!;
        shot.SetShotCtrl(ctrl);
        var handKills = 0;
        var frame = 0;
        var nextTurn = 0;
        // the next enemy alive, turn after turn, so every template's death path is in the frames
        BaseEnemy? NextAlive()
        {
            var turns = stage.Turns;
            for (var t = 0; t < turns.Count; t++, nextTurn = (nextTurn + 1) % turns.Count)
            {
                var enemies = turns[nextTurn].turn.Enemies;
                for (var i = 0; i < enemies.Count; i++)
                    if (enemies[i] is BaseEnemy b && b && b.state == Enemy.State.Started && b.enemyHealth is { } h && h.IsAlive())
                    {
                        nextTurn = (nextTurn + 1) % turns.Count;
                        return b;
                    }
            }
            return null;
        }
        bool Hit(BaseEnemy enemy, Korvex.Engine.Physics.Collider2D box)
        {
            if (shot.GetBullet(enemy.transform.position) is not { } jb) return false;
            shot.ShotBullet(jb, 0f, 0f);
            jb.GetComponent<BulletPlayer>()!.OnTriggerEnter2D(box);
            return true;
        }
        void KillOne()
        {
            if (NextAlive() is not { } enemy || enemy.enemyHealth is not { } health
                || enemy.GetComponentInChildren<Korvex.Engine.Physics.Collider2D>() is not { } box) return;
            // a hit under the first fire threshold, then the killing one
            health.SetCurrentHp(health.MaximumHealth / 10 * 7);
            if (!Hit(enemy, box)) return;
            health.SetCurrentHp(1);
            if (!Hit(enemy, box)) return;
            if (health.IsAlive()) health.Kill();
            handKills++;
        }
        // the kills are the frame's work: they are timed with it (their bytes are printed apart too)
        var handKillBytes = 0L;
        var killMs = new List<double>(1024);
        void Kill()
        {
            if (frame++ % FramesPerKill != 0) return;
            var before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = System.Diagnostics.Stopwatch.GetTimestamp();
            KillOne();
            killMs.Add(System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            handKillBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        var sent = 0;
        void SnacksHome()
        {
            if (frame % SnacksHomeEveryFrames != 0) return;
            foreach (var snack in EngineObject.FindObjectsByType<SnackHeal>())
                if (snack.isActiveAndEnabled && !snack.Flying) { snack.MoveToPlayer(); sent++; }
        }
        var snacks = 0;
        var dynamites = 0;
        var flames = 0;
        // the contact pairs the physics steps find: most of a burning wave's step is spent on them
        PhysicsProfile.Enabled = true;
        // KX_SLOW=1: each timed frame's parts and what it held, to tell the slowest frames apart
        var slow = Environment.GetEnvironmentVariable("KX_SLOW") is not null;
        FrameProfile.Enabled = slow;
        var slowFrames = new List<(double ms, string what)>();
        var (killsBefore, entersBefore, exitsBefore, staysBefore, stepsBefore, changesBefore) = (0, 0, 0, 0, 0, 0);
        // with KX_SLOW: each frame's physics parts and collections, and with KORVEX_BENCH_TIMES its own longest callers
        var physicsBefore = new double[(int)PhysicsProfile.Part.Count];
        var gcBefore = GC.CollectionCount(0);
        var callersTimed = Environment.GetEnvironmentVariable("KORVEX_BENCH_TIMES") == "1";
        var callersBefore = new Dictionary<(string, string), double>();
        var timing = StagedWave.Time("perk-kills", stage, Rounds, RoundFrames, between: SnacksHome, timed: Kill, after: i =>
        {
            if (i == 0)
            {
                (handKills, sent, handKillBytes) = (0, 0, 0);
                PhysicsProfile.Clear();
            }
            if (slow)
            {
                var total = 0.0;
                var partsText = new System.Text.StringBuilder();
                for (var p = 0; p < (int)FramePart.Count; p++)
                {
                    total += FrameProfile.Milliseconds((FramePart)p);
                    partsText.Append(System.Globalization.CultureInfo.InvariantCulture, $" {(FramePart)p}={FrameProfile.Milliseconds((FramePart)p):F2}");
                }
                var steps = PhysicsProfile.Count(PhysicsProfile.Part.Detect);
                partsText.Append(" | physics");
                for (var p = PhysicsProfile.Part.Sync; p < PhysicsProfile.Part.Count; p++)
                {
                    var ms = PhysicsProfile.Milliseconds(p);
                    partsText.Append(System.Globalization.CultureInfo.InvariantCulture, $" {p}={ms - physicsBefore[(int)p]:F2}");
                    physicsBefore[(int)p] = ms;
                }
                var gc = GC.CollectionCount(0);
                partsText.Append(System.Globalization.CultureInfo.InvariantCulture, $" | gc {gc - gcBefore}");
                gcBefore = gc;
                if (callersTimed)
                {
                    var mine = new List<(double ms, string who)>();
                    foreach (var (pass, type, ms, _) in Korvex.Engine.Core.AllocationTrace.TopTimes(int.MaxValue))
                    {
                        var d = ms - callersBefore.GetValueOrDefault((pass, type));
                        callersBefore[(pass, type)] = ms;
                        if (d > 0.05) mine.Add((d, $"{pass} {type[(type.LastIndexOf('.') + 1)..]}"));
                    }
                    foreach (var (ms, who) in mine.OrderByDescending(x => x.ms).Take(8)) partsText.Append(System.Globalization.CultureInfo.InvariantCulture, $" | {who} {ms:F2}");
                }
                slowFrames.Add((total, $"#{i} {total:F2} ms: steps {steps - stepsBefore}, kills {stage.Kills - killsBefore}, enters {PhysicsProfile.Enters - entersBefore}, exits {PhysicsProfile.Exits - exitsBefore}, stays {PhysicsProfile.Stays - staysBefore}, collider changes {PhysicsProfile.ColliderChanges - changesBefore};{partsText}"));
                (killsBefore, entersBefore, exitsBefore, staysBefore, stepsBefore, changesBefore) =
                    (stage.Kills, PhysicsProfile.Enters, PhysicsProfile.Exits, PhysicsProfile.Stays, steps, PhysicsProfile.ColliderChanges);
            }
            if (i % 60 != 0) return;
            snacks = Math.Max(snacks, EngineObject.FindObjectsByType<SnackHeal>().Count(x => x.isActiveAndEnabled));
            dynamites = Math.Max(dynamites, EngineObject.FindObjectsByType<DynamtiteDeathParent>().Count(x => x.isActiveAndEnabled));
            flames = Math.Max(flames, EngineObject.FindObjectsByType<BurningBulletFlame>().Count(x => x.isActiveAndEnabled));
        });
        PhysicsProfile.Enabled = false;
        FrameProfile.Enabled = false;
        if (slow && killMs.Count > 0)
            Console.WriteLine(System.FormattableString.Invariant($"perk-kills kills by hand: {killMs.Count}, p50 {Bench.Percentile(killMs.ToArray(), 50):F3} p99 {Bench.Percentile(killMs.ToArray(), 99):F3} ms"));
        if (slow)
            foreach (var (_, what) in slowFrames.OrderByDescending(f => f.ms).Take(30)) Console.WriteLine($"perk-kills slow frame {what}");
        WaveFrameBench.PrintPhysics("perk-kills", timing.Frames);
        var steps = PhysicsProfile.Count(PhysicsProfile.Part.Dispatch);
        var killsPerSecond = timing.Kills / timing.TimedSeconds;
        return StagedWave.Report("perk-kills", timing, BudgetMilliseconds,
            ("bullets", Bullets), ("frames_per_kill_by_hand", FramesPerKill), ("kills_by_hand", handKills), ("bytes_per_kill_by_hand", handKills == 0 ? 0 : handKillBytes / handKills), ("kills_per_s", Math.Round(killsPerSecond)),
            ("snacks", snacks), ("snacks_sent_home", sent), ("dynamites", dynamites), ("flames", flames),
            ("pairs_per_step", steps == 0 ? 0 : PhysicsProfile.Pairs / steps), ("peak_pairs", PhysicsProfile.PeakPairs));
    }
}
