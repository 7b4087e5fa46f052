namespace Korvex.Game.Core.Run;

// An enemy that falls through the level (knocked off an edge, a drop missing the floor) never dies by fire and
// would hold its wave open for good: once it is far below the level it is released as a death. One that leaves
// over a side wall or above the top (a flyer knocked or drifted out, a jumper thrown over the wall) is out of the
// soldier's reach the same way; flights and jumps pass out of the bounds for a moment, so only one that stays out
// for a while is released.
public sealed partial class Level
{
    /// <summary>How far below the level's bounds an enemy may fall before it is released.</summary>
    public const float FALL_MARGIN = 30f;

    /// <summary>How far beyond the level's sides or top an enemy counts as out of the level.</summary>
    public const float OUT_MARGIN = 2f;

    /// <summary>Game seconds an enemy may stay beyond the sides or top before it is released.</summary>
    public const float OUT_GRACE = 6f;

    protected override void Update()
    {
        if (!KorvexLevelManager.HasInstance || listEnemies.Count == 0) return;
        var bounds = KorvexLevelManager.Instance.LevelBounds;
        var floor = bounds.min.Y - FALL_MARGIN;
        var dt = Time.deltaTime;
        for (var i = listEnemies.Count - 1; i >= 0; i--)
        {
            if (i >= listEnemies.Count) continue;
            var e = listEnemies[i];
            if (e == null || e.state != Enemy.State.Started) continue;
            var p = e.transform.position;
            if (p.Y < floor)
            {
                Debug.LogWarning($"{e.name} fell out of the level at ({p.X:0.#}, {p.Y:0.#}): released as dead");
                e.Die();
                continue;
            }
            var outside = p.X < bounds.min.X - OUT_MARGIN || p.X > bounds.max.X + OUT_MARGIN || p.Y > bounds.max.Y + OUT_MARGIN;
            if (!outside)
            {
                e.outsideLevelFor = 0f;
                continue;
            }
            if ((e.outsideLevelFor += dt) < OUT_GRACE) continue;
            Debug.LogWarning($"{e.name} left the level at ({p.X:0.#}, {p.Y:0.#}): released as dead");
            e.Die();
        }
    }
}
