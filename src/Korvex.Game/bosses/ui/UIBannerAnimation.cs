namespace Korvex.Game.Bosses.UI;

/// <summary>
/// A banner's animation player with one track: named clips (scale and fade over a duration) played one
/// after another, each set or queued once, and a completion callback with the clip's name. It runs on
/// real time, so a banner shown while the game is paused still plays.
/// </summary>
public sealed class UIBannerAnimation : Behaviour
{
    /// <summary>One clip: scale and alpha eased from the first to the second value over the duration.</summary>
    public sealed record Clip(string name, float duration, float scaleFrom, float scaleTo, float alphaFrom, float alphaTo);

    public List<Clip> clips = [];
    public CanvasGroup? group;

    private readonly Queue<(Clip clip, float delay)> _queue = new();
    private Clip? _current;
    private float _time;
    private float _delay;

    /// <summary>Called with the clip's name when a clip ends.</summary>
    public Action<string>? Complete;

    public string? CurrentName => _current?.name;

    public float DurationOf(string name) => Find(name)?.duration ?? 0f;

    /// <summary>Drops whatever plays or waits on the track and starts that clip.</summary>
    public void SetAnimation(int track, string name, bool loop)
    {
        _queue.Clear();
        _current = Find(name) ?? throw new KeyNotFoundException($"Banner \"{gameObject.name}\" has no animation \"{name}\"");
        _time = 0f;
        _delay = 0f;
        Apply(_current, 0f);
    }

    /// <summary>Queues that clip behind the last one, after the delay.</summary>
    public void AddAnimation(int track, string name, bool loop, float delay)
    {
        var clip = Find(name) ?? throw new KeyNotFoundException($"Banner \"{gameObject.name}\" has no animation \"{name}\"");
        if (_current is null) { _current = clip; _time = 0f; _delay = delay; return; }
        _queue.Enqueue((clip, delay));
    }

    protected override void Update()
    {
        if (_current is null) return;
        var dt = Time.unscaledDeltaTime;
        if (_delay > 0f) { _delay -= dt; return; }
        _time += dt;
        Apply(_current, _current.duration <= 0f ? 1f : Math.Min(1f, _time / _current.duration));
        if (_time < _current.duration) return;
        var done = _current.name;
        if (_queue.TryDequeue(out var next)) { _current = next.clip; _time = 0f; _delay = next.delay; }
        else _current = null;
        Complete?.Invoke(done);
    }

    private Clip? Find(string name) => clips.FirstOrDefault(c => c.name == name);

    private void Apply(Clip clip, float t)
    {
        var e = 1f - (1f - t) * (1f - t);
        var s = clip.scaleFrom + (clip.scaleTo - clip.scaleFrom) * e;
        transform.localScale = new System.Numerics.Vector3(s, s, 1f);
        if (group is not null) group.alpha = clip.alphaFrom + (clip.alphaTo - clip.alphaFrom) * e;
    }
}
