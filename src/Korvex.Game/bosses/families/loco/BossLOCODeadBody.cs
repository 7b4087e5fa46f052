/*
 * Start launches a coroutine that waits, then writes one colour to the listed skeletons' rigs, a
 * single time.
 */
namespace Korvex.Game.Bosses.Families.Loco;

/// <summary>LOCO's wreck: greyed 0.3 s after it appears.</summary>
public class BossLOCODeadBody : Behaviour
{
    public SkeletonAnimation[] _skeletonAnimations = [];
    public Color _color = new(0.4f, 0.4f, 0.4f, 1f);

    protected override void Start()
    {
        base.Start();
        StartCoroutine(Tint());
    }

    private IEnumerator Tint()
    {
        yield return new WaitForSeconds(0.3f);
        // An entry without a rig at this moment is skipped and keeps its colour.
        foreach (var skeleton in _skeletonAnimations)
            if (skeleton != null && skeleton.skeleton is { } rig) rig.color = _color;
    }
}
