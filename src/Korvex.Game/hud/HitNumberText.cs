namespace Korvex.Game.Hud;

/// <summary>
/// One floating hit number in the world: one jump over its second of life, up and down to a point to one
/// side, linear on game time, then it goes back to its pool.
/// <see cref="text"/> gives the rich-text form ("&lt;size=N&gt;…&lt;/size&gt;"), made only when read; the size
/// scales the drawn number, so a hit builds no string.
/// </summary>
public sealed class HitNumberText : Renderer, IPoolListener
{
    public const float LIFETIME = 1f;

    public string text => size > 0f ? $"<size={size}>{number}</size>" : number;
    public string number = "";
    public float size;
    public float fontSize = 0.3f;
    public Color color = Color.white;

    /// <summary>How many times it has been shown: tells a number shown again from the one shown before.</summary>
    public int Plays { get; private set; }

    private float _age;
    // sideways offset of the landing point and the jump's height
    private Vector2 _jump;
    private Vector3 _start;

    public void Play(string shown, float textSize, Vector2 jump)
    {
        Plays++;
        number = shown;
        size = textSize;
        _jump = jump;
        _start = transform.position;
        _age = 0f;
    }

    /// <summary>Where the number stands <paramref name="t"/> (0..1) into its jump, from where it started.</summary>
    public static Vector2 JumpOffset(Vector2 jump, float t) => new(jump.X * t, jump.Y * 4f * t * (1f - t));

    public void OnSpawned(SpawnPool pool) => _age = 0f;

    public void OnDespawned(SpawnPool pool)
    {
    }

    protected override void Update()
    {
        _age += Time.deltaTime;
        var offset = JumpOffset(_jump, MathF.Min(1f, _age / LIFETIME));
        transform.position = _start + new Vector3(offset, 0f);
        if (_age < LIFETIME) return;
        // the pool takes back only what it spawned
        if (!PoolManager.TryGet(InGameConst.POOL_HITDAMAGE, out var pool) || !pool.Despawn(transform)) gameObject.SetActive(false);
    }

    public override void Emit(DrawList list)
    {
        var p = transform.position;
        var scale = size > 0f ? 0.6f + 0.1f * size : 1f;
        list.Text(DrawSpace.World, new Vector2(p.X, p.Y), number, fontSize * scale, color, TextAlign.Center, SortKey);
    }
}
