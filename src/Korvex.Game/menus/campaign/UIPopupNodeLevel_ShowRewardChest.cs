namespace Korvex.Game.Menus.Campaign;

/// <summary>A node's chest: one row per reward, as many as there are rows.</summary>
public sealed class UIPopupNodeLevel_ShowRewardChest : Behaviour
{
    public List<UIPopupNodeLevel_ShowRewardChestItem> items = new();

    public void UpdateUI(IReadOnlyList<ResourceValue> data)
    {
        for (var k = 0; k < items.Count; k++)
        {
            var shown = k < data.Count;
            items[k].gameObject.SetActive(shown);
            if (shown) items[k].SetItemData(data[k]);
        }
    }
}
