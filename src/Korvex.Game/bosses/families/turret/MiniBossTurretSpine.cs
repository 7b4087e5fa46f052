/*
 * Puts the turret's clips on the body track and swaps its skin when the phase routines ask.
 * Opening, idling and moving share that one track, so each new clip replaces the last.
 */
namespace Korvex.Game.Bosses.Families.Turret;

/// <summary>The turret's companion: open, idle, side moves by facing, and one skin per phase.</summary>
public class MiniBossTurretSpine : EnemyBaseSpine
{
    public string _animOpen = "Open";
    public string _animIdle = "Idle";
    public string _animLeft = "MoveLeft";
    public string _animRight = "MoveRight";
    public string _skinPhase1 = "phase1";
    public string _skinPhase2 = "phase2";
    public string _skinPhase3 = "phase3";

    public override void UpdateAnimators()
    {
    }

    public void PlayAnimOpen()
    {
        SetAnimationMovement(_animOpen, false, null, TrackBody, false);
        // Queued to loop once the opening clip ends, until another call replaces it.
        AddAnimationMovement(_animLeft, true, 0f, null, TrackBody, false);
    }

    public void ChangeSkin(int phaseIndex)
    {
        var skeleton = _skeletonAnimation?.skeleton;
        if (skeleton is null) return;
        // Any index other than 0 or 1 selects the phase 3 skin.
        skeleton.SetSkin(phaseIndex switch { 0 => _skinPhase1, 1 => _skinPhase2, _ => _skinPhase3 });
        // Resets the slots so they take the new skin's attachments; the current animation is then
        // applied again over that setup pose.
        skeleton.SetSlotsToSetupPose();
        _skeletonAnimation!.AnimationState?.Apply(skeleton);
    }

    public void PlayAnimIdle() => SetAnimationMovement(_animIdle, false, null, TrackBody, false);

    /// <summary>
    /// Clips follow the facing: moving the way it faces plays _animLeft, backing away plays
    /// _animRight. Moving left while facing right therefore plays _animRight.
    /// </summary>
    public void PlayAnimMoveLeft(bool isFaceLeft) => SetAnimationMovement(isFaceLeft ? _animLeft : _animRight, true, null, TrackBody, false);

    public void PlayAnimMoveRight(bool isFaceLeft) => SetAnimationMovement(isFaceLeft ? _animRight : _animLeft, true, null, TrackBody, false);
}
