/*
 * Checks what Instantiate copies and what a SpawnPool hands out again. MakeTemplate builds the
 * prototype both tests use: a "gun" with a child "muzzle" and a Holder whose fields cover a
 * reference inside the tree, one outside it, a list, a serializable object and a private
 * serialized field.
 */
namespace Korvex.Engine.Tests.Core;

public class CloneTests : EngineTestBase
{
    [Serializable]
    public sealed class Stats
    {
        public int hp = 10;
    }

    public sealed class Holder : Behaviour
    {
        public Transform? muzzle;
        public GameObject? outside;
        public List<int> values = new();
        public Stats stats = new();
        /// <summary>
        /// Private but marked for serialization, so a copy has to carry it: the template's 7 must
        /// arrive.
        /// </summary>
        [SerializeField] private int _secret;
        /// <summary>
        /// Becomes 1 only if muzzle was already set when Awake ran, which shows that a copy's
        /// references are wired before it wakes.
        /// </summary>
        public int awakeSeenMuzzle;
        public int Secret { get => _secret; set => _secret = value; }
        protected internal override void Awake() => awakeSeenMuzzle = muzzle is null ? 0 : 1;
    }

    private static Holder MakeTemplate(GameObject outside)
    {
        var proto = GameObject.CreatePrototype("gun");
        var muzzle = GameObject.CreatePrototype("muzzle");
        muzzle.transform.SetParent(proto.transform, false);
        muzzle.transform.localPosition = new Vector3(1, 0, 0);
        var h = proto.AddComponent<Holder>();
        h.muzzle = muzzle.transform;
        h.outside = outside;
        h.values.Add(3);
        h.Secret = 7;
        return h;
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_keeps_outside_references_and_owns_its_lists()
    {
        var outside = new GameObject("world");
        var template = MakeTemplate(outside);
        var copy = EngineObject.Instantiate(template, new Vector3(5, 0, 0), 0);
        Assert.NotSame(template, copy);
        Assert.Same(copy.transform.Find("muzzle"), copy.muzzle);
        // The copy stands at x = 5 and its muzzle keeps the local offset of 1, so the world
        // position is x = 6.
        Assert.Equal(new Vector3(6, 0, 0), copy.muzzle!.position);
        Assert.Same(outside, copy.outside);
        Assert.NotSame(template.values, copy.values);
        Assert.NotSame(template.stats, copy.stats);
        Assert.Equal(7, copy.Secret);
        Assert.Equal(1, copy.awakeSeenMuzzle);
        Assert.Equal(0, template.awakeSeenMuzzle);
    }

    [Fact]
    public void A_pool_reuses_what_it_spawned_and_leaves_foreign_objects_alone()
    {
        var pool = new GameObject("EnemiesPool").AddComponent<SpawnPool>();
        Assert.True(PoolManager.TryGet("EnemiesPool", out _));
        var template = MakeTemplate(new GameObject("w")).transform;
        var a = pool.Spawn(template, Vector3.Zero);
        Assert.True(pool.IsSpawned(a));
        Assert.True(pool.Despawn(a));
        Assert.False(a.gameObject.activeSelf);
        var b = pool.Spawn(template, new Vector3(1, 1, 0));
        // The despawned instance is switched on again instead of a second copy being made.
        Assert.Same(a, b);
        Assert.True(b.gameObject.activeInHierarchy);
        var foreign = new GameObject("foreign").transform;
        // The pool did not spawn this object, so it refuses it and leaves its active state and
        // parent as they were.
        Assert.False(pool.Despawn(foreign));
        Assert.True(foreign.gameObject.activeSelf);
        Assert.Null(foreign.parent);
    }
}
