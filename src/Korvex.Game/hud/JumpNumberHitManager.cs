namespace Korvex.Game.Hud;

/// <summary>
/// Shows the floating numbers of enemy hits (white), of the soldier's damage taken (red) and of its
/// healing (green), taken from the pool "HitDamagePool". At most
/// <see cref="MaxLiveNumbers"/> float at once: past that the oldest one jumps again with the new number,
/// so a storm of hits neither grows the pool nor the frame's text.
/// </summary>
public class JumpNumberHitManager : Behaviour
{
    /// <summary>Colour of a floating number.</summary>
    public enum Color
    {
        White = 0,
        Red = 1,
        Green = 2,
    }

    /// <summary>Order of the numbers within the "Effects" layer.</summary>
    public const int NumberSortingOrder = 100;

    /// <summary>Numbers floating at once; more than this cannot be read anyway.</summary>
    public const int MaxLiveNumbers = 256;

    private readonly Dictionary<Color, HitNumberText> _templates = new();
    // live numbers, oldest first, with the play they were shown for (a despawned or re-shown one is stale)
    // and the target they float off
    private readonly LiveNumbers _live = new(MaxLiveNumbers * 2);

    /// <summary>Newest numbers looked at for others on the same target: a burst on one target is never longer.</summary>
    public const int FanLookBack = 32;

    // Where the n-th number floating on one target starts, from the target (world units): a number already
    // there keeps the new one off it, beside and above, before both jump their own way.
    private static readonly Vector2[] Fan =
    [
        new(0f, 0f), new(0.45f, 0.3f), new(-0.45f, 0.3f), new(0f, 0.6f),
        new(0.9f, 0.15f), new(-0.9f, 0.15f), new(0.45f, 0.9f), new(-0.45f, 0.9f),
    ];

    /// <summary>The start offset of a number with <paramref name="others"/> numbers already floating on its target.</summary>
    public static Vector2 FanOffset(int others)
    {
        var round = others / Fan.Length;
        return Fan[others % Fan.Length] + new Vector2(0f, 1.2f * round);
    }

    protected override void Awake()
    {
        MakeTemplate(Color.White, Engine.Rendering.Color.white);
        MakeTemplate(Color.Red, new Engine.Rendering.Color(1f, 0.3f, 0.3f));
        MakeTemplate(Color.Green, new Engine.Rendering.Color(0.3f, 1f, 0.4f));
        InGameEvent.OnHitTextEnemyHit += ShowNumber;
        InGameEvent.OnHitTextPlayerHit += ShowSoldierHit;
        InGameEvent.OnHitTextPlayerHealing += ShowSoldierNumber;
    }

    /// <summary>Soldier's numbers (red, green) kept made: the soldier takes far fewer hits than it deals.</summary>
    public const int KeptSoldierNumbers = MaxLiveNumbers / 8;

    // the numbers are kept made once the run's pools stand (made after this manager): a hit that floats
    // more numbers than ever before made its copy in that frame
    protected override void Start()
    {
        foreach (var (kind, text) in _templates)
            PoolWrapper.KeepMade(InGameConst.POOL_HITDAMAGE, text.transform, kind == Color.White ? MaxLiveNumbers : KeptSoldierNumbers);
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnHitTextEnemyHit -= ShowNumber;
        InGameEvent.OnHitTextPlayerHit -= ShowSoldierHit;
        InGameEvent.OnHitTextPlayerHealing -= ShowSoldierNumber;
    }

    private void MakeTemplate(Color kind, Engine.Rendering.Color color)
    {
        var go = new GameObject($"HitText{kind}");
        go.transform.SetParent(transform, false);
        var text = go.AddComponent<HitNumberText>();
        text.color = color;
        text.sortingLayerName = "Effects";
        // above the bullets and sparks of the same layer: a number reads on top of the hit it reports,
        // and the numbers draw together instead of breaking the bullets' batch one by one
        text.sortingOrder = NumberSortingOrder;
        go.SetActive(false);
        _templates[kind] = text;
    }

    /// <summary>The lowest and highest top of a number's jump, the soldier's and the enemies' alike.</summary>
    public const float JumpLeast = 0.85f, JumpMost = 1.25f;

    // the soldier's numbers jump by a draw of their own: showing them leaves the game's seeded draws as they were
    private readonly Random _soldierJumps = new(0);

    public void ShowSoldierNumber(Transform at, long number, Color color, float size) => ShowNumber(at, number, color, size, _soldierJumps);

    /// <summary>Tween id of the level's hit effect, played again on every hit the soldier takes.</summary>
    public const string TWEEN_HIT_PLAYER = "HitDamagePlayer";

