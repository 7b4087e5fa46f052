namespace Korvex.Game.Bosses.Families.DeadlyTank;

/// <summary>Turns a transform so its up axis points at the next point of one of the two movers, over a fixed time.</summary>
public class RotateToTargetInGridPos : Behaviour
{
    public float _durationRotate = 1f;
    public Transform? _current;
    public MoveToTargetInGridPos? _moveInGrid;
    public MoveRandomInGridPos? _moveRandom;

    // started at every change of mover: made once
    private readonly RotateRun _rotate;

    private HeldRoom _room;

    public RotateToTargetInGridPos() => _rotate = new RotateRun(this);

    protected override void Awake()
    {
        base.Awake();
        _room.Hold(1);
    }

    protected override void OnDestroy()
    {
        _room.GiveBack();
        base.OnDestroy();
    }

    public void StartRotateFollowMoveToTarget() => Restart(_moveInGrid);

    public void StartRotateFollowRandom() => Restart(_moveRandom);

    public void StopRotate() => StopCoroutine(_rotate);

    private void Restart(MoveInGridPos? mover)
    {
        StopRotate();
        if (mover == null || _current == null) return;
        _rotate.mover = mover;
        RunCoroutine(_rotate.Begin());
    }

    /// <summary>The z angle whose up axis points along the direction (world forward kept).</summary>
    public static float UpAngle(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * 180f / MathF.PI - 90f;

    // from the rotation it has to the mover's next point, over the turn's time
    private sealed class RotateRun(RotateToTargetInGridPos owner) : KeptRoutine
    {
        public MoveInGridPos? mover;
        private Transform? _current;
        private Quaternion _start, _goal;
        private float _elapsed;

        protected override bool Step()
        {
            if (step == 0)
            {
                _current = owner._current!;
                _start = _current.rotation;
                var to = mover!.PointTarget - _current.position;
                _goal = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, UpAngle(new Vector2(to.X, to.Y)) * MathF.PI / 180f);
                _elapsed = 0f;
            }
            else _elapsed += Time.deltaTime;
            var current = _current!;
            if (_elapsed < owner._durationRotate)
            {
                current.rotation = Quaternion.Lerp(_start, _goal, _elapsed / owner._durationRotate);
                return Next(1);
            }
            current.rotation = _goal;
            return false;
        }
    }
}
