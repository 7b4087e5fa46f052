using System.Diagnostics;
namespace Korvex.Game.Tests.Core.Run;

/// <summary>
/// Seeded development runs of the game executable whose waves once never ended (enemies inside a block, the gun
/// held on a target its bullets could not reach, the turret miniboss's body sunk under the floor, the spider robot's
/// young parked where the soldier could not shoot them, a boss refilling
/// its drones, a death that never ended). Each must end
/// the wave it stood in: the run stops as the next wave starts, or the node ends with a result, won or lost (a
/// stall ends in the driver's timeout instead, with no result line); whether it is won is the sweep's figure. The runs are
/// processes of their own, played side by side; no engine state is shared, so the class runs beside the others.
/// </summary>
public sealed class StalledSeedRunTests
{
    // the start, and what its log must show once the wave it stalled in has ended
    private static readonly (string[] args, string ended)[] Runs =
    [
        // Brutes and Gunners on a ledge above a block, at wave 9: their spider's young at his heels, the soldier goes
        // up after them, and the wave ends cleared (it once ended with his death, 40 being below the node's power)
        (["--node", "3,0,2,2", "--seed", "1", "--soldier-level", "40", "--stop-at-wave", "10,0"], "stopped 0 s into wave 10"),
        // a GunTurret inside a block and a Grenadier over its corner, at wave 2
        (["--node", "0,0,0,0", "--soldier", "0", "--seed", "4", "--stop-at-wave", "3,0"], "stopped 0 s into wave 3"),
        // GarmaKillma's boss wave, the last but one
        (["--node", "8,0,3,2", "--seed", "7", "--soldier", "12", "--soldier-level", "270"], "result "),
        // DroneMommy's operation, and the turret miniboss's, untrained and trained
        (["--operation", "3,3,2", "--seed", "1"], "result "),
        (["--operation", "2,3,2", "--seed", "1"], "result "),
        (["--operation", "2,3,2", "--seed", "1", "--soldier-level", "40"], "result "),
        // the turret miniboss of operation 2's first zone with an untrained squad: its body sank under the floor
        (["--operation", "2,0", "--seed", "2"], "result "),
        (["--operation", "2,0", "--seed", "3"], "result "),
        // spider robot young on a ledge over the soldier, at wave 19; behind a block he stands on, at wave 19;
        // under his feet with his back to the level's left edge, at wave 15
        (["--node", "7,0,0,0", "--seed", "2", "--soldier-level", "149"], "result "),
        (["--node", "3,0,1,0", "--seed", "3", "--soldier-level", "60"], "result "),
        (["--node", "7,0,3,2", "--seed", "1", "--soldier-level", "160"], "result "),
        // DroneMommy refilling her drones while the gun took the nearest of them, at wave 12 (seeds 1 and 3)
        (["--operation", "3,3,2", "--seed", "1", "--soldier-level", "51"], "result "),
        (["--operation", "3,3,2", "--seed", "3", "--soldier-level", "51"], "result "),
        // the tail slug's wave: the soldier killed again while dying, so his death never ended, at wave 12
        (["--node", "6,0,3,0", "--seed", "2", "--soldier-level", "130"], "result "),
        // a young whose hop onto a block clipped its corner sank into the ground, at wave 3
        (["--node", "5,0,2,0", "--seed", "2", "--soldier-level", "120", "--stop-at-wave", "4,0"], "stopped 0 s into wave 4"),
    ];

    [Fact]
    public void Runs_that_once_stalled_end_the_wave_they_stood_in()
    {
        var game = BuiltGame.Dll();
        var logs = new string[Runs.Length];
        Parallel.For(0, Runs.Length, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) }, i => logs[i] = Play(game, Runs[i].args));
        var failures = Runs.Select((r, i) => (r, log: logs[i]))
            .Where(x => !x.log.Split('\n').Any(l => l.TrimEnd().StartsWith(x.r.ended, StringComparison.Ordinal)))
            .Select(x => string.Join(' ', x.r.args) + ": " + string.Join(" | ", x.log.Split('\n').Where(l => l.StartsWith("wave ", StringComparison.Ordinal) || l.StartsWith("Korvex:", StringComparison.Ordinal) || l.StartsWith("result", StringComparison.Ordinal)).TakeLast(3)))
            .ToList();
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    private static string Play(string game, string[] args)
    {
        var dir = Directory.CreateTempSubdirectory("korvex-stalled-").FullName;
        try
        {
            var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
            info.ArgumentList.Add(game);
            info.ArgumentList.Add("--headless");
            foreach (var a in args.Concat(["--data-dir", dir])) info.ArgumentList.Add(a);
            info.Environment.Remove("KORVEX_SERVER_URL");
            using var process = Process.Start(info)!;
            var err = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(TimeSpan.FromMinutes(12)))
            {
                process.Kill(entireProcessTree: true);
                return "Korvex: still running after 12 minutes";
            }
            return output.Result + err.Result;
        }
        finally
        {
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }
}
