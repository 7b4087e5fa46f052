/*
 * Keeps a craft on one looping clip by overriding the inherited animation calls with empty bodies,
 * and moves it between two sorting orders when its logic asks.
 */
namespace Korvex.Game.Bosses.Families.StarShip;

/// <summary>A child craft's companion: one idle loop and two sorting orders (behind the ship, then in front).</summary>
public class BossStarShipChildSpine : EnemyBaseSpine
{
    public string _animIdle = "Idle";
    public Renderer? _meshRenderer;
    public int _defaultLayer = 90, _activeLayer = 150;

    public override void RunAnimIdle()
    {
    }

    public override void AddAnimIdle()
    {
    }

    public override void RunAnimDie(string animDie, Action? actionAfterAnimDie)
    {
    }

    public override void ResetSpineToDefault()
    {
    }

    public void PlayAnimIdle()
    {
        // A missing skeleton or clip leaves the pose as it is.
        if (_skeletonAnimation?.AnimationState is { } state && _skeletonAnimation.SkeletonData?.HasAnimation(_animIdle) == true)
            state.SetAnimation(TrackBody, _animIdle, true);
    }

    public void DefaultLayer() => SetOrder(_defaultLayer);

    public void ActiveLayer() => SetOrder(_activeLayer);

    public int SortingOrder => (_meshRenderer ?? _skeletonAnimation)?.sortingOrder ?? 0;

    /// <summary>
    /// An assigned _meshRenderer wins over the skeleton's own renderer; SortingOrder reads by the
    /// same choice, so both must change together.
    /// </summary>
    private void SetOrder(int order)
    {
        if ((_meshRenderer ?? _skeletonAnimation) is { } r) r.sortingOrder = order;
    }
}
