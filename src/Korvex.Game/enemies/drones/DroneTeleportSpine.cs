namespace Korvex.Game.Enemies.Drones;

/// <summary>The teleport drone's companion: the vanish and appear animations, each calling back when done.</summary>
public class DroneTeleportSpine : FlyingEnemyBaseSpine
{
    public string animTeleStart = "TeleStart";
    public string animTeleStop = "TeleStop";

    public override void PlayAim()
    {
    }

    public void AnimTeleport(Action onDone) => PlayOnce(animTeleStart, onDone);

    public void AnimAppear(Action onDone) => PlayOnce(animTeleStop, () =>
    {
        currentAnimation = "";
        SetAnimationMovement("Idle", true);
        onDone();
    });

    // without the animation the step still completes, so the drone never stays vanished
    private void PlayOnce(string name, Action onDone)
    {
        if (Skeleton?.SkeletonData?.HasAnimation(name) != true)
        {
            onDone();
            return;
        }
        currentAnimation = "";
        SetAnimationMovement(name, false, onDone);
    }
}
