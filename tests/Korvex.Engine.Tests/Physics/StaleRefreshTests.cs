/*
 * Checks that a refresh which skips unchanged colliders still ends in the same state as
 * recomputing them all. Scene builds a fixed world, and ChangeTable maps a readable name to one
 * way of altering it. The theory runs each entry between two settling steps and a refresh, then
 * compares with AssertAsFromScratch, and does so again after one more step. A separate test counts
 * shape checks, to show that the refresh really does skip what stood still.
 */
using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

/// <summary>
/// A refresh looks only at the colliders something may have changed. Each change below, by its own
/// path, must reach the refresh: afterwards every collider's kept shape and step state are what a
/// refresh of every collider from scratch would give.
/// </summary>
[Collection("Engine")]
public class StaleRefreshTests
{
    public StaleRefreshTests() => StaticReset.ResetAll();

    /// <summary>
    /// A three-level chain (root, arm, hand) with a kinematic body at the root, plus a rail and a
    /// wall that have no body, so changes can come from a collider itself, from a parent or from a
    /// body. The hand starts at x 3: 2 from the arm and 1 of its own.
    /// </summary>
    private sealed class Scene
    {
        public readonly GameObject Root = new("root");
        public readonly GameObject Arm = new("arm");
        public readonly BoxCollider2D Hand;
        public readonly CircleCollider2D Head;
        public readonly EdgeCollider2D Rail;
        public readonly BoxCollider2D Wall;
        public readonly Rigidbody2D Body;
        public readonly GameObject Elsewhere = new("elsewhere");
        public readonly List<BoxCollider2D> Crowd = new();

        public Scene()
        {
            Arm.transform.SetParent(Root.transform, false);
            Arm.transform.localPosition = new Vector3(2, 0, 0);
            var hand = new GameObject("hand");
            hand.transform.SetParent(Arm.transform, false);
            hand.transform.localPosition = new Vector3(1, 0, 0);
            Hand = hand.AddComponent<BoxCollider2D>();
            Hand.size = new Vector2(0.5f, 0.5f);
            Head = Root.AddComponent<CircleCollider2D>();
            Body = Body(Head, RigidbodyType2D.Kinematic);
            Rail = Make<EdgeCollider2D>("rail", new Vector2(0, -3));
            Wall = Make<BoxCollider2D>("wall", new Vector2(-5, 0));
            // Stands far from the rest, so a collider moved under it ends up with a clearly
            // different shape.
            Elsewhere.transform.position = new Vector3(40, 5, 0);
            // enough moving boxes on one layer to make it a crowd
            for (var i = 0; i < 300; i++)
            {
                var b = Make<BoxCollider2D>("bullet" + i, new Vector2(i * 0.1f, 8), layer: 3, setup: c => c.size = new Vector2(0.1f, 0.1f));
                Body(b, RigidbodyType2D.Kinematic);
                Crowd.Add(b);
            }
        }
    }

    /// <summary>
    /// The keys serve both as test names and as lookups into the table, so a new entry there
    /// becomes a test case with no other edit.
    /// </summary>
    public static TheoryData<string> Changes => new(ChangeTable.Keys);

