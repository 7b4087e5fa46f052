/*
 * Update casts one ray from the object's flattened position along LaserRay.Facing and stores the
 * segment in positions, start at 0 and end at 1. The line renderer, if present, is redrawn from it
 * at z 0. Awake guarantees the two slots Update writes and puts both on the object, so the beam
 * has no length until the first Update.
 */
namespace Korvex.Game.Soldier.Lasers;

/// <summary>A straight beam along the object's facing that stops at the first obstacle. It only aims and draws: a beam that hurts carries a damage zone.</summary>
public class Laser : Behaviour
{
    public LineRenderer? lineRenderer;
    public Vector2[] positions = new Vector2[2];
    public LayerMask layerMask;
    public GameObject? hitFx;
    protected RaycastHit2D _hit;
    public float _distance = 100f;
    protected Vector3 _direct;

    public RaycastHit2D LastHit => _hit;

    protected override void Awake()
    {
        lineRenderer ??= GetComponent<LineRenderer>();
        if (positions.Length < 2) positions = new Vector2[2];
        var p = LaserRay.Flat(transform.position);
        positions[0] = positions[1] = p;
        _direct = new Vector3(LaserRay.Facing(transform), 0f);
    }

    protected override void Update()
    {
        var from = LaserRay.Flat(transform.position);
        positions[0] = from;
        var dir = LaserRay.Facing(transform);
        _direct = new Vector3(dir, 0f);
        _hit = LaserRay.Cast(from, dir, _distance, layerMask);
        // On a miss the beam runs its full reach: from (2, 0) facing up with _distance 100 it ends
        // at (2, 100), and hitFx moves there too.
        var end = _hit ? _hit.point : from + dir * _distance;
        positions[1] = end;
        if (lineRenderer is not null)
        {
            if (lineRenderer.positionCount != 2) lineRenderer.positionCount = 2;
            lineRenderer.SetPosition(0, new Vector3(from, 0f));
            lineRenderer.SetPosition(1, new Vector3(end, 0f));
        }
        if (hitFx is not null) hitFx.transform.position = new Vector3(end, hitFx.transform.position.Z);
    }
}
