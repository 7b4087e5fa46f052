namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>
/// On entry plays its animations on one track: the first at once, the middle ones queued once each, the
/// last queued with the loop flag. <see cref="OnDone"/> is raised whenever an entry of the skeleton
/// completes, also at the end of every loop.
/// </summary>
public class AIActionChangeAnimation : AIAction
{
    public SkeletonAnimation? skeletonAnimation;
    public int track;
    public string[] animationNames = [];
    public bool isLoop;
    public WiredEvent OnDone = new();
    private AnimationState? _subscribed;

    protected override void PrepareEvents() => OnDone.Prepare();

    // The brain initialises its actions at every reset of a pooled enemy: subscribe once per animation
    // state, or OnDone would be raised once more with every life.
    public override void Initialization()
    {
        if (skeletonAnimation is null) return;
        var wasInactive = !skeletonAnimation.gameObject.activeSelf;
        if (wasInactive) skeletonAnimation.gameObject.SetActive(true);
        skeletonAnimation.Initialize(false);
        var state = skeletonAnimation.AnimationState;
        if (state is not null && !ReferenceEquals(state, _subscribed))
        {
            if (_subscribed is not null) _subscribed.Complete -= Completed;
            state.Complete += Completed;
            _subscribed = state;
        }
        if (wasInactive) skeletonAnimation.gameObject.SetActive(false);
    }

    private void Completed(TrackEntry _)
    {
        if (OnDone.IsSet) OnDone.Invoke();
    }

    public override void OnEnterState()
    {
        var state = skeletonAnimation?.AnimationState;
        if (state is null || animationNames.Length == 0) return;
        if (animationNames.Length == 1)
        {
            state.SetAnimation(track, animationNames[0], isLoop);
            return;
        }
        state.SetAnimation(track, animationNames[0], false);
        for (var i = 1; i < animationNames.Length - 1; i++) state.AddAnimation(track, animationNames[i], false, 0f);
        state.AddAnimation(track, animationNames[^1], isLoop, 0f);
    }

    public override void PerformAction()
    {
    }
}