    /// <summary>
    /// Each action runs on a scene that has already been stepped, so nothing is pending when it
    /// starts. Some call PhysicsWorld.Sync or read bounds halfway: that uses up the first change,
    /// and the second must then be noticed on its own. Entries that switch off Colliders[0] cover
    /// the last collider moving into the freed place while it has a change pending or gets one
    /// afterwards. Thinning the crowd leaves 200 of 300, below the 256 that make a layer a crowd.
    /// </summary>
    private static readonly Dictionary<string, Action<Scene>> ChangeTable = new()
    {
        ["root moved"] = s => s.Root.transform.position = new Vector3(7, 1, 0),
        ["middle turned"] = s => s.Arm.transform.localEulerZ = 90,
        ["root scaled"] = s => s.Root.transform.localScale = new Vector3(2, 2, 1),
        ["hand under another parent"] = s => s.Hand.transform.SetParent(s.Elsewhere.transform, false),
        ["parent of the arm changed, then the new parent moved"] = s => { s.Arm.transform.SetParent(s.Elsewhere.transform, true); s.Elsewhere.transform.position = new Vector3(-9, 0, 0); },
        ["box size set"] = s => s.Wall.size = new Vector2(3, 0.2f),
        ["box edge radius set"] = s => s.Wall.edgeRadius = 0.5f,
        ["circle radius set"] = s => s.Head.radius = 2f,
        ["offset set"] = s => s.Hand.offset = new Vector2(0, 4),
        ["edge point changed in place"] = s => s.Rail.points[1] = new Vector2(3, 2),
        ["layer changed"] = s => s.Wall.gameObject.layer = 5,
        ["body turned static"] = s => s.Body.bodyType = RigidbodyType2D.Static,
        ["body switched off"] = s => s.Body.enabled = false,
        ["body added to a still collider"] = s => Body(s.Wall, RigidbodyType2D.Kinematic),
        ["crowd thinned below its size"] = s => { for (var i = 0; i < 100; i++) s.Crowd[i].gameObject.SetActive(false); },
        ["crowd member off and on again after a move"] = s => { s.Crowd[5].gameObject.SetActive(false); s.Crowd[5].transform.position = new Vector3(-20, 0, 0); s.Crowd[5].gameObject.SetActive(true); },
        ["arm under another parent, a refresh, then that parent moved"] = s => { s.Arm.transform.SetParent(s.Elsewhere.transform, true); PhysicsWorld.Sync(); s.Elsewhere.transform.position = new Vector3(-9, 0, 0); },
        ["last collider's size set, then the first switched off: the last takes its place"] = s => { ((BoxCollider2D)PhysicsWorld.Colliders[^1]).size = new Vector2(4, 4); PhysicsWorld.Colliders[0].enabled = false; },
        ["object with two colliders moved"] = s => { s.Wall.gameObject.AddComponent<CircleCollider2D>(); PhysicsWorld.Sync(); s.Wall.transform.position = new Vector3(-8, 1, 0); },
        ["first collider off: the last takes its place, then moves"] = s => { var last = PhysicsWorld.Colliders[^1]; PhysicsWorld.Colliders[0].enabled = false; last.transform.position = new Vector3(30, -4, 0); },
        ["moved, asked for by a query, moved again"] = s => { s.Wall.transform.position = new Vector3(-6, 0, 0); _ = s.Wall.bounds; s.Wall.transform.position = new Vector3(-7, 0, 0); },
        ["new collider under a moved parent"] = s => { s.Root.transform.position = new Vector3(3, 3, 0); var g = new GameObject("late"); g.transform.SetParent(s.Arm.transform, false); g.AddComponent<CircleCollider2D>(); },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_reaches_the_next_refresh(string change)
    {
        var scene = new Scene();
        // Lets the new colliders be taken in first, so that the refresh below has only the change
        // itself to find.
        Steps(2);
        ChangeTable[change](scene);
        PhysicsWorld.Sync();
        AssertAsFromScratch();
        // A step has its own path to the kept state, so it is held to the same result as the
        // refresh.
        Steps(1);
        AssertAsFromScratch();
    }

    [Fact]
    public void A_refresh_with_nothing_changed_looks_only_at_the_kinds_that_cannot_tell()
    {
        var scene = new Scene();
        Steps(2);
        PhysicsProfile.Enabled = true;
        // Cleared after the settling steps, and again below after the moves, so that each count
        // covers a single Sync.
        PhysicsProfile.Clear();
        PhysicsWorld.Sync();
        Assert.Equal(1, PhysicsProfile.ShapeChecks); // the edge's points are an array it cannot watch

        scene.Crowd[7].transform.position = new Vector3(1, 1, 0);
        // One move at the root has to mark two colliders: the head on the root itself and the hand
        // two levels down.
        scene.Root.transform.position = new Vector3(1, 2, 0);
        PhysicsProfile.Clear();
        PhysicsWorld.Sync();
        Assert.Equal(1 + 1 + 2, PhysicsProfile.ShapeChecks); // the edge, the bullet, the head and the hand
    }

    // every collider's kept shape and step state against a computation from scratch
    private static void AssertAsFromScratch()
    {
        // One counter per layer; a layer number is also its bit in the crowd mask.
        var moving = new int[32];
        foreach (var c in PhysicsWorld.Colliders)
        {
            // Must be copied before ComputeShape, which writes its result into these same fields;
            // ToArray takes the points out of the collider's own array.
            var kept = (c.minX, c.minY, c.maxX, c.maxY, c.shapeRadius, c.verts.Take(c.vertCount).ToArray());
            c.ComputeShape();
            Assert.Equal((c.minX, c.minY, c.maxX, c.maxY, c.shapeRadius), (kept.minX, kept.minY, kept.maxX, kept.maxY, kept.shapeRadius));
            Assert.Equal(c.verts.Take(c.vertCount).ToArray(), kept.Item6);
            Assert.Equal(c.Layer, c.stepLayer);
            Assert.Equal(c.IsMoving, c.stepMoving);
            if (c.stepMoving) moving[c.stepLayer]++;
            // Read after the recomputation, so the version the grid took in must still be the
            // current one. Colliders marked isGrid are left out of this check.
            if (!c.isGrid) Assert.Equal(c.shapeVersion, c.gridShapeVersion);
        }
        // Rebuilds the mask from the counts: 300 moving boxes on layer 3 set bit 3, giving 8,
        // while 200 leave it clear.
        var crowd = 0;
        for (var l = 0; l < 32; l++)
            if (moving[l] >= 256) crowd |= 1 << l;
        Assert.Equal(crowd, PhysicsWorld.CrowdLayers);
    }
}
