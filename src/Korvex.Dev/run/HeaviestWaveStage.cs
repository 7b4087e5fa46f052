using System.Text.Json;
using Korvex.Game.Enemies.Ai;
namespace Korvex.Dev.Run;

/// <summary>
/// The heaviest wave a player meets, for the benchmark and the allocation test. The node driver plays
/// node 0,0,0,0 (<see cref="NodeRunDriver.Play"/>: its set-up, the chapter scene, the soldier choice,
/// the level's HUD, pools and camera) until the first combat wave fights. Then, under that wave's own
/// part, one turn per enemy template the campaign's wave maps place with the grunt wiring, built as the
/// map builder builds them, spawns the enemies through <see cref="Turn.SpawnEnemy"/> at the wave's own
/// spawn points, in the maps' mix; each of them runs its brain. Between frames an enemy that died is
/// replaced through its turn, and the soldier's own shot pattern tops its bullets in flight up to
/// <see cref="Bullets"/>. The soldier walks and hops by scripted keys (<see cref="Steering"/>) and its gun fires by itself.
/// Set by hand: the soldier's health, raised out of reach so the wave never ends in defeat, and, when
/// asked (<see cref="HealthScale"/>, <see cref="EnemyHealth"/>), the enemies' health at their spawn.
/// </summary>
public sealed class HeaviestWaveStage
{
    public const string Wiring = "wirings/Grunt";

    private readonly List<(Turn turn, int target)> _turns = new();
    private readonly List<Vector3> _spawnPoints;
    private readonly JoxBaseShot _shot;
    private readonly Vector3 _origin;
    private readonly Random _rng = new(11);
    private readonly ScriptedInputSource _keys = new();
    private readonly Dictionary<BaseEnemy, Vector3> _last = new();
    private int _nextPoint;
    private int _frame;
    private int _framesBefore;
    private readonly int? _waveIndex = KorvexChapManager.Instance?.CurrentWaveIndex;

    /// <summary>Health every enemy of the stage spawns with; null keeps the wave's own (times <see cref="HealthScale"/>).</summary>
    public long? EnemyHealth { get; set; }

    /// <summary>The wave's own enemy health is multiplied by this at each spawn.</summary>
    public float HealthScale { get; set; } = 1f;

    public int Enemies { get; }

    /// <summary>
    /// When set, <see cref="BeforeFrame"/> hands its respawn of the dead to it to run: a bench times that as the
    /// frame's own work (a respawn a player meets happens inside a frame), and the bullets' top-up and the keys
    /// stay outside. Nothing else between frames refreshes the physics the next frame would.
    /// </summary>
    public Action<Action>? AroundRefill { get; set; }

    private readonly Action _refill;

    /// <summary>Whether <see cref="BeforeFrame"/> walks and jumps the soldier; off, the caller's own input drives him.</summary>
    public bool Steering { get; set; } = true;

    /// <summary>Where the soldier stood when the stage was set: the bullets fly around it.</summary>
    public Vector3 Origin => _origin;
    public int Bullets { get; }

    /// <summary>Counted enemies that died since the stage was set.</summary>
    public int Kills { get; private set; }

    /// <summary>Hits on enemies (their hit numbers) since the stage was set.</summary>
    public int Hits { get; private set; }

    /// <summary>Enemies spawned through the turns, the first ones and the replacements.</summary>
    public int Spawned { get; private set; }

    public GameObject Player { get; }
    public Wave Wave { get; }
    public IReadOnlyList<(Turn turn, int target)> Turns => _turns;

    private HeaviestWaveStage(GameObject player, Wave wave, List<Vector3> points, int enemies, int bullets)
    {
        Player = player;
        Wave = wave;
        _spawnPoints = points;
        Enemies = enemies;
        Bullets = bullets;
        _origin = player.transform.position;
        var ctrl = player.GetComponent<PlayerJox>()!.MainShot ?? throw new InvalidOperationException("the soldier has no main shot");
        _shot = ctrl.m_shotList[0].m_shotObj ?? throw new InvalidOperationException("the soldier's main shot has no pattern");
        _shot.SetShotCtrl(ctrl);
        _refill = Refill;
    }

