/*
 * Lets the tank roll for 14 simulated seconds, recording each non-zero walk input and the distance
 * covered, then splits the inputs by sign into rolls out (left) and rolls home (right) and checks
 * each group against its bounds.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The tank's phase-1 roll, driven through its walk ability.</summary>
[Collection("Engine")]
public sealed class TankRollTests : IDisposable
{
    public TankRollTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    [Fact]
    public void The_phase_one_roll_backs_off_at_full_input_then_rolls_between_its_ends_at_inputs_drawn_from_its_bounds()
    {
        var go = Korvex.Engine.Assets.Templates.Instantiate("enemies/Tank", new Vector3(20f, 0f, 0f));
        var tank = go.GetComponent<MinibossTankLogic>()!;
        var walk = go.GetComponent<EnemyHorizontalMovement>()!;
        // One end of the roll; backing off by 3 makes the other 17, and the last check allows 0.01
        // beyond either.
        tank._originalPos = new Vector2(20f, 0f);
        tank.TankMovement(BossPhase.Phase1, null);
        var inputs = new List<float>();
        var lastX = go.transform.position.X;
        var moved = 0f;
        for (var i = 0; i < 60 * 14; i++)
        {
            HeadlessHost.Step();
            if (walk.HorizontalMovement != 0f) inputs.Add(walk.HorizontalMovement);
            moved += MathF.Abs(go.transform.position.X - lastX);
            lastX = go.transform.position.X;
        }

        Assert.Equal(-1f, inputs[0]); // backing off to x - 3 at full input
        // Drops only the leading run of -1, the back-off itself; a later outward roll that
        // happened to draw -1 would stay in.
        var afterBackOff = inputs.SkipWhile(v => v == -1f).ToList();
        var home = afterBackOff.Where(v => v > 0f).ToList();
        var outward = afterBackOff.Where(v => v < 0f).ToList();
        Assert.NotEmpty(home);
        Assert.NotEmpty(outward);
        Assert.All(home, v => Assert.InRange(v, 0.3f, 1f)); // back to the start point
        Assert.All(outward, v => Assert.InRange(-v, tank._speedMin, tank._speedMax)); // out to the back-off point
        Assert.True(moved > 3f, $"rolled {moved}");
        Assert.InRange(go.transform.position.X, 16.99f, 20.01f); // never past either end
    }
}
