namespace Korvex.Game.Menus.Widgets;

/// <summary>
/// A named-clip animation on a screen image, standing in for a skeletal badge: each clip is a row of
/// sprites played at <see cref="framesPerSecond"/> in real time, looping or holding its last frame.
/// </summary>
public sealed class UIFrameAnimation : Behaviour
{
    public Image? image;
    public Dictionary<string, string[]> clips = new(StringComparer.Ordinal);
    public float framesPerSecond = 8f;
    public string? AnimationName { get; private set; }
    public bool loop;
    private float _time;

    /// <summary>Plays <paramref name="clip"/> from its start on the badge's single track; an unknown clip is an error naming it.</summary>
    public void SetAnimation(int track, string clip, bool loop)
    {
        if (!clips.ContainsKey(clip)) throw new ArgumentException($"{name}: no clip \"{clip}\"", nameof(clip));
        AnimationName = clip;
        this.loop = loop;
        _time = 0f;
        Show();
    }

    public bool IsComplete => AnimationName is { } c && !loop && _time * framesPerSecond >= clips[c].Length;

    protected override void Update()
    {
        if (AnimationName is null) return;
        _time += Time.unscaledDeltaTime;
        Show();
    }

    private void Show()
    {
        if (image is null || AnimationName is null) return;
        var frames = clips[AnimationName];
        var f = (int)(_time * framesPerSecond);
        image.sprite = frames[loop ? f % frames.Length : Math.Min(f, frames.Length - 1)];
    }
}
