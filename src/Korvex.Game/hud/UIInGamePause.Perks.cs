/*
 * Fills the pause popup with one entry per boost and per kind of perk. The soldier's spawn adds
 * the boosts and then the active perks; each later perk event runs RefreshPerks, which goes
 * through the whole active list again. ApplyPerk reuses an entry already in _items, so repeated
 * passes update perks and do not duplicate them. NewItem builds the entries, and they share one
 * detail panel.
 */
namespace Korvex.Game.Hud;

// The popup's list of boosts and perks taken in this run, filled when the soldier spawns.
public sealed partial class UIInGamePause
{
    private void OnCharacterInstantiated(CharacterInf soldier)
    {
        _buttonPause?.gameObject.SetActive(true);
        var boosts = BonusCharacterStatController.instance.GetListBonus();
        Debug.Log("ResourceValues: " + boosts.Count);
        foreach (var boost in boosts)
        {
            var item = NewItem();
            item?.UpdateUI(boost);
        }
        // RefreshPerks returns early when there is no PerkGenerate instance, so the empty-list
        // label is first set from the boosts alone.
        UpdateNoPerk();
        RefreshPerks();
        SetTerm(_textPause, "UI/ui_pause");
        SetTerm(_textPerks, "UI/ui_perk");
        SetTerm(_textNoPerk, "UI/ui_no_perks_collected");
        SetTerm(_textExit, "UI/ui_exit");
        SetTerm(_textButtonMenu, "UI/ui_exit");
        SetTerm(_textContinue, "UI/ui_continue");
        SetTerm(_textButtonContinue, "UI/ui_continue");
    }

    /// <summary>
    /// The perk passed in is not used: the active list is read again in full.
    /// </summary>
    private void OnActivePerk(PerkType perk) => RefreshPerks();

    private void RefreshPerks()
    {
        if (!PerkGenerate.HasInstance) return;
        foreach (var perk in PerkGenerate.Instance.ListPerkActive) ApplyPerk(perk);
        UpdateNoPerk();
    }

    private void ApplyPerk(PerkType taken)
    {
        var perk = BigCounterpart(taken);
        // Resource perks get no entry of their own in the list.
        if (PerkClassify.resources.Contains(perk))
        {
            UpdateUIResource();
            return;
        }
        // These perks get no entry either, so a run with nothing else still shows the empty-list
        // label.
        if (perk is PerkType.Healing or PerkType.HealingAds or PerkType.WeakeningBoss or PerkType.Random) return;
        // Boost entries live in the same list and are ruled out before the perks are compared. A
        // small stat perk and its big counterpart meet in one entry here.
        var existing = _items.Find(i => !i.IsResourceBoost && i.Perk == perk);
        (existing ?? NewItem())?.UpdateUI(perk);
    }

    /// <summary>A small stat perk shows under its big counterpart.</summary>
    public static PerkType BigCounterpart(PerkType perk)
    {
        // The position in smallIncreaseStats is used as an offset from BigIncreaseDamage, so the
        // big perks' enum values must follow one another in that list's order. Position 2 gives
        // the value two after BigIncreaseDamage; a perk not in the list gives -1 and is returned
        // unchanged.
        var k = PerkClassify.smallIncreaseStats.IndexOf(perk);
        return k < 0 ? perk : PerkType.BigIncreaseDamage + k;
    }

    private UIInGamePerkItem? NewItem()
    {
        if (_panelContentPerk is null) return null;
        var row = _items.Count;
        var x = _perkListOrigin.X + row % 4 * 120f;
        var y = _perkListOrigin.Y + row / 4 * 64f;
        var image = HudWidgets.Panel(_panelContentPerk, "PerkItem_" + row, new Vector2(x, y), new Vector2(56, 56), Korvex.Engine.Rendering.Color.white);
        var item = image.gameObject.AddComponent<UIInGamePerkItem>();
        item._iconPerk = image;
        var badge = HudWidgets.Panel(image.transform, "Level", new Vector2(x + 30, y + 24), new Vector2(56, 22), new Korvex.Engine.Rendering.Color(0.1f, 0.12f, 0.18f, 0.85f));
        badge.raycastTarget = false;
        item._bgLevel = badge;
        item._textLevelPerk = HudWidgets.Label(badge.transform, "Text", new Vector2(x + 30, y + 24), new Vector2(56, 22), "", 16);
        badge.gameObject.SetActive(false);
        item._uiInGamePerkInfoDetail = PerkInfoDetailPanel();
        item._offset = new System.Numerics.Vector3(0f, -150f, 0f);
        item._btnShowPerkInfoDetail = image.gameObject.AddComponent<Button>();
        item._btnShowPerkInfoDetail.onClick.AddListener(item.ShowPanelDetail);
        // The index matches the entry's place in _items because it is added right after; entries
        // must stay in creation order.
        item.SetIndex(row);
        _items.Add(item);
        return item;
    }

