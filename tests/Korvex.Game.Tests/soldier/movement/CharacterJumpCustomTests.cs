/*
 * Covers the jump key's hold time, its buffering before a landing, and dropping through one-way
 * platforms with Down. The first theory checks the ratio lookup alone; the other tests drive a
 * SoldierBodyFixture by scripted keys and read its speed or feet height. Each of those lays its
 * floors before building the soldier and waits for the landing its input depends on.
 */
namespace Korvex.Game.Tests.Soldier.Movement;

[Collection("Engine")]
public class CharacterJumpCustomTests
{
    public CharacterJumpCustomTests() => StaticReset.ResetAll();

    /// <summary>
    /// Each pair is a hold time and the share of rising speed cut on release. The time must be
    /// exceeded, not just reached: 0.1 s still gives 0.5, 0.15 s gives 0.3, and a hold of 0 passes
    /// no step and gives 0.
    /// </summary>
    private static readonly DurationHoldJump[] Defaults = [new(0f, 0.5f), new(0.1f, 0.3f), new(0.2f, 0.1f)];

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 0.5f)]
    [InlineData(0.15f, 0.3f)]
    [InlineData(0.25f, 0.1f)]
    public void Release_time_picks_the_last_step_it_exceeds(float hold, float ratio) =>
        Assert.Equal(ratio, DurationHoldJump.RatioFor(Defaults, hold));

    /// <summary>
    /// At 60 frames a second the holds last 0.05, 0.15, 0.25 and 0.67 s, one for each step of the
    /// table and one too long for any cut.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f)]
    [InlineData(9, 0.3f)]
    [InlineData(15, 0.1f)]
    [InlineData(40, 0f)]
    public void Releasing_the_jump_cuts_the_rising_speed_by_the_press_length(int heldFrames, float ratio)
    {
        SoldierBodyFixture.Floor(0f);
        var s = new SoldierBodyFixture(new Vector2(0, 0.02f), jumps: 1);
        s.StepUntil(() => s.Body.State.IsGrounded);
        s.Step(3);
        s.Keys.Hold(Key.Space);
        s.Step(heldFrames);
        var before = s.Body.Speed.Y;
        s.Keys.Release(Key.Space);
        s.Step();

        // this frame: the cut on the speed it had, then gravity over one frame
        var expected = before * (1f - ratio) + s.Body.Parameters.Gravity * Time.deltaTime;
        // A soldier who is no longer rising has nothing to cut, so only gravity changes the speed.
        if (before <= 0f) expected = before + s.Body.Parameters.Gravity * Time.deltaTime;
        Assert.Equal(expected, s.Body.Speed.Y, 3);
        if (ratio == 0f) Assert.True(heldFrames / 60f > s.Jump.MaxDuration);
    }

    [Fact]
    public void A_jump_pressed_just_before_landing_fires_on_landing_and_one_pressed_long_before_does_not()
    {
        SoldierBodyFixture.Floor(0f);
        var s = new SoldierBodyFixture(new Vector2(0, 1.2f), jumps: 1);
        s.Step();
        // a press while falling, with no jump left in the air, is only remembered
        s.StepUntil(() => s.Feet < 0.35f);
        s.Keys.Tap(Key.Space, 1);
        s.StepUntil(() => s.Body.State.IsGrounded, 30);
        s.Step(2);
        Assert.True(s.Body.Speed.Y > 0f, "the buffered jump did not fire on landing");

        // Starts over so the second soldier has its own floor and keys, with nothing carried over
        // from the buffered press.
        StaticReset.ResetAll();
        SoldierBodyFixture.Floor(0f);
        var late = new SoldierBodyFixture(new Vector2(0, 3f), jumps: 1);
        late.Step(4);
        late.Keys.Tap(Key.Space, 1);
        late.StepUntil(() => late.Body.State.IsGrounded);
        late.Step(2);
        // A jump fired on landing would still be rising two frames later, so zero speed means the
        // early press had lapsed.
        Assert.Equal(0f, late.Body.Speed.Y, 3);
    }

    [Fact]
    public void Down_drops_through_a_one_way_platform()
    {
        SoldierBodyFixture.Floor(0f);
        SoldierBodyFixture.Floor(3f, "OneWayPlatforms", width: 4f);
        var s = new SoldierBodyFixture(new Vector2(0, 3.05f));
        s.StepUntil(() => s.Body.State.IsGrounded);
        s.Keys.Hold(Key.Down);
        s.Step(60);
        // Feet at 0 put the soldier on the lower floor, three units below the platform it stood
        // on.
        Assert.Equal(0f, s.Feet, 2);
    }

    [Fact]
    public void Down_does_not_drop_through_a_one_way_platform_lying_over_solid_ground()
    {
        SoldierBodyFixture.Floor(0f);
        // The solid top lies 0.05 below the one-way top, so the soldier rests on the one-way
        // platform with ground right beneath it.
        SoldierBodyFixture.Floor(2.95f, "Platforms", width: 4f);
        SoldierBodyFixture.Floor(3f, "OneWayPlatforms", width: 4f);
        var mixed = new SoldierBodyFixture(new Vector2(0f, 3.05f));
        mixed.StepUntil(() => mixed.Body.State.IsGrounded);
        var standing = mixed.Feet;
        mixed.Keys.Hold(Key.Down);
        mixed.Step(60);
        Assert.Equal(standing, mixed.Feet, 2);
        // Rules out a soldier that had missed both upper platforms and was standing on the floor
        // at 0 all along, which would also keep its feet still.
        Assert.True(standing > 2.9f);
        Assert.False(mixed.Jump.DroppingThrough);
    }
}
