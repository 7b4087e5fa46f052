namespace Korvex.Engine.Tweening;

/// <summary>
/// Plays the authored tweens of its object. They are built once, kept after completing, and restarted
/// (delays included) each time the object is enabled, so pooled and re-shown objects animate every time.
/// They can also be restarted, completed or played backwards by their ids through <see cref="TweenRunner"/>.
/// </summary>
public sealed class TweenPlayer : Behaviour
{
    public List<TweenTemplate> tweens = new();
    public bool playOnEnable = true;

    private readonly List<Tween> _live = new();

    public IReadOnlyList<Tween> Live => _live;

    protected internal override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    /// <summary>Starts every authored tween from the beginning.</summary>
    public void Play()
    {
        _live.RemoveAll(t => !t.IsActive);
        if (_live.Count == 0)
        {
            foreach (var template in tweens) _live.Add(template.Create(gameObject).KeepAfterComplete());
            return;
        }
        foreach (var t in _live) t.Restart();
    }

    protected internal override void OnDestroy()
    {
        foreach (var t in _live) t.Kill();
        _live.Clear();
    }
}