    /// <summary>The detail panel all entries share, made with the first entry and hidden until one is tapped.</summary>
    private UIInGamePerkInfoDetail? PerkInfoDetailPanel()
    {
        if (_perkInfoDetail is not null || _panelContentPerk is null) return _perkInfoDetail;
        var at = _perkListOrigin + new Vector2(180f, 150f);
        var panel = HudWidgets.Panel(_panelContentPerk, "PerkInfoDetail", at, new Vector2(440, 200), new Korvex.Engine.Rendering.Color(0.08f, 0.1f, 0.15f, 0.95f));
        panel.sprite = ScreenSprites.PanelDark;
        var detail = panel.gameObject.AddComponent<UIInGamePerkInfoDetail>();
        detail._textPerkName = HudWidgets.Label(panel.transform, "Name", at + new Vector2(0, -74), new Vector2(420, 30), "", 22);
        var stars = HudWidgets.Panel(panel.transform, "Stars", at + new Vector2(0, -44), new Vector2(200, 24), new Korvex.Engine.Rendering.Color(0, 0, 0, 0));
        stars.raycastTarget = false;
        // At least one star is made, even if the top level is 0.
        for (var k = 0; k < Math.Max(1, PerkDataController.instance.MaxLevel); k++)
        {
            // Stars run from -60 in steps of 30, so five of them are centred on the panel.
            var c = at + new Vector2(-60 + k * 30, -44);
            var star = HudWidgets.Panel(stars.transform, "Star_" + k, c, new Vector2(24, 24), new Korvex.Engine.Rendering.Color(0, 0, 0, 0));
            star.raycastTarget = false;
            var on = HudWidgets.Panel(star.transform, "On", c, new Vector2(24, 24), Korvex.Engine.Rendering.Color.white);
            on.sprite = ScreenSprites.StarOn;
            var off = HudWidgets.Panel(star.transform, "Off", c, new Vector2(24, 24), Korvex.Engine.Rendering.Color.white);
            off.sprite = ScreenSprites.StarOff;
        }
        detail._stars = stars.transform;
        detail._textPerkDescription = HudWidgets.Label(panel.transform, "Description", at + new Vector2(0, 4), new Vector2(420, 60), "", 17);
        detail._textPerkDescriptionDetail = HudWidgets.Label(panel.transform, "Detail", at + new Vector2(0, 54), new Vector2(420, 30), "", 17);
        detail._buttonClose = HudWidgets.Button(_panelContentPerk, "PerkInfoDetailClose", at + new Vector2(170, -74), new Vector2(90, 32), UIInGameText.GetText("UI/ui_close"), () => { });
        // Leaves the detail panel's own close handler as the button's only listener, in place of
        // the empty one it was made with.
        detail._buttonClose.onClick.RemoveAllListeners();
        detail._buttonClose.onClick.AddListener(detail.OnClickClosePerkInfoDetail);
        panel.gameObject.SetActive(false);
        // The close button is a child of the popup's content, not of the panel, so hiding the
        // panel does not hide it.
        detail._buttonClose.gameObject.SetActive(false);
        _perkInfoDetail = detail;
        return detail;
    }

    private static void SetTerm(Text? text, string term)
    {
        if (text is not null) text.text = UIInGameText.GetText(term);
    }

    /// <summary>
    /// Boosts count as well as perks: one entry of either kind hides the label.
    /// </summary>
    private void UpdateNoPerk() => _textNoPerk?.gameObject.SetActive(_items.Count == 0);
}
