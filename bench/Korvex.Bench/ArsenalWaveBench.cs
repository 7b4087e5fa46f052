using System.Diagnostics;
using Korvex.Engine.Effects;

namespace Korvex.Bench;

/// <summary>
/// The heaviest wave's stage (<see cref="StagedWave"/>: 150 enemies through the wave's turns, moving, shooting
/// and dying) with the bullet arsenal in play: 2,000 bullets in flight dealt in turn to five kinds: the soldier's
/// homing bullets (nearest enemy), fragments that bounce off the level's platforms, explosive rounds
/// whose blasts come from the effect pool, sweeping rounds (continuous contact), and the gunners'
/// bouncing bullets from the content's template. One enemy in ten carries a laser sight drawn from the
/// atlas. Set by hand: what the stage sets (the soldier's and the enemies' health), the bullets fired from random points of the wave at random headings,
/// explosive rounds one in nine, fragments losing 2% a bounce, and the blast (the grenade's effect) made a
/// soldier's: aimed at enemies, on the soldier's projectile layer.
/// Bar: 2 ms at the 99th percentile (best of five rounds of 600 frames) and no allocation per frame.
/// </summary>
public static class ArsenalWaveBench
{
    public const double BudgetMilliseconds = 2;
    private const int Bullets = 2000;
    private static readonly int RoundFrames = int.TryParse(Environment.GetEnvironmentVariable("KX_FRAMES"), out var f) && f > 0 ? f : 600;
    private const int Rounds = 5;

    public static bool Run() => Bench.InFreshDataFolder("korvex-arsenal", Measure);

