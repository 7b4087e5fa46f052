/*
 * Turns the orders of the carrier and its drones into clips on `TrackBody`, one companion class
 * for each. Both go through a private `Play`, which replaces the current clip only when the
 * skeleton has the new one.
 */
namespace Korvex.Game.Bosses.Families.Magenta;

/// <summary>The carrier's companion: its drone bay and gun open, shoot and close.</summary>
public class MiniBossMagentaSpine : EnemyBaseSpine
{
    public string _animOpenDrone = "OpenDrone", _animCloseDrone = "CloseDrone";
    public string _animOpenGun = "OpenGun", _animShootGun = "ShootGun", _animCloseGun = "CloseGun";

    public override void UpdateAnimators()
    {
    }

    /// <summary>
    /// Opening clips queue no idle, so their last pose holds until another clip replaces it;
    /// closing clips lead back to the idle.
    /// </summary>
    public void PlayAnimOpenDrone() => Play(_animOpenDrone, false, false);
    public void PlayAnimCloseDrone() => Play(_animCloseDrone, false, true);
    public void PlayAnimOpenGun() => Play(_animOpenGun, false, false);
    public void PlayAnimShootGun() => Play(_animShootGun, true, false);
    public void PlayAnimCloseGun() => Play(_animCloseGun, false, true);

    private void Play(string clip, bool loop, bool idleAfter)
    {
        var skeleton = _skeletonAnimation;
        if (skeleton?.AnimationState is not { } state || skeleton.SkeletonData?.HasAnimation(clip) != true) return;
        state.SetAnimation(TrackBody, clip, loop);
        // Queued with no delay, the idle starts when the closing clip ends. On a skeleton without
        // "Idle" the closed pose stays.
        if (idleAfter && skeleton.SkeletonData.HasAnimation("Idle")) state.AddAnimation(TrackBody, "Idle", true, 0f);
    }
}

/// <summary>A drone's companion: its gun idles or fires; it plays no walking, idle or death animation of its own.</summary>
public class MiniBossMagentaChildSpine : EnemyBaseSpine
{
    public string _animIdleGun = "Idle", _animShootGun = "Shoot";

    public override void UpdateAnimators()
    {
    }

    /// <summary>
    /// Left empty, like the two overrides below, so these calls do not replace the gun clip.
    /// </summary>
    public override void RunAnimIdle()
    {
    }

    public override void AddAnimIdle()
    {
    }

    public override void ResetSpineToDefault()
    {
    }

    public void PlayIdleGun() => Play(_animIdleGun, false);
    /// <summary>
    /// The firing clip loops, so it lasts until `PlayIdleGun` replaces it, however long the laser
    /// is set to burn.
    /// </summary>
    public void PlayShootGun() => Play(_animShootGun, true);

    private void Play(string clip, bool loop)
    {
        var skeleton = _skeletonAnimation;
        if (skeleton?.AnimationState is not { } state || skeleton.SkeletonData?.HasAnimation(clip) != true) return;
        state.SetAnimation(TrackBody, clip, loop);
    }
}
