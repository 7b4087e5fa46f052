using Korvex.Engine.Pools;

namespace Korvex.Engine.Effects;

/// <summary>
/// A simple emitter: after <see cref="startDelay"/> it emits <see cref="burstCount"/> particles at once and
/// <see cref="rateOverTime"/> per second for <see cref="duration"/> seconds (for ever when looping); each
/// lives <see cref="startLifetime"/> seconds, flies out within <see cref="spreadAngle"/> and fades.
/// Play, stop and clear reach child systems too unless told otherwise. Spawned from a pool it plays on
/// spawn and, with <see cref="returnToPoolWhenDone"/>, goes back to that pool once it and its children are done.
/// No allocation while it runs.
/// </summary>
public sealed class ParticleSystem : Renderer, IPoolListener, IReservesPoolCopies
{
    public float duration = 1f;
    public bool loop;
    public float startDelay;
    public float startLifetime = 1f;
    public float startSpeed = 1f;
    public float startSize = 0.2f;
    /// <summary>The width of new particles when they are not square (a stretched beam); 0 keeps them square.</summary>
    public float startSizeX;
    public Color startColor = Color.white;
    public float rateOverTime = 10f;
    public int burstCount;
    public int maxParticles = 50;
    /// <summary>Degrees around the object's right axis; 360 emits every way.</summary>
    public float spreadAngle = 360f;
    public float gravity;
    public bool fadeOut = true;
    public string? sprite;
    public bool playOnAwake = true;
    public bool returnToPoolWhenDone;

    // made with the component, so a pooled copy woken at its first spawn has its buffer already
    private Particle[] _particles = new Particle[16];
    private int _count;
    private float _time;
    private float _emitDebt;
    private bool _playing;
    private bool _emitting;
    private bool _burstDone;
    private SpawnPool? _pool;
    private readonly List<ParticleSystem> _tree = new(1);
    private bool _treeKnown;
    private List<ParticleSystem>? _self;

    public bool isPlaying => _playing;
    public bool isEmitting => _emitting;
    public int particleCount => _count;

    protected internal override void Awake()
    {
        MakeRoom();
        if (playOnAwake) PlaySelf();
    }

    // a pooled copy's room is made with the copy: one kept asleep wakes at its first spawn mid-fight
    public void ReservePoolCopies() => MakeRoom();

    private void MakeRoom()
    {
        if (_particles.Length < Math.Max(1, maxParticles)) _particles = new Particle[Math.Max(1, maxParticles)];
        // the tree's list gets its room here too: a system with children (a sniper's laser) stopped or played
        // first mid-fight grew it; it is still looked up again at its first use
        GetComponentsInChildren(true, _tree);
        _treeKnown = false;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (playOnAwake && !_playing && _pool is null) PlaySelf();
    }

    public void Play(bool withChildren = true)
    {
        _treeKnown = false;
        foreach (var ps in Systems(withChildren)) ps.PlaySelf();
    }

