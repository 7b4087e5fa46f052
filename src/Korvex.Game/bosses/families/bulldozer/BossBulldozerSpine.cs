/*
 * Loops the top gun's aim on the aim track and hands both shots to SpineClips; PlayAim is
 * overridden empty, so calling it changes no animation.
 */
namespace Korvex.Game.Bosses.Families.Bulldozer;

/// <summary>The Bulldozer's companion: gun aim and shots as one-shot overlays; its aim comes from the brain.</summary>
public class BossBulldozerSpine : EnemyBaseSpine
{
    public string animRunBack = "RunBack";
    public string animGunStraightShoot = "GunStraightShoot";
    public string animGunTopShoot = "GunTopShoot";
    public string animGunTopAim = "GunTopAim";

    public override void PlayAim()
    {
    }

    public void PlayAnimGunTopAim()
    {
        var state = _skeletonAnimation?.AnimationState;
        if (state is null || _skeletonAnimation!.SkeletonData?.HasAnimation(animGunTopAim) != true) return;
        var entry = state.SetAnimation(TrackAim, animGunTopAim, true);
        entry.AttachmentThreshold = 1f;
        // With no mix time the aim pose applies at once instead of blending in from the track's
        // previous clip.
        entry.MixDuration = 0f;
    }

    public void PlayAnimGunTopShoot() => SpineClips.PlayShotOverlay(this, animGunTopShoot);

    public void PlayAnimGunStraightShoot() => SpineClips.PlayShotOverlay(this, animGunStraightShoot);
}
