/*
 * Plays the portal's clips by name on five separate skeletons. The shoot, open and close methods
 * go through Then, which plays a clip once and queues a loop behind it; reset, hit and death go
 * straight to Play. A missing skeleton or clip is passed over quietly, so one absent part does not
 * keep the others from playing.
 */
namespace Korvex.Game.Bosses.Families.TimePortal;

/// <summary>The portal's companion: a body, a left side, two side guns and a bottom gun, each its own skeleton.</summary>
public class BossTimePortalSpine : EnemyBaseSpine
{
    public SkeletonAnimation? spineAnimationLeftSide, spineAnimationGunLeft, spineAnimationGunRight, spineAnimationGunBottom;
    public string _animDieSide = "Die", _animSideGunDie = "Die", _animBottomGunDie = "Die", _animDieBody = "Die";
    public string _animDoorHit = "DoorHit", _animBGIdle = "Idle";
    public string _animSideGunShoot = "Shoot", _animSideGunShootIdle = "ShootIdle";
    public string _animBottomGunShoot = "Shoot", _animBottomGunOpen = "Open", _animBottomGunOpenIdle = "OpenIdle";
    public string _animBottomGunClose = "Close", _animBottomGunCloseIdle = "CloseIdle";

    public override void ResetSpineToDefault() => Play(_skeletonAnimation, 0, _animBGIdle, true);

    public void PlayAnimShootGunSideLeft() => Then(spineAnimationGunLeft, _animSideGunShoot, _animSideGunShootIdle);
    public void PlayAnimShootGunSideRight() => Then(spineAnimationGunRight, _animSideGunShoot, _animSideGunShootIdle);
    /// <summary>
    /// Shooting falls back to the open idle, so the gun looks open between shots until
    /// PlayAnimCloseGunBottom is called.
    /// </summary>
    public void PlayAnimShootGunBottom() => Then(spineAnimationGunBottom, _animBottomGunShoot, _animBottomGunOpenIdle);
    public void PlayAnimOpenGunBottom() => Then(spineAnimationGunBottom, _animBottomGunOpen, _animBottomGunOpenIdle);
    public void PlayAnimCloseGunBottom() => Then(spineAnimationGunBottom, _animBottomGunClose, _animBottomGunCloseIdle);

    /// <summary>
    /// Setting a clip on track 0 also drops what was queued there, so no idle loop resumes after
    /// the death clips.
    /// </summary>
    public void PlayAnimDie()
    {
        Play(spineAnimationLeftSide, 0, _animDieSide, false);
        Play(_skeletonAnimation, 0, _animDieBody, false);
        Play(spineAnimationGunLeft, 0, _animSideGunDie, false);
        Play(spineAnimationGunRight, 0, _animSideGunDie, false);
        Play(spineAnimationGunBottom, 0, _animBottomGunDie, false);
    }

    /// <summary>
    /// Track 1 lies over the body's loop on track 0, so a hit does not interrupt that loop.
    /// </summary>
    public void PlayAnimBeHit() => Play(_skeletonAnimation, 1, _animDoorHit, false);

    private static void Then(SkeletonAnimation? skeleton, string once, string looping)
    {
        // A true result proves that the skeleton, its data and its state exist, which the
        // null-forgiving marks below rely on.
        if (!Play(skeleton, 0, once, false)) return;
        if (skeleton!.SkeletonData!.HasAnimation(looping)) skeleton.AnimationState!.AddAnimation(0, looping, true, 0f);
    }

    private static bool Play(SkeletonAnimation? skeleton, int track, string clip, bool loop)
    {
        if (skeleton?.AnimationState is not { } state || skeleton.SkeletonData?.HasAnimation(clip) != true) return false;
        state.SetAnimation(track, clip, loop);
        return true;
    }
}
