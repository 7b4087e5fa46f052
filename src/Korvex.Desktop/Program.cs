using System.Runtime.InteropServices;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
using Korvex.Engine.Storage;

namespace Korvex.Desktop;

public static class Program
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitBadCommandLine = 2;

    public static int Main(string[] args)
    {
        GameCommandLine options;
        try
        {
            options = GameCommandLine.Parse(args);
            options.Validate();
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine($"Korvex: {e.Message}");
            return ExitBadCommandLine;
        }
        // headless play runs again in a process the runtime recompiles hot code for at once (see HeadlessTiering)
        var host = options.Host;
        if (host.Headless && !HeadlessTiering.InEffect() && HeadlessTiering.RunAsChild(args) is { } code) return code;
        if (host.Headless && !HeadlessTiering.FollowParent())
        {
            Console.Error.WriteLine("Korvex: the process that started this headless run is gone");
            return ExitFailed;
        }
        // before anything serializes (the read-ahead's save-store warm-up does): read once, at its first asking
        if (host.Headless && !HeadlessTiering.MakeNoCode())
            Console.Error.WriteLine("Korvex: the headless run makes code at run time, slower: the runtime had read the switch already");

        // the first Ctrl+C or SIGTERM ends the run at the end of its frame, so the store closes cleanly; a second one kills at once
        var stopping = 0;
        void Stop(PosixSignalContext ctx)
        {
            if (Interlocked.Exchange(ref stopping, 1) == 1) return;
            ctx.Cancel = true;
            Runtime.RequestQuit();
        }
        using var onTerm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var onInt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);

        var ahead = host.Headless ? null : WindowHost.BeginAhead();
        // the command line's set-up only registers scenes and templates, so it reads no table the worker is filling
        if (ahead != null) GameBoot.ReadTablesAhead();
        else GameBoot.ReadAhead();
        var stage = "start-up";
        DataFolderLock? folderLock = null;
        try
        {
            try
            {
                // a bad --server (or server setting) is a bad value, found while configuring
                GameBoot.Configure(host, options.Game, options.DevTools());
                GameBoot.CheckCommandLine(options.Game);
            }
            catch (ArgumentException e) when (e.GetType() == typeof(ArgumentException))
            {
                Console.Error.WriteLine($"Korvex: {e.Message}");
                return ExitBadCommandLine;
            }
            // taken (and the folder made) only once every check has passed: a refused start leaves the folder as it was
            var dataDir = host.DataDirectory is { } given ? Path.GetFullPath(given) : AppPaths.DataDirectory;
            folderLock = DataFolderLock.TryAcquire(dataDir);
            if (folderLock == null)
            {
                Console.Error.WriteLine($"Korvex: the data folder {dataDir} is in use by another Korvex; close that game first, or start with another --data-dir");
                return ExitFailed;
            }
            GameBoot.OpenLog();
            stage = "the game";
            if (host.Headless)
            {
                // no window and no screenshot: no one would see a draw list
                Korvex.Engine.Rendering.RenderSystem.Drawing = false;
                new HeadlessHost().RunSession(() => GameBoot.Start(options.Game), host);
            }
            else
            {
                Korvex.Engine.Services.ExternalLinks.SetOpener(DesktopLinks.Open);
                new WindowHost(host, ahead).Run(() => GameBoot.Start(options.Game));
            }
            stage = "closing";
            GameBoot.CloseStores();
            Debug.Log("Korvex: stopped cleanly");
            return ExitOk;
        }
        catch (Exception e)
        {
            FatalError.Report(e, stage);
            return ExitFailed;
        }
        finally
        {
            ahead?.CloseIfUnused();
            GameBoot.CloseStoresAfterFailure();
            Debug.CloseLogFile();
            folderLock?.Dispose();
        }
    }
}
