/*
 * Enabling starts the first phase, and each later phase is started by the completion callback of
 * the one before. The template size is read once on waking, before any tween has touched it, and
 * restored on disabling.
 */
namespace Korvex.Game.Soldier.Bullets.Contact;

/// <summary>Animates a bullet's size in one or two phases, looping if asked; back in the pool it is its template size again.</summary>
public class BulletScaleControl : Behaviour
{
    public float _firstScale;
    public float _timeFinishFirstScale;
    public float _secondScale;
    public float _timeFinishSecondScale;
    public ScaleType _scaleType;
    public Vector2 _scaleFirstVector = Vector2.One;
    public Vector2 _scaleSecondVector = Vector2.One;
    public bool _scale1Time = true;
    public bool _isLoop;
    public Ease _ease = Ease.InOutQuad;
    protected Vector3 _defaultScale = Vector3.One;

    protected override void Awake() => _defaultScale = transform.localScale;

    protected override void OnEnable() => LoopSize();

    protected override void OnDisable()
    {
        // Tweens go first: one still running would write over the restored size, and its callback
        // could start another phase.
        TweenRunner.Kill(transform);
        transform.localScale = _defaultScale;
    }

    public void LoopSize()
    {
        if (_scaleType == ScaleType.Vector) ScaleVectorEachSize();
        else ScaleBothSize();
    }

    public void ScaleBothSize() =>
        transform.ScaleTo(_firstScale, _timeFinishFirstScale).WithEase(_ease).WhenComplete(() =>
        {
            // Ends the animation after one phase; _isLoop is only read after the second, so it has
            // no effect while _scale1Time is set.
            if (_scale1Time) return;
            transform.ScaleTo(_secondScale, _timeFinishSecondScale).WithEase(_ease).WhenComplete(() =>
            {
                // A loop continues from the current size: template 1, first 2 and second 0.5 run
                // 1, 2, 0.5, 2, 0.5.
                if (_isLoop) LoopSize();
            });
        });

    public void ScaleVectorEachSize()
    {
        transform.ScaleXTo(_scaleFirstVector.X, _timeFinishFirstScale).WithEase(_ease);
        // Only the y tween carries the callback; x has the same duration, so one callback serves
        // both axes.
        transform.ScaleYTo(_scaleFirstVector.Y, _timeFinishFirstScale).WithEase(_ease).WhenComplete(() =>
        {
            if (_scale1Time) return;
            transform.ScaleXTo(_scaleSecondVector.X, _timeFinishSecondScale).WithEase(_ease);
            transform.ScaleYTo(_scaleSecondVector.Y, _timeFinishSecondScale).WithEase(_ease).WhenComplete(() =>
            {
                if (_isLoop) LoopSize();
            });
        });
    }
}
