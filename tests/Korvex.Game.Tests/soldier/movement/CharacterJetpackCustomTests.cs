/*
 * Follows one jetpack use through the jump's rise, the burn, an early release and the refill on
 * landing. The soldier has a single jump, and the same held key drives both jump and jetpack.
 */
namespace Korvex.Game.Tests.Soldier.Movement;

[Collection("Engine")]
public class CharacterJetpackCustomTests
{
    public CharacterJetpackCustomTests() => StaticReset.ResetAll();

    [Fact]
    public void The_jetpack_waits_for_the_fall_fires_while_held_and_one_use_empties_it_until_landing()
    {
        SoldierBodyFixture.Floor(0f);
        var s = new SoldierBodyFixture(new Vector2(0, 0.02f), jumps: 1, jetpack: true);
        var jetpack = s.Jetpack!;
        jetpack.JetpackFuelDuration = 2f;
        s.StepUntil(() => s.Body.State.IsGrounded);
        s.Step(2);

        s.Keys.Hold(Key.Space);
        s.Step(5);
        Assert.True(s.Body.Speed.Y > 0f);
        Assert.False(jetpack.Jetpacking, "the jetpack fired while the jump still rises");

        s.StepUntil(() => jetpack.Jetpacking, 120);
        s.Step(10);
        Assert.True(jetpack.Jetpacking);
        // held at the jetpack's force, less one frame of gravity
        Assert.Equal(jetpack.JetpackForce + s.Body.Parameters.Gravity * Time.deltaTime, s.Body.Speed.Y, 3);
        Assert.True(jetpack.JetpackFuelDurationLeft > 0f);

        s.Keys.Release(Key.Space);
        s.Step();
        Assert.False(jetpack.Jetpacking);
        // About ten frames of a two-second supply were burned, so zero here means that letting go
        // gives up the rest.
        Assert.Equal(0f, jetpack.JetpackFuelDurationLeft);

        s.StepUntil(() => s.Body.State.IsGrounded);
        // Two more frames give the refill time to run once the body counts as grounded.
        s.Step(2);
        Assert.Equal(jetpack.JetpackFuelDuration, jetpack.JetpackFuelDurationLeft);
    }
}
