namespace Korvex.Game.Menus.Upgrade;

/// <summary>
/// The upgrade price box shared by every upgrade screen: up to six material prices against the amounts
/// owned, and the upgrade button. Holds no state between calls; each update rebinds the button.
/// </summary>
[Serializable]
public sealed class UIGroupInteraction_UpgradeBoxSoldier
{
    public Image[] iconPriceTrainings = [];
    public Text[] txtPriceTrainings = [];
    public Button? btnTraining;

    /// <summary>Slot i shows when its price is above 0, with the icon of its kind; the button invokes <paramref name="onclickTraining"/>.</summary>
    public void UpdateUI(long[] priceTrainings, RESOURCE_TYPE[] lsTypeTrainings, Action? onclickTraining)
    {
        var art = SOMenuController.HasInstance ? SOMenuController.Instance.sOGeneralResourceTraining : null;
        for (var i = 0; i < txtPriceTrainings.Length && i < priceTrainings.Length; i++)
        {
            SlotOf(i).SetActive(priceTrainings[i] > 0);
            if (i < iconPriceTrainings.Length && i < lsTypeTrainings.Length) iconPriceTrainings[i].sprite = art?.GetSprite(lsTypeTrainings[i]);
        }
        if (btnTraining is null) return;
        btnTraining.onClick.RemoveAllListeners();
        btnTraining.onClick.AddListener(() => onclickTraining?.Invoke());
    }

    /// <summary>
    /// A tab's whole refresh of the box: the slots and their "stock/price" texts, icons at
    /// <paramref name="iconRatio"/> of their size with their description toasts, and the button (off at the maximum).
    /// </summary>
    public void Fill(long[] prices, RESOURCE_TYPE[] types, long[] stocks, bool max, Action onclick, float iconRatio = 0.45f)
    {
        if (btnTraining is not null) btnTraining.interactable = !max;
        UpdateUI(prices, types, onclick);
        UpdateUITextPriceTraining(prices, stocks);
        UpdateUISizeIconPrice(iconRatio);
        UpdateUIIconPriceDescription(types);
    }

    private Korvex.Engine.Core.GameObject SlotOf(int i) => txtPriceTrainings[i].transform.parent?.gameObject ?? txtPriceTrainings[i].gameObject;

    /// <summary>"owned/price", owned in red when short and green when enough, both shortened.</summary>
    public void UpdateUITextPriceTraining(long[] priceTrainings, long[] priceTrainingStores)
    {
        for (var i = 0; i < txtPriceTrainings.Length && i < priceTrainings.Length; i++)
            txtPriceTrainings[i].text = PriceText(priceTrainings[i], priceTrainingStores[i]);
    }

    public static string PriceText(long price, long owned) =>
        (owned < price ? "<color=red>" : "<color=green>") + KMBConvert.ToString(owned) + "</color>/" + KMBConvert.ToString(price);

    public void UpdateUISizeIconPrice(float ratio)
    {
        for (var i = 0; i < iconPriceTrainings.Length; i++) UpdateUISizeIconPrice(i, ratio);
    }

    public void UpdateUISizeIconPrice(int index, float ratio)
    {
        if (index < 0 || index >= iconPriceTrainings.Length) return;
        var icon = iconPriceTrainings[index];
        icon.SetNativeSize();
        icon.rectTransform.SetSize(icon.rectTransform.Size * ratio);
    }

    public void UpdateUISizeIconPrice(float[] ratios)
    {
        for (var i = 0; i < iconPriceTrainings.Length && i < ratios.Length; i++) UpdateUISizeIconPrice(i, ratios[i]);
    }

    /// <summary>Binds each icon's press-and-hold description toast to its kind.</summary>
    public void UpdateUIIconPriceDescription(RESOURCE_TYPE[] codes)
    {
        for (var i = 0; i < iconPriceTrainings.Length && i < codes.Length; i++)
        {
            var go = iconPriceTrainings[i].gameObject;
            var toast = go.GetComponent<UIToastItemDescriptionHandler>() ?? go.AddComponent<UIToastItemDescriptionHandler>();
            toast.UpdateUI(codes[i]);
        }
    }
}
