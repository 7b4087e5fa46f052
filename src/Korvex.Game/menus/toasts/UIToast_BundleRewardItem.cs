namespace Korvex.Game.Menus.Toasts;

/// <summary>One row of the bundle toast: what the bundle may turn into, how many and how likely.</summary>
public sealed class UIToast_BundleRewardItem : Behaviour
{
    public const float IconScale = 0.6f;

    public Image? icon;
    public Text? txtValue;
    public Text? txtRatio;

    public void SetItemData(int value, float ratio)
    {
        if (txtValue is not null) txtValue.text = string.Format(CultureInfo.InvariantCulture, "{0}", value);
        if (txtRatio is not null) txtRatio.text = ItemText.Percent(ItemText.PERCENT, ratio * 100f);
    }

    public void SetItemIcon(RESOURCE_TYPE type)
    {
        if (icon is null) return;
        icon.sprite = SOMenuController.HasInstance ? SOMenuController.Instance.sOGeneralResourceTraining?.GetSprite(type) : null;
        icon.SetNativeSize();
        icon.rectTransform.sizeDelta *= IconScale;
    }
}
