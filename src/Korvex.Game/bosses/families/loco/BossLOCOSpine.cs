/*
 * Plays the boss's clips on two skeletons, the body and `_mainGun`, using separate animation
 * tracks as layers. The idle loops on `TrackBody`, while gun and hit clips run on tracks of their
 * own, so starting one does not cut off the idle. Either skeleton may be missing, and its calls
 * then do nothing.
 */
namespace Korvex.Game.Bosses.Families.Loco;

/// <summary>LOCO's companion: the body skeleton and the main gun's own skeleton, driven by the brain's events.</summary>
public class BossLOCOSpine : EnemyBaseSpine
{
    public string _animAim = "Aim";
    public string _animShootLeft = "ShootLeft";
    public string _animShootRight = "ShootRight";
    public string _animIdle = "Idle";
    public string _animHit = "Hit";
    public string _animTopGunOpen = "TopGunOpen";
    public string _animTopGunOpenIdle = "TopGunOpenIdle";
    public string _animTopGunClose = "TopGunClose";
    public SkeletonAnimation? _mainGun;
    public string _animMainGunOpen = "MainGunOpen";
    public string _animMainGunOpenIdle = "MainGunOpenIdle";
    public string _animMainGunClose = "MainGunClose";
    public string _animMainGunCloseIdle = "MainGunCloseIdle";

    /// <summary>
    /// Spine applies higher tracks later, so where clips move the same bones the hit overrides the
    /// top gun, and the top gun overrides the main gun.
    /// </summary>
    private const int TrackMainGun = 1, TrackTopGun = 2, TrackHit = 3;

    public override void UpdateAnimators()
    {
    }

    public override void RunAnimIdle() => PlayAnimIdle();

    public override void AddAnimIdle()
    {
    }

    public override void ResetSpineToDefault() => PlayAnimIdle();

    public void PlayAnimIdle()
    {
        _skeletonAnimation?.AnimationState?.SetAnimation(TrackBody, _animIdle, true);
        _mainGun?.AnimationState?.SetAnimation(TrackBody, _animIdle, true);
    }

    public void PlayAnimShootLeft()
    {
    }

    public void PlayAnimShootRight()
    {
    }

    public void PlayAnimShootTop()
    {
        Once(_skeletonAnimation, TrackHit, _animHit);
        Once(_mainGun, TrackHit, _animHit);
    }

    public void PlayAnimMainGunOpen() => OnceThenLoop(_mainGun, _animMainGunOpen, _animMainGunOpenIdle);

    public void PlayAnimMainGunClose() => OnceThenLoop(_mainGun, _animMainGunClose, _animMainGunCloseIdle);

    public void PlayAnimTopGunOpen()
    {
        Once(_skeletonAnimation, TrackTopGun, _animTopGunOpen);
        Once(_mainGun, TrackTopGun, _animTopGunOpen);
    }

    public void PlayAnimTopGunClose()
    {
        Once(_skeletonAnimation, TrackTopGun, _animTopGunClose);
        Once(_mainGun, TrackTopGun, _animTopGunClose);
    }

    /// <summary>
    /// Callers pass the same clip name for both skeletons; one that lacks the clip is skipped and
    /// keeps what it was playing.
    /// </summary>
    private static void Once(SkeletonAnimation? skeleton, int track, string name)
    {
        var state = skeleton?.AnimationState;
        if (state is null || skeleton!.SkeletonData?.HasAnimation(name) != true) return;
        state.SetAnimation(track, name, false);
        // The empty animation frees the track as the clip ends; without it the last pose would
        // stay on top of the idle.
        state.AddEmptyAnimation(track, 0f, 0f);
    }

    /// <summary>
    /// The loop is queued behind the opening or closing clip and then holds the track, so the gun
    /// keeps its open or closed pose until the next call replaces it.
    /// </summary>
    private static void OnceThenLoop(SkeletonAnimation? skeleton, string once, string loop)
    {
        var state = skeleton?.AnimationState;
        if (state is null) return;
        state.SetAnimation(TrackMainGun, once, false);
        state.AddAnimation(TrackMainGun, loop, true, 0f);
    }
}
