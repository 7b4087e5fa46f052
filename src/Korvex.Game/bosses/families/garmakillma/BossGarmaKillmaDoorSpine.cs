namespace Korvex.Game.Bosses.Families.GarmaKillma;

/// <summary>One door leaf of the fortress: its shot flash, its fall and its closing.</summary>
public class BossGarmaKillmaDoorSpine : Behaviour
{
    public SkeletonAnimation? skeletonAnimationDoor;
    public string animDoorClose = "Close";
    public string animDoorCloseIdle = "CloseIdle";
    public string animDoorShoot = "Shoot";
    public string animDoorDie = "Die";

    public void PlayAnimDoorShoot()
    {
        if (State(animDoorShoot) is not { } state) return;
        state.SetAnimation(1, animDoorShoot, false);
        state.AddEmptyAnimation(1, 0f, 0f);
    }

    public void PlayAnimDoorDie() => State(animDoorDie)?.SetAnimation(0, animDoorDie, false);

    public void PlayAnimClose()
    {
        if (State(animDoorClose) is not { } state) return;
        state.SetAnimation(0, animDoorClose, false);
        if (skeletonAnimationDoor!.SkeletonData?.HasAnimation(animDoorCloseIdle) == true) state.AddAnimation(0, animDoorCloseIdle, true, 0f);
    }

    public void ChangeLayer(int layer)
    {
        if (skeletonAnimationDoor != null) skeletonAnimationDoor.sortingOrder = layer;
    }

    // a rig without the clip plays nothing rather than failing in the middle of a fight
    private AnimationState? State(string clip) =>
        skeletonAnimationDoor?.SkeletonData?.HasAnimation(clip) == true ? skeletonAnimationDoor.AnimationState : null;
}
