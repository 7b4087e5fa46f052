/*
 * Pins down how the static event hub behaves: which delegate fields it declares, which of them
 * ClearAllEvent empties, and how handlers are added, removed, replaced and called. The hub's
 * events are plain public delegate fields, so the tests read and set them by reflection as well as
 * by += and -=. Because those fields are shared by the whole process, the constructor resets the
 * statics before each test.
 */
using System.Reflection;
namespace Korvex.Game.Tests.Core.Events;

[Collection("Engine")]
public class InGameEventTests
{
    /// <summary>
    /// The events that survive ClearAllEvent, listed in declaration order because the test compares
    /// the sequence and not just the set.
    /// </summary>
    private static readonly string[] Kept =
    {
        "OnSelectPerkDistributionDetail", "OnActivePerk", "OnStartGame", "OnEndGame", "OnSetSkillActive",
        "OnTUtorialDeactiveAllButtons", "OnTutorialDeactiveJoystick", "OnTutorialDeactiveJump",
        "OnTutorialDeactiveSkill", "OnTutorialActiveJoystick", "OnTutorialActiveJump", "OnTutorialActiveSkill",
    };

    public InGameEventTests() => StaticReset.ResetAll();

    /// <summary>
    /// Reflection promises no order for GetFields, so the fields are sorted by metadata token,
    /// which follows their declaration. The index checks and the order of Kept rely on this.
    /// </summary>
    private static FieldInfo[] EventFields() =>
        typeof(InGameEvent).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => typeof(Delegate).IsAssignableFrom(f.FieldType))
            .OrderBy(f => f.MetadataToken)
            .ToArray();

    /// <summary>A handler of the field's own delegate type that does nothing.</summary>
    private static Delegate NoOp(Type delegateType)
    {
        var invoke = delegateType.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(p => System.Linq.Expressions.Expression.Parameter(p.ParameterType)).ToArray();
        return System.Linq.Expressions.Expression.Lambda(delegateType, System.Linq.Expressions.Expression.Empty(), parameters).Compile();
    }

    [Fact]
    public void Hub_declares_83_events_from_the_soldier_selection_to_the_ad_reward()
    {
        var fields = EventFields();
        // Adding, removing or moving an event changes this count or the indexes below; with 83
        // fields the last index is 82.
        Assert.Equal(83, fields.Length);
        Assert.Equal("OnCharacterOpennedPopupSelect", fields[0].Name);
        Assert.Equal("OnSelectPerkDistributionDetail", fields[5].Name);
        Assert.Equal("OnStartGame", fields[27].Name);
        Assert.Equal("onCompleteNode", fields[34].Name);
        Assert.Equal("OnSetSkillActive", fields[67].Name);
        Assert.Equal("onGetResourceAdReward", fields[82].Name);
    }

    [Fact]
    public void ClearAllEvent_empties_seventy_one_events_and_keeps_the_twelve_owner_managed_ones()
    {
        var fields = EventFields();
        // Each field gets a handler first, so a null found afterwards can only come from the
        // clearing.
        foreach (var f in fields) f.SetValue(null, NoOp(f.FieldType));

        InGameEvent.ClearAllEvent();

        var kept = fields.Where(f => f.GetValue(null) is not null).Select(f => f.Name).ToArray();
        var emptied = fields.Count(f => f.GetValue(null) is null);
        Assert.Equal(Kept, kept);
        // 83 declared events less the 12 kept ones leaves 71.
        Assert.Equal(71, emptied);
    }

    [Fact]
    public void Raise_calls_handlers_in_the_order_they_were_added()
    {
        var calls = new List<string>();
        InGameEvent.OnUpdateUIWave += (w, n) => calls.Add($"a{w}/{n}");
        InGameEvent.OnUpdateUIWave += (w, n) => calls.Add($"b{w}/{n}");
        InGameEvent.OnUpdateUIWave += (w, n) => calls.Add($"c{w}/{n}");

        InGameEvent.OnUpdateUIWave?.Invoke(2, 5);

        Assert.Equal(new[] { "a2/5", "b2/5", "c2/5" }, calls);
    }

    [Fact]
    public void Handlers_added_or_removed_during_a_raise_do_not_change_that_raise()
    {
        var calls = new List<string>();
        Action late = () => calls.Add("late");
        Action second = () => calls.Add("second");
        Action first = () =>
        {
            calls.Add("first");
            // Delegates are immutable: -= and += store a new list in the field while the running
            // call goes on with the old one. So second still runs in this raise, and late first
            // runs in the next.
            InGameEvent.OnGateOpened -= second;
            InGameEvent.OnGateOpened += late;
        };
        InGameEvent.OnGateOpened += first;
        InGameEvent.OnGateOpened += second;

        InGameEvent.OnGateOpened?.Invoke();
        Assert.Equal(new[] { "first", "second" }, calls);

        calls.Clear();
        InGameEvent.OnGateOpened?.Invoke();
        Assert.Equal(new[] { "first", "late" }, calls);
    }

    [Fact]
    public void Removing_a_handler_that_was_never_added_leaves_the_list_as_it_was()
    {
        var calls = 0;
        Action<PerkType> handler = _ => calls++;
        // Adding 100 instead of 1 makes a wrong call visible: the count would be 100 or 101, not
        // 1.
        Action<PerkType> stranger = _ => calls += 100;
        InGameEvent.OnActivePerk += handler;

        InGameEvent.OnActivePerk -= stranger;
        InGameEvent.OnActivePerk?.Invoke(PerkType.Healing);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void Removing_the_last_handler_leaves_an_event_that_a_raiser_skips()
    {
        Action handler = () => throw new InvalidOperationException("must not run");
        InGameEvent.OnLevelVictory += handler;
        InGameEvent.OnLevelVictory -= handler;

        // Taking away the last handler leaves null and not an empty list, so a raiser needs ?.
        // because a plain Invoke would throw.
        Assert.Null(InGameEvent.OnLevelVictory);
        InGameEvent.OnLevelVictory?.Invoke();
    }

    [Fact]
    public void Assigning_an_event_replaces_its_whole_handler_list()
    {
        var calls = new List<string>();
        InGameEvent.OnSetSkillActive += _ => calls.Add("controller");
        // A plain = drops the handler added above, so one careless assignment silences the other
        // listeners of that event.
        InGameEvent.OnSetSkillActive = active => calls.Add($"test {active}");

        InGameEvent.OnSetSkillActive?.Invoke(true);

        Assert.Equal(new[] { "test True" }, calls);
    }
}
