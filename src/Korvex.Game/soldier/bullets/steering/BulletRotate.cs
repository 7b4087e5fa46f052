/*
 * StartRotate runs one coroutine that adds to the z rotation each frame, and _coroutineRotate
 * doubles as the running flag that IsRotating reads.
 */
namespace Korvex.Game.Soldier.Bullets.Steering;

/// <summary>Spins a bullet at <see cref="_degreesPerSecond"/> for <see cref="_durationRotate"/> seconds (−1: without end), clockwise when it points into the right half.</summary>
public class BulletRotate : Behaviour
{
    public float _degreesPerSecond = 10f;
    public float _durationRotate = 10f;
    private Coroutine? _coroutineRotate;

    public bool IsRotating => _coroutineRotate is not null;

    public void StartRotate()
    {
        StopCoroutine(_coroutineRotate);
        _coroutineRotate = gameObject.activeInHierarchy ? StartCoroutine(Rotate(_degreesPerSecond, _durationRotate)) : null;
    }

    public void StopRotate()
    {
        StopCoroutine(_coroutineRotate);
        _coroutineRotate = null;
    }

    private IEnumerator Rotate(float rate, float duration)
    {
        // The direction is chosen once, at the start: a heading of 270 points right and turns by
        // negative steps, 90 points left and turns by positive ones.
        var sign = JoxUtil.GetNormalizedAngle(transform.eulerZ) > 180f ? -1f : 1f;
        var elapsed = 0f;
        // Only exactly -1 runs without end; another negative duration ends before the first step.
        while (duration == -1f || elapsed < duration)
        {
            transform.eulerZ += sign * rate * Time.deltaTime;
            yield return null;
            elapsed += Time.deltaTime;
        }
        _coroutineRotate = null;
    }
}
