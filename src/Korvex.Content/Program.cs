/*
 * Runs one subcommand, chosen by the first argument, and hands its outcome back as the process
 * exit code. Each case resolves its paths, passes the work to a generator or checker class and
 * prints a summary. The generating cases return 0 once the write has finished; validate, shotcheck
 * and profile return 1 when their check fails; an unknown or missing command, or profile without a
 * folder, returns 2.
 */
using Korvex.Content.Tables;
using Korvex.Content.Waves;
using Korvex.Engine.Core;
// Content tool: "generate" writes content/tables from the formulas in Tables/, "validate" checks
// every table through the game's own loader. Either takes an optional tables directory.
var command = args.Length > 0 ? args[0] : "";
// Worked out before the command is looked at, so for profile the same argument is the data folder,
// while waves, art and sounds resolve it again to get their own default.
var directory = args.Length > 1 ? Path.GetFullPath(args[1]) : AppPaths.Content("tables");

switch (command)
{
    case "generate":
        ContentGenerator.Write(directory);
        Console.WriteLine($"Wrote {DesignTableCatalogue.Tables.Count} design tables to {directory}");
        return 0;
    case "validate":
        // ToList runs the whole lazy chain here and gives a list that the missing art entries can
        // be added to.
        var problems = DesignDataValidator.Run(directory, EnemyPowerDemands.OfContent()).Problems.Concat(EnemyContentValidator.Run()).Concat(PerkContentValidator.Run()).Concat(CampaignContentValidator.Run()).Concat(WaveMapReach.CheckContent()).ToList();
        // The art index is read from the default content folder, even when another tables
        // directory was given.
        var art = Korvex.Engine.Rendering.ArtIndex.Parse(File.ReadAllText(AppPaths.Content("art", Korvex.Engine.Rendering.ArtIndex.FileName)));
        problems.AddRange(ArtReferences.Missing(ArtReferences.Collect(), art.Contains));
        foreach (var problem in problems) Console.Error.WriteLine(problem);
        Console.WriteLine(problems.Count == 0
            ? $"All {DesignTableCatalogue.Tables.Count} design tables in {directory} are valid."
            : $"{problems.Count} problem(s) in the design tables of {directory}.");
        return problems.Count == 0 ? 0 : 1;
    case "waves":
        var waves = args.Length > 1 ? Path.GetFullPath(args[1]) : AppPaths.Content("levels", "waves");
        Console.WriteLine($"{WaveMapGenerator.Describe(WaveMapGenerator.Write(waves))} to {waves}");
        return 0;
    case "art":
        Console.WriteLine(Korvex.Content.Art.ArtGenerator.Write(args.Length > 1 ? Path.GetFullPath(args[1]) : AppPaths.Content("art"),
            Path.GetFullPath(Path.Combine(AppPaths.ContentDirectory, "..", "src", "Korvex.Content", "icons"))));
        return 0;
    case "shotcheck":
        var allGood = true;
        foreach (var shot in args.Skip(1))
        {
            var (ok, report) = Korvex.Content.Art.ShotCheck.Run(shot);
            Console.WriteLine(report);
            allGood &= ok;
        }
        // Without a PNG the loop never runs and allGood stays true, so the length test makes an
        // empty call fail.
        return allGood && args.Length > 1 ? 0 : 1;
    case "profile":
        // reads the profile of a data folder as the game would; used to check that save.db alone holds it
        if (args.Length < 2) { Console.Error.WriteLine("usage: Korvex.Content profile DATA-DIRECTORY"); return 2; }
        AppPaths.DataDirectory = directory;
        var hasProfile = SaveLoadHandler.Exist(UserInfoController.KEY_USER_INFO);
        var entries = Korvex.Engine.Storage.SaveStore.Default.Count;
        if (SaveLoadHandler.Exist(TutorialDataController.key_tutorial))
        {
            var tut = SaveLoadHandler.Load<Tutorial>(TutorialDataController.key_tutorial);
            Console.WriteLine($"profile: tut phase {tut.phase} canActivePhase {tut.canActivePhase.ToString().ToLowerInvariant()} complete {tut.complete.ToString().ToLowerInvariant()}");
        }
        var recovered = Korvex.Engine.Storage.SaveStore.TakeRecovery();
        Korvex.Engine.Storage.SaveStore.Close();
        // A recovery report fails the check even when the profile entry exists, and its message
        // wins over the missing-profile one.
        if (recovered != null || !hasProfile)
        {
            Console.Error.WriteLine(recovered?.Message ?? $"no profile in {Path.Combine(directory, Korvex.Engine.Storage.SaveStore.FileName)}");
            return 1;
        }
        Console.WriteLine($"profile: {entries} entries in {Path.Combine(directory, Korvex.Engine.Storage.SaveStore.FileName)}");
        return 0;
    case "sounds": Console.WriteLine(Korvex.Content.Sounds.SoundGenerator.Write(args.Length > 1 ? Path.GetFullPath(args[1]) : AppPaths.Content("audio"))); return 0;
    default:
        Console.Error.WriteLine("usage: Korvex.Content generate|validate [tables-directory] | waves [waves-directory] | sounds [audio-directory] | art [art-directory] | shotcheck PNG... | profile DATA-DIRECTORY");
        return 2;
}
