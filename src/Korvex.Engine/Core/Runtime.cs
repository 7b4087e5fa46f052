using System.Reflection;
using Korvex.Engine.Hosting;

namespace Korvex.Engine.Core;

/// <summary>
/// The one engine of the process: it owns the behaviour lists and runs the frame.
///
/// A frame, in order: pending Starts; physics steps from the accumulator (FixedUpdate, the physics
/// hooks, routines waiting for the step); Update; routines; the post-update hooks (scene loads,
/// tweens, UI events …, in <see cref="GameHost.PostUpdateOrder"/>); LateUpdate; drawing; end-of-frame routines; then the queued destructions. Lists are
/// never changed under iteration: additions go to the end and are picked up by the next pass,
/// removals leave a hole that is compacted once the frame is over.
/// </summary>
public static class Runtime
{
    private const int MaxFixedStepsPerFrame = 8;
    private const int CallAhead = 4; // behaviours between asking for one and calling it

    private static readonly StepList UpdateList = new();
    private static readonly StepList LateList = new();
    private static readonly StepList FixedList = new();
    private static readonly List<Behaviour> StartQueue = new();
    private static readonly List<Behaviour> StartBatch = new();
    private static readonly List<Behaviour> PendingAwake = new();
    private static readonly List<EngineObject> DestroyQueue = new();
    // the queue's objects taken out for one pass: destructions may queue more
    private static readonly List<EngineObject> DestroyBatch = new();
    private static readonly List<(EngineObject obj, double at)> TimedDestroys = new();
    private static readonly Dictionary<Type, (bool update, bool late, bool fixedStep)> Overrides = new();
    private static readonly List<Action> FixedHooks = new();
    private static readonly Action?[] PostUpdateHooks = new Action?[Enum.GetValues<PostUpdateHook>().Length];
    private static readonly int[] PostUpdateSlots = SlotsInOrder(GameHost.PostUpdateOrder);
    private static readonly List<Action> RenderHooks = new();
    private static int _batchDepth;
    private static double _fixedAccumulator;
    private static bool _holes;

    public static RoutineScheduler Routines { get; private set; } = new();

    /// <summary>True while the application is in the background (window minimised or unfocused).</summary>
    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>True while <see cref="Frame"/> runs.</summary>
    public static bool InFrame { get; private set; }

    public static int BehaviourCount => UpdateList.Count;

    static Runtime()
    {
        // objects go first, while the statics their OnDestroy reads are still in place
        StaticReset.RegisterTeardown(SceneManager.DestroyAllObjects);
        StaticReset.Register(Reset);
    }

    /// <summary>Engine-level steps that are not behaviours (physics, tweens, loads) hook in here once.</summary>
    public static void AddFixedStepHook(Action hook) { if (!FixedHooks.Contains(hook)) FixedHooks.Add(hook); }

    /// <summary>
    /// Hooks a subsystem's step in after Update, in its place of <see cref="GameHost.PostUpdateOrder"/>;
    /// cheap enough to call on every use. <see cref="Reset"/> unhooks them all.
    /// </summary>
    public static void SetPostUpdateHook(PostUpdateHook slot, Action hook) => PostUpdateHooks[(int)slot] = hook;

    private static int[] SlotsInOrder(IReadOnlyList<PostUpdateHook> order)
    {
        var slots = order.Select(h => (int)h).ToArray();
        if (slots.Length != PostUpdateHooks.Length || slots.Distinct().Count() != slots.Length)
            throw new InvalidOperationException("GameHost.PostUpdateOrder must name every post-update hook once");
        return slots;
    }
    public static void AddRenderHook(Action hook) { if (!RenderHooks.Contains(hook)) RenderHooks.Add(hook); }

