using Korvex.Engine.Core;
namespace Korvex.Game.Core.Run;

// An enemy that falls through the level (knocked off an edge, a drop missing the floor) never dies by fire and
// would hold its wave open for good: once it is far below the level it is released as a death.
public sealed partial class Level
{
    /// <summary>How far below the level's bounds an enemy may fall before it is released.</summary>
    public const float FALL_MARGIN = 30f;

    protected override void Update()
    {
        if (!KorvexLevelManager.HasInstance || listEnemies.Count == 0) return;
        var floor = KorvexLevelManager.Instance.LevelBounds.min.Y - FALL_MARGIN;
        for (var i = listEnemies.Count - 1; i >= 0; i--)
        {
            if (i >= listEnemies.Count) continue;
            var e = listEnemies[i];
            if (e == null || e.state != Enemy.State.Started || e.transform.position.Y >= floor) continue;
            Debug.LogWarning($"{e.name} fell out of the level at ({e.transform.position.X:0.#}, {e.transform.position.Y:0.#}): released as dead");
            e.Die();
        }
    }
}
