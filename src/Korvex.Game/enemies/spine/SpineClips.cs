namespace Korvex.Game.Enemies.Spine;

/// <summary>Clip moves several bosses' companions make alike, kept out of the companion base so its members stay as they are.</summary>
public static class SpineClips
{
    /// <summary>The clip once on the body track; without it (or without a skeleton) the action runs at once instead (null).</summary>
    public static TrackEntry? PlayBodyOrRun(EnemyBaseSpine spine, string name, Action? action)
    {
        var skeleton = spine.Skeleton;
        var state = skeleton?.AnimationState;
        if (state is null || skeleton!.SkeletonData?.HasAnimation(name) != true)
        {
            action?.Invoke();
            return null;
        }
        return state.SetAnimation(EnemyBaseSpine.TrackBody, name, false);
    }

    /// <summary>A one-shot overlay on the shoot track, cleared once it ends; without the clip only the clear is queued.</summary>
    public static void PlayShotOverlay(EnemyBaseSpine spine, string name)
    {
        var skeleton = spine.Skeleton;
        var state = skeleton?.AnimationState;
        if (state is null) return;
        if (skeleton!.SkeletonData?.HasAnimation(name) == true)
        {
            var entry = state.SetAnimation(EnemyBaseSpine.TrackShoot, name, false);
            entry.AttachmentThreshold = 1f;
            entry.MixDuration = 0f;
        }
        state.AddEmptyAnimation(EnemyBaseSpine.TrackShoot, 0f, 0f);
    }
}
