/*
 * Fills one line of a list with either a perk or a boost; each UpdateUI overload sets its own
 * property and clears the other, so a reused line never counts as both.
 */
using System.Globalization;
using Korvex.Engine.Core;
using Korvex.Engine.UI;
namespace Korvex.Game.Hud;

/// <summary>One line of the pause popup's perk list: a perk taken (with its count) or a boost of the soldier.</summary>
public sealed class UIInGamePausePerkItem : Behaviour
{
    public Image? _icon;
    public Text? _text;
    public int index;

    public PerkType? Perk { get; private set; }
    public ResourceValue? Boost { get; private set; }
    public bool IsResourceBoost => Boost is not null;

    public void UpdateUI(PerkType perk)
    {
        Perk = perk;
        Boost = null;
        if (_icon is not null) _icon.sprite = ScreenSprites.PerkIcon(perk);
        // Without a perk generator the count falls back to 1, shown as x1.
        var times = PerkGenerate.HasInstance ? PerkGenerate.Instance.GetNumPerkActive(perk) : 1;
        if (_text is not null) _text.text = "x" + times.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateUI(ResourceValue boost)
    {
        Boost = boost;
        Perk = null;
        if (_icon is not null) _icon.sprite = ScreenSprites.PerkCard;
        // Shows at most one decimal: 12.5 becomes +12.5 and 12 becomes +12.
        if (_text is not null) _text.text = "+" + boost.value.ToString("0.#", CultureInfo.InvariantCulture);
    }
}
