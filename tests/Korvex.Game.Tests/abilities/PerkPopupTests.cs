/*
 * Drives the perk selection popup from opening to choice in a headless engine. A test raises one
 * of the InGameEvent open events, steps frames while the reels turn, clicks through a scripted
 * pointer and then checks the cards, the time scale and the events that came back. The constructor
 * sets up what the tests share: the pointer, the popup, and handlers that write one string per
 * event into a list, so that comparing the list also checks the order. A card can be taken only
 * once its reel has stopped, so tests wait 120 frames or more, or end the spin through the button
 * or CompleteAllSpins.
 */
namespace Korvex.Game.Tests.Abilities;

public sealed class PerkPopupTests : InGameRunFixture
{
    private readonly ScriptedInputSource _pointer = new();
    /// <summary>
    /// Filled in the order the events fire, so comparing the whole list also shows that none of the
    /// recorded events fired twice or out of turn.
    /// </summary>
    private readonly List<string> _events = new();
    private readonly UIInGameSelectPerkSlot _popup;

    public PerkPopupTests()
    {
        // Click and the tap test act on _pointer alone, so it has to be the input source before a
        // test sends its first press.
        Input.Source = _pointer;
        Player.AddComponent<PlayerHealth>();
        Player.AddComponent<PlayerJox>();
        _popup = UIInGameSelectPerkSlot.Create();
        InGameEvent.OnActivePerk += p => _events.Add("active " + p);
        InGameEvent.OnSupplySelectedPerk += p => _events.Add("selected " + p);
        InGameEvent.OnSupplyClosedPopupSelectPerk += () => _events.Add("closed");
        InGameEvent.OnSupplyClosedPopupSelectPerkRewardAds += () => _events.Add("ads closed");
        InGameEvent.OnGateWaitToOpen += () => _events.Add("gate waits");
        // One frame runs before the test body, so the open event is raised on a scene that has
        // already been stepped.
        Frames(1);
    }

    /// <summary>
    /// Moves, presses and releases in three separate frames, so the popup gets a hover, a press and
    /// a release one after the other. A click therefore moves the game on by three frames, and the
    /// position is read once, before the first of them.
    /// </summary>
    private void Click(Component item)
    {
        var at = UIScreen.ToScreen(item.transform.position);
        _pointer.MovePointer(new Vector2(at.X, at.Y));
        HeadlessHost.Step();
        _pointer.PointerDown();
        HeadlessHost.Step();
        _pointer.PointerUp();
        HeadlessHost.Step();
    }

