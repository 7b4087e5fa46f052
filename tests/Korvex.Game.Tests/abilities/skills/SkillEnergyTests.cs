/*
 * Checks the skill energy rules, the values a skill is built with and the readiness of the skill
 * button. xUnit builds the class anew for each test, so the constructor resets the static state
 * and loads the content tables before a test, and Dispose resets it after. SkillData.instance and
 * the InGameEvent delegates are shared across the process, so energy or listeners left by one test
 * would reach the next. Tests mostly raise the events by hand, as the game would, and read the
 * outcome from SkillData, the controller or the button.
 */
namespace Korvex.Game.Tests.Abilities.Skills;

[Collection("Engine")]
public sealed class SkillEnergyTests : IDisposable
{
    public SkillEnergyTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        // The tables are loaded after the reset, so the reset cannot wipe what was just loaded.
        Deserializer.Deserialize(SerializableSet.LoadFromDirectory(AppPaths.Content("tables")));
    }

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// Some tests drop the returned controller: they need it only to exist in the scene. An event
    /// raised with ?.Invoke does nothing when nobody listens.
    /// </summary>
    private static SkillController Controller() => new GameObject(nameof(SkillController)).AddComponent<SkillController>();

    /// <summary>
    /// Each kill pays out its share of one wave's energy, value / total, so the shares add up to
    /// the whole wave whatever the split. With charging 0.5 and three equal enemies, three thirds
    /// make 150 * 1.5 = 225.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { 10f, 20f, 30f, 40f })]
    [InlineData(0.5f, new[] { 1f, 1f, 1f })]
    [InlineData(0.2f, new[] { 7f, 3f, 12.5f })]
    public void Killing_a_whole_waves_valuation_gives_150_times_one_plus_charging(float charging, float[] valuations)
    {
        Controller();
        SkillData.instance.IncreaseCharging(charging);
        var total = valuations.Sum();
        foreach (var v in valuations) InGameEvent.OnIncreaseSkillEnergyByKillEnemy?.Invoke(SkillData.instance.GetEnergyPerWave() / total * v);
        // Compared to 3 decimals because the summed float shares carry rounding error.
        Assert.Equal(150f * (1f + charging), SkillData.instance.CurrentEnergy, 3);
    }

    /// <summary>
    /// Both ends clamp: 900 + 300 stops at 1000 instead of 1200, and taking 5000 off stops at 0
    /// instead of going negative.
    /// </summary>
    [Fact]
    public void Energy_stays_within_0_and_1000()
    {
        var data = SkillData.instance;
        data.IncreaseEnergy(900f);
        data.IncreaseEnergy(300f);
        Assert.Equal(1000f, data.CurrentEnergy);
        data.DecreaseEnergy(5000f);
        Assert.Equal(0f, data.CurrentEnergy);
    }

    [Fact]
    public void Gains_during_a_skill_are_lost_and_the_energy_ends_at_0()
    {
        var controller = Controller();
        var ratios = new List<float>();
        InGameEvent.OnSkillChangedEnergy += ratios.Add;
        var skill = new SkillProbe { Duration = 2f };
        SkillData.instance.SetMaxEnergy();
        // Raising this event stands in for a real start, so no soldier or table value is involved.
        InGameEvent.OnSetSkillActive?.Invoke(true);
        InGameEvent.OnIncreaseSkillEnergyByDecreaseHp?.Invoke(100f);
        InGameEvent.OnIncreaseSkillEnergyByKillEnemy?.Invoke(100f);
        Assert.Equal(1000f, SkillData.instance.CurrentEnergy);
        // Ending the skill empties the energy at once, with no frame stepped in between.
        skill.Deactive();
        Assert.False(controller.IsSkillActive);
        Assert.Equal(0f, SkillData.instance.CurrentEnergy);
        // The last ratio sent to listeners must also be 0, or a display fed by the event would go
        // on showing a full bar.
        Assert.Equal(0f, ratios[^1]);
        // Gains count again once the skill is over: 40 from empty gives exactly 40.
        InGameEvent.OnIncreaseSkillEnergyByKillEnemy?.Invoke(40f);
        Assert.Equal(40f, SkillData.instance.CurrentEnergy);
    }

    [Theory]
    [InlineData(6f, 0.5f, 9f)]
    [InlineData(8f, 0f, 8f)]
    public void Duration_grows_by_the_duration_ratio(float baseDuration, float ratio, float expected)
    {
        SkillData.instance.IncreaseDuration(ratio);
        Assert.Equal(expected, baseDuration * (1f + SkillData.instance._durationIncreaseRatio), 3);
    }

    /// <summary>
    /// The ratios must be raised before ActiveSkill, which fixes the values as it builds. Duration
    /// is 6 * 1.5 = 9, the total is 1.5 * 1.2 = 1.8, and the value per second is the total over the
    /// raised duration, 1.8 / 9 = 0.2.
    /// </summary>
    [Fact]
    public void A_built_skill_fixes_duration_total_and_per_second_values_from_the_table_and_ratios()
    {
        var controller = Controller();
        SkillData.instance.IncreaseDuration(0.5f);
        SkillData.instance.IncreaseEffectiveness(0.2f);
        // Ifrit: base duration 6 s, first level value 1.5
        var skill = controller.ActiveSkill((int)CharacterEnum.Ifrit)!;
        Assert.Equal(9f, skill.Duration, 3);
        Assert.Equal(1.8f, skill.TotalValueSkill, 3);
        Assert.Equal(0.2f, skill.ValueSkill, 3);
        // ratios raised later do not reach a skill already built
        SkillData.instance.IncreaseDuration(1f);
        Assert.Equal(9f, skill.Duration, 3);
    }

    [Fact]
    public void A_skill_level_past_the_table_takes_its_last_value()
    {
        var soldier = CharacterDataController.instance.GetCharacter((int)CharacterEnum.Lena)!;
        // The level is written straight into the shared character data, which GetBaseValueSkill
        // reads on its next call. Levels 99 and 5 both give 2.8, so an oversized level neither
        // throws nor extrapolates.
        soldier.skillLevels![0] = 99;
        Assert.Equal(2.8f, SkillData.instance.GetBaseValueSkill((int)CharacterEnum.Lena), 3);
        soldier.skillLevels[0] = 5;
        Assert.Equal(2.8f, SkillData.instance.GetBaseValueSkill((int)CharacterEnum.Lena), 3);
    }

    /// <summary>
    /// Create answers null for an id outside the range instead of throwing; -1 and 18 lie just
    /// beyond its two ends.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(18, false)]
    [InlineData(1, true)]
    [InlineData(12, true)]
    public void Only_soldier_ids_0_to_17_have_a_skill(int id, bool has) => Assert.Equal(has, SkillController.Create(id) is not null);

    /// <summary>
    /// IsType wants the exact class, so a subclass or a neighbour's skill fails. A soldier whose id
    /// or class changes needs its row here changed too.
    /// </summary>
    [Theory]
    [InlineData(CharacterEnum.Rocky, typeof(SkillBrawlerRocky))]
    [InlineData(CharacterEnum.Leon, typeof(SkillSWATLeon))]
    [InlineData(CharacterEnum.Eagle, typeof(SkillHunterEagle))]
    [InlineData(CharacterEnum.Maw, typeof(SkillBrawlerMaw))]
    [InlineData(CharacterEnum.Sophia, typeof(SkillSWATSophia))]
    [InlineData(CharacterEnum.Voran, typeof(SkillSWATVoran))]
    [InlineData(CharacterEnum.Chrysa, typeof(SkillBrawlerChrysa))]
    [InlineData(CharacterEnum.Roza, typeof(SkillHunterRoza))]
    [InlineData(CharacterEnum.Gil, typeof(SkillHunterGil))]
    [InlineData(CharacterEnum.Cyborg, typeof(SkillTerminatorCyborg))]
    [InlineData(CharacterEnum.Redi, typeof(SkillTerminatorRedi))]
    [InlineData(CharacterEnum.Omega, typeof(SkillTerminatorOmega))]
    [InlineData(CharacterEnum.Ifrit, typeof(SkillEngineerIfrit))]
    [InlineData(CharacterEnum.Dawn, typeof(SkillEngineerDawn))]
    [InlineData(CharacterEnum.Argo, typeof(SkillEngineerArgo))]
    [InlineData(CharacterEnum.Lucky, typeof(SkillGunslingerLucky))]
    [InlineData(CharacterEnum.Kizan, typeof(SkillGunslingerKizan))]
    [InlineData(CharacterEnum.Lena, typeof(SkillGunslingerLena))]
    public void Each_soldier_gets_its_skill_class(CharacterEnum id, Type type) => Assert.IsType(type, SkillController.Create((int)id));

    [Fact]
    public void A_press_with_no_live_enemy_does_nothing_and_the_button_stays_usable()
    {
        Controller();
        var go = new GameObject("Button");
        var button = go.AddComponent<Button>();
        var skill = go.AddComponent<ButtonSkill>();
        // The button is wired by hand, since no prefab does it here.
        skill._buttonSkill = button;
        var presses = 0;
        InGameEvent.OnActiveSkill += () => presses++;
        // Full energy makes the button usable, so the missing enemy is the only thing left to stop
        // the press.
        SkillData.instance.SetMaxEnergy();
        Assert.True(button.interactable);
        button.Click();
        Assert.Equal(0, presses);
        Assert.True(button.interactable);
    }

    /// <summary>
    /// The event is raised directly, going around the click and its enemy check. Readiness must
    /// follow OnSetSkillActive, which reports a real start, and not the request to start.
    /// </summary>
    [Fact]
    public void A_refused_start_leaves_the_button_usable()
    {
        Controller();
        var go = new GameObject("Button");
        var button = go.AddComponent<Button>();
        var skill = go.AddComponent<ButtonSkill>();
        skill._buttonSkill = button;
        SkillData.instance.SetMaxEnergy();
        // a press that raises the event but starts nothing (no skill built for this run)
        InGameEvent.OnActiveSkill?.Invoke();
        Assert.False(skill.IsSkillRunning);
        Assert.True(skill.IsReady);
        InGameEvent.OnSetSkillActive?.Invoke(true);
        Assert.False(skill.IsReady);
        InGameEvent.OnSetSkillActive?.Invoke(false);
        // With the skill over, empty energy alone must keep the button from being ready.
        SkillData.instance.SetMinEnergy();
        Assert.False(skill.IsReady);
    }

    /// <summary>
    /// Adds nothing to Skill, so the shared ending can be tested without any soldier's own effect.
    /// </summary>
    private sealed class SkillProbe : Skill
    {
    }
}
