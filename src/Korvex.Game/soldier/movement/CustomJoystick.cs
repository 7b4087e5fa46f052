namespace Korvex.Game.Soldier.Movement;

/// <summary>
/// The soldier's on-screen stick. It sits on a large press zone: a press anywhere in it puts the knob
/// under the finger and the base at the neutral point (a range back toward the stick's home when the
/// press lands outside the small zone, so the first touch already steers). The output is a full
/// left or right and a vertical only for a pull down (to drop through platforms); a hard pull down
/// stops the walk. The value is written into the platformer input each frame.
/// </summary>
public class CustomJoystick : Joystick
{
    public UIRect? zoneBig;
    public UIRect? zoneSmall;
    public CanvasGroup? canvasGroup;
    public CanvasGroup? BackgroundCanvasGroup;
    public Transform? knobTransform;

    public float PressedOpacity = 0.5f;
    public float ReleasesedOpacity = 1f;
    public float yToDropDown = 0.65f;
    public float yToStopMoveX = 0.8f;
    public float _maxRange = 100f;
    public float _defaultWidth = 1920f;

    private Vector2 _defaultPos;
    private Vector2 _initialPosition;
    private readonly Vector2[] corners = new Vector2[4];
    private Vector2 _neutralPosition;
    private Vector2 _joystickValue;
    private Vector2 _newPosition;
    private Vector2 _newTargetPosition;
    private Vector2 _newJoystickPosition;
    private bool _started;

    public Vector2 JoystickValue => _joystickValue;
    public Vector2 NeutralPosition => _neutralPosition;
    public float MaxRange => _maxRange;

    protected override void Start()
    {
        var knob = KnobTransform;
        _defaultPos = _initialPosition = _neutralPosition = Flat(knob.position);
        if (zoneSmall is not null)
        {
            Span<Vector3> c = stackalloc Vector3[4];
            zoneSmall.GetWorldCorners(c);
            for (var i = 0; i < 4; i++) corners[i] = Flat(c[i]);
        }
        _maxRange = _maxRange * DesignView.Width / _defaultWidth;
        _started = true;
    }

    private Transform KnobTransform => knobTransform ?? handle?.transform ?? transform;

    /// <summary>
    /// The stick's output for a point: the offset from the neutral point over the range, clamped to
    /// length 1; a press reports a vertical only beyond the drop threshold downward, a drag anything up
    /// to that threshold upward; the horizontal is a full -1 or +1 unless the vertical is a hard pull.
    /// </summary>
    public static Vector2 StickValue(Vector2 point, Vector2 neutral, float maxRange, bool dragging, float yToDropDown = 0.65f, float yToStopMoveX = 0.8f)
    {
        var v = maxRange > 0f ? (point - neutral) / maxRange : Vector2.Zero;
        if (v.LengthSquared() > 1f) v = Vector2.Normalize(v);
        var y = dragging ? (v.Y <= yToDropDown ? v.Y : 0f) : (v.Y <= -yToDropDown ? v.Y : 0f);
        var x = y > -yToStopMoveX && y < yToStopMoveX ? MathF.Sign(v.X) : 0f;
        return new Vector2(x, y);
    }

    private void SetValue(Vector2 point, bool dragging)
    {
        _joystickValue = StickValue(point, _neutralPosition, _maxRange, dragging, yToDropDown, yToStopMoveX);
        Direction = _joystickValue;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        IsPressed = true;
        var press = eventData.worldPosition;
        _neutralPosition = press;
        if (!InZone(zoneSmall, press))
        {
            var away = press - _defaultPos;
            if (away != Vector2.Zero) _neutralPosition = press - Vector2.Normalize(away) * _maxRange;
            PlaceKnob(press);
            SetValue(press, false);
        }
        if (InZone(zoneBig, press))
        {
            SetOpacity(PressedOpacity);
            PlaceKnob(press);
        }
    }

    public override void OnDrag(PointerEventData eventData)
    {
        var p = eventData.worldPosition;
        if (!InZone(zoneBig, p))
        {
            ResetPosition();
            return;
        }
        SetOpacity(PressedOpacity);
        var offset = p - _neutralPosition;
        if (offset.Length() > _maxRange) _neutralPosition = p - Vector2.Normalize(offset) * _maxRange;
        SetValue(p, true);
        PlaceKnob(p);
    }

    public override void OnPointerUp(PointerEventData eventData) => EndPress();

    public override void OnEndDrag(PointerEventData eventData) => EndPress();

    private void EndPress()
    {
        ResetPosition();
        SetOpacity(ReleasesedOpacity);
    }

    /// <summary>Neutral point, base and knob back home; no output.</summary>
    public void ResetPosition()
    {
        IsPressed = false;
        _neutralPosition = _defaultPos;
        _joystickValue = Vector2.Zero;
        Direction = Vector2.Zero;
        PlaceKnob(_defaultPos);
    }

    protected override void Update()
    {
        if (!_started) return;
        InputManager.Instance.SetMovement(_joystickValue);
        // the keys steer too: show them on the stick while no finger is on it
        if (IsPressed) return;
        var keys = SoldierInput.KeyboardMovement();
        _newJoystickPosition = _defaultPos + keys * _maxRange;
        MoveKnobOnly(_newJoystickPosition);
    }

    /// <summary>Where the segment from <paramref name="endPoint"/> toward <paramref name="startPoint"/> crosses the small zone's border, or the end point clamped to it.</summary>
    public Vector2 PointInZoneSmall(Vector2 startPoint, Vector2 endPoint)
    {
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        var inside = endPoint.X >= min.X && endPoint.X <= max.X && endPoint.Y >= min.Y && endPoint.Y <= max.Y;
        if (inside) return endPoint;
        var d = startPoint - endPoint;
        var best = float.MaxValue;
        for (var axis = 0; axis < 2; axis++)
        {
            var dd = axis == 0 ? d.X : d.Y;
            if (MathF.Abs(dd) < 1e-6f) continue;
            foreach (var edge in axis == 0 ? new[] { min.X, max.X } : new[] { min.Y, max.Y })
            {
                var t = (edge - (axis == 0 ? endPoint.X : endPoint.Y)) / dd;
                if (t < 0f || t > 1f || t >= best) continue;
                var q = endPoint + d * t;
                if (q.X >= min.X - 1e-3f && q.X <= max.X + 1e-3f && q.Y >= min.Y - 1e-3f && q.Y <= max.Y + 1e-3f) best = t;
            }
        }
        return best < float.MaxValue ? endPoint + d * best : Vector2.Clamp(endPoint, min, max);
    }

    private void PlaceKnob(Vector2 knob)
    {
        _newTargetPosition = knob;
        _newPosition = _neutralPosition;
        // the knob may be a child of the base: place the base first
        if (background is not null) background.transform.position = new Vector3(_neutralPosition, background.transform.position.Z);
        MoveKnobOnly(knob);
    }

    private void MoveKnobOnly(Vector2 knob)
    {
        var t = KnobTransform;
        t.position = new Vector3(knob, t.position.Z);
    }

    private void SetOpacity(float alpha)
    {
        if (canvasGroup is not null) canvasGroup.alpha = alpha;
        if (BackgroundCanvasGroup is not null) BackgroundCanvasGroup.alpha = alpha;
    }

    private static bool InZone(UIRect? zone, Vector2 world) => zone is null || zone.ContainsWorld(world);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_started) ResetPosition();
    }
}
