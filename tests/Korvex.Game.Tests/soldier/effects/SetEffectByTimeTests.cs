using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
namespace Korvex.Game.Tests.Soldier.Effects;

public sealed class SetEffectByTimeTests : FreshEngineTest
{
    private static RatioByTime Holder() => new GameObject("Holder").AddComponent<RatioByTime>();

    [Fact]
    public void A_stack_of_at_most_three_ignores_a_fourth_and_takes_a_new_one_once_one_ends()
    {
        var h = Holder();
        h.AddEffect(TestKind.A, null, 1f, 2f, 0f, isStack: true, maxStack: 3);
        Run(0.5f);
        h.AddEffect(TestKind.A, null, 5f, 2f, 0f, isStack: true, maxStack: 3);
        h.AddEffect(TestKind.A, null, 5f, 2f, 0f, isStack: true, maxStack: 3);
        h.AddEffect(TestKind.A, null, 5f, 2f, 0f, isStack: true, maxStack: 3);
        Assert.Equal(8f, h.figure);
        Assert.Equal(3, h.Effects[0].currentStack);

        Run(0.6f);
        Assert.Equal(4f, h.figure);
        h.AddEffect(TestKind.A, null, 5f, 2f, 0f, isStack: true, maxStack: 3);
        Assert.Equal(8f, h.figure);
    }

    [Fact]
    public void A_refresh_rearms_the_first_instance_only_and_runs_no_hook()
    {
        var h = Holder();
        h.AddEffect(TestKind.A, null, 1f, 2f, 0f);
        Run(0.8f);
        h.AddEffect(TestKind.A, null, 1f, 3f, 0f);
        Assert.Single(h.log);
        Run(0.8f);
        Assert.Equal(2f, h.figure);
        Run(0.4f);
        Assert.Equal(1f, h.figure);
    }

    [Fact]
    public void Disabling_the_holder_undoes_every_instance_newest_first_and_opens_no_window()
    {
        var h = Holder();
        var source = new GameObject("Gun");
        h.AddEffect(TestKind.A, null, 5f, 2f, 4f, isStack: true);
        h.AddEffect(TestKind.A, null, 5f, 3f, 4f, isStack: true);
        h.AddEffect(TestKind.B, source, 5f, 5f, 4f);
        Assert.Equal(30f, h.figure);

        h.gameObject.SetActive(false);
        Assert.Equal(1f, h.figure, 4);
        Assert.Equal(new[] { "remove B 5", "remove A 3", "remove A 2" }, h.log.Skip(3));
        Assert.Empty(h.Effects);

        h.gameObject.SetActive(true);
        Assert.False(h.IsIgnored(TestKind.A));
        h.AddEffect(TestKind.A, null, 5f, 2f, 4f);
        Assert.Equal(2f, h.figure);
    }

    [Fact]
    public void Two_overlapping_instances_keep_the_kind_refused_until_the_window_of_the_second_ends()
    {
        var h = Holder();
        var other = new GameObject("Other");
        h.AddEffect(TestKind.A, null, 1f, 2f, 4f, isStack: true);
        Run(1f);
        h.AddEffect(TestKind.A, other, 1f, 2f, 4f);
        Run(0.05f);
        Assert.True(h.IsIgnored(TestKind.A));
        Run(1f);
        Assert.Equal(1f, h.figure, 4);

        Run(3.5f);   // 4.5 s after the first ended, 3.5 s after the second
        h.AddEffect(TestKind.A, other, 1f, 2f, 4f);
        Assert.Equal(1f, h.figure, 4);
        Run(0.6f);
        Assert.False(h.IsIgnored(TestKind.A));
        h.AddEffect(TestKind.A, other, 1f, 2f, 4f);
        Assert.Equal(2f, h.figure, 4);
    }

    [Fact]
    public void An_instance_of_no_time_is_added_and_removed_within_the_call_and_an_inactive_holder_takes_nothing()
    {
        var h = Holder();
        h.AddEffect(TestKind.A, null, 0f, 2f, 0f);
        Assert.Equal(new[] { "add A 2", "remove A 2" }, h.log);

        h.gameObject.SetActive(false);
        h.AddEffect(TestKind.A, null, 3f, 2f, 0f);
        Assert.Equal(1f, h.figure);
    }
}
