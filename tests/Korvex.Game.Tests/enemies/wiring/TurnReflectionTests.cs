/*
 * Follows a turn's settings from text to their effect on an enemy. CalculateReflectionParam
 * resolves names and values against the class of turn.enemy, InitEnemy applies the result to an
 * enemy, and ClearData empties the events at release. Tests add settings to the turn first, then
 * call Resolve and Apply in that order, because settings added after resolution are not picked up.
 * WiredEnemy records the actions that ran, and both helpers write the reports of their step to one
 * shared list.
 */
namespace Korvex.Game.Tests.Enemies.Wiring;

[Collection("Engine")]
public class TurnReflectionTests
{
    /// <summary>
    /// Reports of Resolve and Apply gather here in the order they were made. xUnit creates the
    /// class anew for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _reports = new();

    public TurnReflectionTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    /// <summary>
    /// The enemy returned is the one the turn resolves its names against, and most tests also apply
    /// the settings to it. The turn's name matters because reports begin with it, as in "Turn
    /// Turn_1: ...".
    /// </summary>
    private static (TurnReflection reflection, WiredEnemy enemy) Turn(string turnName = "Turn_1")
    {
        var turn = new GameObject(turnName).AddComponent<TurnReflection>();
        var enemy = new GameObject("Wired").AddComponent<WiredEnemy>();
        turn.enemy = enemy;
        return (turn, enemy);
    }

    private void Resolve(TurnReflection reflection)
    {
        using var _ = QmrLog.Capture(_reports);
        var step = reflection.CalculateReflectionParam(false);
        // The calculation is an iterator, so its body runs only as it is stepped. Draining it here
        // finishes the resolution at once, without engine frames.
        while (step.MoveNext()) { }
    }

    private void Apply(TurnReflection reflection, Enemy enemy)
    {
        using var _ = QmrLog.Capture(_reports);
        reflection.InitEnemy(enemy);
    }

    private static EnemyActionInfo Action(string name, params (string name, string value)[] args) =>
        new() { name = name, parameters = args.Select(a => new EnemyFieldInfo { name = a.name, stringValue = a.value }).ToList() };

    private static EnemyEventInfo Event(string name, params EnemyActionInfo[] actions) => new() { name = name, listAction = actions.ToList() };

    [Fact]
    public void Two_settings_on_one_plain_event_run_in_settings_order_and_replace_what_code_had_put_there()
    {
        var (reflection, enemy) = Turn();
        reflection.enemyEvents.Add(Event("onAlarm", Action("Record", ("tag", "a1")), Action("Record", ("tag", "a2"))));
        reflection.enemyEvents.Add(Event("onAlarm", Action("Record", ("tag", "b1"))));
        Resolve(reflection);
        // Added after resolution but before Apply, so that Apply has a handler to replace: "code"
        // must be missing from the calls below.
        enemy.onAlarm += () => enemy.calls.Add("code");

        Apply(reflection, enemy);
        enemy.onAlarm?.Invoke();

        Assert.Equal(["a1", "a2", "b1"], enemy.calls);
        Assert.Empty(_reports);
        // The text settings are gone from the turn by now, so the second Apply below can only work
        // from the resolved form.
        Assert.Empty(reflection.enemyEvents);
        Assert.True(reflection.IsCalculatedReflectionParam);

        // a second spawn of the pooled enemy gets the same wiring, not twice as much
        enemy.calls.Clear();
        Apply(reflection, enemy);
        enemy.onAlarm?.Invoke();
        Assert.Equal(["a1", "a2", "b1"], enemy.calls);

        enemy.ClearData();
        Assert.Null(enemy.onAlarm);
    }

    [Fact]
    public void A_pooled_copy_wired_by_turns_in_turn_runs_only_the_last_turns_settings_on_itself()
    {
        var (first, template) = Turn("Turn_1");
        var second = new GameObject("Turn_2").AddComponent<TurnReflection>();
        second.enemy = template;
        first.enemyEvents.Add(Event("onAlarm", Action("Record", ("tag", "first"))));
        second.enemyEvents.Add(Event("onAlarm", Action("Record", ("tag", "second1")), Action("Record", ("tag", "second2"))));
        Resolve(first);
        Resolve(second);
        // The copy is made after both turns were resolved against the template. The bound actions
        // must therefore act on the enemy handed to Apply; if they held on to the template, its
        // own calls list would fill instead.
        var copy = EngineObject.Instantiate(template.gameObject).GetComponent<WiredEnemy>()!;

        // The first turn comes round again at the end to show that two actions from the second
        // leave nothing behind: the expected calls go from one to two and back to one.
        foreach (var (turn, expected) in new[] { (first, new[] { "first" }), (second, ["second1", "second2"]), (first, ["first"]) })
        {
            copy.calls.Clear();
            template.calls.Clear();
            Apply(turn, copy);
            copy.onAlarm?.Invoke();
            Assert.Equal(expected, copy.calls);
            Assert.Empty(template.calls);
            copy.ClearData();
        }
        Assert.Empty(_reports);
    }

