using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.UI;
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
        if (PerkClassify.resources.Contains(perk))
        {
            UpdateUIResource();
            return;
        }
        if (perk is PerkType.Healing or PerkType.HealingAds or PerkType.WeakeningBoss or PerkType.Random) return;
        var existing = _items.Find(i => !i.IsResourceBoost && i.Perk == perk);
        (existing ?? NewItem())?.UpdateUI(perk);
    }

    /// <summary>A small stat perk shows under its big counterpart.</summary>
    public static PerkType BigCounterpart(PerkType perk)
    {
        var k = PerkClassify.smallIncreaseStats.IndexOf(perk);
        return k < 0 ? perk : PerkType.BigIncreaseDamage + k;
    }

    private UIInGamePausePerkItem? NewItem()
    {
        if (_panelContentPerk is null) return null;
        var row = _items.Count;
        var x = _perkListOrigin.X + row % 4 * 120f;
        var y = _perkListOrigin.Y + row / 4 * 64f;
        var image = HudWidgets.Panel(_panelContentPerk, "PerkItem_" + row, new Vector2(x, y), new Vector2(56, 56), Korvex.Engine.Rendering.Color.white);
        var item = image.gameObject.AddComponent<UIInGamePausePerkItem>();
        item._icon = image;
        item._text = HudWidgets.Label(image.transform, "Count", new Vector2(x + 48, y + 18), new Vector2(60, 24), "", 18);
        item.index = _items.Count;
        _items.Add(item);
        return item;
    }

    private static void SetTerm(Text? text, string term)
    {
        if (text is not null) text.text = UIInGameText.GetText(term);
    }

    private void UpdateNoPerk() => _textNoPerk?.gameObject.SetActive(_items.Count == 0);
}
