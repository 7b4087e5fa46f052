namespace Korvex.Bench;

public static class Bench
{
    /// <summary>Prints median and p99 of sorted timings, bytes allocated per iteration, and the verdict against the budget.</summary>
    public static void Report(string name, double[] sortedMs, double bytesPerIteration, double budgetMs, bool budgetIsP99 = true)
    {
        var median = sortedMs[sortedMs.Length / 2];
        var p99 = sortedMs[(int)Math.Min(sortedMs.Length - 1, Math.Ceiling(sortedMs.Length * 0.99) - 1)];
        var measured = budgetIsP99 ? p99 : median;
        var verdict = measured <= budgetMs ? "ok" : "OVER BUDGET";
        Console.WriteLine($"{name}: median {median:F4} ms, p99 {p99:F4} ms, {bytesPerIteration:F1} B/iteration, budget {budgetMs} ms ({(budgetIsP99 ? "p99" : "median")}): {verdict}");
    }
}
