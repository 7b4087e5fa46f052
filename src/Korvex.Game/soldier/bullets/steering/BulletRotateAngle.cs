/*
 * Each enabling starts a coroutine that waits a frame and then tweens the heading by a relative
 * angle. CacheRotation notes the heading at onStartShot, and the tween's completion may set it
 * back. _OnStartRotatedTarget is raised before the tween and its delay, OnEndRotatedTarget when
 * the tween completes.
 */
namespace Korvex.Game.Soldier.Bullets.Steering;

/// <summary>A frame after it is fired, turns a bullet by <see cref="_angle"/> over a while, and can turn it back afterwards.</summary>
public class BulletRotateAngle : Behaviour
{
    public float _angle = 30f;
    public float _durationRotateTarget = 0.5f;
    public RotateMode _rotateMode;
    public float _delay;
    public bool _backToDefaultRotation;
    [NonSerialized] public UIEvent _OnStartRotatedTarget = new();
    [NonSerialized] public UIEvent OnEndRotatedTarget = new();
    protected float _tempRotation;
    private Tween? _tweenerRotate;
    private Coroutine? _coroutineStartRotateAngle;
    protected JoxBullet? _joxBullet;

    protected override void Awake()
    {
        _joxBullet = GetComponent<JoxBullet>();
        if (_joxBullet is not null) _joxBullet.onStartShot += CacheRotation;
    }

    protected override void OnEnable()
    {
        StopCoroutine(_coroutineStartRotateAngle);
        _coroutineStartRotateAngle = StartCoroutine(StartRotateAngle());
    }

    public void CacheRotation() => _tempRotation = transform.eulerZ;

    public void SetBackToTempRotation() => transform.eulerZ = _tempRotation;

    private IEnumerator StartRotateAngle()
    {
        yield return null; // the pattern has set the firing direction by now
        // A bullet enabled again may still have a tween from its last flight, which would fight
        // the new one over the same rotation.
        _tweenerRotate?.Kill();
        _OnStartRotatedTarget.Invoke();
        _tweenerRotate = transform.RotateTo(transform.eulerZ + _angle, _durationRotateTarget, _rotateMode == RotateMode.Fast)
            .WithDelay(_delay)
            .WhenComplete(() =>
            {
                // Listeners run before the snap back: fired at 90 with _angle 30, they see 120,
                // and only then does the heading return to 90 in one step.
                OnEndRotatedTarget.Invoke();
                if (_backToDefaultRotation) SetBackToTempRotation();
            });
        _coroutineStartRotateAngle = null;
    }
}
