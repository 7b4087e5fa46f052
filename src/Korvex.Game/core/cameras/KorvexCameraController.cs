/*
 * Places the in-game camera each frame and answers what play can see. Awake runs Initialization,
 * which sets up the bars and zoom and leaves following off until StartFollowing is called. From
 * then on LateUpdate refreshes the clamp limits and moves the camera toward Target, while the
 * event raised when a wave's bounds are calculated makes it jump there at once. Both ways go
 * through Clamped, which adds the look and CameraOffset shifts before limiting the result. Shake
 * is added only to the drawn position, so smoothing and the view checks work from SteadyPosition.
 */
namespace Korvex.Game.Core.Cameras;

/// <summary>
/// The in-game camera: a fixed 16:9 reference view 11 units high on every screen shape (narrower
/// screens get bars top and bottom and a larger orthographic size), kept inside the wave's level
/// bounds while it follows its target with critically damped smoothing, plus look up/down and shake.
/// </summary>
public sealed class KorvexCameraController : Behaviour
{
    public static readonly float DEFAULT_WIDTH = 16f;
    public static readonly float DEFAULT_HEIGHT = 9f;
    /// <summary>
    /// Half the view's height in world units; the width and height above serve only as the 16:9
    /// ratio.
    /// </summary>
    public static readonly float DEFAULT_ZOOM = 5.5f;
    public static readonly float DEFAULT_OFFSET_SIZE = 200f;

    /// <summary>Width over height of the window; the host sets it, null reads the camera's own aspect.</summary>
    public static float? ScreenAspect;

    static KorvexCameraController() => StaticReset.Register(() => ScreenAspect = null);

    /// <summary>
    /// Any bar may be null; SetShown and PlaceBar then skip it.
    /// </summary>
    public UIRect? top, bottom, left, right;
    public float speedYJump = 0.3f;
    public float speedYDropMultiplier = 0.2f;
    public Vector3 pos;
    public Vector3 CameraOffset;
    public float ManualUpDownLookDistance = 3f;
    public float CameraSpeed = 0.3f;
    public Transform? Target;
    public bool check = true;

    private float _cameraHeight;
    private float _cameraWidth;
    private Vector2 _leftBottom, _rightTop;
    private Bounds _levelBounds;
    private float _xMin, _xMax, _yMin, _yMax;
    private float _offsetZ;
    private Vector3 _lastTargetPosition;
    private Vector3 _currentVelocity;
    private float _shakeIntensity, _shakeDecay, _shakeDuration;
    // where the last follow stood before its shake, and where it drew the camera: the shake's draws come from
    // the presentation stream, so the follow and the view checks of play leave it out
    private Vector3 _steady, _drawn;
    private bool _shaken;
    private Camera? _camera;
    private Vector3 _lookDirectionModifier;
    private bool _subscribed;

    public bool FollowsPlayer { get; set; }

    public float Aspect => ScreenAspect ?? _camera?.aspect ?? DEFAULT_WIDTH / DEFAULT_HEIGHT;

    public (float xMin, float xMax, float yMin, float yMax) ClampRange => (_xMin, _xMax, _yMin, _yMax);

    /// <summary>Where the camera stands without its shake: the view play judges by.</summary>
    public Vector3 SteadyPosition => _shaken && transform.position == _drawn ? _steady : transform.position;

    /// <summary>
    /// Worked out by SetupRectTopBottom, not each frame, so a new ScreenAspect shows here only
    /// after that runs again. BossFraming takes half of it as the view's reach.
    /// </summary>
    public float CameraWidth => _cameraWidth;
    public float CameraHeight => _cameraHeight;

    protected override void Awake() => Initialization();

    protected override void OnEnable()
    {
        // The subscription lasts until OnDestroy, not until disabling; without this guard every
        // re-enable would add another handler and repeat the teleport.
        if (_subscribed) return;
        _subscribed = true;
        InGameEvent.OnWaveDoneCalculatedLevelBound += TeleportCameraToTarget;
    }

    protected override void OnDestroy() => InGameEvent.OnWaveDoneCalculatedLevelBound -= TeleportCameraToTarget;

    protected override void LateUpdate()
    {
        // The limits must be fresh before the follow clamps to them. Running after Update also
        // lets the follow use the CameraOffset that BossFraming set this frame.
        GetLevelBounds();
        if (FollowsPlayer) FollowPlayer();
    }

