namespace Korvex.Game.Enemies.Families;

/// <summary>
/// The spider robot's young: a plain brain-driven walker that rams the soldier. Its walk stops at walls and at
/// the edge of its floor; one held so for <see cref="ParkedSeconds"/> short of the soldier steps off the edge
/// when he is below, or hops over the wall in its way (a young thrown onto a ledge, or behind a block, would
/// otherwise stand there for good).
/// </summary>
public class SpiderRobotChildLogic : BaseEnemyLogic
{
    public AIBrainController? _aiBrainController;
    public float ParkedSeconds = 6f;
    /// <summary>The hop over a wall: straight up, fast enough to clear two tiles; the ram carries it on over the top.</summary>
    public float HopSpeed = 14f;
    /// <summary>The height over its feet the hop clears.</summary>
    public float HopClears = 2.2f;

    private AIActionMoveTowardsTarget? _ram;
    private float _parked;
    private float _lastX;
    private float _stepOffY;
    private Vector3? _hopFrom;

    protected override void Awake()
    {
        base.Awake();
        _aiBrainController = GetComponentInChildren<AIBrainController>(true);
        _ram = GetComponentInChildren<AIActionMoveTowardsTarget>(true);
    }

    public override void Spawn()
    {
        base.Spawn();
        _parked = 0f;
        _lastX = transform.position.X;
        _hopFrom = null;
        if (_ram is not null) _ram.StepOffEdges = false;
    }

    // The ram moves the young itself, so the throw's sideways speed carries it through the air to its
    // slice of the fan; on the ground nothing else wears that speed off, so it stops there.
    protected override void Update()
    {
        if (enemyController is not { } body) return;
        var grounded = body.State.IsGrounded;
        if (grounded && body.Speed.X != 0f) body.SetForce(new Vector2(0f, body.Speed.Y));
        WatchEdge(grounded);
    }

    private void WatchEdge(bool grounded)
    {
        var at = transform.position;
        var held = grounded && MathF.Abs(at.X - _lastX) < 1e-4f;
        _lastX = at.X;
        if (_ram is null) return;
        if (_hopFrom is { } from)
        {
            // a hop that clips the wall's corner can sink the young through it into the ground: back to where it hopped
            if (Physics2D.OverlapPoint(new Vector2(at.X, at.Y), _ram.WallMask) is not null)
            {
                transform.position = from;
                enemyController!.SetForce(Vector2.Zero);
                _hopFrom = null;
            }
            else if (grounded && enemyController!.Speed.Y <= 0f) _hopFrom = null;
        }
        // landed on a lower floor: its edges stop it again
        if (_ram.StepOffEdges && grounded && at.Y < _stepOffY - 0.5f) _ram.StepOffEdges = false;
        var target = _ram.Brain?.Target;
        var dx = target is null ? 0f : target.position.X - at.X;
        _parked = held && MathF.Abs(dx) > _ram.MinimumDistance + 0.5f ? _parked + Time.deltaTime : 0f;
        if (_parked < ParkedSeconds || target is null) return;
        _parked = 0f;
        var direction = MathF.Sign(dx);
        if (Physics2D.Raycast(new Vector2(at.X, at.Y), new Vector2(direction, 0f), 0.6f, _ram.WallMask))
        {
            // only a wall it can clear: a taller one it would meet mid-hop
            if (!Physics2D.Raycast(new Vector2(at.X, at.Y + HopClears), new Vector2(direction, 0f), 1.5f, _ram.WallMask))
            {
                enemyController!.SetForce(new Vector2(0f, HopSpeed));
                _hopFrom = at;
            }
            return;
        }
        if (target.position.Y >= at.Y - 1f || _ram.StepOffEdges) return;
        _stepOffY = at.Y;
        _ram.StepOffEdges = true;
    }
}
