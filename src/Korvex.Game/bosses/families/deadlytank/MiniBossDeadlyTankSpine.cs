namespace Korvex.Game.Bosses.Families.DeadlyTank;

/// <summary>
/// The deadly tank's companion: its appearance and idle are played by the tank at spawn, so the base's idle
/// run and queue, its spawn reset and its death animation do nothing; the gun's shot plays once on track 1.
/// </summary>
public class MiniBossDeadlyTankSpine : EnemyBaseSpine
{
    public const int TrackShootGun = 1;

    public string _animShoot = "Shoot";
    public string _animOpen = "Appear";
    public string _animIdle = "Idle";

    public void PlayAnimShoot()
    {
        if (Skeleton?.AnimationState is not { } state || Skeleton.SkeletonData?.HasAnimation(_animShoot) != true) return;
        state.SetAnimation(TrackShootGun, _animShoot, false);
    }

    public override void RunAnimIdle()
    {
    }

    public override void AddAnimIdle()
    {
    }

    public override void ResetSpineToDefault()
    {
    }

    public override void RunAnimDie(string animDie, Action? actionAfterAnimDie)
    {
    }
}
