using System.Numerics;
using Korvex.Engine.Physics;
using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

/// <summary>
/// The quick test a crowd makes before a box query for a mask of few colliders: it may say "maybe"
/// where the query finds nothing, never "no" where the query finds one, whatever came, went, moved
/// or changed layer since it last listed them.
/// </summary>
[Collection("Engine")]
public class MayOverlapTests
{
    private const int Target = 8;
    private const int TargetMask = 1 << Target;

    public MayOverlapTests() => StaticReset.ResetAll();

    private static void AgreesWithTheQuery(string step)
    {
        var rng = new Random(3);
        var buffer = new Collider2D[8];
        for (var q = 0; q < 200; q++)
        {
            var at = new Vector2((float)rng.NextDouble() * 30 - 5, (float)rng.NextDouble() * 10 - 5);
            var size = new Vector2(0.5f + (float)rng.NextDouble() * 2, 0.5f + (float)rng.NextDouble() * 2);
            var may = Physics2D.MayOverlapBox(at, size, TargetMask);
            var found = Physics2D.OverlapBoxNonAlloc(at, size, 0f, buffer, TargetMask);
            if (found > 0) Assert.True(may, $"{step}: said no at {at} where the query found {buffer[0].name}");
        }
    }

    [Fact]
    public void Says_no_only_where_the_query_finds_nothing_as_targets_come_go_move_and_change_layer()
    {
        for (var i = 0; i < 200; i++) Make<BoxCollider2D>("crowd", new Vector2(i % 20, i / 20 - 5), layer: 0);
        var soldier = Make<BoxCollider2D>("soldier", new Vector2(2, 0), layer: Target, setup: c => c.size = new Vector2(1, 2));
        Steps(1);
        AgreesWithTheQuery("at first");
        Assert.False(Physics2D.MayOverlapBox(new Vector2(15, 0), Vector2.One, TargetMask));
        Assert.True(Physics2D.MayOverlapBox(new Vector2(2.9f, 0), Vector2.One, TargetMask));

        soldier.transform.position = new Vector3(15, 0, 0);
        Steps(1);
        AgreesWithTheQuery("moved");
        Assert.True(Physics2D.MayOverlapBox(new Vector2(15, 0), Vector2.One, TargetMask));

        var second = Make<BoxCollider2D>("second", new Vector2(8, 3), layer: 0);
        AgreesWithTheQuery("another on another layer");
        second.gameObject.layer = Target;
        AgreesWithTheQuery("changed to the layer");
        Assert.True(Physics2D.MayOverlapBox(new Vector2(8, 3), Vector2.One, TargetMask));

        soldier.gameObject.SetActive(false);
        AgreesWithTheQuery("switched off");
        Assert.False(Physics2D.MayOverlapBox(new Vector2(15, 0), Vector2.One, TargetMask));
        soldier.gameObject.SetActive(true);
        AgreesWithTheQuery("back on");
        Assert.True(Physics2D.MayOverlapBox(new Vector2(15, 0), Vector2.One, TargetMask));

        // more on the mask than it lists: it says maybe everywhere
        var many = new List<BoxCollider2D>();
        for (var i = 0; i < 10; i++) many.Add(Make<BoxCollider2D>("many", new Vector2(40 + i, 40), layer: Target));
        Assert.True(Physics2D.MayOverlapBox(new Vector2(-100, -100), Vector2.One, TargetMask));
        // few again: listed anew, the ones left and the ones still there
        foreach (var c in many.Skip(1)) c.gameObject.SetActive(false);
        AgreesWithTheQuery("few again");
        Assert.False(Physics2D.MayOverlapBox(new Vector2(-100, -100), Vector2.One, TargetMask));
        Assert.True(Physics2D.MayOverlapBox(new Vector2(40, 40), Vector2.One, TargetMask));
        many[0].gameObject.layer = 0;
        Assert.False(Physics2D.MayOverlapBox(new Vector2(40, 40), Vector2.One, TargetMask));
    }
}
