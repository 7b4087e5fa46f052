namespace Korvex.Engine.Physics;

/// <summary>
/// Contact bookkeeping and the enter / stay / exit reports. A pair is "touching" from its enter to its
/// exit; the touching lists on the colliders are the truth, so a collider switched off in the middle
/// of a report still gets exactly one exit for each enter.
/// </summary>
internal static class ContactEvents
{
    private struct Pair
    {
        public Collider2D a;
        public Collider2D b;
        public long key;
        public Vector2 normal; // from a to b
        public bool trigger;
        public bool gone; // ended by a switch-off, or (of the last step's) carried on into this one
        public int lastAt; // its place among the last step's pairs (Unlooked until looked up), looked up ahead of its report
        public int quietAt; // the hearing version at which its stays were found to reach nobody
    }

    // This step's pairs in the order found and the last step's, each with the index that finds a pair's
    // place by its key. Those of the last step not gone at the report are exits.
    // room for the pairs of the heaviest wave with twice its crowd (300 enemies peak past 4,096): a growth
    // mid-wave is an allocation in a frame (see Grow)
    private const int FirstRoom = 8192;
    private static Pair[] _pairs = new Pair[FirstRoom];
    private static Pair[] _lastPairs = new Pair[FirstRoom];
    // beside each pair, the shapes' versions it was found with (a's high, b's low): kept apart, a pair
    // stays as small as the lists of exits that copy it
    private static long[] _versions = new long[FirstRoom];
    private static long[] _lastVersions = new long[FirstRoom];
    private static int _count, _lastCount;
    private static PairIndex _index = new(FirstRoom);
    private static PairIndex _lastIndex = new(FirstRoom);

    static ContactEvents() => ContactList.MakeRoom(FirstRoom);
    private const int Ahead = 4; // pairs between the stages of asking for a pair's data, and its report
    internal const int Unlooked = -2;
    // the last step's pairs not carried on, moved to the front of its list as the report ends: the
    // exits need no list of their own, which grew at every new peak of them
    private static int _exits;
    private static readonly Collision2D Collision = new();

    // Moves whenever who hears stays may have changed: an object's stay handlers, a collider's body.
    // Never goes back, so an answer kept on a collider or a pair from before a reset is never taken.
    private static int _hearing = 1;

    internal static void HearingChanged() => _hearing++;

    internal static void Reset()
    {
        BeginStep();
        ForgetLastStep();
        _exits = 0;
        _hearing++;
        _reports = 0; // the world's contact lists are emptied with it: no link holds an older number
    }

    private static long Key(Collider2D a, Collider2D b)
    {
        int x = a.uid, y = b.uid;
        if (x > y) (x, y) = (y, x);
        return ((long)x << 32) | (uint)y;
    }

    internal static void BeginStep()
    {
        Array.Clear(_pairs, 0, _count); // lets go of the colliders
        _count = 0;
        _index.Clear();
        _step++;
    }

    // counts the contact searches: a collider's layers read are worked out once in each
    private static int _step;

    /// <summary>
    /// Whether a handler of either side reads the trigger contact of a and b: one side's handlers (on its
    /// object, and on its body's object when that is another) read the other's layer. No side reading it,
    /// the contact is neither looked for nor kept: every report of it would be ignored at once.
    /// </summary>
    internal static bool Read(Collider2D a, Collider2D b) =>
        (Reads(a) & (1 << b.stepLayer)) != 0 || (Reads(b) & (1 << a.stepLayer)) != 0;

    /// <summary>The layers whose trigger reports reach a handler through the collider, this search.</summary>
    internal static int Reads(Collider2D c)
    {
        if (c.readsStep == _step || c.readsStep == ReadsKept) return c.reads;
        c.reads = ReadsNow(c, out var kept);
        c.readsStep = kept ? ReadsKept : _step;
        return c.reads;
    }

    // an answer no handler's own layers went into holds until the collider's handlers or body change
    // (see ReadsChanged): a crowd of bullets reads nobody's objects again at every step
    private const int ReadsKept = int.MinValue;

    /// <summary>
    /// The colliders of the world at and under the transform work out their layers read again: the handlers
    /// of its object, or the body they move with, may have changed.
    /// </summary>
    internal static void ReadsChanged(Transform t)
    {
        if (t.collidersBelow == 0) return;
        for (var c = t.firstCollider; c is not null; c = c.nextOnTransform) c.readsStep = -1;
        if (t.collidersBelow == t.collidersOwn) return;
        var children = t.children;
        for (var i = 0; i < children.Count; i++) ReadsChanged(children[i]);
    }

