namespace Korvex.Game.Bosses.Families.TailSlug;

/// <summary>The tail slug's wreck: placed where the slug died and greyed one frame later.</summary>
public class MiniBossTailSlugDeadBody : Behaviour
{
    public SkeletonAnimation[] _skeletonAnimations = [];
    public Color _color = new(0.4f, 0.4f, 0.4f, 1f);

    public void Spawn(Vector3 bossPos)
    {
        transform.position = bossPos;
        StartCoroutine(WaitToActiveAnim());
    }

    private IEnumerator WaitToActiveAnim()
    {
        yield return null;
        _color = new Color(0.4f, 0.4f, 0.4f, 1f);
        foreach (var skeleton in _skeletonAnimations)
            if (skeleton != null && skeleton.skeleton is { } rig) rig.color = _color;
    }
}