    /// <summary>
    /// Drops every scene and routine; used between tests and before a fresh start. Through
    /// <see cref="StaticReset.ResetAll"/> the objects have been destroyed (OnDestroy run) before this.
    /// </summary>
    public static void Reset()
    {
        Routines.Clear();
        Routines = new RoutineScheduler();
        UpdateList.Clear();
        LateList.Clear();
        FixedList.Clear();
        StartQueue.Clear();
        PendingAwake.Clear();
        DestroyQueue.Clear();
        DestroyBatch.Clear();
        TimedDestroys.Clear();
        Array.Clear(PostUpdateHooks);
        _batchDepth = 0;
        _switchingOff = 0;
        _fixedAccumulator = 0;
        _holes = false;
        IsPaused = false;
        QuitRequested = false;
        SceneManager.ResetScenes();
    }

    public static void Frame(float unscaledDelta)
    {
        InFrame = true;
        try
        {
            RunFrame(unscaledDelta);
        }
        finally
        {
            InFrame = false;
        }
    }

    private static void RunFrame(float unscaledDelta)
    {
        Time.Advance(unscaledDelta);
        MainThreadQueue.Drain();
        var t = FrameProfile.Begin();
        RunStarts();
        FrameProfile.End(FramePart.Starts, t);

        t = FrameProfile.Begin();
        _fixedAccumulator += Time.deltaTime;
        var steps = 0;
        while (_fixedAccumulator + 1e-7 >= Time.fixedDeltaTime && steps < MaxFixedStepsPerFrame)
        {
            _fixedAccumulator -= Time.fixedDeltaTime;
            steps++;
            Time.AdvanceFixed();
            Time.inFixedStep = true;
            try
            {
                Call<FixedUpdateStep>(FixedList);
                foreach (var hook in FixedHooks)
                {
                    var began = AllocationTrace.Enabled ? AllocationTrace.Begin() : 0;
                    hook();
                    if (AllocationTrace.Enabled) AllocationTrace.End("FixedHook", hook.Target?.GetType() ?? typeof(Runtime), began);
                }
                Routines.ResumeFixed();
            }
            finally
            {
                Time.inFixedStep = false;
            }
        }
        if (steps == MaxFixedStepsPerFrame) _fixedAccumulator = 0;
        FrameProfile.End(FramePart.FixedSteps, t);

        t = FrameProfile.Begin();
        Call<UpdateStep>(UpdateList);
        FrameProfile.End(FramePart.Update, t);
        t = FrameProfile.Begin();
        Routines.ResumeFrame();
        FrameProfile.End(FramePart.Routines, t);
        t = FrameProfile.Begin();
        foreach (var slot in PostUpdateSlots)
        {
            var began = AllocationTrace.Enabled ? AllocationTrace.Begin() : 0;
            PostUpdateHooks[slot]?.Invoke();
            if (AllocationTrace.Enabled && PostUpdateHooks[slot] is { } hook) AllocationTrace.End("PostUpdate", hook.Target?.GetType() ?? typeof(Runtime), began);
        }
        FrameProfile.End(FramePart.PostUpdate, t);
        t = FrameProfile.Begin();
        Call<LateUpdateStep>(LateList);
        FrameProfile.End(FramePart.LateUpdate, t);
        t = FrameProfile.Begin();
        for (var i = 0; i < RenderHooks.Count; i++)
        {
            var began = AllocationTrace.Enabled ? AllocationTrace.Begin() : 0;
            RenderHooks[i]();
            if (AllocationTrace.Enabled) AllocationTrace.End("Render", RenderHooks[i].Target?.GetType() ?? typeof(Runtime), began);
        }
        FrameProfile.End(FramePart.Render, t);
        t = FrameProfile.Begin();
        Routines.ResumeEndOfFrame();
        EndOfFrame();
        FrameProfile.End(FramePart.EndOfFrame, t);
        Time.frameCount++;
    }

