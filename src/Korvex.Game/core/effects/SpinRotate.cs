/*
 * Holds at most one tween: enabling starts it on rotateObject, disabling kills it, so an object
 * switched back on begins a fresh spin.
 */
namespace Korvex.Game.Core.Effects;

/// <summary>Spins an object endlessly, one turn every <see cref="timePerRound"/> seconds.</summary>
public class SpinRotate : Behaviour
{
    public Transform? rotateObject;
    public float timePerRound = 2f;
    public bool turnClockwise = true;

    private Tween? _spinTweener;

    protected override void Awake() => rotateObject ??= transform;

    protected override void OnEnable() => StartSpinning(rotateObject ?? transform, turnClockwise);

    protected override void OnDisable() => StopSpinning();

    public void StartSpinning(Transform target, bool clockwise)
    {
        // Without this kill, a second call would drop the only reference to the running tween and
        // StopSpinning could not end it.
        _spinTweener?.Kill();
        _spinTweener = target.Spin(clockwise ? -360f : 360f, timePerRound);
        _spinTweener.Restart();
    }

    public void StopSpinning()
    {
        _spinTweener?.Kill();
        _spinTweener = null;
    }
}