    // WCAG's relative luminance and contrast ratio
    private static double Luminance(Color c)
    {
        // Undoes the sRGB curve of one channel: small values lie on its straight part, the rest on
        // the power part. A channel of 1 gives 1, and as the three weights below add up to 1,
        // white has luminance 1 and black 0.
        static double Lin(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return 0.2126 * Lin(c.r) + 0.7152 * Lin(c.g) + 0.0722 * Lin(c.b);
    }

    private static double Contrast(Color a, Color b)
    {
        var (x, y) = (Luminance(a), Luminance(b));
        // The brighter colour goes on top, so the order of the arguments doesn't matter. White
        // against black gives 1.05 / 0.05 = 21, and two equal colours give 1.
        return (Math.Max(x, y) + 0.05) / (Math.Min(x, y) + 0.05);
    }

    [Theory]
    [InlineData("#FFFFFF")]
    [InlineData(PerkInfoLocalize.colorHexaPositive)]
    [InlineData(PerkInfoLocalize.colorHexaNegative)]
    public void Every_cards_details_stand_on_a_plate_with_at_least_4_5_to_1_contrast(string textHex)
    {
        Assert.True(Color.TryParseHex(textHex, out var text));
        // the details, shown over their plate
        InGameEvent.OnSupplyOpenPopupSelectPerks?.Invoke([PerkType.SmallIncreaseDamage, PerkType.SmallIncreaseFirerate, PerkType.ShotUpgradeTerminatorHomingShot]);
        // Long enough for the reels to stop, so that ToggleDetail acts on finished cards. Three
        // perks are offered because the loop below expects all three cards to be visible.
        Frames(150);
        _popup.ToggleDetail();
        Frames(1);
        foreach (var item in _popup.items)
        {
            var plate = item.textPlate!;
            Assert.True(plate.gameObject.activeInHierarchy && item.description!.gameObject.activeInHierarchy && item.stats!.gameObject.activeInHierarchy);
            Assert.Same(plate.gameObject, item.transform.Find(UIInGameSelectPerkSlot.TEXT_PLATE)!.gameObject);
            // Contrast ignores alpha, so its ratio holds only for an opaque plate; through a
            // translucent one the card art would change the colour behind the text.
            Assert.Equal(1f, plate.color.a);
            Assert.True(Contrast(plate.color, text) >= 4.5, $"{textHex} on the plate: {Contrast(plate.color, text):F2}:1");
            // the plate lies under the description and the stats
            var p = plate.rectTransform;
            foreach (var label in new[] { item.description!.rectTransform, item.stats!.rectTransform })
            {
                // Takes the anchored position as the centre, so centre plus half the height is the
                // label's top edge. On a plate centred at 0 and 100 high, a label centred at 20
                // and 60 high spans -10 to 50 and just fits. The 0.01 allows for rounding at the
                // outer edge only.
                Assert.InRange(label.anchoredPosition.Y + label.sizeDelta.Y / 2, p.anchoredPosition.Y - p.sizeDelta.Y / 2, p.anchoredPosition.Y + p.sizeDelta.Y / 2 + 0.01f);
                Assert.InRange(label.anchoredPosition.Y - label.sizeDelta.Y / 2, p.anchoredPosition.Y - p.sizeDelta.Y / 2 - 0.01f, p.anchoredPosition.Y + p.sizeDelta.Y / 2);
            }
        }
    }

    [Fact]
    public void Cards_spin_then_a_click_takes_that_perk_and_the_level_runs_again()
    {
        InGameEvent.OnSupplyOpenPopupSelectPerks?.Invoke([PerkType.SmallIncreaseDamage, PerkType.SmallIncreaseFirerate]);
        Frames(2);
        // The level stands still while the popup is open, yet the reels must go on turning for
        // AllDone to become true further down.
        Assert.Equal(0f, Time.timeScale);
        // Two perks were offered, so the third card stays hidden.
        Assert.False(_popup.items[2].gameObject.activeSelf);
        Assert.False(_popup.AllDone);
        // The reels are still turning, so this click must take nothing and raise no event.
        Click(_popup.items[1]);
        Assert.Empty(_events);
        Frames(120);
        Assert.True(_popup.AllDone);
        Assert.True(_popup.detailButton!.gameObject.activeSelf);
        // a small stat perk is shown and taken as its big counterpart
        Assert.Equal(PerkType.BigIncreaseFirerate, _popup.items[1].PerkType);
        Assert.Equal(10, _popup.items[1].Reel.Count);
        // The perk the reel stops on sits at index 8 of ten, the last but one.
        Assert.Equal(PerkType.BigIncreaseFirerate, _popup.items[1].Reel[8]);
        Click(_popup.items[1]);
        // A second card clicked after the choice must count for nothing: the list below holds the
        // three events of the first choice only.
        Click(_popup.items[0]);
        Frames(30);
        Assert.Equal(["active BigIncreaseFirerate", "selected BigIncreaseFirerate", "closed"], _events);
        Assert.False(_popup.IsOpen);
        Assert.Equal(1f, Time.timeScale);
    }

    // the fault: a stopped card showed its name only, and its description waited for Details
    [Fact]
    public void A_stopped_card_shows_its_description_on_its_plate_and_Details_adds_the_figures()
    {
        InGameEvent.OnSupplyOpenPopupSelectPerks?.Invoke([PerkType.SmallIncreaseDamage, PerkType.ShotUpgradeTerminatorHomingShot]);
        Frames(120);
        // Two offered perks leave the third card inactive, and its texts would fail the visibility
        // checks below.
        var cards = _popup.items.Where(i => i.gameObject.activeSelf).ToList();
        Assert.Equal(2, cards.Count);
        foreach (var card in cards)
        {
            Assert.True(card.description!.gameObject.activeInHierarchy && card.description.text.Length > 0, $"{card.PerkType}: no description");
            Assert.True(card.textPlate!.gameObject.activeInHierarchy);
            Assert.False(card.stats!.gameObject.activeInHierarchy);
        }
        // Details adds the stats and must leave the description in place, so both are checked
        // after the click.
        Click(_popup.detailButton!);
        Assert.All(cards, c => Assert.True(c.stats!.gameObject.activeInHierarchy && c.description!.gameObject.activeInHierarchy));
    }

    // a touchpad tap: pressed and let go between two frames
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_short_click_on_a_card_takes_it_with_the_details_shown_or_not(bool details)
    {
        InGameEvent.OnSupplyOpenPopupSelectPerks?.Invoke([PerkType.SmallIncreaseDamage, PerkType.SmallIncreaseFirerate]);
        Frames(120);
        // The card's position is read after this wait, so a layout that moves with the details is
        // already in its final place when the pointer is aimed.
        if (details) { Click(_popup.detailButton!); Frames(60); }
        var at = UIScreen.ToScreen(_popup.items[0].transform.position);
        _pointer.MovePointer(new Vector2(at.X, at.Y));
        HeadlessHost.Step();
        // Press and release both happen before the next step, so a popup that only looked at
        // whether the button is held in a frame would miss the click.
        _pointer.ClickBetweenFrames();
        Frames(30);
        // The perk is read from the card, not from the offer, because a small stat perk is taken
        // as its big counterpart.
        Assert.Contains("selected " + _popup.items[0].PerkType, _events);
        Assert.False(_popup.IsOpen);
    }

    [Fact]
    public void The_complete_button_stops_every_reel_at_once()
    {
        InGameEvent.OnSupplyOpenPopupSelectPerksReward?.Invoke([PerkType.Healing, PerkType.ResourceGold, PerkType.ResourceGem]);
        Frames(30);
        // Pressed after 30 frames, well short of the 120 that other tests allow for the reels to
        // stop by themselves.
        Click(_popup.completeButton!);
        Assert.True(_popup.AllDone);
        // One distinct perk per reel means that each slot of it holds the result, so the card
        // shows the right perk wherever the reel was halted.
        Assert.All(_popup.items, i => Assert.Single(i.Reel.Distinct()));
    }

    [Fact]
    public void Offers_after_a_defeat_are_ignored()
    {
        // The state has to be set before the offer is raised. An ignored offer must also leave the
        // time scale at 1, or the game would stand still with no popup to close.
        KorvexLevelManager.Instance.CurrentState = KorvexLevelManager.State.Defeated;
        InGameEvent.OnSupplyOpenPopupSelectPerks?.Invoke([PerkType.SmallIncreaseDamage]);
        Frames(2);
        Assert.False(_popup.IsOpen);
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// Without the reward the perk is not made active and "gate waits" comes in place of "active",
    /// while "selected" and "closed" are raised either way and the popup closes.
    /// </summary>
    [Theory]
    [InlineData(true, "active HealingAds|selected HealingAds|closed")]
    [InlineData(false, "gate waits|selected HealingAds|closed")]
    public void Ad_cards_are_taken_only_when_the_ad_rewards(bool rewarded, string expected)
    {
        // Answers the ad request at once with the given result, so the test waits for no ad.
        GameServices.Ads = new StandInAds((done, _, _) => done(rewarded));
        // The expected strings need HealingAds on the first card, so this test also depends on
        // what PerkGenerate offers for an ad.
        InGameEvent.OnSupplyOpenPopupSelectPerksRewardAds?.Invoke(PerkGenerate.Instance.GetPerkTypesForSupplyOrAd());
        Frames(2);
        Assert.True(_popup.skipButton!.gameObject.activeSelf);
        // Ends the spin, so the click counts although only two frames have passed since opening.
        _popup.CompleteAllSpins();
        Click(_popup.items[0]);
        Frames(30);
        Assert.Equal(expected, string.Join("|", _events));
        Assert.False(_popup.IsOpen);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_close_button_of_an_ad_offer_dismisses_it()
    {
        InGameEvent.OnSupplyOpenPopupSelectPerksRewardAds?.Invoke(PerkGenerate.Instance.GetPerkTypesForSupplyOrAd());
        Frames(30);
        Click(_popup.skipButton!);
        // A dismissed offer raises both close events in this order, and neither "active" nor
        // "selected".
        Assert.Equal(["closed", "ads closed"], _events);
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// Steps one frame, then reads the sprite names from that frame's draw list. Repeats are kept,
    /// so a caller can count how often a sprite was drawn, and a command with no text gives an
    /// empty string.
    /// </summary>
    private static string[] SpritesDrawn()
    {
        HeadlessHost.Step();
        var frame = Korvex.Engine.Rendering.RenderSystem.Frame;
        return Enumerable.Range(0, frame.Count).Select(i => frame[i]).Where(c => c.kind == Korvex.Engine.Rendering.DrawKind.Sprite).Select(c => c.text ?? "").ToArray();
    }

    [Fact]
    public void Cards_wear_the_skin_of_their_perk_class_or_kind()
    {
        InGameEvent.OnSupplyOpenPopupSelectPerksReward?.Invoke([PerkType.ShotUpgradeTerminatorHomingShot, PerkType.ResourceGem, PerkType.Healing]);
        Frames(2);
        Assert.Equal(["ui/perk_card_terminator", "ui/perk_card_swat", "ui/perk_card_healing"], _popup.items.Select(i => i.background!.sprite));
        // The line above reads the skin set on the cards; this one checks that it also reaches the
        // renderer.
        Assert.Contains("ui/perk_card_terminator", SpritesDrawn());
    }

    [Fact]
    public void Ad_cards_wear_the_reward_skin_and_stat_cards_the_stat_skin()
    {
        InGameEvent.OnSupplyOpenPopupSelectPerks?.Invoke([PerkType.SmallIncreaseDamage]);
        Frames(2);
        Assert.Equal("ui/perk_card_stats", _popup.items[0].background!.sprite);
        _popup.CompleteAllSpins();
        // The first offer is taken and closed before the ad offer opens, so the same card is used
        // twice and must change its skin from stats to reward.
        Click(_popup.items[0]);
        Frames(30);
        InGameEvent.OnSupplyOpenPopupSelectPerksRewardAds?.Invoke([PerkType.HealingAds]);
        Frames(2);
        Assert.Equal("ui/perk_card_reward", _popup.items[0].background!.sprite);
    }

    [Fact]
    public void The_stars_show_the_perk_permanent_level_and_a_perk_taken_before_shows_its_next_level_after_the_arrow()
    {
        var perks = PerkDataController.instance;
        // Enough of both currencies to pay for the two permanent upgrades below.
        ResourceController.instance.currency.gold = 1_000_000;
        ResourceController.instance.currency.supplyBox = 1_000_000;
        perks.UpgradePerk(PerkType.ShotUpgradeTerminatorHomingShot);
        perks.UpgradePerk(PerkType.ShotUpgradeTerminatorHomingShot);
        Assert.Equal(2, perks.GetLevelPerk(PerkType.ShotUpgradeTerminatorHomingShot));
        // Marks the perk as taken earlier in this run. That is separate from its permanent level:
        // the run decides the level text, the permanent level decides the stars.
        PerkGenerate.Instance.listPerkActive.Add(PerkType.ShotUpgradeTerminatorHomingShot);
        InGameEvent.OnSupplyOpenPopupSelectPerks?.Invoke([PerkType.ShotUpgradeTerminatorHomingShot, PerkType.ShotUpgradeTerminatorExplosiveShot]);
        Frames(2);
        _popup.CompleteAllSpins();
        var card = _popup.items[0];
        Assert.Equal(2, card.StarsShown);
        Assert.Equal(0, _popup.items[1].StarsShown);
        Assert.Equal(perks.MaxLevel, card.stars!.childCount);
        // The text shows level 1, an arrow sprite and level 2. Plain text leaves the sprite out,
        // so the digits run together as LV12, which is not level twelve.
        Assert.Equal("LV12", card.level!.plainText);
        Assert.Equal(ScreenSprites.ArrowNext, card.level.spriteSheet[0]);
        var drawn = SpritesDrawn();
        Assert.Contains(ScreenSprites.ArrowNext, drawn);
        // two cards: two filled stars on the first, every other star empty
        Assert.Equal(2, drawn.Count(d => d == ScreenSprites.StarOn));
        // Two cards draw MaxLevel stars each, less the two filled ones: with a maximum of 5 that
        // would be 10 - 2 = 8 empty stars.
        Assert.Equal(perks.MaxLevel * 2 - 2, drawn.Count(d => d == ScreenSprites.StarOff));
    }

    [Fact]
    public void The_chosen_card_flashes_its_pick_effect()
    {
        InGameEvent.OnSupplyOpenPopupSelectPerks?.Invoke([PerkType.SmallIncreaseDamage, PerkType.SmallIncreaseFirerate]);
        Frames(2);
        _popup.CompleteAllSpins();
        Assert.False(_popup.items[1]._fxSmall!.activeSelf);
        Click(_popup.items[1]);
        // Click ends with the frame of the release, so the effect must be on by then, with no
        // further waiting.
        Assert.True(_popup.items[1]._fxSmall!.activeSelf);
        Assert.False(_popup.items[0]._fxSmall!.activeSelf);
    }

    [Theory]
    // the card's skin by what it offers: an ad card wears the reward skin whatever its perk
    [InlineData(PerkType.HitEffectBrawlerCompressionBullet, false, "ui/perk_card_brawler")]
    [InlineData(PerkType.HitEffectEngineerBurningBullet, false, "ui/perk_card_engineer")]
    [InlineData(PerkType.HitEffectTerminatorLifeStealBullet, false, "ui/perk_card_terminator")]
    [InlineData(PerkType.HitEffectHunterDeathBullet, false, "ui/perk_card_hunter")]
    [InlineData(PerkType.HitEffectSWATPushingBullet, false, "ui/perk_card_swat")]
    [InlineData(PerkType.ResourceGem, false, "ui/perk_card_swat")]
    [InlineData(PerkType.ResourceGold, false, "ui/perk_card_gunslinger")]
    [InlineData(PerkType.ResourceEnergy, false, "ui/perk_card_brawler")]
    [InlineData(PerkType.Healing, false, "ui/perk_card_healing")]
    [InlineData(PerkType.Random, false, "ui/perk_card_stats")]
    [InlineData(PerkType.HitEffectBrawlerCompressionBullet, true, "ui/perk_card_reward")]
    public void A_card_wears_the_skin_of_what_it_offers(PerkType perk, bool ad, string skin)
    {
        Assert.Equal(skin, UIInGameSelectPerkSlotItem.GetSkin(perk, ad));
        // nine-sliced, so the emblems in its corners keep their size on the card
        var art = ArtIndex.Parse(File.ReadAllText(AppPaths.Content("art", ArtIndex.FileName)));
        // A misspelt skin name would pass the comparison above if the test data had the same
        // mistake; looking it up in the art index shows that the picture exists.
        Assert.True(art.TryGet(skin, out var region), $"{skin} is not in the art index");
        Assert.True(region.Left > 0 && region.Top > 0, $"{skin} is not nine-sliced");
    }
}
