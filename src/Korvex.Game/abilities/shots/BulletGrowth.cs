namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// A bullet's growth over a few seconds, added on top of whatever else changes its scale: the part
/// still to come is added frame by frame with an out-quad ease.
/// </summary>
public struct BulletGrowth
{
    private Vector3 _total;
    private Vector3 _added;
    private float _elapsed;
    private float _duration;

    public bool IsRunning { get; private set; }

    public void Start(Vector3 total, float duration)
    {
        _total = total;
        _added = Vector3.Zero;
        _elapsed = 0f;
        _duration = duration;
        IsRunning = duration > 0f;
    }

    public void Stop() => IsRunning = false;

    public void Step(Transform transform, float deltaTime)
    {
        if (!IsRunning) return;
        _elapsed += deltaTime;
        var t = MathF.Min(1f, _elapsed / _duration);
        var eased = 1f - (1f - t) * (1f - t);
        var target = _total * eased;
        transform.localScale += target - _added;
        _added = target;
        if (t >= 1f) IsRunning = false;
    }

    /// <summary>
    /// Grows from <paramref name="startScale"/> to <paramref name="ratio"/> times it: half the growth at
    /// once, the rest over <paramref name="duration"/> seconds.
    /// </summary>
    public void Grow(Transform transform, Vector3 startScale, float ratio, float duration)
    {
        var k = (ratio + 1f) * 0.5f - 1f;
        transform.localScale += startScale * k;
        Start(startScale * (ratio - 1f) - startScale * k, duration);
    }
}
