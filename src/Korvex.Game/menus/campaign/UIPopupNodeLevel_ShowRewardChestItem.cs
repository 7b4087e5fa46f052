/*
 * Shows one reward through its icon and amount widgets, skipping either one that is not set.
 */
namespace Korvex.Game.Menus.Campaign;

/// <summary>One reward of a chest preview: its icon and its amount.</summary>
public sealed class UIPopupNodeLevel_ShowRewardChestItem : Behaviour
{
    public Image? icon;
    public Text? txtValue;

    public void SetItemData(ResourceValue data)
    {
        if (icon is not null)
        {
            icon.sprite = NodeRewardIcons.Sprite(data.type);
            // Going back to the sprite's own size first keeps the 0.8 from compounding when a row
            // is filled again.
            icon.SetNativeSize();
            icon.rectTransform.SetSize(icon.rectTransform.Size * 0.8f);
        }
        if (txtValue is not null) txtValue.text = string.Format(CultureInfo.InvariantCulture, "{0}", data.value);
    }
}
