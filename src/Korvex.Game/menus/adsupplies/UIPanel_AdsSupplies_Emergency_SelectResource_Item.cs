/*
 * Draws one offer and, when pressed, passes itself to the callback, so the selection manager can
 * read its type and position.
 */
namespace Korvex.Game.Menus.AdSupplies;

/// <summary>One material offered by the selection panel: its picture and amount; pressing selects it.</summary>
public sealed class UIPanel_AdsSupplies_Emergency_SelectResource_Item : Behaviour
{
    public Image? icon;
    public Button? btnSelect;
    public Text? txtValue;
    public int type;

    public void SetData(ResourceValueSimple offer, Action<UIPanel_AdsSupplies_Emergency_SelectResource_Item> select)
    {
        type = offer.type;
        if (icon is not null) icon.sprite = AdSuppliesTexts.MaterialSprite(offer.type) ?? AdSuppliesTexts.ResourceSprite(offer.type);
        if (txtValue is not null) txtValue.text = ((long)offer.value).ToString(CultureInfo.InvariantCulture);
        if (btnSelect is null) return;
        // Rows are reused for the offers of other tabs; without the removal, one press would run a
        // callback for each earlier fill.
        btnSelect.onClick.RemoveAllListeners();
        btnSelect.onClick.AddListener(() => select(this));
    }
}
