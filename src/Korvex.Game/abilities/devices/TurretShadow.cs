namespace Korvex.Game.Abilities.Devices;

/// <summary>The see-through turret that marks one under construction; it fades in while the countdown runs.</summary>
public class TurretShadow : Behaviour
{
    public SkeletonAnimation? _skeletonAnimation;

    protected override void Awake() => _skeletonAnimation ??= GetComponentInChildren<SkeletonAnimation>();

    /// <summary>
    /// Fades the skeleton's alpha from <paramref name="startValue"/> to <paramref name="endValue"/>; a duration of 0
    /// or less changes nothing. The run is the handle to stop it by (<see cref="Behaviour.StopCoroutine(IEnumerator)"/>);
    /// null when the shadow is hidden.
    /// </summary>
    public IEnumerator? Faded(float duration, float startValue, float endValue)
    {
        var run = Fades.Take();
        (run.shadow, run.duration, run.start, run.end, run.t) = (this, duration, startValue, endValue, 0f);
        return RunCoroutine(run) ? run : null;
    }

    // kept: every placed turret's shadow fades in
    private static readonly RoutinePool<Fade> Fades = new();

    /// <summary>Fades kept made for that many more shadows fading at once.</summary>
    public static void ReserveFades(int count) => Fades.Reserve(count);

    private sealed class Fade : PooledRoutine
    {
        public TurretShadow? shadow;
        public float duration, start, end, t;

        public override bool MoveNext()
        {
            if (!(t < duration)) return false;
            t = MathF.Min(t + Time.deltaTime, duration);
            if (shadow!._skeletonAnimation?.skeleton is { } skeleton) skeleton.color = skeleton.color with { a = start + t * (end - start) / duration };
            return true;
        }

        protected override void Clear() => shadow = null;
    }
}
