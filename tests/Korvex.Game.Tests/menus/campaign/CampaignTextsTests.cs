/*
 * Checks the wording helpers of the campaign screen against the loaded design sheets: squad names
 * with their numbered fallback, and power figures.
 */
namespace Korvex.Game.Tests.Menus.Campaign;

[Collection("Engine")]
public sealed class CampaignTextsTests
{
    public CampaignTextsTests()
    {
        // Statics are cleared before the content is loaded; the other order would wipe the sheets
        // the tests read.
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        DesignSheets.LoadContent();
    }

    [Fact]
    public void A_squad_member_is_named_by_their_row_and_by_number_when_the_row_or_its_name_is_missing()
    {
        Assert.Equal("Leon", CampaignTexts.SquadName(false, 1));
        Assert.Equal(VehicleInfoSheet.Get(0).name, CampaignTexts.SquadName(true, 0));
        Assert.False(string.IsNullOrWhiteSpace(CampaignTexts.SquadName(true, 0)));

        // Ids count from zero but are shown from one, so the missing id 999 reads as number 1000.
        Assert.Equal(Localization.Get(CampaignTexts.SOLDIER).Replace("%{0}", "1000"), CampaignTexts.SquadName(false, 999));
        Assert.Equal(Localization.Get(CampaignTexts.VEHICLE).Replace("%{0}", "1000"), CampaignTexts.SquadName(true, 999));
        // A name of only spaces counts as missing, so row 1 falls back to number 2.
        CharacterInfoSheet.Get(1).name = " ";
        Assert.Equal(Localization.Get(CampaignTexts.SOLDIER).Replace("%{0}", "2"), CampaignTexts.SquadName(false, 1));
        Assert.DoesNotContain("UI/", CampaignTexts.SquadName(false, 999));
    }

    [Fact]
    public void A_power_figure_names_the_power_icon_and_shortens_the_number()
    {
        // 1234 is cut to one decimal in thousands, while 0 stays a plain 0.
        Assert.Equal($"<sprite name={ScreenSprites.IconPower}> 1.2K", CampaignTexts.Power(1234));
        Assert.Equal($"<sprite name={ScreenSprites.IconPower}> 0", CampaignTexts.Power(0));
    }
}
