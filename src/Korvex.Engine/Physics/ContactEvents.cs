using System.Numerics;
using Korvex.Engine.Core;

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
    }

    // This step's pairs in the order found and the last step's, each with the index that finds a pair's
    // place by its key, and whether the pair of that place is gone: ended by a switch-off, or (of the
    // last step's) carried on into this one. Those of the last step still there at the report are exits.
    private static List<Pair> _pairs = new(4096); // room for the heaviest wave's pairs: a growth mid-wave is an allocation in a frame
    private static List<Pair> _lastPairs = new(4096);
    private static List<bool> _gone = new(4096);
    private static List<bool> _lastGone = new(4096);
    private static PairIndex _index = new(4096);
    private static PairIndex _lastIndex = new(4096);
    private const int Ahead = 4; // pairs between asking for their objects and reporting them
    private static readonly List<Pair> Exits = new(64);
    private static readonly List<Collider2D> Scratch = new(16);
    private static readonly Collision2D Collision = new();

    internal static void Reset()
    {
        BeginStep();
        ForgetLastStep();
        Exits.Clear();
    }

    private static long Key(Collider2D a, Collider2D b)
    {
        int x = a.uid, y = b.uid;
        if (x > y) (x, y) = (y, x);
        return ((long)x << 32) | (uint)y;
    }

    internal static void BeginStep()
    {
        _pairs.Clear();
        _gone.Clear();
        _index.Clear();
    }

    private static void ForgetLastStep()
    {
        _lastPairs.Clear();
        _lastGone.Clear();
        _lastIndex.Clear();
    }

    internal static void Record(Collider2D a, Collider2D b, bool trigger, Vector2 normal)
    {
        var key = Key(a, b);
        if (!_index.TryAdd(key, _pairs.Count)) return;
        _pairs.Add(new Pair { a = a, b = b, key = key, trigger = trigger, normal = normal });
        _gone.Add(false);
    }

    internal static void Dispatch()
    {
        for (var i = 0; i < _pairs.Count; i++)
        {
            AskAhead(i);
            if (_gone[i]) continue; // ended during this report
            var p = _pairs[i];
            var last = _lastIndex.Find(p.key);
            if (last >= 0 && !_lastGone[last])
            {
                _lastGone[last] = true;
                Send(p, Phase.Stay);
            }
            else
            {
                p.a.touching.Add(p.b);
                p.b.touching.Add(p.a);
                Send(p, Phase.Enter);
            }
        }
        // in the order they were found; the last step is forgotten before its exits are sent, so a
        // switch-off by an exit report finds only this step's pairs
        for (var j = 0; j < _lastPairs.Count; j++)
            if (!_lastGone[j]) Exits.Add(_lastPairs[j]);
        ForgetLastStep();
        foreach (var p in Exits)
        {
            if (!p.a.touching.Remove(p.b)) continue;
            p.b.touching.Remove(p.a);
            Send(p, Phase.Exit);
        }
        Exits.Clear();
        (_lastPairs, _pairs) = (_pairs, _lastPairs);
        (_lastGone, _gone) = (_gone, _lastGone);
        (_lastIndex, _index) = (_index, _lastIndex);
    }

    // the colliders, then their objects and contact lists, then the objects' handlers, each asked
    // for ahead of the pair's report: a report reads all of them and they lie all over the heap
    private static void AskAhead(int i)
    {
        var n = _pairs.Count;
        if (i + 3 * Ahead < n)
        {
            var p = _pairs[i + 3 * Ahead];
            Prefetch.Lines(p.a, 2);
            Prefetch.Lines(p.b, 2);
        }
        if (i + 2 * Ahead < n)
        {
            var p = _pairs[i + 2 * Ahead];
            Prefetch.Lines(p.a.owner, 1);
            Prefetch.Lines(p.b.owner, 1);
            Prefetch.Lines(p.a.touching, 1);
            Prefetch.Lines(p.b.touching, 1);
        }
        if (i + Ahead < n)
        {
            var p = _pairs[i + Ahead];
            Prefetch.Lines(p.a.owner?.contactHandlers, 1);
            Prefetch.Lines(p.b.owner?.contactHandlers, 1);
        }
    }

    /// <summary>The collider left the world: every contact it has ends now.</summary>
    internal static void EndContacts(Collider2D c)
    {
        if (c.touching.Count == 0) return;
        Scratch.Clear();
        Scratch.AddRange(c.touching);
        foreach (var other in Scratch)
        {
            if (!c.touching.Remove(other)) continue;
            other.touching.Remove(c);
            var key = Key(c, other);
            var last = _lastIndex.Find(key);
            var now = _index.Find(key);
            if (now >= 0 && _gone[now]) now = -1;
            Pair p;
            if (last >= 0 && !_lastGone[last])
            {
                _lastGone[last] = true;
                p = _lastPairs[last];
            }
            else if (now >= 0) p = _pairs[now];
            else p = new Pair { a = c, b = other, trigger = c.isTrigger || other.isTrigger };
            if (now >= 0) _gone[now] = true;
            Send(p, Phase.Exit);
        }
        Scratch.Clear();
    }

    private enum Phase { Enter, Stay, Exit }

    private static void Send(in Pair p, Phase phase)
    {
        if (PhysicsProfile.Enabled)
        {
            if (phase == Phase.Enter) PhysicsProfile.Enters++;
            else if (phase == Phase.Stay) PhysicsProfile.Stays++;
            else PhysicsProfile.Exits++;
        }
        if (phase == Phase.Stay && !HearsStay(p.a, p.trigger) && !HearsStay(p.b, p.trigger)) return;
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

    // whether a stay delivered to the collider would reach a behaviour with a stay report of its own
    private static bool HearsStay(Collider2D c, bool trigger)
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
            if (trigger)
            {
                var h = triggers[i];
                switch (phase)
                {
                    case Phase.Enter: h.OnTriggerEnter2D(other); break;
                    case Phase.Stay: h.OnTriggerStay2D(other); break;
                    default: h.OnTriggerExit2D(other); break;
                }
            }
            else
            {
                var h = collisions[i];
                var c = Collision;
                c.collider = other;
                c.otherCollider = self;
                c.normal = normal;
                c.relativeVelocity = (self.body?.velocity ?? Vector2.Zero) - (other.body?.velocity ?? Vector2.Zero);
                switch (phase)
                {
                    case Phase.Enter: h.OnCollisionEnter2D(c); break;
                    case Phase.Stay: h.OnCollisionStay2D(c); break;
                    default: h.OnCollisionExit2D(c); break;
                }
            }
        }
    }
}
