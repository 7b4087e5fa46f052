using System.Runtime.CompilerServices;

namespace Korvex.Engine.Tests.Physics;

/// <summary>
/// The shape refresh asks for each collider's and transform's fields a few places ahead: the spans it
/// asks for must reach their last fields wherever in a cache line the object starts.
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
    public void The_fields_lie_within_the_span_the_refresh_asks_for(Type kind, int asked) =>
        Assert.True(FieldBytes(kind) <= asked, $"{kind.Name}: {FieldBytes(kind)} bytes of fields, {asked} asked for");

    // an object's size less its header word, which lies before the place its reference points to
    private static int FieldBytes(Type kind)
    {
        RuntimeHelpers.GetUninitializedObject(kind); // whatever the first making of the kind allocates besides
        var before = GC.GetAllocatedBytesForCurrentThread();
        var o = RuntimeHelpers.GetUninitializedObject(kind);
        var size = GC.GetAllocatedBytesForCurrentThread() - before;
        GC.KeepAlive(o);
        return (int)size - IntPtr.Size;
    }
}
