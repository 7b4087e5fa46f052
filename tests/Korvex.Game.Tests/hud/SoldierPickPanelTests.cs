/*
 * Drives a real campaign node to the soldier choice and checks the enemy power line and the refill
 * offered for a soldier without stamina. OpenPick writes the gems, price and stamina into the
 * shared controllers before the chapter scene loads, then waits until the panel is choosing.
 * CardOf finds a soldier's card through the panel's Offered order, and the tests read or press
 * that card. The once-per-zone test does its own setup, because OpenPick has no way to mark a slot
 * as already refilled.
 */
using Korvex.Game.Campaign.UI;
namespace Korvex.Game.Tests.Hud;

/// <summary>The soldier pick panel of a real campaign node: the enemy power line and a spent soldier's refill.</summary>
[Collection("Engine")]
public sealed class SoldierPickPanelTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    // the node's squad with the first soldier spent, as after it played the zone's earlier node
    private static UIInGameSelectCharacter OpenPick(long gems, bool spendFirst, int price = 500)
    {
        ResourceController.instance.currency.gem = gems;
        RemoteConfigManager.Config.gemToReFill = price;
        NodeRunDriver.Prepare(0, 0, 0, 0);
        // The slot belongs to the zone that is current after Prepare, and it is emptied before the
        // scene loads so that the panel opens on a spent soldier.
        if (spendFirst) ChapterDataController.instance.GetCurrentZone()!.characterPlayings[0].stamina = 0;
        SceneController.instance.LoadSceneChapter(1);
        // The pattern is also false for null, so the wait covers both a panel that does not exist
        // yet and one not yet choosing.
        InGameFixture.Run(() => EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>() is { IsChoosing: true }, "the soldier choice", 60 * 20);
        return EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>()!;
    }

    private static (UIInGameSelectCharacterItem card, Button button) CardOf(UIInGameSelectCharacter select, int soldierId)
    {
        // Cards and soldiers are paired by position. FindIndex gives -1 for a soldier who is not
        // offered, and the assert stops there before the index is used.
        var index = select.Offered.ToList().FindIndex(s => s.id == soldierId);
        Assert.True(index >= 0, $"soldier {soldierId} has no card");
        var button = select.buttonSelectCharacters[index];
        return (button.GetComponent<UIInGameSelectCharacterItem>()!, button);
    }

    [Fact]
    public void The_panel_shows_the_node_enemy_power_shortened_in_red()
    {
        var select = OpenPick(0, false);
        var power = ChapterDataController.instance.GetPowerInCurrentNode();
        Assert.True(power > 0);
        Assert.True(select._textPower!.gameObject.activeInHierarchy);
        Assert.Equal(" <color=#FF0B0B>" + KMBConvert.ToString(power) + "</color>", select._textPower.text);
    }

    /// <summary>
    /// One gem short gives no offer and an exact match is enough. The 300 row shows that the price
    /// comes from the config and is not fixed at 500.
    /// </summary>
    [Theory]
    [InlineData(499, 500, false)]
    [InlineData(500, 500, true)]
    [InlineData(300, 300, true)]
    public void A_spent_soldier_card_offers_the_refill_only_when_the_gems_cover_the_price(long gems, int price, bool offered)
    {
        var select = OpenPick(gems, true, price);
        var spent = ChapterDataController.instance.GetCurrentZone()!.characterPlayings[0].id;
        var (card, button) = CardOf(select, spent);
        Assert.False(button.interactable);
        Assert.True(card._fade!.activeSelf);
        Assert.Equal(offered, card.uiPanelRefillStamina!.IsOffered);
        if (offered) Assert.Equal(price + " <sprite=0>", card.uiPanelRefillStamina.txtPrice!.text);
    }

    [Fact]
    public void Paying_the_refill_charges_the_gems_marks_the_slot_and_picks_the_soldier_spending_the_fresh_point()
    {
        var select = OpenPick(500, true);
        var slot = ChapterDataController.instance.GetCurrentZone()!.characterPlayings[0];
        var (card, _) = CardOf(select, slot.id);
        card.uiPanelRefillStamina!.btnApply!.onClick.Invoke();
        Assert.Equal(0, ResourceController.instance.currency.gem);
        Assert.True(slot.refillStamina);
        // Zero alone proves little, since the slot started at zero. Together with refillStamina it
        // shows that the point bought was spent at once by the pick.
        Assert.Equal(0, slot.stamina);
        Assert.Same(CharacterDataController.instance.GetCharacter(slot.id), CharacterDataController.instance.CurrentCharacter);
        Assert.False(select.IsChoosing);
        InGameFixture.Run(() => ObjectInGameManager.Instance.CurrentPlayer is not null, "the refilled soldier", 60 * 3);
    }

    [Fact]
    public void A_soldier_refilled_once_in_the_zone_gets_no_second_offer()
    {
        // The balance is large so that refillStamina, not a lack of gems, is what withholds the
        // offer.
        ResourceController.instance.currency.gem = 5000;
        NodeRunDriver.Prepare(0, 0, 0, 0);
        var slot = ChapterDataController.instance.GetCurrentZone()!.characterPlayings[0];
        slot.stamina = 0;
        slot.refillStamina = true;
        SceneController.instance.LoadSceneChapter(1);
        InGameFixture.Run(() => EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>() is { IsChoosing: true }, "the soldier choice", 60 * 20);
        var (card, _) = CardOf(EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>()!, slot.id);
        Assert.False(card.uiPanelRefillStamina!.IsOffered);
    }
}
