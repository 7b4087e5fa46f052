using Korvex.Tests;

namespace Korvex.Game.Tests.Core.Drop;

/// <summary>A drop body asks for the fields of the body framed after it: the span it asks for must reach the last of them.</summary>
public class BodyFieldSpanTests
{
    [Fact]
    public void A_bodys_own_fields_lie_within_the_span_the_body_before_it_asks_for() =>
        Assert.True(ObjectFields.Bytes(typeof(DropableObject)) <= DropableObject.Bytes,
            $"{ObjectFields.Bytes(typeof(DropableObject))} bytes of a body's fields, {DropableObject.Bytes} asked for");
}
