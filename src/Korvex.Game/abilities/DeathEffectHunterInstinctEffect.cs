/*
 * Drives a pooled marker through its open, idle and stop animations. Enabling it starts the
 * opening, and the skeleton's Complete event then moves it on according to the animation that
 * ended and the current state. DeSPawn asks for the closing animation, after which Finish hands
 * the object back to the perk container.
 */
namespace Korvex.Game.Abilities;

/// <summary>The hunter's target sign over a marked enemy: it opens, idles while the mark lasts, and closes with its stop animation.</summary>
public class DeathEffectHunterInstinctEffect : Behaviour
{
    public const string ANIM_START = "Bullseye_Start";
    public const string ANIM_IDLE = "Bullseye_Idle";
    public const string ANIM_STOP = "Bullseye_Stop";
    public const string AnimStop = ANIM_STOP;

    public enum State
    {
        Active = 0,
        Despawning = 1,
        DeSpawn = 2,
    }

    private SkeletonAnimation? _skeleton;
    private AnimationState? _subscribed;
    public State state = State.DeSpawn;

    public bool IsClosing => state != State.Active;

    protected override void Awake()
    {
        _skeleton = GetComponentInChildren<SkeletonAnimation>();
        Subscribe();
    }

    private void Subscribe()
    {
        // Runs from both Awake and OnEnable, since the animation state may not exist at the first
        // call; the stored reference keeps a reused object from subscribing twice.
        if (_subscribed is not null || _skeleton?.AnimationState is not { } anim) return;
        anim.Complete += OnComplete;
        _subscribed = anim;
    }

    protected override void OnEnable()
    {
        state = State.Active;
        Subscribe();
        Play(ANIM_START, false);
    }

    protected override void OnDisable()
    {
        // Finish sets DeSpawn before releasing the object, so the disable that follows does not
        // release it a second time.
        if (state == State.DeSpawn) return;
        state = State.DeSpawn;
        if (PerkItemContainer.Instance is { } container) container.DeSpawn(transform);
    }

    public void DeSPawn()
    {
        state = State.Despawning;
        // Without a stop animation no Complete event would come to end the closing, so it finishes
        // at once.
        if (Play(ANIM_STOP, false)) return;
        Finish();
    }

    private void OnComplete(TrackEntry entry)
    {
        var name = entry.Animation.Name;
        if (name == ANIM_START && state == State.Active) Play(ANIM_IDLE, true);
        else if (name == ANIM_STOP && state == State.Despawning) Finish();
    }

    private void Finish()
    {
        state = State.DeSpawn;
        if (PerkItemContainer.Instance is { } container) container.DeSpawn(transform);
        else gameObject.SetActive(false);
    }

    private bool Play(string name, bool loop)
    {
        if (_skeleton?.AnimationState is not { } anim || anim.Data.FindAnimation(name) is null) return false;
        anim.SetAnimation(0, name, loop);
        return true;
    }
}
