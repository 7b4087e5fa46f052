/*
 * Each onStartShot calls StartCoroutineRotate, which picks between a tween and, unless
 * _isFastFirst is set, the Rotate coroutine. Both aim for _angleTarget and raise OnDone on
 * completion.
 */
namespace Korvex.Game.Soldier.Bullets.Steering;

/// <summary>At each shot turns a bullet to an absolute angle, by a tween or at a steady rate, then raises <see cref="OnDone"/>.</summary>
public class BulletRotateToAngle : Behaviour
{
    public bool _isUsingTween;
    public bool _isFastFirst;
    public float _angleTarget;
    public float _angleRotate = 20f;
    public float _durationTween = 0.2f;
    public RotateMode _rotateMode;
    [NonSerialized] public UIEvent OnDone = new();
    private Coroutine? _coroutineRotate;
    protected JoxBullet? _joxBullet;
    private Tween? _tweenerRotate;

    protected override void Awake()
    {
        _joxBullet = GetComponent<JoxBullet>();
        if (_joxBullet is not null) _joxBullet.onStartShot += StartCoroutineRotate;
    }

    public void StartCoroutineRotate()
    {
        if (_isUsingTween)
        {
            if (_tweenerRotate is { IsPlaying: true }) _tweenerRotate.Kill();
            _tweenerRotate = transform.RotateTo(_angleTarget, _durationTween, _rotateMode == RotateMode.Fast).WhenComplete(OnDone.Invoke);
            return;
        }
        if (_isFastFirst) return;
        StopCoroutine(_coroutineRotate);
        _coroutineRotate = gameObject.activeInHierarchy ? StartCoroutine(Rotate()) : null;
    }

    private IEnumerator Rotate()
    {
        // The angle is tallied apart from the transform, so the comparison does not depend on how
        // eulerZ reports a turned angle.
        var current = transform.eulerZ;
        // The sign of the rate fixes the direction, not the shorter way round: from 0 to 90 at 20
        // degrees per second takes about 4.5 s. A start already past the target skips the loop and
        // snaps to it.
        if (_angleRotate >= 0f)
            while (current <= _angleTarget) { Step(ref current); yield return null; }
        else
            while (current >= _angleTarget) { Step(ref current); yield return null; }
        transform.eulerZ = _angleTarget;
        // Cleared before OnDone, so that a turn started by a listener keeps its own handle.
        _coroutineRotate = null;
        OnDone.Invoke();
    }

    private void Step(ref float current)
    {
        var d = _angleRotate * Time.deltaTime;
        transform.eulerZ += d;
        current += d;
    }
}
