namespace Korvex.Game.Abilities.Devices;

/// <summary>The see-through turret that marks one under construction; it fades in while the countdown runs.</summary>
public class TurretShadow : Behaviour
{
    public SkeletonAnimation? _skeletonAnimation;

    protected override void Awake() => _skeletonAnimation ??= GetComponentInChildren<SkeletonAnimation>();

    /// <summary>Fades the skeleton's alpha from <paramref name="startValue"/> to <paramref name="endValue"/>; a duration of 0 or less changes nothing.</summary>
    public Coroutine? Faded(float duration, float startValue, float endValue) => StartCoroutine(Fade(duration, startValue, endValue));

    private IEnumerator Fade(float duration, float startValue, float endValue)
    {
        var t = 0f;
        while (t < duration)
        {
            t = MathF.Min(t + Time.deltaTime, duration);
            if (_skeletonAnimation?.skeleton is { } skeleton) skeleton.color = skeleton.color with { a = startValue + t * (endValue - startValue) / duration };
            yield return null;
        }
    }
}