    private static bool Measure(string dataDir)
    {
        // the bench deals its own bullets: the stage tops up none
        var stage = StagedWave.Start(dataDir, bullets: 0);
        var player = stage.Player;
        var origin = stage.Origin;
        var enemies = new List<BaseEnemy>();
        foreach (var (turn, _) in stage.Turns)
            foreach (var e in turn.Enemies)
                if (e is BaseEnemy b && b && b.state == Enemy.State.Started) enemies.Add(b);
        var lasers = 0;
        for (var i = 0; i < enemies.Count; i += 10)
        {
            var sight = new GameObject("Sight");
            sight.transform.SetParent(enemies[i].transform, false);
            sight.transform.localPosition = new Vector3(0, 0.6f, 0);
            sight.transform.eulerZ = 90f;
            var line = sight.AddComponent<LineRenderer>();
            (line.sprite, line.startWidth, line.endWidth, line.sortingLayerName) = ("fx/laser_sight", 0.08f, 0.08f, "Effects");
            var laser = sight.AddComponent<Laser>();
            (laser.lineRenderer, laser.layerMask, laser._distance) = (line, new LayerMask(LayerMask.GetMask("Platforms", "Player")), 14f);
            lasers++;
        }

        var jox = player.GetComponent<PlayerJox>()!;
        var ctrl = jox.MainShot!;
        var shot = ctrl.m_shotList[0].m_shotObj!;
        shot.SetShotCtrl(ctrl);
        var soldierBullet = shot.m_bulletPrefab!;
        // the grenade's blast from the content, made a soldier's: aimed at enemies, on the soldier's
        // projectile layer, which meets enemies and platforms only (not every other trigger in the wave)
        var blastObject = EngineObject.Instantiate(Templates.Get("hazards/GrenadeExplosion"));
        blastObject.SetActive(false);
        blastObject.layer = LayerContainer.layerPlayerBullet.layerInt;
        blastObject.GetComponent<DamageOnHit>()!._targetLayerMask = new LayerMask(LayerContainer.layerEnemy.layerMask);
        var blast = blastObject.GetComponent<ParticleSystem>()!;
        // dealt in turn; explosive rounds one in nine, as a gun with an explosive upgrade fires them among its plain rounds
        var kinds = new[]
        {
            Variant(soldierBullet, "Homing", go =>
            {
                var h = go.AddComponent<BulletHoming>();
                (h._homingAtEnable, h._isFindNearestPossibleEnemy, h.speedRotation) = (true, true, 4f);
            }),
            Variant(soldierBullet, "Fragment", go => go.AddComponent<FragmentShotClone>()),
            Variant(soldierBullet, "Explosive", go => go.AddComponent<BulletPlayerExplode>()._fxExplode = blast),
            Sweeper(soldierBullet),
            Templates.Get("enemies/bullets/BouncingBullet"),
        };
        var explosive = kinds[2];
        var dealt = new[] { kinds[0], kinds[1], kinds[3], kinds[4], kinds[0], kinds[1], kinds[3], kinds[4], explosive };
        if (Environment.GetEnvironmentVariable("KX_KINDS") is { } only) dealt = only.Select(c => kinds[c - '0']).ToArray();
        // fragments keep bouncing: the perk's loss per bounce is set low, as a strong perk level would
        FragmentShotClone.damageRatioDecreaseWhenHitWall = 0.02f;
        var rng = new Random(11);
        var next = 0;
        void TopUp()
        {
            var pool = JoxObjectPool.instance!;
            for (var n = pool.CountLive(); n < Bullets; n++)
            {
                var from = origin + new Vector3((float)rng.NextDouble() * 34 - 2, (float)rng.NextDouble() * 12, 0);
                var kind = dealt[next++ % dealt.Length];
                shot.ShotBullet(pool.GetBullet(kind, from), kind.GetComponent<BulletEnemy>() is not null ? 7f : 18f, (float)rng.NextDouble() * 360f);
            }
        }

        FrameProfile.Enabled = true;
        PhysicsProfile.Enabled = true;
        PhysicsProfile.Clear();
        // KX_SLOW=1: each timed frame's parts and kills, the slowest frames printed and the parts' p50/p99
        var slow = Environment.GetEnvironmentVariable("KX_SLOW") is not null;
        var parts = new List<double[]>();
        var frameKills = new List<int>();
        var killsBefore = stage.Kills;
        var timing = StagedWave.Time("arsenal-wave", stage, Rounds, RoundFrames, between: TopUp, after: slow ? _ =>
        {
            var row = new double[(int)FramePart.Count];
            for (var p = 0; p < row.Length; p++) row[p] = FrameProfile.Milliseconds((FramePart)p);
            parts.Add(row);
            frameKills.Add(stage.Kills - killsBefore);
            killsBefore = stage.Kills;
        } : null);
        if (slow) PrintSlow(parts, frameKills);
        if (Environment.GetEnvironmentVariable("KX_SEARCHES") is { } searchRounds) TimeSearches(int.TryParse(searchRounds, out var r) && r > 0 ? r : 15);
        FrameProfile.Enabled = false;
        PhysicsProfile.Enabled = false;
        WaveFrameBench.PrintPhysics("arsenal-wave", timing.Frames);
        return StagedWave.Report("arsenal-wave", timing, BudgetMilliseconds, ("bullets", Bullets), ("lasers", lasers), ("kinds", kinds.Length));
    }