    /// <summary>
    /// Plays the node to its first combat wave and fills it; the game must be booted (tables, scenes,
    /// the game controller). <paramref name="inStartWave"/> runs once while the soldier stands in the
    /// node's start wave, where a player takes the start's perks: a perk taken in a combat wave would
    /// open its gate before the wave is cleared, and the scripted walk would carry the soldier through
    /// it. Spawn points nearer the soldier's start than <paramref name="clearAround"/> (along the floor) are
    /// left out: what he throws ahead lands where no enemy stands. Throws when the run never gets there.
    /// </summary>
    public static HeaviestWaveStage Start(int enemies = 150, int bullets = 2000, List<(string template, int count)>? mix = null, int? soldier = null,
        Action? inStartWave = null, bool wiredAsMaps = false, float clearAround = 0f)
    {
        var driver = NodeRunDriver.Play(0, 0, 0, 0, soldier: soldier);
        if (inStartWave is not null)
        {
            Until(() => KorvexChapManager.Instance is { CurrentWaveIndex: 0 } && Level.HasInstance && Time.timeScale == 1f
                && ObjectInGameManager.Instance.CurrentPlayer is not null, "the soldier in the start wave");
            inStartWave();
        }
        Until(() => KorvexChapManager.Instance is { CurrentWaveIndex: >= 1 } && Level.HasInstance && Time.timeScale == 1f
            && ObjectInGameManager.Instance.CurrentPlayer is not null && StartedPart() is not null && Level.Instance.ListEnemies.Count > 0,
            "the first combat wave fighting");
        EngineObject.Destroy(driver.gameObject);
        HeadlessHost.Step();
        var player = ObjectInGameManager.Instance.CurrentPlayer!;
        player.GetComponent<PlayerHealth>()!.SetAllHealth(long.MaxValue / 4);
        var wave = StartedPart()!;
        var from = player.transform.position.X;
        var points = wave.Turns.SelectMany(t => t.spawnPos).Select(p => p.position).Where(p => MathF.Abs(p.X - from) >= clearAround).ToList();
        if (points.Count == 0) throw new InvalidOperationException($"the wave has no spawn point{(clearAround > 0f ? $" {clearAround} or more from the soldier" : "")}");
        var stage = new HeaviestWaveStage(player, wave, points, enemies, bullets);
        stage.BuildTurns(mix ?? MapMix(enemies), wiredAsMaps);
        Input.Source = stage._keys;
        stage._look = new GameObject(nameof(WallLook)).AddComponent<WallLook>();
        stage._look.stage = stage;
        InGameEvent.OnEnemyDead += _ => stage.Kills++;
        InGameEvent.OnHitTextEnemyHit += (_, _, _, _) => stage.Hits++;
        stage.Refill();
        stage.WakeYoung();
        return stage;
    }

    private static Wave? StartedPart() =>
        Level.HasInstance ? Level.Instance.GetComponentsInChildren<Wave>().FirstOrDefault(w => w.state == Wave.State.Started && w.Turns.Count > 0) : null;

