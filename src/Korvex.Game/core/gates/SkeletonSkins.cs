namespace Korvex.Game.Core.Gates;

/// <summary>
/// Skin switches and track-0 plays of the gate, box, icon and truck rigs. A rig without the named
/// animation plays nothing (the step still takes place); a missing skin is the caller's error to report.
/// </summary>
public static class SkeletonSkins
{
    /// <summary>Sets the skin by name, resets the slots to the setup pose and re-applies the current animation state.</summary>
    public static bool ChangeSkin(SkeletonAnimation? animation, string skin)
    {
        var skeleton = Ready(animation)?.skeleton;
        if (skeleton is null) return false;
        if (!skeleton.SetSkin(skin)) return false;
        skeleton.SetSlotsToSetupPose();
        animation!.AnimationState?.Apply(skeleton);
        return true;
    }

    public static TrackEntry? Play(SkeletonAnimation? animation, string? name, bool loop)
    {
        var state = Ready(animation)?.AnimationState;
        if (state is null || !state.Data.HasAnimation(name)) return null;
        return state.SetAnimation(0, name!, loop);
    }

    public static TrackEntry? Queue(SkeletonAnimation? animation, string? name, bool loop)
    {
        var state = Ready(animation)?.AnimationState;
        if (state is null || !state.Data.HasAnimation(name)) return null;
        return state.AddAnimation(0, name!, loop, 0f);
    }

    // A rig on a child object is built in its own creation step, which runs after its parent's:
    // a parent switching skins in its own creation or enable step builds it first.
    private static SkeletonAnimation? Ready(SkeletonAnimation? animation)
    {
        if (animation is { valid: false }) animation.Initialize(false);
        return animation;
    }

    /// <summary>Plays the first animation once and queues the second looping.</summary>
    public static void PlayThenLoop(SkeletonAnimation? animation, string? once, string? loop)
    {
        Play(animation, once, false);
        Queue(animation, loop, true);
    }

    public static void SetActive(GameObject? go, bool active)
    {
        if (go != null && go.activeSelf != active) go.SetActive(active);
    }
}
