/*
 * Holds the wiring validator to both outcomes: a run over the content must report nothing, and a
 * deliberately misspelt wiring must be reported name by name. The constructor resets static state
 * before each test.
 */
namespace Korvex.Game.Tests.Enemies.Wiring;

[Collection("Engine")]
public class EnemyContentValidatorTests
{
    public EnemyContentValidatorTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        _ = typeof(GameController).Assembly;
    }

    [Fact]
    public void Every_brain_and_turn_wiring_under_content_binds()
    {
        var problems = EnemyContentValidator.Run();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void A_wiring_naming_a_missing_member_is_caught_before_play()
    {
        Templates.Register("wirings/Broken", () =>
        {
            var go = GameObject.CreatePrototype("Broken");
            var r = go.AddComponent<TurnReflection>();
            // The name is misspelt and the value is harmless, so the name alone causes the first
            // report. The event "started" on the next line does bind, which leaves its misspelt
            // method as the second.
            r.enemyFields.Add(new EnemyFieldInfo { name = "valuationEnemmy", stringValue = "1" });
            r.enemyEvents.Add(new EnemyEventInfo { name = "started", listAction = [new EnemyActionInfo { name = "SetTurnLeftRigth" }] });
            return go;
        });
        var reports = EnemyContentValidator.CheckWiring("enemies/Rifleman", "wirings/Broken");
        Assert.Equal(2, reports.Count);
        Assert.Contains("no public field \"valuationEnemmy\"", reports[0]);
        Assert.Contains("no method \"SetTurnLeftRigth\"", reports[1]);
    }
}
