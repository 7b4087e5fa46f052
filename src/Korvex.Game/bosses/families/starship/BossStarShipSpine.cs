/*
 * Turns pose and shooting orders into animations on separate skeletons, all of them started
 * through Play, which skips a rig that is missing or lacks the animation. The pose orders go
 * through Body, so the body and background restart their idle loops whenever the bottom gun
 * changes pose, while the shooting orders touch a single gun. Shots travel the other way: Listen
 * hooks the bottom gun's animation events and passes the matching ones to OnShoot.
 */
namespace Korvex.Game.Bosses.Families.StarShip;

/// <summary>
/// The StarShip's companion: body, background, bottom gun and small-gun skeletons. The bottom gun's shoot
/// event raises <see cref="OnShoot"/>; the base idle and reset are left out so they never override the rigs.
/// </summary>
public class BossStarShipSpine : EnemyBaseSpine
{
    public string _animIdle = "Idle";
    public SkeletonAnimation? _spineBG;
    public string _animBG = "Idle";
    public SkeletonAnimation? _spineBottomGun;
    public string _animBottomGunCloseIdle = "CloseIdle";
    public string _animBottomGunOpenPhase1 = "OpenPhase1", _animBottomGunOpenPhase1Idle = "OpenPhase1Idle";
    public string _animBottomGunOpenPhase2 = "OpenPhase2", _animBottomGunOpenPhase2Idle = "OpenPhase2Idle";
    public string _animBottomGunStartShoot = "StartShoot", _animBottomGunShoot = "Shoot", _animBottomGunStopShoot = "StopShoot";
    public string _eventShoot = "Shoot";
    public Action? OnShoot;
    public SkeletonAnimation[] _spineSmallGuns = [];
    public string _animSmallGunOpen = "Open", _animSmallGunIdle = "Idle", _animSmallGunShoot = "Shoot";

    private bool _listening;

    protected override void Awake()
    {
        base.Awake();
        Listen();
    }

    private void Listen()
    {
        // Without an AnimationState the flag stays false, so the next Play tries again; once
        // hooked, it keeps a second handler from raising OnShoot twice per event.
        if (_listening || _spineBottomGun?.AnimationState is not { } state) return;
        state.Event += (_, e) =>
        {
            if (e.Data.Name == _eventShoot) OnShoot?.Invoke();
        };
        _listening = true;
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

    public void PlayAnimCloseIdle() => Body(_animBottomGunCloseIdle, false, null);

    public void PlayAnimIdlePhase1() => Body(_animBottomGunOpenPhase1, false, _animBottomGunOpenPhase1Idle);

    public void PlayAnimIdlePhase2() => Body(_animBottomGunOpenPhase2, false, _animBottomGunOpenPhase2Idle);

    /// <summary>
    /// StartShoot plays once, then Shoot loops until another order takes the bottom gun's track.
    /// </summary>
    public void PlayAnimBottomGunStartShoot() => Play(_spineBottomGun, _animBottomGunStartShoot, false, _animBottomGunShoot);

    public void PlayAnimBottomGunStopShoot() => Play(_spineBottomGun, _animBottomGunStopShoot, false, _animBottomGunOpenPhase2Idle);

    public void PlayAnimShootSmallGun(int index)
    {
        // An index outside the array is ignored: with two small guns, 2 does nothing.
        if (index >= 0 && index < _spineSmallGuns.Length) Play(_spineSmallGuns[index], _animSmallGunShoot, false, _animSmallGunIdle);
    }

    private void Body(string gun, bool loop, string? then)
    {
        Play(_skeletonAnimation, _animIdle, true, null);
        Play(_spineBG, _animBG, true, null);
        Play(_spineBottomGun, gun, loop, then);
    }

    private void Play(SkeletonAnimation? skeleton, string anim, bool loop, string? then)
    {
        Listen();
        if (skeleton?.AnimationState is not { } state || skeleton.SkeletonData?.HasAnimation(anim) != true) return;
        state.SetAnimation(TrackBody, anim, loop);
        // Queued to loop once anim ends; if only this follow-up is missing, anim still plays.
        if (then is not null && skeleton.SkeletonData.HasAnimation(then)) state.AddAnimation(TrackBody, then, true, 0f);
    }
}