    [Fact]
    public void Field_settings_are_set_at_every_spawn_and_a_bad_number_reads_as_the_default_after_a_report()
    {
        var (reflection, enemy) = Turn();
        reflection.enemyFields.Add(new EnemyFieldInfo { name = "speed", stringValue = "2.5" });
        reflection.enemyFields.Add(new EnemyFieldInfo { name = "count", stringValue = "2.5" });
        reflection.enemyFields.Add(new EnemyFieldInfo { name = "label", stringValue = "" });
        // Starting values other than the defaults tell two outcomes apart. "2.5" is no int, so
        // count is overwritten from 7 to 0 after a report, whereas the empty text for label drops
        // the setting and "kept" survives.
        enemy.count = 7;
        enemy.label = "kept";
        Resolve(reflection);
        Apply(reflection, enemy);

        Assert.Equal(2.5f, enemy.speed);
        Assert.Equal(0, enemy.count);
        Assert.Equal("kept", enemy.label);
        Assert.Contains(_reports, r => r.StartsWith("Error when try to parse 2.5 to Int32", StringComparison.Ordinal));
        Assert.Contains("Turn Turn_1: field \"label\" is empty; the setting is left out", _reports);
    }

    [Fact]
    public void Every_name_that_does_not_bind_is_reported_in_English_with_the_turn_and_the_rest_still_binds()
    {
        var (reflection, enemy) = Turn("Turn_7_Grunt");
        reflection.enemyFields.Add(new EnemyFieldInfo { name = "sped", stringValue = "1" });
        reflection.enemyFields.Add(new EnemyFieldInfo { name = "speed", stringValue = "3" });
        reflection.enemyEvents.Add(Event("onAlarmm", Action("Record", ("tag", "x"))));
        // speed exists but is a float field, which earns a different report from a name that is
        // not found at all.
        reflection.enemyEvents.Add(Event("speed", Action("Record", ("tag", "x"))));
        reflection.enemyEvents.Add(Event("onAlarm"));
        // Overloaded has an int and a float form, and the argument given does not decide between
        // them, so the action is left out. Two failed actions do not take the event down with
        // them: Record still binds and gives "ok".
        reflection.enemyEvents.Add(Event("started", Action("Overloaded", ("value", "1")), Action("Recrod"), Action("Record", ("tag", "ok"))));
        Resolve(reflection);
        Apply(reflection, enemy);
        enemy.started?.Invoke();

        Assert.Equal(3f, enemy.speed);
        Assert.Equal(["ok"], enemy.calls);
        // The whole list is compared, so order counts too: reports follow the order in which the
        // settings were added, and actions the order within their event.
        Assert.Equal(
        [
            "Turn Turn_7_Grunt: WiredEnemy has no public field \"sped\"; the setting is left out",
            "Turn Turn_7_Grunt: WiredEnemy has no event \"onAlarmm\"; the setting is left out",
            "Turn Turn_7_Grunt: field \"speed\" of WiredEnemy is not an event; the setting is left out",
            "Turn Turn_7_Grunt: event \"onAlarm\" has no action; the setting is left out",
            "Turn Turn_7_Grunt: event \"started\": WiredEnemy has several methods named \"Overloaded\"; the action is left out",
            "Turn Turn_7_Grunt: event \"started\": WiredEnemy has no method \"Recrod\"; the action is left out",
        ], _reports);
    }