    public void ShowSoldierHit(Transform at, long number, Color color, float size)
    {
        ShowSoldierNumber(at, number, color, size);
        TweenRunner.Restart(TWEEN_HIT_PLAYER);
    }

    public void ShowNumber(Transform at, long number, Color color, float size) => ShowNumber(at, number, color, size, null);

    private void ShowNumber(Transform at, long number, Color color, float size, Random? draws)
    {
        if (number <= 0 || at is null || !_templates.TryGetValue(color, out var template)) return;
        var text = OldestOverCap();
        var start = at.position + new Vector3(FanOffset(LiveOn(at)), 0f);
        if (text is not null) text.transform.position = start;
        else
        {
            var spawned = PoolWrapper.Spawn(InGameConst.POOL_HITDAMAGE, template.transform, start, Quaternion.Identity);
            if (spawned?.GetComponent<HitNumberText>() is not { } made) return;
            text = made;
        }
        // a recycled number may have been another colour
        text.color = template.color;
        // one jump: sideways by x in [-1, 1], up by a height in [JumpLeast, JumpMost] and back down
        var jump = draws is null
            ? new Vector2(RandomWrapper.Range(-1f, 1f), RandomWrapper.Range(JumpLeast, JumpMost))
            : new Vector2(-1f + 2f * draws.NextSingle(), JumpLeast + (JumpMost - JumpLeast) * draws.NextSingle());
        text.Play(ShortThousands(number), size, jump);
        if (_live.Count >= MaxLiveNumbers * 2) _live.Dequeue();
        _live.Enqueue(text, text.Plays, at);
    }

    /// <summary>The oldest number still floating when the cap is reached, taken out of the queue; else null.</summary>
    private HitNumberText? OldestOverCap()
    {
        while (_live.Count > 0 && !_live.IsCurrent(0)) _live.Dequeue();
        if (_live.Count < MaxLiveNumbers) return null;
        return _live.Dequeue();
    }

    /// <summary>Numbers floating now on <paramref name="target"/>, among the newest ones.</summary>
    private int LiveOn(Transform target) => _live.CountCurrentOn(target, FanLookBack);

    private static readonly string[] Units = ["K", "M", "B", "T"];
    // every text made once: a wave shows the same few hundred numbers over and over, and a hit makes no string
    private static readonly string?[] Small = SmallTexts();
    // every unit's texts are made with the type, as the small ones are: a number's first hit made its text
    // mid-fight, and stacked damage (killing instinct multiplies per kill) climbs through millions to trillions
    // within a wave; a unit has only its ten thousand tenths
    private static readonly string?[][] Shortened = [ShortenedRow(0), ShortenedRow(1), ShortenedRow(2), ShortenedRow(3)];

    private static string?[] ShortenedRow(int unit)
    {
        var row = new string?[10000];
        for (var tenths = 10; tenths < row.Length; tenths++) row[tenths] = (tenths / 10.0).ToString("0.#", CultureInfo.InvariantCulture) + Units[unit];
        return row;
    }

    // made with the type: a number's first hit would make its text mid-fight
    private static string?[] SmallTexts()
    {
        var texts = new string?[1000];
        for (var i = 0; i < texts.Length; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture);
        return texts;
    }

    private static readonly (double tenths, string text)[] HugeTexts = new (double, string)[4];
    private static int _nextHuge;

    private static string Huge(double tenths, int unit)
    {
        foreach (var (t, text) in HugeTexts)
            if (text is not null && t == tenths) return text;
        var made = (tenths / 10).ToString("0.#", CultureInfo.InvariantCulture) + Units[unit];
        HugeTexts[_nextHuge] = (tenths, made);
        _nextHuge = (_nextHuge + 1) % HugeTexts.Length;
        return made;
    }

    /// <summary>999, 1.2K, 3.4M, 5.6B: one decimal from a thousand up.</summary>
    public static string ShortThousands(long n)
    {
        if (n < 1000)
        {
            if (n < 0) return n.ToString(CultureInfo.InvariantCulture);
            return Small[n] ??= n.ToString(CultureInfo.InvariantCulture);
        }
        double v = n;
        var u = -1;
        while (v >= 1000 && u < Units.Length - 1)
        {
            v /= 1000;
            u++;
        }
        var tenths = Math.Floor(v * 10);
        // tenths is 10..9999 below the last unit; past a thousand trillion the last few texts are kept: a
        // damage stacked past its range hits with the same figure over and over
        if (tenths >= 10000) return Huge(tenths, u);
        return Shortened[u][(int)tenths]!;
    }
}
