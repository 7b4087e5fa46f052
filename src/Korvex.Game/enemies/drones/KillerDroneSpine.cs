/*
 * Plays one-shot clips on an overlay track of their own, leaving other track numbers alone; a
 * missing skeleton or clip makes the call do nothing.
 */
namespace Korvex.Game.Enemies.Drones;

/// <summary>The killer drone's companion; its track-4 overlay also serves a boss's small drones.</summary>
public class KillerDroneSpine : FlyingEnemyBaseSpine
{
    public const int TrackOverlay = 4;

    public string animEnemyTurnLeft = "TurnLeft";
    public string animEnemyTurnRight = "TurnRight";
    public string animEnemyAttackOpen = "AttackOpen";
    public string animEnemyAttackClose = "AttackClose";

    public void SetAnimationTrack4(string name)
    {
        var state = Skeleton?.AnimationState;
        if (state is null || Skeleton?.SkeletonData?.HasAnimation(name) != true) return;
        state.SetAnimation(TrackOverlay, name, false);
        // Empties the track when the clip ends; without it the overlay would hold its last pose.
        state.AddEmptyAnimation(TrackOverlay, 0f, 0f);
    }

    public override void ResetSpineToDefault()
    {
    }
}
