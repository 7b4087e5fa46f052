using System.Numerics;
using Korvex.Engine.Core;

namespace Korvex.Engine.Physics;

/// <summary>
/// Finds this step's contacts. Only colliders that move with a kinematic or dynamic body look for
/// partners, so the static world never tests itself. Triggers meet everything their layers allow;
/// two solids meet only when one of them is dynamic, which is then pushed out. Two moving colliders
/// are paired from one side only: a crowd layer's member leaves a partner of another layer to that
/// partner, and otherwise the lower id looks.
/// </summary>
internal static class ContactSolver
{
    private const int Ahead = 8;

    internal static void Detect()
    {
        ContactEvents.BeginStep();
        var list = PhysicsWorld.Colliders;
        var grid = PhysicsWorld.Broadphase;
        var crowd = PhysicsWorld.CrowdLayers;
        for (var i = 0; i < list.Count; i++)
        {
            if (i + Ahead < list.Count) Prefetch.Lines(list[i + Ahead], Collider2D.Lines); // most are only looked at: ask ahead
            var m = list[i];
            if (!m.stepMoving || m.isGrid) continue;
            var stamp = PhysicsWorld.NextQueryStamp();
            m.queryStamp = stamp;
            var uid = m.uid;
            var mCrowd = (crowd & (1 << m.stepLayer)) != 0;
            var layerMask = Physics2D.GetLayerCollisionMask(m.stepLayer);
            // moving partners this side pairs with: of a crowd, only its fellow crowds; otherwise all
            var movingMask = mCrowd ? layerMask & crowd : layerMask;
            int x0 = grid.Cell(m.minX), x1 = grid.Cell(m.maxX), y0 = grid.Cell(m.minY), y1 = grid.Cell(m.maxY);
            for (var y = y0; y <= y1; y++)
                for (var x = x0; x <= x1; x++)
                    for (var e = grid.First(x, y, layerMask, movingMask, out var movingToo); e >= 0;)
                    {
                        ref readonly var en = ref grid.EntryAt(e); // key, layer, box and next in one record
                        var at = e;
                        e = en.next;
                        var key = en.key;
                        if (key != int.MaxValue && !movingToo) break; // the moving entries come last
                        var bit = en.bits;
                        if ((bit & layerMask) == 0) continue;
                        // a moving partner: left to it when it is the side that looks (the crowd rule, then the lower id)
                        if (key != int.MaxValue && ((bit & movingMask) == 0 || (((bit & crowd) != 0) == mCrowd && key < uid))) continue;
                        if (!(en.minX <= m.maxX && m.minX <= en.maxX && en.minY <= m.maxY && m.minY <= en.maxY)) continue;
                        var o = grid.At(at);
                        if (o.queryStamp == stamp) continue;
                        o.queryStamp = stamp;
                        Consider(m, o);
                    }
            foreach (var o in grid.Oversized)
            {
                if (o.queryStamp == stamp) continue;
                o.queryStamp = stamp;
                Consider(m, o);
            }
            foreach (var g in PhysicsWorld.Grids) ConsiderGrid(m, g);
        }
    }

    private static void Consider(Collider2D m, Collider2D o)
    {
        if (!Physics2D.LayersCollide(m.stepLayer, o.stepLayer)) return;
        if (!Shapes.AabbOverlap(m, o)) return;
        if (o.stepMoving && !Looks(m, o)) return; // that pair is found from o's side
        if (m.body is not null && ReferenceEquals(m.body, o.body)) return;
        var trigger = m.isTrigger || o.isTrigger;
        if (!trigger && !m.stepDynamic && !o.stepDynamic) return;
        if (!Shapes.Overlap(m, o, out var n, out var depth)) return;
        if (!trigger) Resolve(m, o, n, depth);
        ContactEvents.Record(m, o, trigger, n);
    }

    // which of two moving colliders looks for their pair
    private static bool Looks(Collider2D m, Collider2D o)
    {
        var crowd = PhysicsWorld.CrowdLayers;
        bool mc = (crowd & (1 << m.stepLayer)) != 0, oc = (crowd & (1 << o.stepLayer)) != 0;
        return mc != oc ? oc : m.uid < o.uid;
    }

    private static void ConsiderGrid(Collider2D m, GridCollider2D g)
    {
        if (!Shapes.AabbOverlap(m, g)) return;
        if (!Physics2D.LayersCollide(m.stepLayer, g.stepLayer)) return;
        var trigger = m.isTrigger || g.isTrigger;
        if (!trigger && !m.stepDynamic) return;
        g.CellsIn(m.minX, m.minY, m.maxX, m.maxY, out var x0, out var y0, out var x1, out var y1);
        var touched = false;
        var normal = Vector2.Zero;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                if (!g.SolidCell(x, y)) continue;
                g.CellBox(x, y, out var min, out var max);
                if (!Shapes.OverlapCell(min, max, m, out var n, out var depth)) continue;
                touched = true;
                normal = n;
                if (trigger) goto done;
                if (depth > 0) PushOut(m, n * depth, n);
            }
        done:
        if (touched) ContactEvents.Record(g, m, trigger, normal);
    }

    // n points from a to b
    private static void Resolve(Collider2D a, Collider2D b, Vector2 n, float depth)
    {
        if (depth <= 0) return;
        var ad = a.stepDynamic;
        var bd = b.stepDynamic;
        if (ad && bd)
        {
            var ma = MathF.Max(a.attachedRigidbody!.mass, 1e-4f);
            var mb = MathF.Max(b.attachedRigidbody!.mass, 1e-4f);
            var share = mb / (ma + mb);
            PushOut(a, -n * depth * share, -n);
            PushOut(b, n * depth * (1 - share), n);
        }
        else if (ad) PushOut(a, -n * depth, -n);
        else if (bd) PushOut(b, n * depth, n);
    }

    // moves c's body by delta and takes away its speed against the surface normal (pointing out of it)
    private static void PushOut(Collider2D c, Vector2 delta, Vector2 outward)
    {
        var body = c.attachedRigidbody!;
        body.position += delta;
        var vn = Vector2.Dot(body.velocity, outward);
        if (vn < 0) body.velocity -= (1f + body.bounciness) * vn * outward;
        c.UpdateShape(); // its broadphase entries too: the rest of the search sees where it was pushed to
    }
}
