/*
 * Draws one gift on its card: type and amount come from the controller by gift index, while the
 * passed record only decides the claimed mark. The popup calls SetItemData on opening and again
 * after a claim.
 */
namespace Korvex.Game.Menus.CommanderSupplies;

/// <summary>One gift card: its day, icon and amount, and the mark once claimed.</summary>
public sealed class UIPopup_NewCommanderSupplies_Item : Behaviour
{
    public const string TERM_DAY = "UI/ui_new_commander_supplies";

    public Text? txtDay;
    public Image? icon;
    public Text? txtValue;
    public GameObject? rectClaimed;

    public void SetItemData(int i, CommanderSupply record)
    {
        var gift = CommanderSupllyController.instance.GetResourceValue(i);
        if (txtDay is not null) txtDay.text = Localization.Get(TERM_DAY).Replace("%{0}", (i + 1).ToString(CultureInfo.InvariantCulture));
        if (icon is not null)
        {
            icon.sprite = AdSuppliesTexts.ResourceSprite(gift.type);
            // Cards are refilled, so an existing handler is reused; adding one on each call would
            // stack several on the same icon.
            var press = icon.gameObject.GetComponent<UIToastItemDescriptionHandler>() ?? icon.gameObject.AddComponent<UIToastItemDescriptionHandler>();
            press.UpdateUI((RESOURCE_TYPE)gift.type);
        }
        if (txtValue is not null) txtValue.text = string.Format(CultureInfo.InvariantCulture, "{0}", (float)gift.value);
        rectClaimed?.SetActive(record.GetState() == RewardState.Claimed);
    }
}
