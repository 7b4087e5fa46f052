namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>
/// Sweeps a part: counter-clockwise while its angle is inside [<see cref="startEngle"/>, <see cref="endEndgle"/>],
/// clockwise outside, so it climbs to the window's end and holds there. One sweep runs per action: an
/// action pass or <see cref="StartRotate"/> restarts it, so the turn keeps <see cref="speed"/> however
/// long the state lasts. The sweep keeps no state of its own, so a restart goes on with the running
/// routine instead of making a new one every pass.
/// </summary>
public class AIActionRotateBetweenAngle : AIAction
{
    public Transform? transformToRotate;
    public float offsetAngle;
    public float startEngle;
    public float endEndgle;
    public float speed = 30f;
    public Korvex.Engine.Tweening.Ease ease = Korvex.Engine.Tweening.Ease.OutBack;
    private Coroutine? _sweep;
    private int _lastStepFrame = -1;

    public override void PerformAction() => RestartSweep();

    public void StartRotate(float angle) => RestartSweep();

    public override void OnExitState()
    {
        base.OnExitState();
        if (_sweep is not null) StopCoroutine(_sweep);
        _sweep = null;
    }

    private void RestartSweep()
    {
        if (_sweep is { IsFinished: false }) return;
        _sweep = StartCoroutine(Sweep());
    }

    /// <summary>The seconds to turn from the part's angle to <paramref name="endAngle"/> the short way at <see cref="speed"/>.</summary>
    public float TimeRotateToAngle(float endAngle)
    {
        var d = MathF.Abs((transformToRotate?.eulerZ ?? 0f) - endAngle);
        if (d > 180f) d = 360f - d;
        return d / speed;
    }

    public static float Clamp0360(float angle)
    {
        var r = angle - MathF.Ceiling(angle / 360f) * 360f;
        return r < 0f ? r + 360f : r;
    }

    private IEnumerator Sweep()
    {
        while (true)
        {
            // one turn a frame, however the routine and the brain's passes are ordered
            if (_lastStepFrame != Time.frameCount && transformToRotate is not null)
            {
                _lastStepFrame = Time.frameCount;
                var z = Clamp0360(transformToRotate.eulerZ);
                var step = speed * Time.deltaTime;
                transformToRotate.Rotate(z >= startEngle && z <= endEndgle ? step : -step);
            }
            yield return null;
        }
    }
}
