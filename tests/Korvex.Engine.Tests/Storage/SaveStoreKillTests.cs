using System.Diagnostics;

namespace Korvex.Engine.Tests.Storage;

/// <summary>
/// Kills a process in the middle of a burst of saves (SIGKILL) and checks every key is readable with its
/// old or new value. The child is this test assembly run again with a startup hook that writes saves.
/// </summary>
public sealed class SaveStoreKillTests : IDisposable
{
    private readonly TempDataDir _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>Each burst key's round, in key order, after checking that its record is whole for that round.</summary>
    private List<long> KeyRounds()
    {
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
        return rounds;
    }

    [Fact]
    public void A_process_killed_mid_burst_leaves_every_key_old_or_new()
    {
        var assembly = typeof(SaveStoreKillTests).Assembly.Location;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var lastRound = RunAndKill(assembly, roundsBeforeKill: 5 + attempt * 7);

            var rounds = KeyRounds();
            // Saves that returned are on disk; at most one round was in flight when the kill came.
            Assert.True(rounds.Min() >= lastRound, $"round {lastRound} was reported but keys hold {string.Join(",", rounds)}");
            Assert.True(rounds.Max() - rounds.Min() <= 1, string.Join(",", rounds));
            Assert.Equal(rounds.OrderByDescending(r => r), rounds);
        }
    }

    [Fact]
    public void Kills_at_random_moments_lose_no_acknowledged_burst_and_roll_back_open_ones()
    {
        var assembly = typeof(SaveStoreKillTests).Assembly.Location;
        var seed = Environment.TickCount;
        var random = new Random(seed);
        var rolledBack = 0;
        var kills = 0;
        var clock = Stopwatch.StartNew();
        // keep killing until an open transaction was caught a few times, within a time budget
        while (kills < 6 || (rolledBack < 2 && clock.Elapsed < TimeSpan.FromSeconds(15)))
        {
            var acked = RunAndKill(assembly, roundsBeforeKill: 1, killAfter: TimeSpan.FromMilliseconds(random.Next(0, 250)));
            kills++;
            var open = WalTail.UncommittedFrames(_dir.File(SaveStore.FileName) + "-wal");

            var rounds = KeyRounds().ToHashSet();
            // a burst is one transaction: all keys hold one round, the acknowledged one or the one being written
            var round = Assert.Single(rounds);
            Assert.True(round == acked || round == acked + 1, $"seed {seed}: acknowledged round {acked}, the store holds {round}");
            if (open > 0)
            {
                Assert.Equal(acked, round); // the open burst was rolled back
                rolledBack++;
            }
        }
        Assert.True(rolledBack > 0, $"seed {seed}: none of {kills} kills landed in an open transaction");
    }

    private long RunAndKill(string assembly, int roundsBeforeKill, TimeSpan? killAfter = null)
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
            if (killAfter is { } wait)
            {
                // acknowledged rounds keep arriving while we wait; read them so none is missed
                var reader = Task.Run(() =>
                {
                    while (child.StandardOutput.ReadLine() is { } line)
                        if (line.StartsWith("round ")) Interlocked.Exchange(ref last, long.Parse(line[6..]));
                });
                Thread.Sleep(wait);
                child.Kill();
                child.WaitForExit();
                reader.Wait(TimeSpan.FromSeconds(5));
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
