/*
 * Plays the tail slug's Spine clips on request, each kind on a track of its own, so that a shot
 * can run over a body clip. Open, open idle and the runs use the body track, close idle and aim
 * share track 1, and the three shots take tracks 2 to 4. A clip the skeleton lacks is skipped. The
 * animator hooks overridden here do nothing, so the Play methods choose the clips.
 */
namespace Korvex.Game.Bosses.Families.TailSlug;

/// <summary>The tail slug's companion: opening, the runs both ways, the gun's aim and the two gun sets' shots.</summary>
public class MiniBossTailSlugSpine : EnemyBaseSpine
{
    public string _animOpen = "Open", _animAim = "Aim", _animCloseIdle = "CloseIdle", _animOpenIdle = "OpenIdle";
    public string _animRunForward = "RunForward", _animRunBackward = "RunBackward";
    public string _animShootGun1 = "ShootGun1", _animShootGun2 = "ShootGun2", _animShootGun2Top = "ShootGun2Top";
    public GameObject? _gunBase;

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

    private AnimationState? State => _skeletonAnimation?.AnimationState;

    /// <summary>
    /// A missing skeleton gives null, which is not equal to true, so it counts as not having the
    /// clip.
    /// </summary>
    private bool Has(string name) => _skeletonAnimation?.SkeletonData?.HasAnimation(name) == true;

    public void PlayAnimOpen()
    {
        if (State is { } s && Has(_animOpen))
        {
            s.SetAnimation(TrackBody, _animOpen, false);
            if (Has(_animOpenIdle)) s.AddAnimation(TrackBody, _animOpenIdle, true, 0f);
            // Track 1 may still hold the looping close idle or the aim, which would show over the
            // opened body.
            s.SetEmptyAnimation(1, 0f);
        }
        if (_gunBase != null)
        {
            // Put back to the low start first, so that a repeated opening rises the same way, from
            // 0.1 to 0.6 in one second.
            _gunBase.transform.localPosition = new Vector3(0f, 0.1f, 0f);
            _gunBase.transform.LocalMoveYTo(0.6f, 1f);
        }
    }

    public void PlayAnimIdle()
    {
        // Queued rather than set: the clip now on the body track plays to its end first.
        if (State is { } s && Has(_animOpenIdle)) s.AddAnimation(TrackBody, _animOpenIdle, true, 0f);
    }

    public void PlayAnimRunForwardFirstTime()
    {
        Loop(TrackBody, _animRunForward);
        Loop(1, _animCloseIdle);
    }

    public void PlayAnimRunForward() => Loop(TrackBody, _animRunForward);
    public void PlayAnimRunBackward() => Loop(TrackBody, _animRunBackward);
    public void PlayAnimAim() => Once(1, _animAim);
    public void PlayAnimShootGun1() => Once(2, _animShootGun1);
    public void PlayAnimShootGun2() => Once(3, _animShootGun2);
    public void PlayAnimShootGun2Top() => Once(4, _animShootGun2Top);

    private void Loop(int track, string name)
    {
        if (State is { } s && Has(name)) s.SetAnimation(track, name, true);
    }

    private void Once(int track, string name)
    {
        if (State is { } s && Has(name)) s.SetAnimation(track, name, false);
    }
}
