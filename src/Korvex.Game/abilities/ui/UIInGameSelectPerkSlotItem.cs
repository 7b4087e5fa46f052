using Korvex.Engine.Core;
using Korvex.Engine.UI;
namespace Korvex.Game.Abilities.UI;

/// <summary>One offer of the perk pick popup: the perk's icon and name; a click picks it.</summary>
public sealed class UIInGameSelectPerkSlotItem : Behaviour
{
    public Button? button;
    public Image? icon;
    public Text? perkName;
    public Text? adMark;
    public UIInGameSelectPerkSlot? owner;

    private PerkType _perkType;

    public PerkType PerkType => _perkType;

    public void Setup(PerkType perk, bool isAd)
    {
        _perkType = perk;
        if (icon is not null) icon.sprite = ScreenSprites.PerkIcon(perk);
        if (perkName is not null) perkName.text = NameOf(perk);
        if (adMark is not null) adMark.gameObject.SetActive(isAd);
    }

    private static string NameOf(PerkType perk) =>
        PerkDataSheet.GetDictionary().TryGetValue((int)perk, out var row) ? row.name : perk.ToString();
}