    /// <summary>
    /// Works out the layers read of every collider in the world ahead of the search (the workers share
    /// it and only read them), and for each layer, the layers some collider on which reads it.
    /// </summary>
    internal static void ReadsOfAll(List<Collider2D> colliders)
    {
        var byLayer = ReadByLayer;
        Array.Clear(byLayer);
        var all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(colliders);
        if (_readsAt.Length < all.Length) _readsAt = new int[Math.Max(all.Length, colliders.Capacity)];
        var at = _readsAt;
        for (var i = 0; i < all.Length; i++)
        {
            AskReads(all, i);
            var c = all[i];
            var r = Reads(c);
            at[i] = r;
            byLayer[c.stepLayer] |= r;
        }
        var readers = Readers;
        Array.Clear(readers);
        for (var l = 0; l < 32; l++)
            for (int read = byLayer[l], bit = 1 << l; read != 0; read &= read - 1)
                readers[System.Numerics.BitOperations.TrailingZeroCount(read)] |= bit;
    }

    private static int[] _readsAt = [];

    // What working out a collider's layers read loads, asked for in stages ahead of its turn, each stage
    // needing what the one before loaded: the collider, then (for an answer not kept) its object and body,
    // then the object's handlers. Half the world's colliders have handlers that say their layers and are
    // asked again at every search: walked in turn, each waited on its objects one after the other.
    private static void AskReads(ReadOnlySpan<Collider2D> all, int i)
    {
        if (i + 3 * ReadsAhead < all.Length) Prefetch.Fields(all[i + 3 * ReadsAhead], 0, Collider2D.OwnFieldsTo);
        if (i + 2 * ReadsAhead < all.Length)
        {
            var c = all[i + 2 * ReadsAhead];
            if (c.readsStep != _step && c.readsStep != ReadsKept)
            {
                Prefetch.Lines(c.owner, 1);
                Prefetch.Lines(c.body, 1);
            }
        }
        if (i + ReadsAhead < all.Length)
        {
            var c = all[i + ReadsAhead];
            if (c.readsStep != _step && c.readsStep != ReadsKept) Prefetch.Lines(c.owner?.contactHandlers, 1);
        }
    }

    private const int ReadsAhead = 4; // colliders between the stages of asking for one's data, and its turn

    /// <summary>The layers read of each collider of the world by its place in the list, as of the last <see cref="ReadsOfAll"/>.</summary>
    internal static int[] ReadsAt => _readsAt;

    // the layers the colliders on each layer read, and for each layer, those with a collider reading it
    private static readonly int[] ReadByLayer = new int[32];
    private static readonly int[] Readers = new int[32];

    /// <summary>
    /// The layers a trigger contact of c can be read on, as of the last <see cref="ReadsOfAll"/>: those c
    /// reads, and those with a collider that reads c's. A partner on no other layer has no listener.
    /// </summary>
    internal static int ReadPartners(Collider2D c) => Reads(c) | Readers[c.stepLayer];

    // who the reports reach, as Deliver sends them
    // kept: no handler of either side says its own layers, so the answer stands until ReadsChanged
    private static int ReadsNow(Collider2D c, out bool kept)
    {
        kept = false;
        if (!c.IsAttached) return 0;
        var go = c.gameObject;
        var own = ContactHandlers.Of(go);
        var layers = own.TriggerLayers();
        kept = own.layerReaders.Length == 0;
        var body = c.body;
        if (body is not null && body.IsAttached && !ReferenceEquals(body.gameObject, go))
        {
            var bodys = ContactHandlers.Of(body.gameObject);
            layers |= bodys.TriggerLayers();
            kept &= bodys.layerReaders.Length == 0;
        }
        return layers;
    }

    private static void ForgetLastStep()
    {
        Array.Clear(_lastPairs, 0, _lastCount);
        _lastCount = 0;
        _lastIndex.Clear();
    }

    /// <summary>Asks for the pair's slots in the step's and the last step's index ahead of its <see cref="FoundUnchanged"/> and <see cref="Record"/>.</summary>
    internal static void Ask(Collider2D a, Collider2D b)
    {
        var key = Key(a, b);
        _index.Ask(key);
        _lastIndex.Ask(key);
    }

