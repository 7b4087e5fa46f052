using System.Diagnostics;
using Korvex.Engine.Storage;

namespace Korvex.Engine.Tests.Storage;

/// <summary>
/// Kills a process in the middle of a burst of saves (SIGKILL) and checks every key is readable with its
/// old or new value. The child is this test assembly run again with a startup hook that writes saves.
/// </summary>
public sealed class SaveStoreKillTests : IDisposable
{
    private readonly TempDataDir _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void A_process_killed_mid_burst_leaves_every_key_old_or_new()
    {
        var assembly = typeof(SaveStoreKillTests).Assembly.Location;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var lastRound = RunAndKill(assembly, roundsBeforeKill: 5 + attempt * 7);

            using var store = new EncryptedSaveStore(_dir.File(SaveStore.FileName));
            var rounds = new List<long>();
            for (var i = 0; i < SaveBurst.KeyCount; i++)
            {
                var record = store.Load<SaveBurst.Record>(SaveBurst.Key(i), SaveBurst.Settings)!;
                var expected = SaveBurst.Make(i, record.round);
                Assert.Equal(expected.key, record.key);
                Assert.Equal(expected.payload, record.payload);
                rounds.Add(record.round);
            }
            // Saves that returned are on disk; at most one round was in flight when the kill came.
            Assert.True(rounds.Min() >= lastRound, $"round {lastRound} was reported but keys hold {string.Join(",", rounds)}");
            Assert.True(rounds.Max() - rounds.Min() <= 1, string.Join(",", rounds));
            Assert.Equal(rounds.OrderByDescending(r => r), rounds);
        }
    }

    private long RunAndKill(string assembly, int roundsBeforeKill)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add("exec");
        info.ArgumentList.Add(assembly);
        info.Environment["DOTNET_STARTUP_HOOKS"] = assembly;
        info.Environment["KORVEX_SAVE_BURST_DIR"] = _dir.Path;

        using var child = Process.Start(info)!;
        long last = 0;
        var deadline = DateTime.UtcNow.AddSeconds(60);
        try
        {
            while (last < roundsBeforeKill + 1000 && DateTime.UtcNow < deadline)
            {
                var line = child.StandardOutput.ReadLine();
                if (line == null) break;
                if (line.StartsWith("round ")) last = long.Parse(line[6..]);
                if (last >= roundsBeforeKill) break;
            }
        }
        finally
        {
            if (!child.HasExited) child.Kill(); // SIGKILL on Unix
            child.WaitForExit();
        }
        Assert.True(last >= roundsBeforeKill, "the save burst did not run: " + child.StandardError.ReadToEnd());
        return last;
    }
}
