namespace Korvex.Game.Bosses.Families.Alien;

/// <summary>The Alien's companion: the aim loop on the aim track, the opening once then the idle; no walking, idle or death animation of its own.</summary>
public class MiniBossAlienSpine : EnemyBaseSpine
{
    public string _animAim = "Aim", _animOpen = "Open", _animIdle = "Idle";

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

    public void PlayAnimAim()
    {
        if (Has(_animAim)) _skeletonAnimation!.AnimationState!.SetAnimation(TrackAim, _animAim, true);
    }

    public void PlayAnimOpen()
    {
        if (!Has(_animOpen)) return;
        var state = _skeletonAnimation!.AnimationState!;
        state.SetAnimation(TrackBody, _animOpen, false);
        if (Has(_animIdle)) state.AddAnimation(TrackBody, _animIdle, true, 0f);
    }

    private bool Has(string clip) => _skeletonAnimation?.AnimationState is not null && _skeletonAnimation.SkeletonData?.HasAnimation(clip) == true;
}

/// <summary>A pod's companion: its gun idles once or fires in a loop.</summary>
public class MiniBossAlienChildSpine : EnemyBaseSpine
{
    public string _animIdleGun = "Idle", _animShootGun = "Shoot";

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

    public void PlayAnimIdleGun() => Play(_animIdleGun, false);
    public void PlayAnimShootGun() => Play(_animShootGun, true);

    private void Play(string clip, bool loop)
    {
        var skeleton = _skeletonAnimation;
        if (skeleton?.AnimationState is not { } state || skeleton.SkeletonData?.HasAnimation(clip) != true) return;
        state.SetAnimation(TrackBody, clip, loop);
    }
}
