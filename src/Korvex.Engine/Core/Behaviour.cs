namespace Korvex.Engine.Core;

/// <summary>
/// A component that takes part in the frame.
///
/// Lifecycle, in order: <see cref="Awake"/> when its object is first active in the hierarchy
/// (for a scene load or a template instantiation: after every object of it exists and has its
/// authored fields set); <see cref="OnEnable"/> each time it becomes enabled and active;
/// <see cref="Start"/> once, at the beginning of the first frame after that, so everything created
/// together has run Awake and OnEnable first; then each frame <see cref="FixedUpdate"/> per physics
/// step, <see cref="Update"/>, the routines, <see cref="LateUpdate"/>. <see cref="OnDisable"/> runs when
/// it stops being enabled and active (its routines end there too), <see cref="OnDestroy"/> when it is
/// destroyed, which takes effect at the end of the frame.
/// </summary>
public abstract class Behaviour : Component
{
    protected Behaviour() => asBehaviour = this;

    private bool _enabled = true;
    internal bool awoken;
    // made asleep, room kept for it in the step lists until it wakes (Runtime.ExpectWake)
    internal bool wakeExpected;
    internal bool started;
    internal bool startQueued;
    internal bool isOn;
    internal int updateSlot = -1;
    internal int lateSlot = -1;
    internal int fixedSlot = -1;
    // the routines this behaviour runs, oldest first, chained through the routines themselves: a list per
    // owner grew in the frame an owner ran more at once than ever (an enemy's stacks of bleeding)
    internal Coroutine? routinesFirst, routinesLast;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (IsAttached && transform.uiNode) Transform.UiChanged();
            Runtime.OnEnabledChanged(this);
        }
    }

    /// <summary>Enabled, on an object active in the hierarchy, and past Awake.</summary>
    public bool isActiveAndEnabled => isOn;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Starts a routine; it runs at once up to its first yield. Returns null when the object is inactive.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (destroyed || !gameObject.activeInHierarchy)
        {
            Debug.LogWarning($"Routine not started: {gameObject.name} is inactive");
            (routine as PooledRoutine)?.End();
            return null;
        }
        return Runtime.Routines.Start(this, routine);
    }

    /// <summary>
    /// Starts a routine no one stops by its handle (it ends by itself, by <see cref="StopCoroutine(IEnumerator)"/>
    /// or with the behaviour): as <see cref="StartCoroutine"/>, but the scheduler's object is used again.
    /// </summary>
    public bool RunCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (destroyed || !gameObject.activeInHierarchy)
        {
            Debug.LogWarning($"Routine not started: {gameObject.name} is inactive");
            (routine as PooledRoutine)?.End();
            return false;
        }
        Runtime.Routines.Run(this, routine);
        return true;
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is null || !ReferenceEquals(routine.Owner, this)) return;
        routine.Stop();
    }

    public void StopCoroutine(IEnumerator routine)
    {
        for (var r = routinesFirst; r is not null; r = r.ownerNext)
            if (r.Runs(routine)) r.Stop();
    }

    public void StopAllCoroutines()
    {
        // stopping only marks a routine; the chain is let go here, the scheduler drops the routines later
        for (var r = routinesFirst; r is not null; r = r.ownerNext) r.Stop();
        Runtime.Routines.Unchain(this);
    }
}
