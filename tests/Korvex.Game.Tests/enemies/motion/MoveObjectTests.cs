using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
using Korvex.Engine.Tweening;
namespace Korvex.Game.Tests.Enemies.Motion;

/// <summary>Runs a routine handed to it.</summary>
public class RoutineRunner : Behaviour
{
}

[Collection("Engine")]
public class MoveObjectTests
{
    public MoveObjectTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    [Fact]
    public void A_limited_lock_on_stays_within_its_arc_and_holds_the_first_limit_while_the_target_passes_behind()
    {
        var runner = new GameObject("Runner").AddComponent<RoutineRunner>();
        var gun = new GameObject("Gun").transform;
        gun.eulerZ = 180f;
        var target = new GameObject("Target").transform;
        runner.StartCoroutine(MoveObject.CoroutineLockOnLimitAngle(gun, target, null, 180f, 45f, 360f, -1f, Ease.Linear, null, null));
        // the target circles the gun: below, right of the arc (angles 200..300), then behind over the top to the left
        var angles = new List<float>();
        for (var step = 0; step <= 36; step++)
        {
            var a = (180f + step * 10f) * MathF.PI / 180f;
            target.position = new Vector3(-MathF.Sin(a) * 5f, MathF.Cos(a) * 5f, 0);
            for (var f = 0; f < 10; f++)
            {
                HeadlessHost.Step();
                angles.Add(gun.eulerZ);
            }
        }

        Assert.All(angles, z => Assert.InRange(z, 135f - 0.01f, 225f + 0.01f));
        // step 27: the target straight left of the gun (90), behind it, past the left limit: the right limit holds
        Assert.Equal(225f, angles[27 * 10 + 9], 1);
        // back inside the arc at the end, the gun follows it again
        Assert.Equal(180f, angles[^1], 1);
    }

    [Fact]
    public void Endless_back_and_forth_runs_every_leg_in_one_routine_with_each_completion()
    {
        var runner = new GameObject("Runner").AddComponent<RoutineRunner>();
        var body = new GameObject("Body").transform;
        var completions = 0;
        runner.StartCoroutine(MoveObject.CoroutineMoveToPoint(body, new Vector3(0, 2, 0), 0.5f, null, Ease.Linear, null,
            () => completions++, -1, MoveObject.LoopBackAndForth, false));
        var highest = 0f;
        var lowest = 2f;
        for (var i = 0; i < 60 * 5; i++)
        {
            HeadlessHost.Step();
            highest = MathF.Max(highest, body.position.Y);
            if (i > 40) lowest = MathF.Min(lowest, body.position.Y);
        }

        Assert.InRange(completions, 9, 10);
        Assert.True(highest > 1.8f && lowest < 0.2f);
    }
}
