/*
 * Turns the boss's requests into clips: a turn is a one-shot clip with a loop queued behind it,
 * and shots go through SpineClips as an overlay. A turn to a side holds its idle loop until the
 * matching turn back is called.
 */
namespace Korvex.Game.Bosses.Families.Rebel;

/// <summary>The Rebel's companion: no state-driven animation; the boss sets every animation itself.</summary>
public class BossRebelSpine : EnemyBaseSpine
{
    public string animShootLeft = "ShootLeft";
    public string animShootRight = "ShootRight";
    public string animTurnLeft = "TurnLeft";
    public string animTurnLeftIdle = "TurnLeftIdle";
    public string animTurnLeftStop = "TurnLeftStop";
    public string animTurnRight = "TurnRight";
    public string animTurnRightIdle = "TurnRightIdle";
    public string animTurnRightStop = "TurnRightStop";
    public string animIdle = "Idle";

    public override void UpdateAnimators()
    {
    }

    public void PlayAnimShootLeft() => SpineClips.PlayShotOverlay(this, animShootLeft);

    public void PlayAnimShootRight() => SpineClips.PlayShotOverlay(this, animShootRight);

    public void PlayAnimTurnLeftToIdle(Action? action) => Pair(animTurnLeft, animTurnLeftIdle, action);

    public void PlayAnimTurnBackFromLeft(Action? action) => Pair(animTurnLeftStop, animIdle, action);

    public void PlayAnimTurnRightToIdle(Action? action) => Pair(animTurnRight, animTurnRightIdle, action);

    public void PlayAnimTurnBackFromRight(Action? action) => Pair(animTurnRightStop, animIdle, action);

    /// <summary>
    /// Set replaces what the body track plays and Add queues behind it, so their order matters. The
    /// action goes with the one-shot only: turning left hands it to TurnLeft, while TurnLeftIdle
    /// gets null.
    /// </summary>
    private void Pair(string once, string loop, Action? action)
    {
        SetAnimationMovement(once, false, action, TrackBody, false);
        AddAnimationMovement(loop, true, 0f, null, TrackBody, false);
    }
}
