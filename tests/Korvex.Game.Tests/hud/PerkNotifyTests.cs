/*
 * Takes a real perk offer in a started campaign and compares the banner's title with the localized
 * name of the perk that the selection event reported.
 */
namespace Korvex.Game.Tests.Hud;

/// <summary>The banner that announces a perk just taken.</summary>
[Collection("Engine")]
public sealed class PerkNotifyTests : IDisposable
{
    private readonly InGameFixture _fixture = new();
    private PerkType? _taken;

    public void Dispose()
    {
        // Removing a handler that was never added does nothing, so this also works when the test
        // stops before subscribing.
        InGameEvent.OnSupplySelectedPerk -= OnTaken;
        _fixture.Dispose();
    }

    private void OnTaken(PerkType perk) => _taken = perk;

    [Fact]
    public void The_banner_of_a_perk_taken_shows_its_English_name_not_its_data_identifier()
    {
        InGameFixture.StartCampaignSoldier(0);
        InGameEvent.OnSupplySelectedPerk += OnTaken;
        InGameFixture.TakePerkOffer();
        var notify = EngineObject.FindFirstObjectByType<UIInGameNotify>()!;
        InGameFixture.Run(() => notify.Showing == UIInGameNotify.NotifyType.SelectPerk, "the perk banner", 60 * 5);
        var type = _taken!.Value;
        Assert.Equal(PerkInfoLocalize.GetPerkName(type), notify._textPerkTitle!.text);
        // If GetPerkName itself returned the identifier, the check above would still pass, but
        // this one would not.
        Assert.NotEqual(type.ToString(), notify._textPerkTitle.text);
    }
}