    /// <summary>
    /// Whether the last step found the trigger contact of a against b (that side looking) from the shapes
    /// both have now, so their test would give the same answer; its place among the last step's pairs
    /// (or -1) comes out for the <see cref="Record"/>, which saves the report looking it up again.
    /// </summary>
    internal static bool FoundUnchanged(Collider2D a, Collider2D b, out int lastAt, out Vector2 normal)
    {
        lastAt = _lastIndex.Find(Key(a, b));
        normal = default;
        if (lastAt < 0) return false;
        ref readonly var p = ref _lastPairs[lastAt];
        if (!p.trigger || !ReferenceEquals(p.a, a) || _lastVersions[lastAt] != Versions(a, b)) return false;
        normal = p.normal;
        return true;
    }

    internal static void Record(Collider2D a, Collider2D b, bool trigger, Vector2 normal, int lastAt = Unlooked)
    {
        var key = Key(a, b);
        if (!_index.TryAdd(key, _count)) return;
        if (_count == _pairs.Length) Grow();
        _versions[_count] = Versions(a, b);
        _pairs[_count++] = new Pair
        {
            a = a, b = b, key = key, trigger = trigger, normal = normal, lastAt = lastAt,
        };
    }

    /// <summary>
    /// A step found more pairs than there is room for: half again, for this step's lists and index and the
    /// last step's alike (they change places at every report), kept from then on. Every pair is kept.
    /// </summary>
    private static void Grow()
    {
        var room = _pairs.Length + _pairs.Length / 2;
        Array.Resize(ref _pairs, room);
        Array.Resize(ref _versions, room);
        Array.Resize(ref _lastPairs, room);
        Array.Resize(ref _lastVersions, room);
        _index.MakeRoom(room);
        _lastIndex.MakeRoom(room);
        ContactList.MakeRoom(room);
    }

    /// <summary>The pairs a step has room for before its lists grow.</summary>
    internal static int Room => _pairs.Length;

    private static long Versions(Collider2D a, Collider2D b) => ((long)a.shapeVersion << 32) | (uint)b.shapeVersion;

    internal static void Dispatch()
    {
        var pairs = _pairs;
        var last = _lastPairs;
        var n = _count;
        if (PhysicsProfile.Enabled) PhysicsProfile.Found(n);
        for (var i = 0; i < n; i++)
        {
            AskAhead(pairs, last, i, n);
            ref var p = ref pairs[i];
            if (p.gone) continue; // ended during this report
            var at = p.lastAt;
            if (at >= 0 && !last[at].gone)
            {
                ref var lp = ref last[at];
                lp.gone = true;
                if (PhysicsProfile.Enabled) PhysicsProfile.Stays++;
                // nobody heard it last step and nothing has changed since: only the records are read
                if (lp.quietAt == _hearing && lp.trigger == p.trigger)
                {
                    p.quietAt = _hearing;
                    continue;
                }
                if (!HearsStay(p.a, p.trigger) && !HearsStay(p.b, p.trigger))
                {
                    p.quietAt = _hearing;
                    continue;
                }
                Send(p, Phase.Stay);
            }
            else
            {
                ContactList.Begin(p.a, p.b, ((long)_reports << 32) | (uint)i);
                Send(p, Phase.Enter);
            }
        }
        // in the order they were found; the last step is forgotten before its exits are sent, so a
        // switch-off by an exit report finds only this step's pairs
        var exits = 0;
        for (var j = 0; j < _lastCount; j++)
            if (!last[j].gone) last[exits++] = last[j];
        Array.Clear(last, exits, _lastCount - exits);
        _lastCount = 0;
        _lastIndex.Clear();
        _exits = exits;
        for (var j = 0; j < _exits; j++)
        {
            ref readonly var p = ref last[j];
            if (!Untouch(p.a.touching, p.b)) continue;
            Untouch(p.b.touching, p.a);
            Send(p, Phase.Exit);
        }
        Array.Clear(last, 0, exits);
        _exits = 0;
        (_lastPairs, _pairs) = (_pairs, _lastPairs);
        (_lastVersions, _versions) = (_versions, _lastVersions);
        (_lastCount, _count) = (_count, _lastCount);
        (_lastIndex, _index) = (_index, _lastIndex);
        _reports++;
    }

    // counts the reports (a swap of this step's lists with the last's), never going back
    private static int _reports;

