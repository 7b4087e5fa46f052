using Korvex.Content.Tables;
using Korvex.Content.Waves;
using Korvex.Engine.Core;
// Content tool: "generate" writes content/tables from the formulas in Tables/, "validate" checks
// every table through the game's own loader. Either takes an optional tables directory.
var command = args.Length > 0 ? args[0] : "";
var directory = args.Length > 1 ? Path.GetFullPath(args[1]) : AppPaths.Content("tables");

switch (command)
{
    case "generate":
        ContentGenerator.Write(directory);
        Console.WriteLine($"Wrote {DesignTableCatalogue.Tables.Count} design tables to {directory}");
        return 0;
    case "validate":
        var problems = DesignDataValidator.Run(directory, EnemyPowerDemands.OfContent()).Problems;
        foreach (var problem in problems) Console.Error.WriteLine(problem);
        Console.WriteLine(problems.Count == 0
            ? $"All {DesignTableCatalogue.Tables.Count} design tables in {directory} are valid."
            : $"{problems.Count} problem(s) in the design tables of {directory}.");
        return problems.Count == 0 ? 0 : 1;
    case "waves":
        var waves = args.Length > 1 ? Path.GetFullPath(args[1]) : AppPaths.Content("levels", "waves");
        Console.WriteLine($"{WaveMapGenerator.Describe(WaveMapGenerator.Write(waves))} to {waves}");
        return 0;
    case "sounds": Console.WriteLine(Korvex.Content.Sounds.SoundGenerator.Write(args.Length > 1 ? Path.GetFullPath(args[1]) : AppPaths.Content("audio"))); return 0;
    default:
        Console.Error.WriteLine("usage: Korvex.Content generate|validate [tables-directory] | waves [waves-directory] | sounds [audio-directory]");
        return 2;
}
