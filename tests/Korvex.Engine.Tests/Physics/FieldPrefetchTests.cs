using Korvex.Tests;

namespace Korvex.Engine.Tests.Physics;

/// <summary>
/// The shape refresh and the frame's draw ask for each collider's, renderer's and transform's fields a few
/// places ahead: the spans they ask for must reach their last fields wherever in a cache line the object starts.
/// </summary>
public class FieldPrefetchTests
{
    [Theory]
    [InlineData(0, 64, 1)]
    [InlineData(8, 64, 2)] // one line's worth from inside a line spills into the next
    [InlineData(63, 1, 1)]
    [InlineData(63, 2, 2)]
    [InlineData(0, 296, 5)]
    [InlineData(24, 296, 5)]
    [InlineData(40, 296, 6)]
    [InlineData(16, 176, 3)]
    [InlineData(24, 176, 4)]
    [InlineData(24, 0, 0)]
    public void The_lines_asked_for_are_those_holding_a_byte_of_the_span(long start, int bytes, int lines) =>
        Assert.Equal(lines, Prefetch.LinesOver((nint)start, bytes));

    [Theory]
    [InlineData(typeof(BoxCollider2D), Collider2D.Bytes)]
    [InlineData(typeof(CircleCollider2D), Collider2D.Bytes)]
    [InlineData(typeof(Transform), Transform.Bytes)]
    [InlineData(typeof(SpriteRenderer), SpriteRenderer.Bytes)]
    public void The_fields_lie_within_the_span_asked_for(Type kind, int asked) =>
        Assert.True(ObjectFields.Bytes(kind) <= asked, $"{kind.Name}: {ObjectFields.Bytes(kind)} bytes of fields, {asked} asked for");

    private sealed class BareComponent : Component;

    private sealed class BareBehaviour : Behaviour;

    private sealed class BareCollider : Collider2D
    {
        internal override void ComputeShape() { }
    }

    // the contact search asks for a collider's own fields only: they begin in a behaviour's last word or
    // past it, and end where a kind's own fields begin
    [Fact]
    public void A_colliders_own_fields_lie_within_the_span_the_search_asks_for()
    {
        Assert.True(ObjectFields.Bytes(typeof(BareBehaviour)) - IntPtr.Size >= Collider2D.OwnFieldsFrom,
            $"a behaviour's fields end by {ObjectFields.Bytes(typeof(BareBehaviour))}, the search asks from {Collider2D.OwnFieldsFrom}");
        Assert.True(ObjectFields.Bytes(typeof(BareCollider)) <= Collider2D.OwnFieldsTo,
            $"a collider's fields end at {ObjectFields.Bytes(typeof(BareCollider))}, the search asks to {Collider2D.OwnFieldsTo}");
    }

    // the draw and the bullets' move ask for a transform's own fields only, from where a component's end
    [Fact]
    public void A_transforms_own_fields_begin_where_the_placement_loops_start_asking() =>
        Assert.True(ObjectFields.Bytes(typeof(BareComponent)) >= Transform.FieldsFrom,
            $"a component's fields end at {ObjectFields.Bytes(typeof(BareComponent))}, the loops ask from {Transform.FieldsFrom}");
}
