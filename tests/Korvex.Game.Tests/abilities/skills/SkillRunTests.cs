/*
 * Plays a whole node headless for several soldiers and judges the skill by the lines the autoplay
 * driver logs. NodeRunDriver starts the run, AutoplayDriver plays it, and the controller is
 * inspected once a skill has ended.
 */
namespace Korvex.Game.Tests.Abilities.Skills;

/// <summary>Each built skill pressed in a real node run, the test driver playing the soldier by scripted input.</summary>
[Collection("Engine")]
public sealed class SkillRunTests : NodeRunSceneFixture
{
    [Theory]
    [InlineData(CharacterEnum.Ifrit, typeof(SkillEngineerIfrit))]
    [InlineData(CharacterEnum.Argo, typeof(SkillEngineerArgo))]
    [InlineData(CharacterEnum.Kizan, typeof(SkillGunslingerKizan))]
    [InlineData(CharacterEnum.Lena, typeof(SkillGunslingerLena))]
    [InlineData(CharacterEnum.Gil, typeof(SkillHunterGil))]
    public void The_soldiers_skill_starts_runs_and_ends_in_a_node(CharacterEnum soldier, Type skillType)
    {
        // Seeded before the run starts, so its random choices repeat from one test run to the
        // next.
        EngineRandom.Seed(1);
        var driver = NodeRunDriver.Play(0, 0, 0, 0, soldier: (int)soldier);
        AutoplayDriver? player = null;
        // The wait is capped at 60 * 60 * 6 = 21,600, so a stuck run fails and prints the driver's
        // log instead of hanging.
        Assert.True(HeadlessHost.RunUntil(() =>
        {
            // Looked up again until found, because the player may not exist yet when the wait
            // begins.
            player ??= EngineObject.FindFirstObjectByType<AutoplayDriver>();
            return driver.IsFinished || player?.Lines.Any(l => l.StartsWith("skill: ended", StringComparison.Ordinal)) == true;
        }, 60 * 60 * 6), "no skill ended; the run wrote:\n" + string.Join("\n", driver.Lines));

        var lines = player!.Lines;
        Assert.Contains($"soldier {(int)soldier}", lines);
        var running = lines.ToList().FindIndex(l => l.StartsWith("skill: running", StringComparison.Ordinal));
        Assert.True(running >= 0, "the skill never ran:\n" + string.Join("\n", lines));
        // Searching from the running line onward proves the end came after the start.
        Assert.Contains(lines.Skip(running), l => l.StartsWith("skill: ended", StringComparison.Ordinal));

        var controller = EngineObject.FindFirstObjectByType<SkillController>()!;
        // The controller still holds the skill after it ends, so its type and value can be read
        // here.
        Assert.IsType(skillType, controller.ActivedSkill);
        Assert.False(controller.IsSkillActive);
        // each shot of a damage-valued skill must hurt: below 1 it truncates to nothing
        if (soldier == CharacterEnum.Gil) Assert.True(controller.ActivedSkill!.ValueSkill >= 1f, $"Gil's shots do {controller.ActivedSkill.ValueSkill} damage");
        Assert.Null(driver.Failure);
    }
}