    /// <summary>
    /// KX_SEARCHES=N: the homing bullets' target search from every live bullet of the wave as it stands at the
    /// end, N times over (the least and the median time, a busy host's swings apart), and a digest of the
    /// enemies found, to tell two builds' answers apart.
    /// </summary>
    private static void TimeSearches(int rounds)
    {
        var enemies = Level.Instance.ListEnemies;
        var from = EngineObject.FindObjectsByType<JoxBullet>().Where(b => b.isActiveAndEnabled).Select(b => b.transform.position).ToArray();
        // each search's least time over the rounds
        var least = Enumerable.Repeat(double.MaxValue, from.Length).ToArray();
        for (var r = 0; r < rounds; r++)
            for (var i = 0; i < from.Length; i++)
            {
                var t0 = Stopwatch.GetTimestamp();
                FindNearestEnemy.GetNearestEnemy(from[i], enemies);
                least[i] = Math.Min(least[i], Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            }
        var digest = 17L;
        foreach (var p in from) digest = digest * 31 + enemies.IndexOf(FindNearestEnemy.GetNearestEnemy(p, enemies)!);
        var heaviest = least.OrderDescending().Take(from.Length / 10).Sum();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"arsenal-wave searches: {from.Length} from the live bullets, {enemies.Count} enemies listed; each one's least of {rounds}: all {least.Sum():F3} ms, the heaviest tenth {heaviest:F3} ms; answers {digest:x16}"));
    }

    private static void PrintSlow(List<double[]> parts, List<int> kills)
    {
        static string Ms(double v) => v.ToString("F2", CultureInfo.InvariantCulture);
        var totals = parts.Select(r => r.Sum()).ToArray();
        Console.WriteLine("arsenal-wave parts (p50/p99 ms): " + string.Join(", ", Enumerable.Range(0, (int)FramePart.Count).Select(p =>
        {
            var times = parts.Select(r => r[p]).ToArray();
            return $"{(FramePart)p} {Bench.Percentile(times, 50).ToString("F3", CultureInfo.InvariantCulture)}/{Bench.Percentile(times, 99).ToString("F3", CultureInfo.InvariantCulture)}";
        })));
        var withKill = Enumerable.Range(0, totals.Length).Where(i => kills[i] > 0).Select(i => totals[i]).ToArray();
        var without = Enumerable.Range(0, totals.Length).Where(i => kills[i] == 0).Select(i => totals[i]).ToArray();
        if (withKill.Length > 0 && without.Length > 0)
            Console.WriteLine($"arsenal-wave frames with a kill: {withKill.Length}, p50 {Ms(Bench.Percentile(withKill, 50))} p99 {Ms(Bench.Percentile(withKill, 99))}; without: {without.Length}, p50 {Ms(Bench.Percentile(without, 50))} p99 {Ms(Bench.Percentile(without, 99))} ms");
        foreach (var i in Enumerable.Range(0, totals.Length).OrderByDescending(i => totals[i]).Take(20))
            Console.WriteLine($"arsenal-wave slow frame #{i} {Ms(totals[i])} ms: kills {kills[i]};" + string.Concat(Enumerable.Range(0, (int)FramePart.Count).Select(p => $" {(FramePart)p}={Ms(parts[i][p])}")));
    }

    /// <summary>A copy of the soldier's bullet with an add-on, kept inactive as a pool template.</summary>
    private static GameObject Variant(GameObject soldierBullet, string name, Action<GameObject> addOn)
    {
        var copy = EngineObject.Instantiate(soldierBullet);
        copy.name = soldierBullet.name + " " + name;
        copy.SetActive(false);
        addOn(copy);
        return copy;
    }

    /// <summary>The soldier's bullet as a sweeping round: continuous contact in place of the plain player bullet.</summary>
    private static GameObject Sweeper(GameObject soldierBullet)
    {
        var go = new GameObject(soldierBullet.name + " Sweeping") { layer = soldierBullet.layer };
        go.SetActive(false);
        go.AddComponent<JoxBullet>();
        go.AddComponent<BulletPlayerMoveContinous>();
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        (box.isTrigger, box.size) = (true, soldierBullet.GetComponent<BoxCollider2D>()?.size ?? new Vector2(0.2f, 0.2f));
        var sprite = go.AddComponent<SpriteRenderer>();
        var from = soldierBullet.GetComponentInChildren<SpriteRenderer>(true);
        (sprite.sprite, sprite.size, sprite.color, sprite.sortingLayerName) = (from?.sprite ?? "soldiers/bullet", from?.size ?? new Vector2(0.3f, 0.1f), from?.color ?? Color.white, from?.sortingLayerName ?? "Effects");
        return go;
    }
}
