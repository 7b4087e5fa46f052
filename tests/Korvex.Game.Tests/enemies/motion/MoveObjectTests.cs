/*
 * Steps MoveObject's coroutines frame by frame on a bare behaviour and checks the transforms they
 * drive. One test circles a target round a gun with a limited arc, one lets an endless back and
 * forth run for several seconds, and one compares the reusable PointMove and PathMove with the
 * iterator routines they stand for. RoutineRunner only hosts the coroutines; HeadlessHost.Step
 * advances them at 60 frames a second.
 */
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

    /// <summary>
    /// The arc is 45 degrees either side of the gun's starting 180, so 135 to 225.
    /// </summary>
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
            // Angles count from straight up, with 90 to the left: step 0 (180) puts the target
            // below, step 9 (270) to the right and step 27 (450, the same as 90) to the left.
            var a = (180f + step * 10f) * MathF.PI / 180f;
            target.position = new Vector3(-MathF.Sin(a) * 5f, MathF.Cos(a) * 5f, 0);
            // Ten frames a step let the gun catch up, and make the last frame of step n entry n x
            // 10 + 9.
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
        // Starts at the top of the move, so only a real return can bring it down.
        var lowest = 2f;
        for (var i = 0; i < 60 * 5; i++)
        {
            HeadlessHost.Step();
            highest = MathF.Max(highest, body.position.Y);
            // The body starts at 0, so the first leg would pass the low check by itself. Frame 40
            // is about 0.67 s in, when the second leg is under way.
            if (i > 40) lowest = MathF.Min(lowest, body.position.Y);
        }

        // Five seconds hold ten legs of 0.5 s; the tenth may complete just after the last frame.
        Assert.InRange(completions, 9, 10);
        Assert.True(highest > 1.8f && lowest < 0.2f);
    }

    // the kept moves stand for the iterator routines: each case runs both, side by side, twice from one armed object
    [Theory]
    [InlineData("point", 0.3f, 0, MoveObject.LoopRestart)]
    [InlineData("point", 0.3f, 2, MoveObject.LoopRestart)]
    [InlineData("point", 0.25f, 3, MoveObject.LoopBackAndForth)]
    [InlineData("point", 0.2f, 2, MoveObject.LoopIncremental)]
    [InlineData("point", 0f, 2, MoveObject.LoopRestart)]
    [InlineData("path", 0.4f, 0, 0)]
    [InlineData("path", 0.3f, 1, 0)]
    [InlineData("path", 0f, 1, 0)]
    public void A_kept_move_follows_the_frames_and_completions_of_its_routine_every_time_it_is_armed(string kind, float duration, int loop, int loopType)
    {
        var runner = new GameObject("Runner").AddComponent<RoutineRunner>();
        var a = new GameObject("A").transform;
        var b = new GameObject("B").transform;
        a.position = b.position = new Vector3(1, 1, 0);
        var path = new[] { new Vector3(2, 3, 0), new Vector3(4, -1, 0), new Vector3(5, 2, 0) };
        var (doneA, doneB, startsA, startsB) = (0, 0, 0, 0);
        // One instance of each kept move serves both runs, so state left over from the first run
        // would show in the second.
        var point = new MoveObject.PointMove();
        var pathMove = new MoveObject.PathMove();
        // Runs the same move twice in a row on one body, through the kept object or through the
        // plain routine, with its own pair of counters for each.
        System.Collections.IEnumerator Routine(Transform body, bool kept)
        {
            for (var run = 0; run < 2; run++)
            {
                Action start = kept ? () => startsB++ : () => startsA++;
                Action done = kept ? () => doneB++ : () => doneA++;
                // The target shifts from x 3 to x 4 on the second run, so a kept move holding on
                // to its first target would drift from the routine.
                var target = new Vector3(3 + run, -2, 0);
                yield return (kind, kept) switch
                {
                    ("point", false) => MoveObject.CoroutineMoveToPoint(body, target, duration, null, Ease.InOutSine, start, done, loop, loopType, false),
                    ("point", true) => point.Arm(body, target, duration, null, Ease.InOutSine, start, done, loop, loopType, false),
                    (_, false) => MoveObject.CoroutineMovePathCubicBezier(body, duration, path, null, Ease.InOutSine, start, done, loop, 0),
                    _ => pathMove.Arm(body, duration, path, null, Ease.InOutSine, start, done, loop),
                };
            }
        }
        runner.StartCoroutine(Routine(a, false));
        runner.StartCoroutine(Routine(b, true));
        // 150 frames are 2.5 s. The longest case, four legs of 0.25 s run twice, takes 2 s.
        for (var i = 0; i < 150; i++)
        {
            HeadlessHost.Step();
            // Compared on every frame, since two moves can end at the same place by different
            // paths or a frame apart.
            Assert.True(Vector3.Distance(a.position, b.position) < 1e-5f, $"frame {i}: {a.position} and {b.position}");
            Assert.Equal((startsA, doneA), (startsB, doneB));
        }
        // Each run completes loop + 1 times: with loop 2 that is 3 a run, 6 in all.
        Assert.Equal(2 * (loop + 1), doneB);
    }
}
