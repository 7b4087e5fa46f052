namespace Korvex.Engine.Physics;

/// <summary>
/// The behaviours of one object that take trigger or collision reports, in component order, gathered
/// when such a behaviour is added or removed (so with the object's other allocations, never by a
/// report): a report to an enemy with twenty behaviours visits the one or two that listen.
/// Each gathering is a new snapshot, so a report running over the old one keeps its list.
/// </summary>
internal sealed class ContactHandlers
{
    private static readonly ContactHandlers None = new([], [], [], []);

    internal readonly Behaviour[] triggerOwners;
    internal readonly ITriggerHandler2D[] triggers;
    internal readonly Behaviour[] collisionOwners;
    internal readonly ICollisionHandler2D[] collisions;
    // whether any of them has a stay report of its own (not the interface's empty one): most stays
    // (a crowd of bullets in an enemy, bodies on the ground) reach nobody and are not sent
    internal bool triggerStay;
    internal bool collisionStay;
    // the trigger handlers that say which layers they read; one that does not reads every layer
    internal ITriggerHandler2D[] layerReaders = [];
    internal bool readsEveryLayer;
    private static readonly Dictionary<Type, Kind> KindByType = new();

    // what a handler type has of its own beyond the interfaces' empty defaults
    private readonly record struct Kind(bool triggerStay, bool collisionStay, bool triggerLayers);

    static ContactHandlers() => StaticReset.Register(KindByType.Clear);

    private ContactHandlers(Behaviour[] triggerOwners, ITriggerHandler2D[] triggers, Behaviour[] collisionOwners, ICollisionHandler2D[] collisions)
    {
        this.triggerOwners = triggerOwners;
        this.triggers = triggers;
        this.collisionOwners = collisionOwners;
        this.collisions = collisions;
    }

    internal static bool Handles(Component c) => c is Behaviour and (ITriggerHandler2D or ICollisionHandler2D);

    internal static ContactHandlers Of(GameObject go) => go.contactHandlers ?? None;

    internal static ContactHandlers Gather(GameObject go)
    {
        var comps = go.components;
        int nt = 0, nc = 0;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b) continue;
            if (b is ITriggerHandler2D) nt++;
            if (b is ICollisionHandler2D) nc++;
        }
        if (nt == 0 && nc == 0) return None;
        var h = new ContactHandlers(new Behaviour[nt], new ITriggerHandler2D[nt], new Behaviour[nc], new ICollisionHandler2D[nc]);
        int it = 0, ic = 0, readers = 0;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b) continue;
            var kind = KindOf(b.GetType());
            if (b is ITriggerHandler2D t)
            {
                h.triggerOwners[it] = b;
                h.triggers[it++] = t;
                if (kind.triggerLayers) readers++;
                else h.readsEveryLayer = true;
            }
            if (b is ICollisionHandler2D c) { h.collisionOwners[ic] = b; h.collisions[ic++] = c; }
            h.triggerStay |= kind.triggerStay;
            h.collisionStay |= kind.collisionStay;
        }
        if (!h.readsEveryLayer && readers > 0)
        {
            h.layerReaders = new ITriggerHandler2D[readers];
            for (int i = 0, k = 0; i < it; i++)
                if (KindOf(h.triggerOwners[i].GetType()).triggerLayers) h.layerReaders[k++] = h.triggers[i];
        }
        return h;
    }

    /// <summary>The object's handlers gathered again; who hears stays is looked at again when that changed.</summary>
    internal static ContactHandlers Regather(GameObject go)
    {
        var old = Of(go);
        var h = Gather(go);
        if (h.triggerStay != old.triggerStay || h.collisionStay != old.collisionStay) ContactEvents.HearingChanged();
        ContactEvents.ReadsChanged(go.transform);
        return h;
    }

    /// <summary>
    /// The layers whose trigger reports reach one of the handlers: every layer when one of them does not
    /// say, none when there are none. Asked again at each step: a handler's layers may be set at any time.
    /// </summary>
    internal int TriggerLayers()
    {
        if (readsEveryLayer) return Physics2D.AllLayers;
        var layers = 0;
        var readers = layerReaders;
        for (var i = 0; i < readers.Length; i++) layers |= readers[i].TriggerLayers;
        return layers;
    }

    private static Kind KindOf(Type type)
    {
        if (KindByType.TryGetValue(type, out var known)) return known;
        known = new Kind(Overrides(type, typeof(ITriggerHandler2D), nameof(ITriggerHandler2D.OnTriggerStay2D)),
            Overrides(type, typeof(ICollisionHandler2D), nameof(ICollisionHandler2D.OnCollisionStay2D)),
            Overrides(type, typeof(ITriggerHandler2D), "get_" + nameof(ITriggerHandler2D.TriggerLayers)));
        KindByType[type] = known;
        return known;
    }

    private static bool Overrides(Type type, Type handler, string method)
    {
        if (!handler.IsAssignableFrom(type)) return false;
        var map = type.GetInterfaceMap(handler);
        for (var i = 0; i < map.InterfaceMethods.Length; i++)
            if (map.InterfaceMethods[i].Name == method) return map.TargetMethods[i].DeclaringType != handler;
        return true;
    }
}