    // one loop, specialised per step by a struct: through a delegate every call cost a delegate call on
    // top of the virtual one. Behaviours added during a pass wait for the next. The pass jumps from one
    // callable slot to the next by the list's bits, which are read again after every call: a behaviour
    // switched on or off by an earlier one is seen as the plain test of each slot in turn would see it,
    // and the pooled ones that sit switched off (a wave keeps some four hundred a list) cost no load.
    // The behaviour a few slots ahead is asked for before each call: the objects lie scattered over the heap
    // and each call first waits on its own.
    private static void Call<TStep>(StepList list) where TStep : struct, IStep
    {
        var items = list.Items;
        var count = items.Count;
        var i = 0;
        while (i < count)
        {
            var bits = list.Callable[i >> 6] >> (i & 63);
            if (bits == 0)
            {
                i = (i | 63) + 1;
                continue;
            }
            i += System.Numerics.BitOperations.TrailingZeroCount(bits);
            if (i >= count) return;
            if (i + CallAhead < count) Prefetch.Lines(items[i + CallAhead], 2);
            if (AllocationTrace.Enabled)
            {
                var b = list.Items[i]!;
                var pass = default(TStep).Name;
                var began = AllocationTrace.Begin();
                default(TStep).Run(b);
                AllocationTrace.End(pass, b.GetType(), began);
            }
            else default(TStep).Run(list.Items[i]!);
            i++;
        }
    }

    /// <summary>
    /// A step's behaviours in registration order, holes where some were removed, and a bit per slot
    /// that is set exactly while the slot's behaviour is on and started (what a pass calls).
    /// </summary>
    private sealed class StepList
    {
        public readonly List<Behaviour?> Items = new();
        public ulong[] Callable = new ulong[16];

        public int Count => Items.Count;

        // behaviours made asleep that will join this list at their first wake: room for them is kept
        public int Expected;

        /// <summary>Makes room, doubling, for every behaviour in the list and every one expected to join it.</summary>
        public void Reserve()
        {
            var need = Items.Count + Expected;
            if (Items.Capacity < need) Items.Capacity = Math.Max(need, 2 * Items.Capacity);
            var words = (need + 63) >> 6;
            if (Callable.Length < words) Array.Resize(ref Callable, Math.Max(words, 2 * Callable.Length));
        }

        public void Add(Behaviour b, out int slot)
        {
            slot = Items.Count;
            Items.Add(b);
            if ((slot >> 6) >= Callable.Length) Array.Resize(ref Callable, Callable.Length * 2);
            Mark(slot, IsCallable(b));
        }

        public void Remove(int slot)
        {
            Items[slot] = null;
            Mark(slot, false);
        }

        public void Mark(int slot, bool callable)
        {
            ref var word = ref Callable[slot >> 6];
            var bit = 1UL << (slot & 63);
            word = callable ? word | bit : word & ~bit;
        }

        public void Compact(Action<Behaviour, int> setSlot)
        {
            var list = Items;
            var write = 0;
            for (var read = 0; read < list.Count; read++)
            {
                var b = list[read];
                if (b is null) continue;
                list[write] = b;
                setSlot(b, write);
                write++;
            }
            if (write < list.Count) list.RemoveRange(write, list.Count - write);
            Array.Clear(Callable);
            for (var i = 0; i < write; i++)
                if (IsCallable(list[i]!)) Callable[i >> 6] |= 1UL << (i & 63);
        }

        public void Clear()
        {
            Items.Clear();
            Array.Clear(Callable);
            Expected = 0;
        }
    }

    private static bool IsCallable(Behaviour b) => b.isOn && b.started;

    // keeps the lists' bits with the behaviour's state: called wherever isOn or started changes
    private static void MarkCallable(Behaviour b)
    {
        var callable = IsCallable(b);
        if (b.updateSlot >= 0) UpdateList.Mark(b.updateSlot, callable);
        if (b.lateSlot >= 0) LateList.Mark(b.lateSlot, callable);
        if (b.fixedSlot >= 0) FixedList.Mark(b.fixedSlot, callable);
    }

    private interface IStep
    {
        void Run(Behaviour b);

        // a literal: a name made at the trace's first frame (Type.Name, a static's first read) was counted in that frame
        string Name { get; }
    }