    /// <summary>Stops emitting; live particles finish unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var ps in Systems(withChildren))
        {
            ps._emitting = false;
            if (clear) ps._count = 0;
        }
    }

    public void Clear(bool withChildren = true)
    {
        foreach (var ps in Systems(withChildren)) ps._count = 0;
    }

    /// <summary>True while emitting or any particle lives (in the children too when asked).</summary>
    public bool IsAlive(bool withChildren = true)
    {
        foreach (var ps in Systems(withChildren))
            if (ps._emitting || ps._count > 0) return true;
        return false;
    }

    /// <summary>How long a play is out: the longest delay, emission and particle life of the tree; null when one loops (out until stopped).</summary>
    public float? Lifetime(bool withChildren = true)
    {
        var most = 0f;
        foreach (var ps in Systems(withChildren))
        {
            if (ps.loop) return null;
            most = Math.Max(most, ps.startDelay + ps.duration + ps.startLifetime);
        }
        return most;
    }

    /// <summary>The longest start delay of this system and its children.</summary>
    public float MaxStartDelay(bool withChildren = true)
    {
        var max = 0f;
        foreach (var ps in Systems(withChildren)) max = Math.Max(max, ps.startDelay);
        return max;
    }

    // the tree is looked up once per play or spawn, not every frame, into a list kept from spawn to spawn
    private List<ParticleSystem> Systems(bool withChildren)
    {
        if (!withChildren) return _self ??= [this];
        if (!_treeKnown)
        {
            GetComponentsInChildren(true, _tree);
            _treeKnown = true;
        }
        return _tree;
    }

    private void PlaySelf()
    {
        // a buffer already large enough is kept: a pooled copy plays without making a new one
        if (_particles.Length < Math.Max(1, maxParticles)) _particles = new Particle[Math.Max(1, maxParticles)];
        _count = 0;
        _time = 0;
        _emitDebt = 0;
        _burstDone = false;
        _playing = true;
        _emitting = true;
    }

    protected internal override void Update()
    {
        if (_playing) Step(Time.deltaTime);
        // the root waits for its children before going back
        if (returnToPoolWhenDone && _pool is not null && !IsAlive()) ReturnToPool();
    }

    private void Step(float dt)
    {
        Simulate(dt);
        if (_emitting)
        {
            _time += dt;
            var t = _time - startDelay;
            if (t >= 0)
            {
                if (!_burstDone)
                {
                    _burstDone = true;
                    for (var i = 0; i < burstCount; i++) Emit();
                }
                _emitDebt += rateOverTime * Math.Min(dt, t);
                while (_emitDebt >= 1f)
                {
                    _emitDebt -= 1f;
                    Emit();
                }
                if (t >= duration)
                {
                    // a looping system starts its next cycle, burst included
                    if (loop)
                    {
                        _time -= duration;
                        _burstDone = false;
                    }
                    else _emitting = false;
                }
            }
        }
        if (!_emitting && _count == 0) _playing = false;
    }

    private void ReturnToPool()
    {
        var pool = _pool;
        _pool = null;
        if (pool is not null && pool && pool.IsSpawned(transform)) pool.Despawn(transform);
    }

    private void Simulate(float dt)
    {
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                _particles[i] = _particles[--_count];
                i--;
                continue;
            }
            p.velocity.Y -= gravity * dt;
            p.position += p.velocity * dt;
        }
    }

    private void Emit()
    {
        if (_count >= _particles.Length || _count >= maxParticles) return;
        var angle = transform.eulerZ + EngineRandom.PresentationRange(-spreadAngle / 2f, spreadAngle / 2f);
        var (s, c) = MathF.SinCos(angle * MathF.PI / 180f);
        var pos = transform.position;
        _particles[_count++] = new Particle
        {
            position = new Vector2(pos.X, pos.Y),
            velocity = new Vector2(c, s) * startSpeed,
            lifetime = Math.Max(0.01f, startLifetime),
            size = startSize,
            sizeX = startSizeX,
        };
    }

    public override void Emit(DrawList list)
    {
        var key = SortKey;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            var color = fadeOut ? startColor.WithAlpha(startColor.a * (1f - p.age / p.lifetime)) : startColor;
            list.Add(new DrawCommand
            {
                kind = sprite is null ? DrawKind.Circle : DrawKind.Sprite,
                space = DrawSpace.World,
                position = p.position,
                size = new Vector2(p.sizeX > 0f ? p.sizeX : p.size, p.size),
                pivot = new Vector2(0.5f),
                color = RendererPropertiesStore.Tint(this, color),
                text = sprite,
                sortKey = key,
            });
        }
    }

    /// <summary>Copies the sizes (width, height, depth) of up to <paramref name="sizes"/>.Length live particles; returns how many.</summary>
    public int GetParticleSizes(Span<Vector3> sizes)
    {
        var n = Math.Min(sizes.Length, _count);
        for (var i = 0; i < n; i++) sizes[i] = new Vector3(_particles[i].sizeX > 0f ? _particles[i].sizeX : _particles[i].size, _particles[i].size, _particles[i].size);
        return n;
    }

    /// <summary>Writes sizes back to the first live particles (as many as both hold).</summary>
    public void SetParticleSizes(ReadOnlySpan<Vector3> sizes)
    {
        var n = Math.Min(sizes.Length, _count);
        for (var i = 0; i < n; i++)
        {
            _particles[i].sizeX = sizes[i].X;
            _particles[i].size = sizes[i].Y;
        }
    }

    public void OnSpawned(SpawnPool pool)
    {
        _pool = pool;
        // a pooled effect keeps its template's children: its tree is looked up once, not at every spawn
        if (playOnAwake) PlaySelf();
    }

    public void OnDespawned(SpawnPool pool)
    {
        _pool = null;
        _emitting = false;
        _playing = false;
        _count = 0;
    }
}
