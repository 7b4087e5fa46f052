namespace Korvex.Game.Hud;

/// <summary>
/// An arrow at the edge of the view toward its target (its enemy, or its gate once the wave is cleared)
/// while the target is outside the view grown by a small margin. It lives as a child of its target.
/// </summary>
public sealed class Indicator : Behaviour
{
    public enum IndicatorType { Character = 0, Gate = 1 }

    public GameObject? indicator;
    public IndicatorType _indicatorType;
    public Transform? _target;
    public float _offsetEnemyOutside = 0.3f;
    public Vector3 _positionInscreen;
    public Vector3 _rotateUp = Vector3.Zero;
    public Vector3 _rotateDown = new(0, 0, 180);
    public Vector3 _rotateLeft = new(0, 0, 90);
    public Vector3 _rotateRight = new(0, 0, 270);

    public bool IsShown => indicator is not null && indicator.activeSelf;

    protected override void Start()
    {
        _target = _indicatorType == IndicatorType.Gate
            ? GetComponentInParent<Gate>()?.transform
            : GetComponentInParent<BaseEnemyLogic>()?.EnemyCore();
    }

    protected override void OnDisable() => indicator?.SetActive(false);

    protected override void Update()
    {
        if (indicator is null) return;
        var camera = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.cameraController : null;
        if (_target is null || camera is null || !_target.gameObject.activeInHierarchy)
        {
            if (indicator.activeSelf) indicator.SetActive(false);
            return;
        }
        // the view and the target read once: each read walks their parents, for every enemy every frame
        var leftBottom = camera.GetLeftBottom();
        var rightTop = camera.GetRightTop();
        var target = _target.position;
        var show = IsOffScreen(leftBottom, rightTop, target, _offsetEnemyOutside) && (_indicatorType == IndicatorType.Character
            || Level.HasInstance && Level.Instance.state == Level.State.Ended);
        if (indicator.activeSelf != show) indicator.SetActive(show);
        if (!show) return;
        Place(leftBottom, rightTop, target, ObjectInGameManager.Instance.CurrentPlayerCore?.position);
    }

    /// <summary>Outside the view grown by <paramref name="offset"/> on every side.</summary>
    public static bool IsOffScreen(Vector2 leftBottom, Vector2 rightTop, Vector3 p, float offset) =>
        p.X < leftBottom.X - offset || p.X > rightTop.X + offset || p.Y < leftBottom.Y - offset || p.Y > rightTop.Y + offset;

    /// <summary>Puts the arrow on the view's edge nearest the target and turns it toward the target.</summary>
    public void Place(Vector2 leftBottom, Vector2 rightTop, Vector3 target, Vector3? playerCore)
    {
        _positionInscreen = new Vector3(Math.Clamp(target.X, leftBottom.X, rightTop.X), Math.Clamp(target.Y, leftBottom.Y, rightTop.Y), 0f);
        var arrow = indicator!.transform;
        arrow.position = _positionInscreen;
        var below = target.Y < leftBottom.Y;
        var above = target.Y > rightTop.Y;
        var left = target.X < leftBottom.X;
        var right = target.X > rightTop.X;
        if ((below || above) && (left || right))
        {
            if (playerCore is not { } core) return;
            arrow.eulerAngles = new Vector3(0, 0, -CornerAngle(target.X - core.X, target.Y - core.Y));
            return;
        }
        arrow.eulerAngles = below ? _rotateDown : above ? _rotateUp : left ? _rotateLeft : _rotateRight;
    }

    /// <summary>Degrees clockwise from up toward (dx, dy), in [0, 360).</summary>
    public static float CornerAngle(float dx, float dy)
    {
        var a = MathF.Atan2(dx, dy) * 180f / MathF.PI;
        return dx < 0 ? a + 360f : a;
    }
}
