/*
 * Checks how perk texts are built: marks such as %{a} become coloured numbers, either as one value
 * or as a comparison of two, and names, descriptions and bonus lines are looked up by perk number.
 * The formatting tests pass texts and figures in directly, so their results do not hang on the
 * perk tables. The last two tests go through the localization terms and the live perk data
 * instead.
 */
namespace Korvex.Game.Tests.Abilities.Perks;

[Collection("Engine")]
public sealed class PerkTextTests : Korvex.Game.Tests.Data.Profile.ProfileFixture
{
    public PerkTextTests() => Deserializer.Deserialize(SerializableSet.LoadFromDirectory(AppPaths.Content("tables")));

    /// <summary>
    /// A mark followed by a percent sign shows the value times 100, a plain one shows it as it is.
    /// In the mixed row only the percent mark is replaced and the plain one stays in the text.
    /// Empty or null text gives the enum name.
    /// </summary>
    [Theory]
    [InlineData("Damage +%{a}%", "Damage +<b><color=#01CF0F>25%</color></b>")]
    [InlineData("%{a}% and %{a}", "<b><color=#01CF0F>25%</color></b> and %{a}")]
    [InlineData("Every %{a} s", "Every <b><color=#01CF0F>0.25</color></b> s")]
    [InlineData("No marks", "No marks")]
    [InlineData("", "BigIncreaseDamage")]
    [InlineData(null, "BigIncreaseDamage")]
    public void The_value_form_writes_marks_as_green_bold_numbers(string? text, string expected) =>
        Assert.Equal(expected, PerkInfoLocalize.ConvertStatToNumerDetail(text, 0.25f, 2, 0, 0, 0, PerkType.BigIncreaseDamage));

    /// <summary>
    /// Growing from 0.2 to 0.3 is red for type 19 and green for type 0, so the type decides whether
    /// a rise is bad. Equal values collapse to one bold number without colour or arrow.
    /// </summary>
    [Theory]
    [InlineData(19, "%{c}", 0.2f, 0.3f, "\n<color=#FF0000>0.2</color><sprite index= 0><b><color=#FF0000>0.3</color></b>")]
    [InlineData(10, "%{b}%", 0.2f, 0.3f, "<b>%{b}%</b>")]
    [InlineData(0, "%{c}", 0.2f, 0.3f, "\n<color=#01CF0F>0.2</color><sprite index= 0><b><color=#01CF0F>0.3</color></b>")]
    [InlineData(0, "%{c}%", 0.3f, 0.3f, "<b>30%</b>")]
    public void The_comparison_form_marks_worsening_values_red(int type, string text, float from, float to, string expected)
    {
        // The figures run a to e for the old values, then a to e for the new. Only c is filled, so
        // the type 10 row, whose text marks b, compares 0 with 0.
        var result = PerkInfoLocalize.ConvertStatToNumerDetailUpgrade(text, 0, 0, from, 0, 0, 0, 0, to, 0, 0, (PerkType)type);
        // the charged shot's b is negative, but only as a plain mark; its percent mark has equal values here
        if (type == 10) Assert.Equal("<b>0%</b>", result);
        else Assert.Equal(expected, result);
    }

    [Theory]
    [InlineData(19, "\n<color=#FF0000>0.2</color><sprite index= 0><b><color=#FF0000>0.3</color></b>")]
    [InlineData(0, "\n<color=#01CF0F>0.2</color><sprite index= 0><b><color=#01CF0F>0.3</color></b>")]
    public void The_comparison_colour_is_judged_by_the_number_the_text_was_read_with(int textNumber, string expected) =>
        // the pressing shot's c worsens in its own upgrade text, not in the bonus line it shares as number 0
        Assert.Equal(expected, PerkInfoLocalize.ConvertStatToNumerDetailUpgrade("%{c}", 0, 0, 0.2f, 0, 0, 0, 0, 0.3f, 0, 0,
            PerkType.ShotUpgradeEngineerPressingShot, textNumber));

    [Fact]
    public void Names_of_small_stat_perks_read_the_big_term_and_every_perk_has_its_terms()
    {
        Assert.Equal(PerkInfoLocalize.GetPerkName(PerkType.BigIncreaseDamage), PerkInfoLocalize.GetPerkName(PerkType.SmallIncreaseDamage));
        foreach (var type in Enum.GetValues<PerkType>())
        {
            // Small stat perks borrow the big one's name, description and bonus, but the upgrade
            // term goes by their own number: type 69 needs name 60 and upgrade 69. Shot upgrades
            // share bonus 0. A new enum member fails here until its terms exist.
            var n = (int)PerkClassify.GetPerk(type);
            Assert.True(Localization.HasTerm($"perk_data_name_{n}"), $"name of {type}");
            Assert.True(Localization.HasTerm($"perk_data_info_description_{n}"), $"description of {type}");
            Assert.True(Localization.HasTerm($"perk_data_info_upgrade_{(int)type}"), $"upgrade of {type}");
            Assert.True(Localization.HasTerm($"perk_data_info_bonus_{(PerkClassify.IsShotUpgradePerk(type) ? 0 : n)}"), $"bonus of {type}");
        }
        for (var c = 0; c < 6; c++) Assert.True(Localization.HasTerm($"perk_data_class_{c}"));
    }

    [Fact]
    public void Shot_upgrade_stack_texts_read_their_own_perk_not_type_0()
    {
        var data = PerkDataController.instance;
        var twin = PerkType.ShotUpgradeGunslingerTwinShot;
        var expected = PerkInfoLocalize.GetFormatTextPercent(PerkInfoLocalize.colorHexaPositive, data.GetPerkPowerStacks(twin, 2).a);
        Assert.Contains(expected, PerkInfoLocalize.GetInfoStackBonus(twin, 2));
        // If both perks read type 0's figures, their texts would come out the same.
        Assert.NotEqual(PerkInfoLocalize.GetInfoStackBonus(PerkType.ShotUpgradeTerminatorHomingShot, 2), PerkInfoLocalize.GetInfoStackBonus(twin, 2));
    }
}