    // Each pair's data asked for in stages ahead of its report, each stage needing what the one before
    // loaded: its slot in the last step's index, then the last step's record, then (unless it is a stay
    // nobody hears) the colliders, then their objects and contact lists, the objects' handlers, and the
    // handlers' owners.
    private static void AskAhead(Pair[] pairs, Pair[] last, int i, int n)
    {
        if (i == 0)
            for (var k = 0; k < 3 * Ahead && k < n; k++)
                if (pairs[k].lastAt == Unlooked) pairs[k].lastAt = _lastIndex.Find(pairs[k].key);
        if (i + 4 * Ahead < n && pairs[i + 4 * Ahead].lastAt == Unlooked) _lastIndex.Ask(pairs[i + 4 * Ahead].key);
        if (i + 3 * Ahead < n)
        {
            ref var p = ref pairs[i + 3 * Ahead];
            if (p.lastAt == Unlooked) p.lastAt = _lastIndex.Find(p.key);
            if (p.lastAt >= 0) Prefetch.Line(ref last[p.lastAt]);
        }
        if (i + 2 * Ahead < n)
        {
            ref readonly var p = ref pairs[i + 2 * Ahead];
            if (!QuietStay(last, p))
            {
                Prefetch.Lines(p.a, 2);
                Prefetch.Lines(p.b, 2);
            }
        }
        if (i + Ahead < n)
        {
            ref readonly var p = ref pairs[i + Ahead];
            if (!QuietStay(last, p))
            {
                Prefetch.Lines(p.a.owner, 1);
                Prefetch.Lines(p.b.owner, 1);
                Prefetch.Lines(p.a.touching, 1);
                Prefetch.Lines(p.b.touching, 1);
            }
        }
        // the objects asked for above are read a stage later: asked for and read at once, each was waited on
        if (i + Ahead / 2 < n)
        {
            ref readonly var p = ref pairs[i + Ahead / 2];
            if (!QuietStay(last, p))
            {
                Prefetch.Lines(p.a.owner?.contactHandlers, 1);
                Prefetch.Lines(p.b.owner?.contactHandlers, 1);
            }
        }
        // then the handlers' owners, whose first is looked at before its report
        if (i + 1 < n)
        {
            ref readonly var p = ref pairs[i + 1];
            if (!QuietStay(last, p))
            {
                AskOwners(p.a.owner, p.trigger);
                AskOwners(p.b.owner, p.trigger);
            }
        }
    }

    private static void AskOwners(GameObject? go, bool trigger)
    {
        var h = go?.contactHandlers;
        if (h is not null) Prefetch.Lines(trigger ? h.triggerOwners : h.collisionOwners, 1);
    }

    private static bool QuietStay(Pair[] last, in Pair p) =>
        p.lastAt >= 0 && !last[p.lastAt].gone && last[p.lastAt].quietAt == _hearing;

    /// <summary>The collider left the world: every contact it has ends now.</summary>
    internal static void EndContacts(Collider2D c)
    {
        // first to last, each contact leaving the list as it ends: an exit report that switches off a
        // partner (ending its contact with c too) leaves the rest for this walk, and no copy is needed
        while (c.touching.Count > 0)
        {
            var other = c.touching.TakeFirst(out var mirror, out var began);
            // a destroyed collider equals any destroyed entry: the list's own search decides which goes
            if (mirror >= 0 && !c.destroyed) other.touching.TakeMirror(mirror);
            else Untouch(other.touching, c);
            var key = Key(c, other);
            var at = (int)began;
            int last, now;
            // the pair's place as it began, when that list still holds it there (keys are one a list)
            if (at >= 0 && at < _lastCount && _lastPairs[at].key == key) last = at;
            else if (_lastCount == 0 || (began >= 0 && (int)(began >> 32) == _reports)) last = -1; // began in this report: the last step's record, if any, was gone
            else last = _lastIndex.Find(key);
            if (at >= 0 && at < _count && _pairs[at].key == key) now = at;
            else now = _count == 0 ? -1 : _index.Find(key);
            if (now >= 0 && _pairs[now].gone) now = -1;
            Pair p;
            if (last >= 0 && !_lastPairs[last].gone)
            {
                _lastPairs[last].gone = true;
                p = _lastPairs[last];
            }
            else if (now >= 0) p = _pairs[now];
            else p = new Pair { a = c, b = other, trigger = c.isTrigger || other.isTrigger };
            if (now >= 0) _pairs[now].gone = true;
            Send(p, Phase.Exit);
        }
    }

    /// <summary>
    /// As <c>list.Remove(c)</c>: the first entry equal to c goes. For a collider still alive only the
    /// same object is equal, found without reading the others (a body's list holds a crowd of bullets);
    /// a destroyed one equals any destroyed entry, so the list's own search decides.
    /// </summary>
    private static bool Untouch(ContactList list, Collider2D c) => c.destroyed ? list.Remove(c) : list.RemoveSame(c);

