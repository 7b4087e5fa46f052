using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Pools;
using Korvex.Engine.Rendering;

namespace Korvex.Game.Hud;

/// <summary>
/// One floating hit number in the world: it jumps up a little to one side, then goes back to its pool.
/// <see cref="text"/> gives the rich-text form ("&lt;size=N&gt;…&lt;/size&gt;"), made only when read; the size
/// scales the drawn number, so a hit builds no string.
/// </summary>
public sealed class HitNumberText : Renderer, IPoolListener
{
    public const float LIFETIME = 0.6f;

    public string text => size > 0f ? $"<size={size}>{number}</size>" : number;
    public string number = "";
    public float size;
    public float fontSize = 0.3f;
    public Color color = Color.white;

    /// <summary>How many times it has been shown: tells a number shown again from the one shown before.</summary>
    public int Plays { get; private set; }

    private float _age;
    private Vector2 _jump;

    public void Play(string shown, float textSize, Vector2 jump)
    {
        Plays++;
        number = shown;
        size = textSize;
        _jump = jump;
        _age = 0f;
    }

    public void OnSpawned(SpawnPool pool) => _age = 0f;

    public void OnDespawned(SpawnPool pool)
    {
    }

    protected override void Update()
    {
        _age += Time.deltaTime;
        var p = transform.position;
        transform.position = p + new Vector3(_jump * (Time.deltaTime / LIFETIME), 0f);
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