    /// <summary>
    /// How many of <paramref name="enemies"/> each template gets: its share of the grunt-wired placements
    /// in every wave map under content/levels (largest remainders round), bosses left out.
    /// </summary>
    public static List<(string template, int count)> MapMix(int enemies)
    {
        var placed = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(AppPaths.Content("levels"), "*.tmj", SearchOption.AllDirectories))
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
            if (!doc.RootElement.TryGetProperty("layers", out var layers)) continue;
            foreach (var layer in layers.EnumerateArray())
            {
                if (!layer.TryGetProperty("properties", out var props) || !layer.TryGetProperty("objects", out var objects)) continue;
                string? enemy = null, wiring = null;
                foreach (var p in props.EnumerateArray())
                {
                    var name = p.GetProperty("name").GetString();
                    if (name == "enemy") enemy = p.GetProperty("value").GetString();
                    else if (name == "wiring") wiring = p.GetProperty("value").GetString();
                }
                if (enemy is null || wiring != Wiring) continue;
                placed[enemy] = placed.GetValueOrDefault(enemy) + objects.GetArrayLength();
            }
        }
        var grunts = placed.Where(kv => Templates.Exists(kv.Key) && Templates.Get(kv.Key).GetComponent<Enemy>() is { isBoss: false })
            .OrderByDescending(kv => kv.Value).ThenBy(kv => kv.Key, StringComparer.Ordinal).ToList();
        if (grunts.Count == 0) throw new InvalidOperationException($"no wave map under {AppPaths.Content("levels")} places a grunt");
        var total = (double)grunts.Sum(kv => kv.Value);
        var mix = grunts.Select(kv => (template: kv.Key, count: (int)(enemies * kv.Value / total), rest: enemies * kv.Value / total % 1)).ToList();
        var left = enemies - mix.Sum(m => m.count);
        foreach (var i in Enumerable.Range(0, mix.Count).OrderByDescending(i => mix[i].rest).Take(left))
            mix[i] = (mix[i].template, mix[i].count + 1, 0);
        return mix.Where(m => m.count > 0).Select(m => (m.template, m.count)).ToList();
    }

    /// <summary>
    /// The wiring the first wave map placing <paramref name="template"/> gives it, and the template of the
    /// free turn that map hands it (its young), if any; the grunt wiring for a template no map places.
    /// </summary>
    public static (string wiring, string? young) MapWiring(string template)
    {
        foreach (var file in Directory.EnumerateFiles(AppPaths.Content("levels"), "*.tmj", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
            if (!doc.RootElement.TryGetProperty("layers", out var layers)) continue;
            var byName = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
            foreach (var layer in layers.EnumerateArray())
            {
                if (!layer.TryGetProperty("properties", out var props) || !layer.TryGetProperty("name", out var name)) continue;
                var values = new Dictionary<string, string>(StringComparer.Ordinal);
                foreach (var p in props.EnumerateArray())
                    if (p.GetProperty("value").ValueKind == JsonValueKind.String) values[p.GetProperty("name").GetString()!] = p.GetProperty("value").GetString()!;
                byName[name.GetString()!] = values;
            }
            foreach (var values in byName.Values)
            {
                if (values.GetValueOrDefault("enemy") != template || values.GetValueOrDefault("part") != "WaveSpawn") continue;
                var young = values.TryGetValue("freeTurn", out var free) && byName.TryGetValue(free, out var youngLayer) ? youngLayer.GetValueOrDefault("enemy") : null;
                return (values.GetValueOrDefault("wiring") ?? Wiring, young);
            }
        }
        return (Wiring, null);
    }

    // as the map builder makes a turn of a spawn part: template, wiring, then the reflection worked out;
    // wired as the maps wire each template, a spawner's young come from a free part of their own
    private void BuildTurns(List<(string template, int count)> mix, bool wiredAsMaps)
    {
        foreach (var (address, count) in mix)
        {
            var template = Templates.Get(address).GetComponent<Enemy>()!;
            var (wiringAddress, young) = wiredAsMaps ? MapWiring(address) : (Wiring, null);
            var go = new GameObject($"Turn_bench_{template.gameObject.name}");
            go.transform.SetParent(Wave.transform, false);
            var turn = go.AddComponent<TurnSpawn>();
            var reflection = go.AddComponent<TurnReflection>();
            turn.enemy = template;
            turn.turnType = Turn.Type.Spawn;
            reflection.UpdateTurnReflection(template);
            reflection.CopySettings(Reflection(wiringAddress));
            if (young is not null)
            {
                var free = FreeTurn(young);
                _young.Add((free, count * YoungPerSpawner));
                foreach (var e in reflection.enemyEvents)
                    foreach (var arg in e.listAction.SelectMany(action => action.parameters))
                        if (arg.isEngineObject && arg.stringValue == "freeTurn") arg.objectValue = free;
            }
            var step = reflection.CalculateReflectionParam(false);
            while (step.MoveNext()) { }
            Wave.AddTurn(turn);
            turn.StartTurn(); // no spawn points of its own: the stage spawns through it
            _turns.Add((turn, count));
        }
        HeadlessHost.Step();
    }

    // young a spawner has out at once, as a player clears them: the young of ten spider robots came faster
    // than the soldier's bullets killed them, and a wave whose enemies grow without end measures nothing
    public const int YoungPerSpawner = 3;

    private readonly List<(TurnFree turn, int most)> _young = new();

    // A throw that needs more young than ever makes a copy in the pool, and a copy's first life makes its
    // wiring's handlers: both would come in some measured frame. The stage lives twice a free turn's share
    // of young once at its set-up, as a long fight has, so the throws after take copies made before.
    private void WakeYoung()
    {
        foreach (var (free, most) in _young)
        {
            var at = _spawnPoints[0];
            for (var n = 0; n < 2 * most; n++) free.SpawnEnemyFromFreeTurn(at, 0f, false);
            foreach (var e in free.Enemies.ToArray())
                if (e is BaseEnemy { enemyHealth: { CurrentHealth: > 0 } h }) h.Damage(h.CurrentHealth);
        }
    }

    private static TurnReflection Reflection(string wiring) =>
        Templates.Get(wiring).GetComponent<TurnReflection>() ?? throw new InvalidOperationException($"{wiring} carries no TurnReflection");

    // a free part beside the stage's wave, as a map's: its enemies listed in the level, its turn ended at once
    private TurnFree FreeTurn(string young)
    {
        var template = Templates.Get(young).GetComponent<Enemy>() ?? throw new InvalidOperationException($"{young} carries no Enemy");
        var part = new GameObject($"Free_bench_{template.gameObject.name}");
        part.transform.SetParent(Wave.transform.parent, false);
        var wave = part.AddComponent<WaveFree>();
        wave.CurrentLevel = Wave.CurrentLevel;
        var go = new GameObject($"Turn_bench_{template.gameObject.name}");
        go.transform.SetParent(part.transform, false);
        var turn = go.AddComponent<TurnFree>();
        var reflection = go.AddComponent<TurnReflection>();
        turn.enemy = template;
        reflection.UpdateTurnReflection(template);
        reflection.CopySettings(Reflection(Wiring));
        var step = reflection.CalculateReflectionParam(false);
        while (step.MoveNext()) { }
        wave.AddTurn(turn);
        turn.StartTurn();
        return turn;
    }

    /// <summary>Perk offers the wave's supplies opened and the stage took, as a player would.</summary>
    public int OffersTaken { get; private set; }

    /// <summary>
    /// Between two frames: a perk offer taken by clicks (the level stands paused until a pick), dead enemies
    /// replaced, bullets topped up, the scripted keys moved on. Throws once the stage's wave has ended.
    /// </summary>
    public void BeforeFrame()
    {
        // a wave that ended (cleared, or left through its gate) would have the frames time another scene
        if (!Wave || Wave.state != Wave.State.Started || !Level.HasInstance)
            throw new InvalidOperationException($"the stage's wave {_waveIndex} ended ({(Wave ? Wave.state.ToString() : "destroyed")}, now wave {KorvexChapManager.Instance?.CurrentWaveIndex}) after {_framesBefore} frames: the frames would not be the wave's"
                + (Wave ? " (turns: " + string.Join(", ", Wave.Turns.Select(t => $"{t.name} {t.state}, {t.GetTotalAliveEnemies()} alive")) + ")" : ""));
        _framesBefore++;
        if (UIInGameSelectPerkSlot.Current is { IsOpen: true })
        {
            PerkOfferTaker.Take();
            OffersTaken++;
        }
        if (AroundRefill is { } around) around(_refill);
        else Refill();
        TopUpBullets();
        if (Steering) Steer();
    }

    private void Refill()
    {
        // the oldest young beyond a free turn's share die before the frame
        foreach (var (free, most) in _young)
            for (var i = 0; i < free.Enemies.Count && Alive(free) > most; i++)
                if (free.Enemies[i] is BaseEnemy { enemyHealth: { CurrentHealth: > 0 } h } && free.Enemies[i].isCountInTurn) h.Damage(h.CurrentHealth);
        // one try per missing enemy: one that spawned outside the level died at once and waits a frame
        foreach (var (turn, target) in _turns)
            for (var n = target - Alive(turn); n > 0; n--)
            {
                var at = _spawnPoints[_nextPoint++ % _spawnPoints.Count] + new Vector3((float)_rng.NextDouble() * 2f - 1f, 0, 0);
                var spawned = turn.SpawnEnemy(at, 0f, _rng.Next(2) == 0, true) ?? throw new InvalidOperationException($"the pool gave no {turn.enemy?.name}");
                if (spawned is BaseEnemy { enemyHealth: { } h })
                {
                    if (EnemyHealth is { } health) h.SetAllHealth(health);
                    else if (HealthScale != 1f) h.SetAllHealth(Math.Max(1L, (long)(h.MaximumHealth * (double)HealthScale)));
                }
                if (spawned is BaseEnemy fresh)
                {
                    // a pooled enemy's new life starts unmoved
                    _last.Remove(fresh);
                    _movedAt.Remove(fresh);
                    _spawnedAt[fresh] = _framesAfter;
                }
                Spawned++;
            }
    }

    private void TopUpBullets()
    {
        var pool = JoxObjectPool.instance!;
        for (var n = pool.CountLive(); n < Bullets; n++)
        {
            var from = _origin + new Vector3((float)_rng.NextDouble() * 34 - 2, (float)_rng.NextDouble() * 12, 0);
            _shot.ShotBullet(_shot.GetBullet(from), 18f, (float)_rng.NextDouble() * 360f);
        }
    }

    // The whole arena, as a player works it: to the far wall and back, hopping all the way. He turns a
    // step before a wall higher than a jump (standing there gathers the chasers around him in their
    // attacks) or once he has stood still a second; a step in the way is jumped. The long hop, pressed
    // again in the air, keeps him above the line the walkers of his floor look along most of the time:
    // on the floor they stood in their attacks, a third of the gunners and marines at a time.
    private void Steer()
    {
        var at = Player.transform.position;
        _stuck = MathF.Abs(at.X - _lastX) < 0.01f ? _stuck + 1 : 0;
        _lastX = at.X;
        _walked++;
        var wall = _look is { } look && look && look.TryWall(at, _direction, out var seen) ? seen : WallAhead(at, _direction);
        if (wall || _stuck >= StuckFrames)
        {
            _direction = -_direction;
            _stuck = 0;
            _walked = 0;
        }
        else if (_stuck == StepFrames || _walked == TurnJumpFrames) _keys.Tap(Key.Space, 8);
        else if (_frame % HopFrames == 0) _keys.Tap(Key.Space, HopHeldFrames);
        _frame++;
        _keys.Release(_direction > 0 ? Key.Left : Key.Right);
        _keys.Hold(_direction > 0 ? Key.Right : Key.Left);
    }

    internal int Direction => _direction;

    private readonly int _platforms = LayerMask.GetMask("Platforms");

    internal bool WallAhead(Vector3 at, int direction) =>
        Physics2D.Raycast(new Vector2(at.X, at.Y + WallHeight), new Vector2(direction, 0f), TurnDistance, _platforms);

    // a wall this high over his feet is more than a jump
    private const float WallHeight = 3.5f;
    private const float TurnDistance = 1f;
    private const int StepFrames = 6;
    private const int StuckFrames = 60;
    // one jump a second after each turn
    private const int TurnJumpFrames = 60;
    private const int HopFrames = 30;
    private const int HopHeldFrames = 28;
    private int _direction = 1;
    private WallLook? _look;
    private float _lastX = float.NaN;
    private int _stuck;
    private int _walked;

    /// <summary>Enemies of the stage in the wave now.</summary>
    public int LiveEnemies()
    {
        var n = 0;
        foreach (var (turn, _) in _turns) n += Alive(turn);
        return n;
    }

    // turrets do not count in their turn (the wave does not wait for them): every enemy of this life here
    private static int Alive(Turn turn)
    {
        var n = 0;
        foreach (var e in turn.Enemies)
            if (e != null && e.state == Enemy.State.Started) n++;
        return n;
    }

    // the frame (of AfterFrame's count) each enemy of this life last moved in
    private readonly Dictionary<BaseEnemy, int> _movedAt = new();
    private readonly Dictionary<BaseEnemy, int> _spawnedAt = new();
    private int _framesAfter;

    /// <summary>After a frame: notes which enemies of the stage moved in it (untimed bookkeeping).</summary>
    public void AfterFrame()
    {
        _framesAfter++;
        foreach (var (turn, _) in _turns)
            foreach (var e in turn.Enemies)
            {
                if (e is not BaseEnemy b || !b || b.state != Enemy.State.Started) continue;
                var at = b.transform.position;
                if (_last.TryGetValue(b, out var was) && Vector3.DistanceSquared(was, at) > 1e-8f) _movedAt[b] = _framesAfter;
                _last[b] = at;
            }
    }

    /// <summary>
    /// Enemies alive now that moved in any of the last <paramref name="frames"/> frames (<see cref="AfterFrame"/>
    /// notes them); an enemy that spawned in them counts once it has moved.
    /// </summary>
    public int EnemiesMoved(int frames)
    {
        var moved = 0;
        foreach (var (template, _, m) in MovedByTemplate(frames)) moved += m;
        return moved;
    }

    /// <summary>Per template: enemies alive now and how many of them moved in the last <paramref name="frames"/> frames.</summary>
    public IEnumerable<(string template, int alive, int moved)> MovedByTemplate(int frames)
    {
        foreach (var (turn, _) in _turns)
        {
            var (a, m) = (0, 0);
            foreach (var e in turn.Enemies)
            {
                if (e is not BaseEnemy b || !b || b.state != Enemy.State.Started) continue;
                a++;
                if (_movedAt.TryGetValue(b, out var at) && _framesAfter - at < frames) m++;
            }
            yield return (turn.enemy?.name ?? "?", a, m);
        }
    }

    /// <summary>
    /// Per template, the enemies alive now that did not move in the last <paramref name="frames"/> frames,
    /// counted by their brain's state (what they stand in) with its seconds so far and where they stand.
    /// </summary>
    public IEnumerable<(string template, int alive, int moved, string standing)> StandingByTemplate(int frames, bool where = true)
    {
        foreach (var (turn, _) in _turns)
        {
            var (a, m) = (0, 0);
            var by = new SortedDictionary<string, List<string>>(StringComparer.Ordinal);
            foreach (var e in turn.Enemies)
            {
                if (e is not BaseEnemy b || !b || b.state != Enemy.State.Started) continue;
                a++;
                if (_movedAt.TryGetValue(b, out var at) && _framesAfter - at < frames) { m++; continue; }
                var brain = b.GetComponentInChildren<AIBrain>();
                var key = (brain is null ? "no brain" : !brain.BrainActive ? "brain off" : brain.CurrentState?.StateName ?? "no state") + Blocked(b);
                if (!by.TryGetValue(key, out var list)) by[key] = list = new();
                if (!where) { list.Add(""); continue; }
                var p = b.transform.position;
                list.Add(string.Create(CultureInfo.InvariantCulture, $"{p.X:F1},{p.Y:F1} {brain?.TimeInThisState ?? 0f:F1}s{(_movedAt.ContainsKey(b) ? "" : " never")} age {(_framesAfter - _spawnedAt.GetValueOrDefault(b)) / 60f:F1}s{Touching(b)}{AheadText(b)}"));
            }
            yield return (turn.enemy?.name ?? "?", a, m, string.Join("; ", by.Select(kv => where ? $"{kv.Key} x{kv.Value.Count} [{string.Join(" | ", kv.Value)}]" : $"{kv.Key} x{kv.Value.Count}")));
        }
    }

    // a walker facing the soldier with a wall ahead or no floor under its next step
    private string Blocked(BaseEnemy b)
    {
        var (_, wall, edge, _, _) = Ahead(b);
        return wall ? " at wall" : edge ? " at edge" : "";
    }

    private string AheadText(BaseEnemy b)
    {
        var (direction, wall, edge, under, below) = Ahead(b);
        return string.Create(CultureInfo.InvariantCulture, $" toward {direction}{(wall ? " wall" : "")}{(edge ? " edge" : "")} floor {under:F1} ahead {below:F1}");
    }

    // as a walker looks ahead toward the soldier: a wall within its step, the floor under its next
    // step, and how far down the floor is under it and ahead of it (-1: none)
    private (int direction, bool wall, bool edge, float under, float below) Ahead(BaseEnemy b)
    {
        var feet = new Vector2(b.transform.position.X, b.transform.position.Y);
        var direction = MathF.Sign(Player.transform.position.X - feet.X);
        var floors = LayerMask.GetMask("Platforms", "OneWayPlatforms");
        var ahead = feet + new Vector2(direction * 0.45f, 0f);
        var wall = Physics2D.Raycast(feet, new Vector2(direction, 0f), 0.45f, LayerMask.GetMask("Platforms"));
        var under = Physics2D.Raycast(feet, -Vector2.UnitY, 20f, floors);
        var below = Physics2D.Raycast(ahead, -Vector2.UnitY, 20f, floors);
        return (direction, wall, !below || below.distance > 1.5f, under ? under.distance : -1f, below ? below.distance : -1f);
    }

    // what the body touches: a walker that stands against a wall shows it here
    private static string Touching(BaseEnemy b)
    {
        if ((b.enemyController ?? b.GetComponent<Character>()?.Controller) is not { } c) return " no body";
        var s = c.State;
        return string.Create(CultureInfo.InvariantCulture,
            $" {(s.IsCollidingLeft ? "L" : "")}{(s.IsCollidingRight ? "R" : "")}{(s.IsCollidingAbove ? "A" : "")}{(s.IsCollidingBelow ? "B" : "")} ground {c.DistanceToTheGround:F1}");
    }

    private static void Until(Func<bool> condition, string what)
    {
        if (!HeadlessHost.RunUntil(condition, 60 * 120)) throw new InvalidOperationException($"the run never reached {what}");
    }
}
