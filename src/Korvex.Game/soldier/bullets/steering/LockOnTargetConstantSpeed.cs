namespace Korvex.Game.Soldier.Bullets.Steering;

/// <summary>Turns a part toward a target at a fixed rate while the target's angle lies inside a window; outside it, the part holds its last allowed heading.</summary>
public class LockOnTargetConstantSpeed : Behaviour
{
    public float speed = 0.05f;
    public Vector2 angle_max = new(0f, 360f);
    public bool _activeOnEnable;
    public bool _setTargetFromTag;
    public string _targetTagName = "Player";
    public Transform? _targetTransform;
    public Transform? _transToRotate;
    protected float _angle;
    [NonSerialized] public float last__angle;

    public float Angle => _angle;

    protected override void OnEnable()
    {
        if (_activeOnEnable) FindTarget();
    }

    protected override void OnDisable() => _targetTransform = null;

    public void FindTarget()
    {
        if (_targetTransform == null)
        {
            if (!_setTargetFromTag) return;
            _targetTransform = JoxUtil.GetTransformFromTagName(_targetTagName, false, false, transform);
            if (_targetTransform != null) _angle = last__angle = JoxUtil.GetZangleFromTwoPosition(transform, _targetTransform);
            return;
        }
        if (!_targetTransform.gameObject.activeInHierarchy)
        {
            _targetTransform = JoxUtil.GetTransformFromTagName(_targetTagName, false, false, transform);
            return;
        }
        _angle = last__angle = JoxUtil.GetZangleFromTwoPosition(transform, _targetTransform);
    }

    protected override void Update()
    {
        if (_targetTransform == null) return;
        _angle = JoxUtil.GetZangleFromTwoPosition(transform, _targetTransform);
        // the rate takes the physics step although the turn happens once a frame
        var step = speed * Time.fixedDeltaTime;
        if (angle_max.X <= _angle && _angle < angle_max.Y)
        {
            TurnToward(_angle, step);
            last__angle = _angle;
        }
        else TurnToward(last__angle, step);
    }

    private void TurnToward(float angle, float step)
    {
        if (_transToRotate == null) return;
        _transToRotate.eulerZ = JoxBullet.MoveTowardsAngle(_transToRotate.eulerZ, angle, step);
    }
}
