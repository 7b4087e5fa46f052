/*
 * Fills one grid cell with a kind and its amount: UIInventoryManager calls Init once per cell,
 * then SetItemData for each index the cell is given.
 */
namespace Korvex.Game.Menus.InventoryScreen;

/// <summary>One inventory cell: the kind's icon, its shortened amount, and the item toast while pressed.</summary>
public class UIInventoryItem : Behaviour
{
    public Image? icon;
    public Text? txtAmount;
    public UIToastItemDescriptionHandler? toast;
    public bool initialized;
    public RESOURCE_TYPE c_type;

    public virtual void Init() { }

    public virtual void SetItemData(UIInventoryManager.Item data, int itemIndex, int row, int column)
    {
        c_type = data.resType;
        if (icon is not null)
        {
            icon.sprite = SOMenuController.HasInstance ? SOMenuController.Instance.sOGeneralResourceTraining?.GetSprite(data.resType) : null;
            // A kind without a sprite switches the image off, so a reused cell shows no blank box.
            icon.enabled = icon.sprite is not null;
        }
        if (txtAmount is not null) txtAmount.text = KMBConvert.ToString(data.amount);
        toast?.UpdateUI(data.resType);
    }
}
