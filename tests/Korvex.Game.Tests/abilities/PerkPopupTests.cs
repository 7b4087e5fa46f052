using System.Numerics;
using Korvex.Engine.Hosting;
using Korvex.Engine.Input;
using Korvex.Engine.UI;
namespace Korvex.Game.Tests.Abilities;

public sealed class PerkPopupTests : InGameRunFixture
{
    private readonly ScriptedInputSource _pointer = new();
    private readonly List<string> _events = new();
    private readonly UIInGameSelectPerkSlot _popup;

    public PerkPopupTests()
    {
        Input.Source = _pointer;
        _popup = UIInGameSelectPerkSlot.Create();
        InGameEvent.OnActivePerk += p => _events.Add("active " + p);
        InGameEvent.OnSupplySelectedPerk += p => _events.Add("selected " + p);
        InGameEvent.OnSupplyClosedPopupSelectPerk += () => _events.Add("closed");
        InGameEvent.OnSupplyClosedPopupSelectPerkRewardAds += () => _events.Add("ads closed");
        InGameEvent.OnGateWaitToOpen += () => _events.Add("gate waits");
        Frames(1);
    }

    private void Click(UIInGameSelectPerkSlotItem item)
    {
        var at = UIScreen.ToScreen(item.transform.position);
        _pointer.MovePointer(new Vector2(at.X, at.Y));
        HeadlessHost.Step();
        _pointer.PointerDown();
        HeadlessHost.Step();
        _pointer.PointerUp();
        HeadlessHost.Step();
    }

    [Fact]
    public void Clicking_an_offer_takes_that_perk_announces_it_and_closes_the_popup()
    {
        InGameEvent.OnSupplyOpenPopupSelectPerks?.Invoke([PerkType.SmallIncreaseDamage, PerkType.SmallIncreaseFirerate]);
        Frames(30);
        Assert.True(PerkPickAutomation.HasOpenOffer);
        Assert.False(_popup.items[2].gameObject.activeSelf);
        Click(_popup.items[1]);
        Assert.Equal(["active SmallIncreaseFirerate", "selected SmallIncreaseFirerate", "closed"], _events);
        Assert.False(_popup.IsOpen);
        Assert.Equal(1, PerkGenerate.Instance.GetNumPerkActive(PerkType.SmallIncreaseFirerate));
    }

    [Fact]
    public void Automation_picks_the_first_offer_as_a_click_would()
    {
        Assert.False(PerkPickAutomation.HasOpenOffer);
        InGameEvent.OnSupplyOpenPopupSelectPerksReward?.Invoke([PerkType.SmallIncreaseHealth, PerkType.SmallIncreaseDamage]);
        Frames(2);
        PerkPickAutomation.PickFirstOffer();
        Assert.Equal(["active SmallIncreaseHealth", "selected SmallIncreaseHealth", "closed"], _events);
        Assert.False(PerkPickAutomation.HasOpenOffer);
    }

    [Theory]
    [InlineData(true, "gate waits|active HealingAds|selected HealingAds|closed")]
    [InlineData(false, "")]
    public void Ad_offers_are_taken_only_when_the_ad_rewards(bool rewarded, string expected)
    {
        GameServices.Ads = new StandInAds((done, _, _) => done(rewarded));
        InGameEvent.OnSupplyOpenPopupSelectPerksRewardAds?.Invoke(PerkGenerate.Instance.GetPerkTypesForSupplyOrAd());
        Frames(2);
        PerkPickAutomation.PickFirstOffer();
        Assert.Equal(expected, string.Join("|", _events));
        Assert.Equal(!rewarded, _popup.IsOpen);
        if (rewarded) return;
        _popup.skipButton!.Click();
        Assert.Equal(["ads closed", "closed"], _events);
    }
}
