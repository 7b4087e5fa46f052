using Stopwatch = System.Diagnostics.Stopwatch;

namespace Korvex.Game.Net.Session;

/// <summary>
/// Before the sessions close with the game: a short real-time wait for the server to be in step with the
/// profile. The game clock may run far ahead of the socket (a quit right after a reward, or a headless run),
/// so without it the last changes reach the server only at the next start. The main-thread queue is
/// drained meanwhile so replies are handled; a server that is behind gets the whole profile at once
/// rather than after the five-second check. A snapshot that arrives now is not applied (the server
/// keeps it for the next start).
/// </summary>
public static class QuitSettle
{
    /// <summary>The longest wait, in real milliseconds.</summary>
    public static int BudgetMs = 3000;

    /// <summary>How long an unconfirmed sequence may wait for the server's own "ev0.1" before the full upload.</summary>
    public static int ConfirmGraceMs = 400;

    /// <summary>True while the wait runs.</summary>
    public static bool Active { get; private set; }

    static QuitSettle() => StaticReset.Register(() =>
    {
        BudgetMs = 3000;
        ConfirmGraceMs = 400;
        Active = false;
    });

    /// <summary>Waits for every live session; true when each ended in step (or closed by the server).</summary>
    public static bool SettleAll()
    {
        var all = true;
        foreach (var session in VSession.LiveSessions()) all &= Settle(session, BudgetMs);
        return all;
    }

    public static bool Settle(VSession session, int budgetMs)
    {
        // never reached: nothing to settle, and no reason to hold the exit
        if (!session.EverOnline || session.IsClosed) return true;
        Active = true;
        try
        {
            var clock = Stopwatch.StartNew();
            long readySince = -1;
            var uploaded = false;
            while (true)
            {
                MainThreadQueue.Drain();
                if (session.IsClosed) return true;
                if (session.IsOnline() && session.IsActive() && !session.AwaitingInitReply)
                {
                    if (InStep()) return Done(true, clock);
                    if (readySince < 0) readySince = clock.ElapsedMilliseconds;
                    if (!uploaded && clock.ElapsedMilliseconds - readySince >= ConfirmGraceMs)
                    {
                        AccountController.instance.ForceUpdateDataToServer();
                        uploaded = true;
                    }
                }
                else readySince = -1;
                if (clock.ElapsedMilliseconds >= budgetMs) return Done(false, clock);
                Thread.Sleep(5);
            }
        }
        finally
        {
            Active = false;
        }
    }

    // a server ahead of the profile is left alone: uploading now would overwrite its newer copy
    private static bool InStep()
    {
        var account = AccountController.instance;
        return account.Sequence == account.SequenceServer || account.Sequence <= SessionStart.LastReplySequence || SessionStart.Pending is not null;
    }

    private static bool Done(bool inStep, Stopwatch clock)
    {
        if (inStep) Debug.Log($"Game server: in step at exit (sequence {AccountController.instance.Sequence}, {clock.ElapsedMilliseconds} ms)");
        else Debug.LogWarning($"Game server: not in step at exit (sequence {AccountController.instance.Sequence}); the next start repairs it");
        return inStep;
    }
}
