namespace Korvex.Game.Bosses.Families.Cabracan;

/// <summary>The gunship's companion: every clip on the body track, one-shot clips followed by their loop.</summary>
public class MiniBossCabracanSpine : EnemyBaseSpine
{
    public string _animCloseIdle = "CloseIdle", _animDie = "Die", _animIdle = "Idle", _animOpen = "Open";
    public string _animShoot = "Shoot", _animShootIdle = "ShootIdle", _animShootStop = "ShootStop";
    public string _animTurnLeftIdle = "TurnLeftIdle", _animTurnLeftStart = "TurnLeftStart", _animTurnLeftStop = "TurnLeftStop";
    public string _animTurnRightIdle = "TurnRightIdle", _animTurnRightStart = "TurnRightStart", _animTurnRightStop = "TurnRightStop";

    /// <summary>The last clip asked for (tests and the dev gallery read it).</summary>
    public string LastClip { get; private set; } = "";

    public override void UpdateAnimators()
    {
    }

    public override void PlayAim()
    {
    }

    public void PlayAnimOpen() => Play(_animOpen, _animIdle);
    public void PlayAnimDie() => Play(_animDie, null);
    public void PlayAnimIdle() => Play(_animIdle, null, true);
    public void PlayAnimShoot() => Play(_animShoot, _animShootIdle);
    public void PlayAnimStopShoot() => Play(_animShootStop, _animIdle);
    public void PlayAnimStartMoveLeft() => Play(_animTurnLeftStart, _animTurnLeftIdle);
    public void PlayAnimStopMoveLeft() => Play(_animTurnLeftStop, _animIdle);
    public void PlayAnimStartMoveRight() => Play(_animTurnRightStart, _animTurnRightIdle);
    public void PlayAnimStopMoveRight() => Play(_animTurnRightStop, _animIdle);

    private void Play(string clip, string? then, bool loop = false)
    {
        LastClip = clip;
        var skeleton = _skeletonAnimation;
        if (skeleton?.AnimationState is not { } state || skeleton.SkeletonData?.HasAnimation(clip) != true) return;
        state.SetAnimation(TrackBody, clip, loop);
        if (then is not null && skeleton.SkeletonData.HasAnimation(then)) state.AddAnimation(TrackBody, then, true, 0f);
    }
}

/// <summary>A laser drone's companion: it opens, then idles; it plays no walking, idle or death animation of its own.</summary>
public class MiniBossCabracanChildSpine : EnemyBaseSpine
{
    public string _animDroneCloseIdle = "CloseIdle", _animDroneIdle = "Idle", _animDroneOpen = "Open";

    public override void UpdateAnimators()
    {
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

    // plays nothing and never calls back: the drone's own death releases it
    public override void RunAnimDie(string animDie, Action? actionAfterAnimDie)
    {
    }

    public void PlayAnimOpen()
    {
        var skeleton = _skeletonAnimation;
        if (skeleton?.AnimationState is not { } state || skeleton.SkeletonData?.HasAnimation(_animDroneOpen) != true) return;
        state.SetAnimation(TrackBody, _animDroneOpen, false);
        if (skeleton.SkeletonData.HasAnimation(_animDroneIdle)) state.AddAnimation(TrackBody, _animDroneIdle, true, 0f);
    }
}