    private enum Phase { Enter, Stay, Exit }

    private static void Send(in Pair p, Phase phase)
    {
        if (PhysicsProfile.Enabled)
        {
            if (phase == Phase.Enter) PhysicsProfile.Enters++;
            else if (phase == Phase.Exit) PhysicsProfile.Exits++;
        }
        if (p.trigger)
        {
            Deliver(p.a, p.b, phase, true, default);
            Deliver(p.b, p.a, phase, true, default);
        }
        else
        {
            Deliver(p.a, p.b, phase, false, -p.normal);
            Deliver(p.b, p.a, phase, false, p.normal);
        }
    }

    // whether a stay delivered to the collider would reach a behaviour with a stay report of its own;
    // kept on the collider until the hearing version moves
    private static bool HearsStay(Collider2D c, bool trigger)
    {
        if (c.hearingAt != _hearing)
        {
            c.hearsTriggerStay = HearsStayNow(c, true);
            c.hearsCollisionStay = HearsStayNow(c, false);
            c.hearingAt = _hearing;
        }
        return trigger ? c.hearsTriggerStay : c.hearsCollisionStay;
    }

    private static bool HearsStayNow(Collider2D c, bool trigger)
    {
        if (!c.IsAttached) return false;
        var go = c.gameObject;
        if (Stays(go, trigger)) return true;
        var body = c.body;
        return body is not null && body.IsAttached && !ReferenceEquals(body.gameObject, go) && Stays(body.gameObject, trigger);
    }

    private static bool Stays(GameObject go, bool trigger)
    {
        var h = ContactHandlers.Of(go);
        return trigger ? h.triggerStay : h.collisionStay;
    }

    // to the collider's object, and to its body's object when that is another one
    private static void Deliver(Collider2D self, Collider2D other, Phase phase, bool trigger, Vector2 normalTowardSelf)
    {
        if (!self.IsAttached) return;
        var go = self.gameObject;
        DeliverTo(go, self, other, phase, trigger, normalTowardSelf);
        var body = self.body;
        if (body is not null && body.IsAttached && !ReferenceEquals(body.gameObject, go))
            DeliverTo(body.gameObject, self, other, phase, trigger, normalTowardSelf);
    }

    private static void DeliverTo(GameObject go, Collider2D self, Collider2D other, Phase phase, bool trigger, Vector2 normal)
    {
        var handlers = ContactHandlers.Of(go);
        var owners = trigger ? handlers.triggerOwners : handlers.collisionOwners;
        var n = owners.Length;
        var triggers = handlers.triggers;
        var collisions = handlers.collisions;
        for (var i = 0; i < n; i++)
        {
            var b = owners[i];
            if (b.destroyed) continue;
            if (phase == Phase.Exit ? !b.awoken : !b.isActiveAndEnabled) continue;
            var began = AllocationTrace.Enabled ? AllocationTrace.Begin() : 0;
            Deliver(b, i, triggers, collisions, self, other, phase, trigger, normal);
            if (AllocationTrace.Enabled) AllocationTrace.End(PhaseNames[(int)phase], b.GetType(), began);
        }
    }

    private static readonly string[] PhaseNames = ["Contact enter", "Contact stay", "Contact exit"];

    private static void Deliver(Behaviour b, int i, ITriggerHandler2D[] triggers, ICollisionHandler2D[] collisions, Collider2D self, Collider2D other, Phase phase, bool trigger, Vector2 normal)
    {
        if (trigger)
        {
            var h = triggers[i];
            switch (phase)
            {
                case Phase.Enter: h.OnTriggerEnter2D(other); break;
                case Phase.Stay: h.OnTriggerStay2D(other); break;
                default: h.OnTriggerExit2D(other); break;
            }
            return;
        }
        var handler = collisions[i];
        var c = Collision;
        c.collider = other;
        c.otherCollider = self;
        c.normal = normal;
        c.relativeVelocity = (self.body?.velocity ?? Vector2.Zero) - (other.body?.velocity ?? Vector2.Zero);
        switch (phase)
        {
            case Phase.Enter: handler.OnCollisionEnter2D(c); break;
            case Phase.Stay: handler.OnCollisionStay2D(c); break;
            default: handler.OnCollisionExit2D(c); break;
        }
    }
}
