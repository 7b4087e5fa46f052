/*
 * Runs two eased motions as hand-written iterators that can be armed again: a straight move to a
 * point and a path along a cubic Bezier curve. Arm stores the arguments and sets _step to 0;
 * MoveNext then runs once per frame, and _step tells it whether to begin a leg or advance one.
 * Each leg clears the controller's contact flags, runs _onStart, moves until its time is up or the
 * controller collides, then runs _onComplete. NextRepeat decides whether another leg follows;
 * otherwise End drops the references, so Arm must come before the next MoveNext.
 */
namespace Korvex.Game.Enemies.Motion;

public static partial class MoveObject
{
    /// <summary>
    /// <see cref="CoroutineMoveToPoint"/> on an object its owner keeps: armed again for each move and yielded
    /// as a nested routine, so a body that moves every few seconds makes no new routine each time. One move at
    /// a time per object: arming it again abandons the move it was running.
    /// </summary>
    public sealed class PointMove : IEnumerator
    {
        private Transform? _transform;
        private Vector3 _position, _legStart, _legTarget, _start, _last;
        private float _duration, _t, _timer, _progress;
        private DropableObject? _controller;
        private Ease _ease;
        private Action? _onStart, _onComplete;
        private int _loop, _loopType, _startFrame, _step;
        private bool _isGroundUnit, _ground;

        public object? Current => null;

        public PointMove Arm(Transform transform, Vector3 position, float duration, DropableObject? controller,
            Ease ease, Action? onStart, Action? onComplete, int loop, int loopType, bool isGroundUnit)
        {
            (_transform, _position, _duration, _controller, _ease) = (transform, position, duration, controller, ease);
            (_onStart, _onComplete, _loop, _loopType, _isGroundUnit) = (onStart, onComplete, loop, loopType, isGroundUnit);
            // The start point is read on the first MoveNext, not here, so the body may still move
            // between the two.
            _step = 0;
            return this;
        }

        // the steps of the iterator it stands for: 0 before the first leg, 1 a leg's start, 2 after a frame's wait
        public bool MoveNext()
        {
            var transform = _transform!;
            if (_step == 0)
            {
                _legStart = transform.position;
                _legTarget = _position;
                _ground = _isGroundUnit;
                _step = 1;
            }
            while (true)
            {
                if (_step == 1)
                {
                    _startFrame = Time.frameCount;
                    _start = transform.position;
                    _last = _start;
                    _t = _timer = _progress = 0f;
                    // Old contact would otherwise end the leg at its first check.
                    ResetState(_controller);
                    _onStart?.Invoke();
                }
                else
                {
                    // The duration is positive here: _step becomes 2 only after a _timer of 0 was
                    // below it. With a duration of 2 and frames of 0.5 seconds, _t goes 0.25, 0.5,
                    // 0.75.
                    _t += Time.deltaTime / _duration;
                    _timer += Time.deltaTime;
                    _progress = EaseFunctions.Evaluate(_ease, Math.Clamp(_t, 0f, 1f));
                }
                if (_timer < _duration && !IsControllerColliding(_controller, _ground))
                {
                    // Kept before each step, so a collision puts the body back where it stood
                    // before the step that hit.
                    _last = transform.position;
                    // From x = 2 to x = 10, a progress of 0.25 gives x = 4. The clamp keeps an
                    // ease that overshoots from passing either end.
                    transform.position = _start + (_legTarget - _start) * Math.Clamp(_progress, 0f, 1f);
                    _step = 2;
                    return true;
                }
                transform.position = _last;
                _onComplete?.Invoke();
                // A loop of 2 gives three legs, 0 gives one and -1 never ends.
                if (!NextRepeat(ref _loop)) return End();
                // Repeats count the floor as a collision, even for a ground unit.
                _ground = false;
                (_legStart, _legTarget) = NextLeg(transform, _loopType, _legStart, _legTarget);
                _step = 1;
                // A leg of zero duration ends in the frame it began; without this wait, an endless
                // repeat of such legs would never leave the loop.
                if (Time.frameCount == _startFrame) return true;
            }
        }

        private bool End()
        {
            (_transform, _controller, _onStart, _onComplete) = (null, null, null, null);
            return false;
        }

        public void Reset() => throw new NotSupportedException("armed again with Arm");
    }

    /// <summary><see cref="CoroutineMovePathCubicBezier"/> on a kept object, as <see cref="PointMove"/> is.</summary>
    public sealed class PathMove : IEnumerator
    {
        private Transform? _transform;
        private float _duration, _t;
        private IReadOnlyList<Vector3>? _points;
        private DropableObject? _controller;
        private Ease _ease;
        private Action? _onStart, _onComplete;
        private int _loop, _startFrame, _step;
        private Vector3 _p0, _p1, _p2, _p3;

        public object? Current => null;

        public PathMove Arm(Transform transform, float duration, IReadOnlyList<Vector3> points, DropableObject? controller,
            Ease ease, Action? onStart, Action? onComplete, int loop)
        {
            (_transform, _duration, _points, _controller, _ease) = (transform, duration, points, controller, ease);
            (_onStart, _onComplete, _loop) = (onStart, onComplete, loop);
            _step = 0;
            return this;
        }

        // 0 before the first leg, 1 a leg's start, 2 after a frame's wait
        public bool MoveNext()
        {
            var transform = _transform!;
            var points = _points!;
            if (_step == 0)
            {
                // Points past the third are logged and ignored; fewer than three end the routine
                // with neither callback run.
                if (points.Count != 3) Debug.LogError("Error points != 3");
                if (points.Count < 3) return End();
                _step = 1;
            }
            while (true)
            {
                if (_step == 1)
                {
                    _startFrame = Time.frameCount;
                    (_p0, _p1, _p2, _p3) = (transform.position, points[0], points[1], points[2]);
                    _t = 0f;
                    ResetState(_controller);
                    _onStart?.Invoke();
                }
                if (_t < 1f && !IsControllerColliding(_controller, false))
                {
                    // Advances before placing the body, so the first frame already moves it. A
                    // duration of zero or less completes the fraction in one step, and the leg
                    // ends on the next call.
                    _t += _duration > 0f ? Time.deltaTime / _duration : 1f;
                    var b = EaseFunctions.Evaluate(_ease, Math.Clamp(_t, 0f, 1f));
                    transform.position = Bezier(_p0, _p1, _p2, _p3, b);
                    _step = 2;
                    return true;
                }
                _onComplete?.Invoke();
                if (!NextRepeat(ref _loop)) return End();
                _step = 1;
                // Reached in the starting frame when _onStart leaves the controller colliding; the
                // next leg then waits a frame.
                if (Time.frameCount == _startFrame) return true;
            }
        }

        private bool End()
        {
            (_transform, _points, _controller, _onStart, _onComplete) = (null, null, null, null, null);
            return false;
        }

        public void Reset() => throw new NotSupportedException("armed again with Arm");
    }
}
