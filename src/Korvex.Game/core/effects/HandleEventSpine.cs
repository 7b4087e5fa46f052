namespace Korvex.Game.Core.Effects;

/// <summary>Fires responses on named events of a rig's animations; every entry naming the event fires, in order.</summary>
public class HandleEventSpine : Behaviour
{
    public SkeletonAnimation? skeletonAnimation;
    public List<EventSpine> eventSpines = new();

    private EventData? _eventData;
    private AnimationState? _subscribed;
    private bool _enabledOnce;

    // the editor filled this in from the same object; done here at creation instead
    protected override void Awake() => skeletonAnimation ??= GetComponent<SkeletonAnimation>();

    protected override void OnEnable()
    {
        if (_enabledOnce) return;
        _enabledOnce = true;
        Setup();
    }

    public void Setup()
    {
        if (skeletonAnimation == null) return;
        skeletonAnimation.Initialize(false);
        if (!skeletonAnimation.valid || skeletonAnimation.AnimationState is not { } state) return;
        state.Event += HandleAnimationStateEvent;
        _subscribed = state;
    }

    public void HandleAnimationStateEvent(TrackEntry track, AnimationEvent e)
    {
        var data = skeletonAnimation?.SkeletonData;
        if (data is null) return;
        foreach (var entry in eventSpines)
        {
            _eventData = data.FindEvent(entry.eventName);
            if (_eventData is not null && ReferenceEquals(_eventData, e.Data)) entry.OnMatch.Invoke();
        }
    }

    protected override void OnDestroy()
    {
        if (_subscribed is not null) _subscribed.Event -= HandleAnimationStateEvent;
    }
}
