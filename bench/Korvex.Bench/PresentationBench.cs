using System.Diagnostics;
using Korvex.Engine.Animation;
using Korvex.Engine.Tweening;

namespace Korvex.Bench;

/// <summary>
/// 500 live tweens (moves, scales, colours, spins, shakes and looping sequences) and 100 animated rigs
/// (a looping run with events, a shoot overlay on a second track followed by a looping aim) advanced and
/// posed once a frame. Setting or queueing an animation makes one track entry; none is made here in the
/// steady state.
/// The bar is 1 ms a frame with no allocation in the steady state.
/// </summary>
public static class PresentationBench
{
    public const double BudgetMilliseconds = 1.0;
    private const int Tweens = 500;
    private const int Rigs = 100;
    private const float Dt = 1f / 60f;

    public static bool Run()
    {
        StaticReset.ResetAll();
        Korvex.Engine.Core.Debug.ConsoleEnabled = false;
        var tweenCount = BuildTweens();
        var data = SkeletonDataCache.Get("sample_soldier");
        for (var i = 0; i < Rigs; i++) BuildRig(data, i);

        // past the JIT's tiering, so the timings are of the steady state
        for (var i = 0; i < 3000; i++) Step();
        Thread.Sleep(200);
        for (var i = 0; i < 500; i++) Step();

        var frames = Bench.Frames(3000);
        var times = new double[frames];
        var sw = new Stopwatch();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            sw.Restart();
            Step();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)frames;
        Korvex.Engine.Core.Debug.ConsoleEnabled = true;
        return Bench.Report("presentation", times, perFrame, BudgetMilliseconds, maxBytes: 0,
            counts: [("tweens", TweenRunner.ActiveCount), ("tweens_made", tweenCount), ("rigs", SkeletonAnimationSystem.Count)]);
    }

    private static void Step()
    {
        TweenRunner.Update(Dt, Dt);
        SkeletonAnimationSystem.Update(Dt, Dt);
    }

    private static int BuildTweens()
    {
        var made = 0;
        for (var i = 0; i < Tweens; i++)
        {
            var go = new GameObject("tweened" + i);
            var t = go.transform;
            switch (i % 6)
            {
                case 0:
                    t.MoveTo(new Vector3(i % 20, 3, 0), 1f + i % 7 * 0.1f).WithLoops(-1, LoopType.Yoyo).WithEase(Ease.InOutSine);
                    break;
                case 1:
                    t.ScaleTo(1.2f, 0.5f).WithLoops(-1, LoopType.Yoyo).WithEase(Ease.OutBack).InRealTime();
                    break;
                case 2:
                    go.AddComponent<SpriteRenderer>().ColorTo(Color.red, 0.8f).WithLoops(-1, LoopType.Yoyo);
                    break;
                case 3:
                    t.Spin(-360f, 2f);
                    break;
                case 4:
                    t.ShakePosition(1f, 0.25f, 5).WithLoops(-1);
                    break;
                default:
                    TweenRunner.Sequence()
                        .Append(t.MoveXTo(2, 0.4f))
                        .AppendInterval(0.1f)
                        .AppendCallback(static () => { })
                        .Append(t.MoveXTo(0, 0.4f))
                        .WithLoops(-1);
                    made += 3;
                    break;
            }
            made++;
        }
        return made;
    }

    private static void BuildRig(SkeletonData data, int i)
    {
        var go = new GameObject("rig" + i);
        go.transform.position = new Vector3(i % 10, i / 10, 0);
        var anim = go.AddComponent<SkeletonAnimation>();
        anim.Initialize(data);
        var state = anim.AnimationState!;
        state.SetAnimation(0, "Run", true).TrackTime = i * 0.013f;
        state.Event += static (_, _) => { };
        // an overlay on a second track, queued behind a one-shot as the soldiers do
        state.SetAnimation(1, "Shoot", false);
        state.AddAnimation(1, "Aim", true, 0);
    }
}
