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

    // the appear's end is one kept callback made with the copy, not a closure per teleport; the drone hands the
    // same one each time
    private Action? _appearDone;
    private readonly Action _afterAppear;

    public DroneTeleportSpine() => _afterAppear = AfterAppear;

    public void AnimAppear(Action onDone)
    {
        _appearDone = onDone;
        PlayOnce(animTeleStop, _afterAppear);
    }

    private void AfterAppear()
    {
        currentAnimation = "";
        SetAnimationMovement("Idle", true);
        _appearDone?.Invoke();
    }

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