    public void Initialization()
    {
        _camera = GetComponent<Camera>();
        FollowsPlayer = false;
        // Taken before the first teleport, which adds it to the target's depth; FollowPlayer later
        // holds the camera at this depth.
        _offsetZ = transform.position.Z;
        transform.SetParent(null, true);
        TeleportCameraToTarget();
        SetupRectTopBottom();
        Zoom();
    }

    public void SetTarget(Transform? newTarget) => Target = newTarget;

    public void StartFollowing() => FollowsPlayer = true;

    public void StopFollowing() => FollowsPlayer = false;

    public void LookUp() => _lookDirectionModifier = new Vector3(0, ManualUpDownLookDistance, 0);

    public void LookDown() => _lookDirectionModifier = new Vector3(0, -ManualUpDownLookDistance, 0);

    public void ResetLookUpDown() => _lookDirectionModifier = Vector3.Zero;

    /// <summary>x intensity, y duration, z decay per second.</summary>
    public void Shake(Vector3 shakeParameters)
    {
        _shakeIntensity = shakeParameters.X;
        _shakeDuration = shakeParameters.Y;
        _shakeDecay = shakeParameters.Z;
    }

    /// <summary>
    /// Amplitude becomes the intensity and frequency the decay per second.
    /// </summary>
    public void OnCameraShakeEvent(float duration, float amplitude, float frequency, float amplitudeX, float amplitudeY, float amplitudeZ, bool infinite = false, int channel = 0, bool useUnscaledTime = false) =>
        Shake(new Vector3(amplitude, duration, frequency));

    public void SetupRectTopBottom()
    {
        _cameraHeight = 2f * DEFAULT_ZOOM;
        var a = Aspect;
        var r = DEFAULT_WIDTH / DEFAULT_HEIGHT;
        if (a < r)
        {
            SetShown(top, true);
            SetShown(bottom, true);
            SetShown(left, false);
            SetShown(right, false);
            // At an aspect of 4:3, 16 units of width go with 12 of height, so each bar covers (12
            // - 9) / 2 / 12 = 0.125 of the screen.
            var share = (DEFAULT_WIDTH / a - DEFAULT_HEIGHT) * 0.5f / (DEFAULT_WIDTH / a);
            PlaceBar(top, share, +1);
            PlaceBar(bottom, share, -1);
            _cameraWidth = _cameraHeight * DEFAULT_WIDTH / DEFAULT_HEIGHT;
        }
        else _cameraWidth = _cameraHeight * a;
    }

    private static void SetShown(UIRect? bar, bool shown)
    {
        if (bar is not null) bar.gameObject.SetActive(shown);
    }

    private static void PlaceBar(UIRect? bar, float share, int side)
    {
        if (bar is null) return;
        var parentSize = bar.ParentSize;
        bar.anchorMin = new Vector2(0.5f, 0.5f);
        bar.anchorMax = new Vector2(0.5f, 0.5f);
        var fullHeight = parentSize.Y;
        // The extra 200 hangs outside the screen. With a parent 1200 high and a share of 0.125, h
        // is 350 and e is 625, so a bar with a centred pivot spans 450 to 800 from the middle and
        // covers the last 150 before the edge at 600.
        var h = fullHeight * share + DEFAULT_OFFSET_SIZE;
        bar.sizeDelta = new Vector2(parentSize.X, h);
        var e = (fullHeight - h) * 0.5f + DEFAULT_OFFSET_SIZE;
        bar.anchoredPosition = new Vector2(0, side * e);
    }

    public void Zoom()
    {
        var cam = Camera.main ?? _camera;
        if (cam is null) return;
        var a = Aspect;
        // A narrow screen grows the size to keep the full 16:9 width: at 4:3 it is 5.5 * 12 / 9,
        // about 7.33.
        cam.orthographicSize = a < DEFAULT_WIDTH / DEFAULT_HEIGHT ? DEFAULT_ZOOM * (DEFAULT_WIDTH / a / DEFAULT_HEIGHT) : DEFAULT_ZOOM;
    }

