using System.Diagnostics;

namespace Korvex.Bench;

/// <summary>
/// The heaviest wave's stage (<see cref="StagedWave"/>: 150 enemies through the wave's turns, moving, shooting
/// and dying; 2,000 of the soldier's bullets in flight) with one soldier skill
/// running, a case per skill: Cyborg's lasers, Redi's blade, Omega's drone and rope, Rocky's slashes, Maw's
/// boomerangs, Chrysa's heal, Leon's rocket fans, Sophia's knives, Lucky's hawk, Dawn's bomber, Roza's
/// cat and Voran's dog. Each case plays the first node with that soldier and starts its skill with a duration that outlasts
/// the timed frames. Set by hand: what the stage sets (the soldier's and the enemies' health) and the skill's
/// duration. Bar: 2 ms at the 99th percentile (best of three rounds of 600 frames) and no allocation
/// per frame once warm.
/// </summary>
public static class SkillCompanionsBench
{
    public const double BudgetMilliseconds = 2;
    private const int Bullets = 2000;
    private const int RoundFrames = 600;
    private const int Rounds = 3;

    private static readonly CharacterEnum[] Soldiers =
    [
        CharacterEnum.Cyborg, CharacterEnum.Redi, CharacterEnum.Omega, CharacterEnum.Rocky, CharacterEnum.Maw, CharacterEnum.Chrysa,
        CharacterEnum.Leon, CharacterEnum.Sophia, CharacterEnum.Lucky, CharacterEnum.Dawn, CharacterEnum.Roza,
        CharacterEnum.Voran,
    ];

    public static bool Run()
    {
        var ok = true;
        foreach (var soldier in Soldiers.Where(s => Bench.OnlyCase is null || CaseName(s) == Bench.OnlyCase))
            ok &= Bench.InFreshDataFolder($"korvex-skill-{soldier}", dir => Measure(dir, soldier));
        return ok;
    }

    public static IEnumerable<string> CaseNames => Soldiers.Select(CaseName);

    private static string CaseName(CharacterEnum soldier) => soldier.ToString().ToLowerInvariant();

    private static bool Measure(string dataDir, CharacterEnum soldier)
    {
        var name = "skill-companions-" + CaseName(soldier);
        var stage = StagedWave.Start(dataDir, Bullets, (int)soldier);
        var controller = EngineObject.FindFirstObjectByType<SkillController>()
            ?? throw new InvalidOperationException("skill-companions: the level has no skill controller");
        var skill = controller.ActivedSkill ?? throw new InvalidOperationException($"skill-companions: {soldier} has no skill");
        skill.Duration = 10_000f;
        skill.Active();

        // long enough for every companion to be out and at work (the bomber reaches its height, the cat's aura is grown)
        for (var i = 0; i < 240; i++)
        {
            stage.BeforeFrame();
            HeadlessHost.Step();
        }
        var running = true;
        var timing = StagedWave.Time(name, stage, Rounds, RoundFrames, after: _ => running &= skill.IsActive);
        var ok = StagedWave.Report(name, timing, BudgetMilliseconds,
            ("bullets", Bullets), ("skill", skill.GetType().Name), ("running", running ? 1 : 0));
        if (!running)
        {
            Console.Error.WriteLine($"{name}: the skill ended during the timed frames");
            Bench.Failures.Add(name + " running");
            return false;
        }
        return ok;
    }
}
