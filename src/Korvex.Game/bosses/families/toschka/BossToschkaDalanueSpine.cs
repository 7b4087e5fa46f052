/*
 * Plays one-shot clips on four separate skeletons through their Spine animation states. F1 to F3
 * go through the shared Shoot and Die helpers; F4 shares only Die and gets its aim pose from
 * PlayAim, on a track apart from the body's. A missing skeleton, animation state or clip means
 * that nothing is played.
 */
namespace Korvex.Game.Bosses.Families.Toschka;

/// <summary>ToschkaDalanue's companion: a skeleton per part, F4's aim overlay, the parts' shots and deaths.</summary>
public class BossToschkaDalanueSpine : EnemyBaseSpine
{
    public SkeletonAnimation? spineAnimationF1, spineAnimationF2, spineAnimationF3, spineAnimationF4;
    public string animF1Shoot = "Shoot", animF1Die = "Die";
    public string animF2Shoot = "Shoot", animF2Die = "Die";
    public string animF3Shoot = "Shoot", animF3Die = "Die";
    public string animF4Aim = "Aim", animF4Die = "Die";

    /// <summary>
    /// Set once PlayAim has reached an animation state and not cleared in this class, so later
    /// calls leave the aim track alone.
    /// </summary>
    private bool _aimed;

    public override void UpdateAnimators()
    {
    }

    public override void PlayAim()
    {
        if (_aimed) return;
        var state = spineAnimationF4?.AnimationState;
        // Returns before _aimed is set, so a call made while the skeleton has no state yet can be
        // repeated.
        if (state is null) return;
        var health = GetComponent<EnemyHealth>();
        if (health is not null && health.CurrentHealth <= 0) state.SetEmptyAnimation(TrackAim, 0f);
        else if (spineAnimationF4!.SkeletonData?.HasAnimation(animF4Aim) == true) state.SetAnimation(TrackAim, animF4Aim, false).MixDuration = 0f;
        _aimed = true;
    }

    public void PlayShootF1() => Shoot(spineAnimationF1, animF1Shoot);
    public void PlayShootF2() => Shoot(spineAnimationF2, animF2Shoot);
    public void PlayShootF3() => Shoot(spineAnimationF3, animF3Shoot);

    public void PlayAnimF1Die() => Die(spineAnimationF1, animF1Die);
    public void PlayAnimF2Die() => Die(spineAnimationF2, animF2Die);
    public void PlayAnimF3Die() => Die(spineAnimationF3, animF3Die);
    public void PlayAnimF4Die() => Die(spineAnimationF4, animF4Die);

    private static void Shoot(SkeletonAnimation? skeleton, string name)
    {
        var state = skeleton?.AnimationState;
        if (state is null || skeleton!.SkeletonData?.HasAnimation(name) != true) return;
        state.SetAnimation(TrackShoot, name, false).MixDuration = 0f;
        // Queued behind the shot, so the track empties when the clip ends; otherwise its last
        // frame would stay over the body.
        state.AddEmptyAnimation(TrackShoot, 0f, 0f);
    }

    private static void Die(SkeletonAnimation? skeleton, string name)
    {
        var state = skeleton?.AnimationState;
        if (state is null || skeleton!.SkeletonData?.HasAnimation(name) != true) return;
        // Neither looped nor followed by another clip, so the part holds its last death frame.
        state.SetAnimation(TrackBody, name, false);
    }
}