    private struct UpdateStep : IStep
    {
        public readonly void Run(Behaviour b) => b.Update();
        public readonly string Name => nameof(UpdateStep);
    }

    private struct LateUpdateStep : IStep
    {
        public readonly void Run(Behaviour b) => b.LateUpdate();
        public readonly string Name => nameof(LateUpdateStep);
    }

    private struct FixedUpdateStep : IStep
    {
        public readonly void Run(Behaviour b) => b.FixedUpdate();
        public readonly string Name => nameof(FixedUpdateStep);
    }

    private static void RunStarts()
    {
        if (StartQueue.Count == 0) return;
        StartBatch.AddRange(StartQueue);
        StartQueue.Clear();
        foreach (var b in StartBatch)
        {
            b.startQueued = false;
            if (b.started || b.destroyed || !b.isOn) continue;
            b.started = true;
            MarkCallable(b);
            var began = AllocationTrace.Enabled ? AllocationTrace.Begin() : 0;
            b.Start();
            if (AllocationTrace.Enabled) AllocationTrace.End("Start", b.GetType(), began);
        }
        StartBatch.Clear();
    }

    private static void EndOfFrame()
    {
        if (TimedDestroys.Count > 0)
        {
            for (var i = TimedDestroys.Count - 1; i >= 0; i--)
            {
                if (TimedDestroys[i].at > Time.timeAsDouble) continue;
                var obj = TimedDestroys[i].obj;
                TimedDestroys.RemoveAt(i);
                DestroyNow(obj);
            }
        }
        while (DestroyQueue.Count > 0)
        {
            DestroyBatch.AddRange(DestroyQueue);
            DestroyQueue.Clear();
            try
            {
                for (var i = 0; i < DestroyBatch.Count; i++) DestroyNow(DestroyBatch[i]);
            }
            finally
            {
                DestroyBatch.Clear();
            }
        }
        Routines.Compact();
        if (_holes)
        {
            UpdateList.Compact(static (b, i) => b.updateSlot = i);
            LateList.Compact(static (b, i) => b.lateSlot = i);
            FixedList.Compact(static (b, i) => b.fixedSlot = i);
            _holes = false;
        }
    }

    /// <summary>Objects created between Begin and End run Awake and OnEnable together, after all of them exist.</summary>
    public static void BeginBatch() => _batchDepth++;

    public static void EndBatch()
    {
        if (_batchDepth == 0) throw new InvalidOperationException("EndBatch without BeginBatch");
        if (--_batchDepth > 0) return;
        var pending = PendingAwake.ToArray();
        PendingAwake.Clear();
        foreach (var b in pending)
            if (!b.destroyed && !b.awoken && b.gameObject.activeInHierarchy) Activate(b);
    }

    internal static void OnBehaviourAdded(Behaviour b)
    {
        if (b.gameObject.isPrototype) return;
        if (_batchDepth > 0) { PendingAwake.Add(b); return; }
        if (b.gameObject.activeInHierarchy) Activate(b);
    }

    internal static void OnEnabledChanged(Behaviour b)
    {
        if (!b.awoken || b.destroyed) return;
        if (b.enabled && b.gameObject.activeInHierarchy) TurnOn(b);
        else TurnOff(b);
    }

    // switch-offs under way: an object switched off inside one looks already off to its own SetActive
    private static int _switchingOff;

    internal static bool SwitchingOff => _switchingOff > 0;

    internal static void OnHierarchyActiveChanged(GameObject go, bool active)
    {
        if (go.isPrototype) return;
        if (active)
        {
            HierarchyActiveChanged(go, true);
            return;
        }
        _switchingOff++;
        try { HierarchyActiveChanged(go, false); }
        finally { _switchingOff--; }
    }

