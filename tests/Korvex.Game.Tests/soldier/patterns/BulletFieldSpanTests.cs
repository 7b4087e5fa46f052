using Korvex.Tests;

namespace Korvex.Game.Tests.Soldier.Patterns;

/// <summary>
/// The bullet manager asks for each bullet's own fields and for its move hook's a few steps ahead: the span
/// it asks for must reach the last of them (a kind's own fields lie after its base's, so the kinds add nothing
/// a step reads).
/// </summary>
public class BulletFieldSpanTests
{
    public static TheoryData<Type, int> Spans => new()
    {
        { typeof(JoxBullet), JoxBullet.Bytes },
        { typeof(Handlers), JoxBulletManager.HandlersBytes },
    };

    [Theory]
    [MemberData(nameof(Spans))]
    public void The_fields_a_step_reads_lie_within_the_span_the_manager_asks_for(Type kind, int askedFor) =>
        Assert.True(ObjectFields.Bytes(kind) <= askedFor, $"{ObjectFields.Bytes(kind)} bytes of a {kind.Name}'s fields, {askedFor} asked for");
}
