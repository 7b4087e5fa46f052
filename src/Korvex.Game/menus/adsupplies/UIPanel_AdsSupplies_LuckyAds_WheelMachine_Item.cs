namespace Korvex.Game.Menus.AdSupplies;

/// <summary>One piece of the wheel: the reward's icon and its amount, shortened.</summary>
public sealed class UIPanel_AdsSupplies_LuckyAds_WheelMachine_Item : Behaviour
{
    public Image? icon;
    public Text? txtValue;
    public int index;

    public void SetDataItem(int i, ResourceValue reward)
    {
        index = i;
        if (icon is not null) icon.sprite = AdSuppliesTexts.ResourceSprite(reward.type);
        if (txtValue is not null) txtValue.text = KMBConvert.ToString((long)reward.value);
    }
}
