using Korvex.Game.Tests.Abilities.Utilities;
namespace Korvex.Game.Tests.Soldier;

/// <summary>A crowd reaching the soldier in one step takes no room of its own in the fixed step.</summary>
[Collection("Engine")]
public sealed class SoldierCrowdContactTests : IDisposable
{
    private readonly UtilityScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private static void MoveAll(List<Transform> crowd, Vector3 to)
    {
        foreach (var c in crowd)
        {
            c.position = to;
            if (c.GetComponent<Rigidbody2D>() is { } r) r.position = new Vector2(to.X, to.Y);
        }
    }

    [Fact]
    public void A_crowd_landing_on_the_soldier_at_once_allocates_nothing_in_the_fixed_step()
    {
        var soldier = _scene.soldier.transform;
        var away = soldier.position + new Vector3(0f, 40f, 0f);
        var crowd = new List<Transform>();
        // more than a collider's own room, held still far above, then on the soldier in one step
        for (var i = 0; i < 48; i++)
        {
            var go = new GameObject("Bullet") { layer = LayerMask.NameToLayer("Enemy") };
            go.AddComponent<BoxCollider2D>().isTrigger = true;
            go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            go.transform.position = away + new Vector3(i * 2f, 0f, 0f);
            crowd.Add(go.transform);
        }
        var body = soldier.GetComponent<Collider2D>()!;
        // the world's own pair tables grow at a first crowd: a stand-in meets it first
        var standIn = new GameObject("StandIn") { layer = body.gameObject.layer };
        standIn.AddComponent<BoxCollider2D>();
        standIn.transform.position = away + new Vector3(0f, 20f, 0f);
        UtilityScene.Frames(3);
        MoveAll(crowd, standIn.GetComponent<Collider2D>()!.bounds.center);
        UtilityScene.Frames(2);
        MoveAll(crowd, away);
        UtilityScene.Frames(2);
        MoveAll(crowd, body.bounds.center);
        AllocationTrace.Enabled = true;
        HeadlessHost.Step();
        AllocationTrace.Enabled = false;
        var top = AllocationTrace.Top(64).ToList();
        Assert.True(!top.Any(t => t.pass == "FixedHook"), string.Join("; ", top));
        Assert.True(body.Touching.Count >= crowd.Count, $"only {body.Touching.Count} touching: the crowd never reached the soldier");
    }
}