    private static void HierarchyActiveChanged(GameObject go, bool active)
    {
        // switching off: only a behaviour that is on hears it
        if (!active && go.transform.behavioursOnBelow == 0) return;
        if (_batchDepth > 0 && active)
        {
            foreach (var c in go.components)
                if (c is Behaviour b && !b.awoken && !PendingAwake.Contains(b)) PendingAwake.Add(b);
        }
        // snapshots in kept arrays: pooled objects switch on and off every frame, and the
        // callbacks may add or remove components and children under us
        var comps = SnapshotArrays<Component>.Take(go.components, out var compCount);
        try
        {
            // every component is read: ask for them all at once rather than wait on each in turn
            for (var i = 0; i < compCount; i++) Prefetch.Lines(comps[i], 2);
            for (var i = 0; i < compCount; i++)
            {
                var b = comps[i].asBehaviour;
                if (b is null || b.destroyed) continue;
                if (active)
                {
                    if (_batchDepth > 0 && !b.awoken) continue;
                    Activate(b);
                }
                else TurnOff(b);
            }
        }
        finally { SnapshotArrays<Component>.Give(comps, compCount); }
        if (go.transform.children.Count == 0) return;
        var children = SnapshotArrays<Transform>.Take(go.transform.children, out var childCount);
        try
        {
            for (var i = 0; i < childCount; i++)
                if (children[i].gameObject.activeSelf) HierarchyActiveChanged(children[i].gameObject, active);
        }
        finally { SnapshotArrays<Transform>.Give(children, childCount); }
    }

    private static void Activate(Behaviour b)
    {
        if (!b.awoken)
        {
            b.awoken = true;
            Register(b);
            var began = AllocationTrace.Enabled ? AllocationTrace.Begin() : 0;
            b.Awake();
            if (AllocationTrace.Enabled) AllocationTrace.End("Awake", b.GetType(), began);
            if (b.destroyed || !b.gameObject.activeInHierarchy) return;
        }
        if (b.enabled) TurnOn(b);
    }

    private static void TurnOn(Behaviour b)
    {
        if (b.isOn) return;
        b.isOn = true;
        b.transform.CountBehaviourOn(1);
        MarkCallable(b);
        var began = AllocationTrace.Enabled ? AllocationTrace.Begin() : 0;
        b.OnEnable();
        if (AllocationTrace.Enabled) AllocationTrace.End("OnEnable", b.GetType(), began);
        if (!b.started && !b.startQueued && b.isOn)
        {
            b.startQueued = true;
            StartQueue.Add(b);
        }
    }

    private static void TurnOff(Behaviour b)
    {
        if (!b.isOn) return;
        b.isOn = false;
        b.transform.CountBehaviourOn(-1);
        MarkCallable(b);
        b.StopAllCoroutines();
        b.OnDisable();
    }

    private static void Register(Behaviour b)
    {
        var (update, late, fixedStep) = OverridesOf(b.GetType());
        if (b.wakeExpected) Unexpect(b, update, late, fixedStep);
        if (update) UpdateList.Add(b, out b.updateSlot);
        if (late) LateList.Add(b, out b.lateSlot);
        if (fixedStep) FixedList.Add(b, out b.fixedSlot);
    }

    private static void Unregister(Behaviour b)
    {
        if (b.updateSlot >= 0) { UpdateList.Remove(b.updateSlot); b.updateSlot = -1; _holes = true; }
        if (b.lateSlot >= 0) { LateList.Remove(b.lateSlot); b.lateSlot = -1; _holes = true; }
        if (b.fixedSlot >= 0) { FixedList.Remove(b.fixedSlot); b.fixedSlot = -1; _holes = true; }
    }

    /// <summary>
    /// A behaviour made asleep (a pool's copy under a switched-off holder) that may wake mid-fight: which steps
    /// its type overrides is looked up now (at its first wake that lookup is a kilobyte of reflection), and the
    /// step lists keep room for it, so its wake does not grow them in that frame.
    /// </summary>
    public static void ExpectWake(Behaviour b)
    {
        var (update, late, fixedStep) = OverridesOf(b.GetType());
        if (b.awoken || b.destroyed || b.wakeExpected) return;
        b.wakeExpected = true;
        if (update) { UpdateList.Expected++; UpdateList.Reserve(); }
        if (late) { LateList.Expected++; LateList.Reserve(); }
        if (fixedStep) { FixedList.Expected++; FixedList.Reserve(); }
    }

