using Korvex.Tests;

namespace Korvex.Game.Tests.Soldier.Patterns;

/// <summary>
/// The bullet manager asks for each bullet's own fields a few steps ahead: the span it asks for must
/// reach the last of them (a kind's own fields lie after its base's, so the kinds add nothing a step reads).
/// </summary>
public class BulletFieldSpanTests
{
    [Fact]
    public void A_bullets_own_fields_lie_within_the_span_the_manager_asks_for() =>
        Assert.True(ObjectFields.Bytes(typeof(JoxBullet)) <= JoxBullet.Bytes,
            $"{ObjectFields.Bytes(typeof(JoxBullet))} bytes of a bullet's fields, {JoxBullet.Bytes} asked for");
}