    [Fact]
    public void Binding_errors_are_written_to_the_log_when_nothing_captures_them()
    {
        var lines = new List<string>();
        Debug.LogReceived += (level, text) => { if (level == LogLevel.Error) lines.Add(text); };
        var (reflection, _) = Turn();
        reflection.enemyFields.Add(new EnemyFieldInfo { name = "nothing", stringValue = "1" });
        // Stepped directly and not through Resolve, whose capture would keep the error from
        // reaching the log.
        var step = reflection.CalculateReflectionParam(false);
        while (step.MoveNext()) { }

        Assert.Contains(lines, l => l.Contains("Turn Turn_1: WiredEnemy has no public field \"nothing\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Missing_arguments_take_the_declared_default_or_zero_and_a_text_that_reads_as_nothing_is_warned()
    {
        var (reflection, enemy) = Turn();
        // Ratio declares a default and gets 0.5; Scale declares none and gets 0. An empty text for
        // a string reads as null and is warned about once. The misspelt "tga" makes two reports,
        // one for the unknown name and one for the tag that is then missing, hence three reports
        // from four actions.
        reflection.enemyEvents.Add(Event("started", Action("Ratio"), Action("Scale"), Action("Record", ("tag", "")), Action("Record", ("tga", "x"))));
        Resolve(reflection);
        Apply(reflection, enemy);
        enemy.started?.Invoke();

        Assert.Equal(["ratio 0.5", "scale 0", null!, null!], enemy.calls);
        Assert.Equal(
        [
            "Turn Turn_1: event \"started\": argument \"tag\" of Record reads as no value and is passed as none",
            "Turn Turn_1: event \"started\": argument \"tga\" names no parameter of Record",
            "Turn Turn_1: event \"started\": argument \"tag\" of Record reads as no value and is passed as none",
        ], _reports);
    }

    [Fact]
    public void Parameter_event_settings_give_units_in_order_emptied_at_release_and_back_at_the_next_spawn()
    {
        var (reflection, enemy) = Turn();
        reflection.enemyEvents.Add(new EnemyEventInfo { name = "threshold", hasParameter = true, parameter = new EnemyFieldInfo { stringValue = "0.5" }, listAction = [Action("Record", ("tag", "half"))] });
        reflection.enemyEvents.Add(new EnemyEventInfo { name = "threshold", hasParameter = true, parameter = new EnemyFieldInfo { stringValue = "0.25" }, listAction = [Action("Record", ("tag", "quarter"))] });
        // WiredEnemy leaves this event null. Apply does not create it but reports it by the
        // enemy's name, and the threshold settings are applied all the same.
        reflection.enemyEvents.Add(new EnemyEventInfo { name = "notCreated", hasParameter = true, parameter = new EnemyFieldInfo { stringValue = "1" }, listAction = [Action("Record", ("tag", "x"))] });
        Resolve(reflection);
        Apply(reflection, enemy);

        Assert.Equal([0.5f, 0.25f], enemy.threshold.Select(u => u.param));
        enemy.threshold.ForEach(u => u.Invoke());
        Assert.Equal(["half", "quarter"], enemy.calls);
        Assert.Contains("Enemy \"Wired\": event \"notCreated\" takes a parameter and must be created by its class first", _reports);

        // Release empties the event but keeps the object, so it can be filled again. The next
        // Apply brings back two units, not four.
        enemy.ClearData();
        Assert.Empty(enemy.threshold);
        Apply(reflection, enemy);
        Assert.Equal(2, enemy.threshold.Count());
    }

    [Fact]
    public void Resolution_runs_once_per_turn()
    {
        var (reflection, enemy) = Turn();
        reflection.enemyFields.Add(new EnemyFieldInfo { name = "speed", stringValue = "4" });
        Resolve(reflection);
        // Comes too late: the turn is already resolved, so the second Resolve changes nothing and
        // speed ends at 4, not 9.
        reflection.enemyFields.Add(new EnemyFieldInfo { name = "speed", stringValue = "9" });
        Resolve(reflection);
        Apply(reflection, enemy);
        Assert.Equal(4f, enemy.speed);
    }

    [Fact]
    public void Offered_members_are_the_marked_methods_and_the_event_fields()
    {
        var enemy = new GameObject("Wired").AddComponent<WiredEnemy>();
        // The order is part of the check: the class's own event fields come before the inherited
        // ones. A new event field on WiredEnemy or its base changes this list.
        Assert.Equal(["onAlarm", "threshold", "notCreated", "started", "killedByPlayer", "beforeRemoveFromList"],
            enemy.GetEvents().Select(f => f.Name));
        Assert.Contains(enemy.GetMethods(), m => m.Name == "Record");
        // Ratio lacks the EnemyAction mark and is not offered, though a setting can still bind it
        // by name, as the test of missing arguments does.
        Assert.DoesNotContain(enemy.GetMethods(), m => m.Name == "Ratio");
        Assert.Equal("Test/Record", ReflectionUtils.GetMethodDisplayName(typeof(WiredEnemy).GetMethod("Record")!));
        Assert.Equal("BaseEnemy/Started", ReflectionUtils.GetEventDisplayName(typeof(WiredEnemy).GetField("started")!));
        // With no display name of its own, an event is shown by its field name.
        Assert.Equal("threshold", ReflectionUtils.GetEventDisplayName(typeof(WiredEnemy).GetField("threshold")!));
    }

    [Fact]
    public void A_resolved_action_calls_its_method_with_its_arguments_however_it_is_bound()
    {
        var enemy = new GameObject("Wired").AddComponent<WiredEnemyTurned>();
        var final = new EnemyFinalEvent();
        final.AddFinalActions(typeof(WiredEnemy).GetMethod(nameof(WiredEnemy.Record))!, ["a"]);
        final.AddFinalActions(typeof(WiredEnemy).GetMethod(nameof(WiredEnemy.Stance))!, [true]); // the override runs
        final.AddFinalActions(typeof(WiredEnemy).GetMethod(nameof(WiredEnemy.Span))!, [1, 3, 0.5f, "m"]); // four: by reflection
        final.AddFinalActions(typeof(WiredEnemy).GetMethod(nameof(WiredEnemy.Scale))!, [2]); // an int for a float, as reflection widens it
        final.AddFinalActions(typeof(WiredEnemy).GetMethod(nameof(WiredEnemy.Ratio))!, [null]); // none: the value type's default

        // Each added action joins the same FinalAction, which receives the enemy when it is
        // called. The second call shows that the stored arguments survive the first.
        final.FinalAction!(enemy);
        final.FinalAction!(enemy);

        string[] once = ["a", "turned True", "span 1-3 by 0.5 m", "scale 2", "ratio 0"];
        Assert.Equal([.. once, .. once], enemy.calls);
    }
}
