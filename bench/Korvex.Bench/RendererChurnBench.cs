using System.Diagnostics;

namespace Korvex.Bench;

/// <summary>
/// 2,000 sprite renderers, of which 200 (spread through the list) go off and on again every frame, as
/// pooled bullets and blinking hits do. The cost the churn adds to a frame is the median of churning
/// frames less the median of still ones, measured alternately. Bar: under 0.1 ms added, no allocation.
/// </summary>
public static class RendererChurnBench
{
    public const double BudgetMilliseconds = 0.1;
    private const int Renderers = 2000;
    private const int Churned = 200;

    public static bool Run()
    {
        StaticReset.ResetAll();
        Korvex.Engine.Core.Debug.ConsoleEnabled = false;
        var all = new SpriteRenderer[Renderers];
        for (var i = 0; i < Renderers; i++)
        {
            var go = new GameObject("sprite" + i);
            go.transform.position = new Vector3(i % 50, i / 50, 0);
            all[i] = go.AddComponent<SpriteRenderer>();
            all[i].sprite = "fx/spark";
            all[i].sortingOrder = i % 7;
        }
        var churned = new SpriteRenderer[Churned];
        for (var i = 0; i < Churned; i++) churned[i] = all[i * (Renderers / Churned)];

        for (var i = 0; i < 3000; i++) Frame(churned, churn: i % 2 == 0);
        var frames = Bench.Frames(2000);
        var still = new double[frames];
        var churning = new double[frames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            still[i] = Frame(churned, churn: false);
            churning[i] = Frame(churned, churn: true);
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (2.0 * frames);
        var added = Bench.Percentile(churning, 50) - Bench.Percentile(still, 50);
        var ok = bytes == 0;
        var drawn = RenderSystem.Frame.Count;
        Korvex.Engine.Core.Debug.ConsoleEnabled = true;
        StaticReset.ResetAll();
        return Bench.Line("renderer-churn", ok, added < BudgetMilliseconds, ("renderers", Renderers), ("churned", Churned), ("draw_commands", drawn),
            ("still_p50_ms", Bench.Percentile(still, 50)), ("churn_p50_ms", Bench.Percentile(churning, 50)),
            ("churn_p99_ms", Bench.Percentile(churning, 99)), ("added_ms", added), ("bytes_per_frame", bytes),
            ("budget_added_ms", BudgetMilliseconds));
    }

    private static double Frame(SpriteRenderer[] churned, bool churn)
    {
        var t0 = Stopwatch.GetTimestamp();
        if (churn)
        {
            foreach (var r in churned) r.enabled = false;
            foreach (var r in churned) r.enabled = true;
        }
        HeadlessHost.Step();
        RenderSystem.Frame.SortedOrder();
        return Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }
}
