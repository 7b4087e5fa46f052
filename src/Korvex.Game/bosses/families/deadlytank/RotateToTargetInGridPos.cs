namespace Korvex.Game.Bosses.Families.DeadlyTank;

/// <summary>Turns a transform so its up axis points at the next point of one of the two movers, over a fixed time.</summary>
public class RotateToTargetInGridPos : Behaviour
{
    public float _durationRotate = 1f;
    public Transform? _current;
    public MoveToTargetInGridPos? _moveInGrid;
    public MoveRandomInGridPos? _moveRandom;

    private Coroutine? _coroutineRotateToTarget;

    public void StartRotateFollowMoveToTarget() => Restart(_moveInGrid);

    public void StartRotateFollowRandom() => Restart(_moveRandom);

    public void StopRotate()
    {
        if (_coroutineRotateToTarget != null) StopCoroutine(_coroutineRotateToTarget);
        _coroutineRotateToTarget = null;
    }

    private void Restart(MoveInGridPos? mover)
    {
        StopRotate();
        if (mover != null && _current != null) _coroutineRotateToTarget = StartCoroutine(RotateToTarget(mover));
    }

    /// <summary>The z angle whose up axis points along the direction (world forward kept).</summary>
    public static float UpAngle(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * 180f / MathF.PI - 90f;

    private IEnumerator RotateToTarget(MoveInGridPos mover)
    {
        var current = _current!;
        var start = current.rotation;
        var to = mover.PointTarget - current.position;
        var goal = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, UpAngle(new Vector2(to.X, to.Y)) * MathF.PI / 180f);
        var elapsed = 0f;
        while (elapsed < _durationRotate)
        {
            current.rotation = Quaternion.Lerp(start, goal, elapsed / _durationRotate);
            yield return null;
            elapsed += Time.deltaTime;
        }
        current.rotation = goal;
        _coroutineRotateToTarget = null;
    }
}