    public void GetLevelBounds()
    {
        if (_camera is null) return;
        var bounds = KorvexLevelManager.Instance.LevelBounds;
        _levelBounds = bounds;
        // A zero size means no bounds yet: the old limits stay, and Clamped ignores them.
        if (bounds.size == Vector3.Zero) return;
        var a = Aspect;
        var vh = 2f * _camera.orthographicSize;
        var vw = vh * a;
        _xMin = bounds.min.X + vw / 2f;
        _xMax = bounds.max.X - vw / 2f;
        _yMin = bounds.min.Y + vh / 2f;
        _yMax = bounds.max.Y - vh / 2f;
        // A level narrower than the view has no room to scroll, so both limits meet at its centre;
        // one 15 units wide starting at 0 pins x to 7.5.
        if (vw >= bounds.size.X) _xMin = _xMax = bounds.center.X;
        if (vh >= bounds.size.Y) _yMin = _yMax = bounds.center.Y;
        if (a < DEFAULT_WIDTH / DEFAULT_HEIGHT)
        {
            // The bars hide what lies beyond 5.5 units above and below the centre, so the limits
            // use that instead of the enlarged orthographic size.
            _yMin = bounds.min.Y + DEFAULT_ZOOM;
            _yMax = bounds.max.Y - DEFAULT_ZOOM;
        }
    }

    public void FollowPlayer()
    {
        if (Target == null) return;
        var wanted = Clamped(Target.position);
        var current = SteadyPosition;
        // Starts from the steady position so that shake never feeds into the smoothing; the
        // smoothed depth is dropped for _offsetZ.
        var moved = SmoothDamping.SmoothDamp(current, new Vector3(wanted, 0), ref _currentVelocity, CameraSpeed, Time.deltaTime);
        var p = new Vector3(moved.X, moved.Y, _offsetZ);
        var shake = Vector3.Zero;
        if (_shakeDuration > 0)
        {
            var u = EngineRandom.PresentationInsideUnitSphere;
            var d = _shakeDuration;
            _shakeDuration -= _shakeDecay * Time.deltaTime;
            // The offset scales with the time left, so the shake fades out: intensity 0.5 with 0.4
            // left moves the camera at most 0.2.
            shake = u * _shakeIntensity * d;
        }
        (_steady, _drawn, _shaken) = (p, p + shake, shake != Vector3.Zero);
        // SteadyPosition compares against this value; if other code moves the camera afterwards,
        // the new place counts as steady.
        transform.position = _drawn;
        _lastTargetPosition = Target.position;
    }

    public void TeleportCameraToTarget()
    {
        if (Target == null) return;
        GetLevelBounds();
        var t = Target.position;
        var wanted = Clamped(t);
        transform.position = new Vector3(wanted, t.Z + _offsetZ + _lookDirectionModifier.Z + CameraOffset.Z);
        // The jump carries no shake, so SteadyPosition must read the transform again.
        _shaken = false;
        _lastTargetPosition = t;
    }

    private Vector2 Clamped(Vector3 target)
    {
        var x = target.X + _lookDirectionModifier.X + CameraOffset.X;
        var y = target.Y + _lookDirectionModifier.Y + CameraOffset.Y;
        if (_levelBounds.size != Vector3.Zero)
        {
            x = x < _xMin ? _xMin : x > _xMax ? _xMax : x;
            y = y < _yMin ? _yMin : y > _yMax ? _yMax : y;
        }
        return new Vector2(x, y);
    }

    public Vector2 GetLeftBottom()
    {
        var p = SteadyPosition;
        _leftBottom = new Vector2(p.X - _cameraWidth / 2f, p.Y - _cameraHeight / 2f);
        return _leftBottom;
    }

    public Vector2 GetRightTop()
    {
        var p = SteadyPosition;
        _rightTop = new Vector2(p.X + _cameraWidth / 2f, p.Y + _cameraHeight / 2f);
        return _rightTop;
    }

    /// <summary>
    /// Edges count as inside. A positive offset widens the view on all four sides, a negative one
    /// shrinks it.
    /// </summary>
    public bool IsInsideViewPoint(Vector3 position, float offset = 0f)
    {
        GetLeftBottom();
        GetRightTop();
        return _leftBottom.X - offset <= position.X && position.X <= _rightTop.X + offset
            && _leftBottom.Y - offset <= position.Y && position.Y <= _rightTop.Y + offset;
    }
}