    private static void Unexpect(Behaviour b, bool update, bool late, bool fixedStep)
    {
        b.wakeExpected = false;
        if (update) UpdateList.Expected--;
        if (late) LateList.Expected--;
        if (fixedStep) FixedList.Expected--;
    }

    // Only behaviours that override a step are called for it: 10,000 idle behaviours cost nothing.
    private static (bool, bool, bool) OverridesOf(Type t)
    {
        if (Overrides.TryGetValue(t, out var o)) return o;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
        bool Has(string method) => t.GetMethod(method, flags, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
        o = (Has("Update"), Has("LateUpdate"), Has("FixedUpdate"));
        Overrides[t] = o;
        return o;
    }

    internal static void QueueDestroy(EngineObject? obj, float seconds)
    {
        if (obj is null || obj.destroyed) return;
        if (obj is Transform)
            throw new InvalidOperationException("a Transform cannot be destroyed; destroy its GameObject");
        if (seconds > 0)
        {
            TimedDestroys.Add((obj, Time.timeAsDouble + seconds));
            return;
        }
        if (obj.destroyQueued) return;
        obj.destroyQueued = true;
        DestroyQueue.Add(obj);
    }

    internal static void DestroyNow(EngineObject? obj)
    {
        switch (obj)
        {
            case null:
                return;
            case { destroyed: true }:
                return;
            case GameObject go:
                DestroyTree(go, detach: true);
                break;
            case Transform:
                throw new InvalidOperationException("a Transform cannot be destroyed; destroy its GameObject");
            case Component c:
                DestroyComponent(c);
                c.gameObject.RemoveComponent(c);
                break;
        }
    }

    private static void DestroyTree(GameObject go, bool detach)
    {
        if (go.destroyed) return;
        foreach (var c in go.components.ToArray())
            if (c is Behaviour b) TurnOff(b);
        foreach (var child in go.transform.children.ToArray()) DestroyTree(child.gameObject, detach: false);
        foreach (var c in go.components.ToArray())
            if (c is not Transform) DestroyComponent(c);
        go.destroyed = true;
        go.transform.destroyed = true;
        if (go.transform.uiNode) Transform.UiChanged();
        if (detach)
        {
            var parent = go.transform.parent;
            if (parent is not null) Transform.RemoveByReference(parent.children, go.transform);
            else go.scene?.RemoveRoot(go);
        }
    }

    private static void DestroyComponent(Component c)
    {
        if (c.destroyed) return;
        if (c is Behaviour b)
        {
            TurnOff(b);
            if (b.awoken) b.OnDestroy();
            // a copy made asleep claimed with its pool but gets no OnDestroy: its claim would stay held across levels
            else if (b is Pools.IReservesPoolCopies claimer) claimer.GiveBackPoolCopies();
            if (!b.awoken && b.wakeExpected)
            {
                var (update, late, fixedStep) = OverridesOf(b.GetType());
                Unexpect(b, update, late, fixedStep);
            }
            Unregister(b);
            Routines.Unchain(b);
        }
        c.OnRemoved();
        c.destroyed = true;
        ComponentCensus.Destroyed(c);
    }

    /// <summary>The host reports the window going to the background (minimised, focus lost) and back.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        ForEachLive(b => b.OnApplicationFocus(!paused));
        ForEachLive(b => b.OnApplicationPause(paused));
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Called by the host once when the process is about to end.</summary>
    public static void NotifyQuit() => ForEachLive(b => b.OnApplicationQuit());

    private static void ForEachLive(Action<Behaviour> action)
    {
        foreach (var scene in SceneManager.AllScenes())
            foreach (var root in scene.GetRootGameObjects())
                foreach (var b in root.GetComponentsInChildren<Behaviour>())
                    if (b.isOn) action(b);
    }
}
