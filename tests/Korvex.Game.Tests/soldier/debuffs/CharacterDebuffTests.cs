/*
 * Checks two separate sides of a soldier's debuffs: the controller's list of entries, with its
 * removal event, and the dizziness that slows the walk and forbids the jump. AddDebuff only makes
 * the entry, while CharacterDizzyFor starts the slowdown, so a test needing both calls both. The
 * walk speed starts at 6, and the expected speeds follow from that figure and the dizziness
 * factor.
 */
namespace Korvex.Game.Tests.Soldier.Debuffs;

[Collection("Engine")]
public class CharacterDebuffTests
{
    public CharacterDebuffTests() => StaticReset.ResetAll();

    private static (SoldierBodyFixture s, CharacterDebuffController debuffs) Soldier()
    {
        SoldierBodyFixture.Floor(0f);
        var s = new SoldierBodyFixture(new Vector2(0, 0.02f));
        var debuffs = s.Go.AddComponent<CharacterDebuffController>();
        // Starts the body just above the floor and lets it settle before a test touches its
        // abilities.
        s.Step(2);
        return (s, debuffs);
    }

    [Fact]
    public void A_cleared_wave_empties_the_entry_list_while_a_running_dizziness_goes_on_to_its_end()
    {
        var (s, debuffs) = Soldier();
        var removed = 0;
        debuffs.onRemoveDebuff += () => removed++;
        debuffs.AddDebuff(DebuffType.Dizzy, false, 1f);
        debuffs.CharacterDizzy.CharacterDizzyFor(1f, 0.5f);
        s.Step();

        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.Empty(debuffs.ListDebuffInfo);
        Assert.Equal(1, removed);
        // Emptying the list does not end the effect: the speed is still 6 * 0.5 = 3 and the jump
        // still refused until the dizziness runs out by itself.
        Assert.True(debuffs.CharacterDizzy.GotDebuffed);
        Assert.Equal(3f, s.Walk.MovementSpeed, 3);
        Assert.False(s.Jump.AbilityPermitted);

        s.Step(65);
        Assert.False(debuffs.CharacterDizzy.GotDebuffed);
        Assert.Equal(6f, s.Walk.MovementSpeed, 3);
        Assert.True(s.Jump.AbilityPermitted);
    }

    [Fact]
    public void The_end_of_a_dizziness_keeps_a_speed_change_made_meanwhile()
    {
        var (s, debuffs) = Soldier();
        debuffs.CharacterDizzy.CharacterDizzyFor(0.5f, 0.5f);
        s.Step();
        // a perk speeds the walk up by half meanwhile
        s.Walk.MovementSpeed *= 1.5f;
        s.Step(40);

        Assert.False(debuffs.CharacterDizzy.GotDebuffed);
        // 6 * 0.5 = 3, the perk makes it 4.5, and the end divides by the factor: 4.5 / 0.5 = 9.
        // Putting back a remembered 6 would lose the perk.
        Assert.Equal(9f, s.Walk.MovementSpeed, 3);
    }

    [Fact]
    public void A_dizziness_of_factor_zero_gives_back_what_it_took()
    {
        var (s, debuffs) = Soldier();
        debuffs.CharacterDizzy.CharacterDizzyFor(0.5f, 0f);
        s.Step();
        Assert.Equal(0f, s.Walk.MovementSpeed);
        s.Walk.MovementSpeed += 1f;
        s.Step(40);

        // A factor of 0 cannot be divided out again, so the 6 units taken are added back to the 1
        // gained meanwhile.
        Assert.Equal(7f, s.Walk.MovementSpeed, 3);
        Assert.True(float.IsFinite(s.Walk.MovementSpeed));
    }

    [Fact]
    public void A_second_dizzy_hit_changes_nothing_and_a_hit_after_the_end_applies_again()
    {
        var (s, debuffs) = Soldier();
        var dizzy = debuffs.CharacterDizzy;
        dizzy.CharacterDizzyFor(0.3f, 0.5f);
        // Ignored as a whole: its factor would push the speed below 3, and its 5 s would outlast
        // the 25 steps below.
        dizzy.CharacterDizzyFor(5f, 0.1f);
        s.Step();
        Assert.Equal(3f, s.Walk.MovementSpeed, 3);
        s.Step(25);
        Assert.Equal(6f, s.Walk.MovementSpeed, 3);
        dizzy.CharacterDizzyFor(0.3f, 0.25f);
        Assert.Equal(1.5f, s.Walk.MovementSpeed, 3);
    }

    [Fact]
    public void Removing_a_missing_type_still_reports_a_removal()
    {
        var (_, debuffs) = Soldier();
        var removed = 0;
        debuffs.onRemoveDebuff += () => removed++;
        debuffs.AddDebuff(DebuffType.Disarm, true, 2f);
        // The event tells of the call, not of a found entry, so a listener cannot take it as proof
        // that the list changed.
        debuffs.RemoveDebuff(DebuffType.Dizzy);
        Assert.Equal(1, removed);
        Assert.True(debuffs.CheckContainDebuff(DebuffType.Disarm));
        Assert.Equal(2f, debuffs.GetDebuffInfo(DebuffType.Disarm)!.duration);
        Assert.Null(debuffs.GetDebuffInfo(DebuffType.Dizzy));
    }
}
