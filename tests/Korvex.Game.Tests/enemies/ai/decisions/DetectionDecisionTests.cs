namespace Korvex.Game.Tests.Enemies.Ai.Decisions;

[Collection("Engine")]
public class DetectionDecisionTests
{
    public DetectionDecisionTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    private static void Floor() => AiFixtures.Wall(0f, -0.5f, 40f, 1f);

    // the enemy stands at x 0 on a floor; the soldier at soldierX; a wall at wallX when given
    [Theory]
    [InlineData(false, -4f, float.NaN, true, true)]   // facing left, soldier ahead, clear
    [InlineData(false, -4f, -2f, true, false)]        // a wall between
    [InlineData(true, -4f, float.NaN, true, false)]   // facing away, front ray only
    [InlineData(false, -8f, float.NaN, true, false)]  // beyond the detection distance
    [InlineData(false, -4f, float.NaN, false, false)] // in the air: no look at all
    public void Line_detection_sees_the_soldier_ahead_unless_a_wall_hides_him(bool faceRight, float soldierX, float wallX, bool grounded, bool seen)
    {
        Floor();
        var soldier = AiFixtures.Soldier(new Vector3(soldierX, 1.1f, 0));
        if (!float.IsNaN(wallX)) AiFixtures.Wall(wallX, 2f, 0.5f, 3f);
        var (character, brain, line) = AiFixtures.Enemy<AIDecisionDetectTargetLineCustom>(new Vector3(0, grounded ? 0.7f : 4f, 0), withController: true, faceRight: faceRight);
        line.DetectionDistance = 6f;
        line.DetectionOriginOffset = new Vector3(0, 0.4f, 0);
        var before = new GameObject("Earlier").transform;
        brain.Target = before;
        for (var i = 0; i < 5; i++) HeadlessHost.Step();
        line.Initialization();

        var answer = line.Decide();

        Assert.Equal(seen, answer);
        if (seen) Assert.Same(soldier, brain.Target);
        else if (!grounded) Assert.Same(before, brain.Target);
        else Assert.Null(brain.Target);
    }

    // the soldier near the edge of what the probe sweeps: the wide ray's height, the line's far end
    [Theory]
    [InlineData(AIDecisionDetectTargetLine.DetectMethods.WideRay, -4f, 1.4f, true)]  // above the line, inside the wide ray
    [InlineData(AIDecisionDetectTargetLine.DetectMethods.WideRay, -4f, 2.4f, false)] // above the wide ray too
    [InlineData(AIDecisionDetectTargetLine.DetectMethods.Ray, -4f, 1.4f, false)]     // the thin ray passes under him
    [InlineData(AIDecisionDetectTargetLine.DetectMethods.Ray, -6.2f, 0f, true)]      // his near side just within the distance
    [InlineData(AIDecisionDetectTargetLine.DetectMethods.Ray, -6.7f, 0f, false)]     // just beyond it
    public void Line_detection_at_the_edge_of_its_reach(AIDecisionDetectTargetLine.DetectMethods method, float soldierX, float soldierRise, bool seen)
    {
        Floor();
        var (_, brain, line) = AiFixtures.Enemy<AIDecisionDetectTargetLineCustom>(new Vector3(0, 0.7f, 0), withController: true, faceRight: false);
        line.DetectionDistance = 6f;
        line.DetectionOriginOffset = new Vector3(0, 0.4f, 0);
        line.DetectMethod = method;
        line.RayWidth = 2f;
        for (var i = 0; i < 5; i++) HeadlessHost.Step();
        var soldier = AiFixtures.Soldier(new Vector3(soldierX, 1.1f + soldierRise, 0));
        line.Initialization();
        HeadlessHost.Step();

        Assert.Equal(seen, line.Decide());
        Assert.Equal(seen ? soldier : null, brain.Target);
    }

    [Theory]
    [InlineData(5.2f, 0f, true)]    // his near side just inside the radius
    [InlineData(3.7f, 3.7f, true)]  // on the diagonal, his corner inside
    [InlineData(5.6f, 0f, false)]
    public void Radius_detection_at_the_edge_of_its_reach(float soldierX, float soldierY, bool seen)
    {
        var soldier = AiFixtures.Soldier(new Vector3(soldierX, soldierY, 0));
        var (_, brain, radius) = AiFixtures.Enemy<AIDecisionDetectTargetRadius>(Vector3.Zero);
        radius.Radius = 5f;
        radius.Initialization();
        HeadlessHost.Step();

        Assert.Equal(seen, radius.Decide());
        Assert.Equal(seen ? soldier : null, brain.Target);
    }

    [Theory]
    [InlineData(0f, 3f, 90f, 270f, false)]     // straight above: angle 0, outside the window
    [InlineData(3f, -0.5f, 90f, 270f, true)]   // right and a little below: about 100
    [InlineData(-3f, 0f, 0f, 180f, false)]     // left: 270, outside
    [InlineData(3f, 0f, 0f, 180f, true)]
    public void Angle_detection_answers_only_inside_its_window(float dx, float dy, float from, float to, bool seen)
    {
        var soldier = AiFixtures.Soldier(new Vector3(dx, dy, 0));
        var (_, brain, angle) = AiFixtures.Enemy<AIDecisionDetectTargetByAngle>(Vector3.Zero);
        angle.Radius = 6f;
        angle.fromAngle = from;
        angle.toAngle = to;
        angle.offsetTarget = Vector2.Zero;
        angle.Initialization();
        HeadlessHost.Step();

        Assert.Equal(seen, angle.Decide());
        if (seen) Assert.Same(soldier, brain.Target);
    }

    [Fact]
    public void Angle_detection_behind_a_wall_clears_the_target()
    {
        AiFixtures.Soldier(new Vector3(4f, 0f, 0));
        AiFixtures.Wall(2f, 0f);
        var (_, brain, angle) = AiFixtures.Enemy<AIDecisionDetectTargetByAngle>(Vector3.Zero);
        angle.Radius = 6f;
        angle.offsetTarget = Vector2.Zero;
        angle.Initialization();
        brain.Target = new GameObject("Earlier").transform;
        HeadlessHost.Step();

        Assert.False(angle.Decide());
        Assert.Null(brain.Target);
    }

    [Theory]
    [InlineData(4f, false, false, true)]   // in reach, clear
    [InlineData(8f, false, false, false)]  // out of reach
    [InlineData(4f, true, false, false)]   // a wall hides him
    [InlineData(4f, true, true, true)]     // aiming through layers ignores the wall
    public void Radius_detection_with_a_sight_check(float soldierX, bool wall, bool throughLayers, bool seen)
    {
        var soldier = AiFixtures.Soldier(new Vector3(soldierX, 0f, 0));
        if (wall) AiFixtures.Wall(2f, 0f);
        var (_, brain, radius) = AiFixtures.Enemy<AIDecisionDetectTargetRadiusCheckLayer>(Vector3.Zero);
        radius.Radius = 5f;
        radius.canAimThroughLayer = throughLayers;
        radius.Initialization();
        HeadlessHost.Step();

        Assert.Equal(seen, radius.Decide());
        Assert.Equal(seen ? soldier : null, brain.Target);
    }
}
