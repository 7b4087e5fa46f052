/*
 * Draws one reward and animates its appearance. SetItemData stores the reward and chooses between
 * the ordinary and the star item look, and since cells are reused, each look switches the other's
 * picture off. The grid then reads GetDataFlyItem and calls SetItem_AnimationViewport for the
 * delayed reveal. After a full reveal it calls SetItemData_RewardSpecialToMileagePoint, which may
 * bind the cell again as mileage points. Starting a reveal cancels the cell's earlier one.
 */
namespace Korvex.Game.Menus.Rewards;

/// <summary>One cell of the reward grid: an ordinary icon with its amount, or a star item's own icon.</summary>
public sealed class UIPopupRewardAllRs_Item : Behaviour
{
    public UIRect? viewport;
    public UIToastItemDescriptionHandler? btnToastDescription;
    public Text? txtValue;

    /// <summary>The item's name under its amount, in grids that show names (the auto-play result rows).</summary>
    public Text? txtName;

    /// <summary>The icon's size against the reward popup's 100-unit cell.</summary>
    public float iconScale = 1f;
    public Image? icon;
    public UIRect? rectIconSpecial;
    public UIRect? rectIconSolider, rectIconVehicle, rectIconWeapon, rectIconArmor, rectIconHelmet;

    /// <summary>Five stars under a star item's picture; as many show as its rarity has (3 to 5).</summary>
    public UIRect? rectStars;
    public ParticleSystem? fxItem;
    public ParticleSystem? fxItemSpecialNew;
    /// <summary>
    /// Set once by the grid through Init; the burst limits are read from it, and without it the
    /// cell shows but plays no burst.
    /// </summary>
    public UIPanel_Layout_RewardAllRs? c_manager;
    public (RESOURCE_TYPE type, double amount) c_dataFlyItem;
    public int c_itemIndex;
    public bool c_isRewardSpecial;
    public ResourceValue c_data;

    /// <summary>Times the burst played (tests and the development view read it).</summary>
    public int BurstCount { get; private set; }
    public int NewItemBurstCount { get; private set; }

    public void Init(UIPanel_Layout_RewardAllRs manager) => c_manager = manager;

    public (RESOURCE_TYPE type, double amount) GetDataFlyItem() => c_dataFlyItem;

    public void SetItemData(int index, ResourceValue data)
    {
        c_dataFlyItem = ((RESOURCE_TYPE)data.type, data.value);
        c_itemIndex = index;
        c_data = data;
        // Only access ticket kinds get the star item look and the later duplicate check.
        c_isRewardSpecial = UIHomeUtilities.IsAccessTicket(data.type);
        // A reveal stopped halfway can leave the viewport off, so each binding turns it on again.
        viewport?.gameObject.SetActive(true);
        if (c_isRewardSpecial) UpdateUIReward_Special(data.type, data.typeDetail);
        else UpdateUI_RewardNormal(data.type, data.value, data.typeDetail);
    }

    public void SetItemData(int index, ResourceValueSimple data)
    {
        c_dataFlyItem = ((RESOURCE_TYPE)data.type, data.value);
        c_itemIndex = index;
        // Simple rewards are never special. c_data is left as it was, which has no effect because
        // it is read only for special cells.
        c_isRewardSpecial = false;
        viewport?.gameObject.SetActive(true);
        UpdateUI_RewardNormal(data.type, data.value, 0);
    }

    public void UpdateUI_RewardNormal(int type, double value, int typeDetail)
    {
        icon?.gameObject.SetActive(true);
        rectIconSpecial?.gameObject.SetActive(false);
        if (txtName is not null) txtName.text = ItemName(type);
        var boost = UIHomeUtilities.IsBoost(type);
        if (icon is not null)
        {
            icon.sprite = SOMenuController.HasInstance ? SOMenuController.Instance.sOGeneralResourceTraining?.GetSprite((RESOURCE_TYPE)type) : null;
            // Ordinary icons are 100 x 0.75 = 75 units wide. For boosts the 0.75 cancels out and
            // leaves 100 x 0.4 = 40. Both are then multiplied by iconScale.
            icon.rectTransform.sizeDelta = new System.Numerics.Vector2(100, 100) * (boost ? 0.4f / 0.75f : 1f) * 0.75f * iconScale;
        }
        btnToastDescription?.gameObject.SetActive(true);
        if (boost)
        {
            // The format puts a space before at least two digits: a typeDetail of 2 gives " 200".
            var valueText = string.Format(CultureInfo.InvariantCulture, "{0: 00}", (int)(typeDetail * 100));
            btnToastDescription?.UpdateUI(() => UIToast_ItemRs.Instance?.Emit_ShowToast_Item_Boost(btnToastDescription.gameObject, (RESOURCE_TYPE)type, valueText));
            // A boost shows 1 whatever its value is; its typeDetail appears only in the toast.
            SetAmount("1");
            return;
        }
        // Bundles open their own toast; other kinds use the handler's standard one, chosen by
        // type.
        if (UIHomeUtilities.IsRsBundleSEV(type))
            btnToastDescription?.UpdateUI(() => UIToast_ItemRs_BundleSEV.Instance?.Emit_ShowToast((RESOURCE_TYPE)type));
        else btnToastDescription?.UpdateUI((RESOURCE_TYPE)type);
        SetAmount(string.Format(CultureInfo.InvariantCulture, "{0}", value));
    }

    public void UpdateUIReward_Special(int type, int typeDetail)
    {
        icon?.gameObject.SetActive(false);
        // the item itself, not its kind: "Valkyrie", not "5-star soldier"
        if (txtName is not null)
        {
            // A negative typeDetail names no single item, so the lookup is skipped and the kind's
            // name is used. The same happens when the item's own name comes back empty.
            var own = typeDetail >= 0 ? UIPopup_Gacha_Step.Texts(new ResourceValue(type, typeDetail, -1)).name : "";
            txtName.text = own.Length > 0 ? own : ItemName(type);
        }
        if (rectIconSpecial is not null)
        {
            rectIconSpecial.gameObject.SetActive(true);
            // Hides what the last item left on before the matching group and the stars are
            // switched on below; the other way round, this loop could hide them again.
            for (var i = 0; i < rectIconSpecial.transform.childCount; i++) rectIconSpecial.transform.GetChild(i).gameObject.SetActive(false);
        }
        // Three kinds in a row share a picture group: 72 falls in 71 to 73 and shows armor. A type
        // outside 68 to 79 ends in the vehicle group.
        var group = type switch
        {
            >= 68 and <= 70 => rectIconSolider,
            >= 71 and <= 73 => rectIconArmor,
            >= 74 and <= 76 => rectIconHelmet,
            >= 77 and <= 79 => rectIconWeapon,
            _ => rectIconVehicle,
        };
        if (group is not null)
        {
            group.gameObject.SetActive(true);
            // typeDetail is the child's position in the group, so the order of the children must
            // match the item numbers. A value with no matching child shows no picture.
            for (var i = 0; i < group.transform.childCount; i++) group.transform.GetChild(i).gameObject.SetActive(i == typeDetail);
        }
        if (rectStars is not null)
        {
            rectStars.gameObject.SetActive(true);
            // A rarity of 0 lights 3 stars and a rarity of 2 lights 5.
            var count = UIPopup_Gacha_Step.Rarity(type) + 3;
            for (var i = 0; i < rectStars.transform.childCount; i++) rectStars.transform.GetChild(i).gameObject.SetActive(i < count);
        }
        btnToastDescription?.gameObject.SetActive(false);
        SetAmount("1");
    }

    public const string TERM_ITEM_NAME = "UIText/ui_text_item_name_{0}";

    /// <summary>The English name of a reward kind (the item toast's title).</summary>
    public static string ItemName(int type) => Localization.Get(string.Format(CultureInfo.InvariantCulture, TERM_ITEM_NAME, type));

    private void SetAmount(string text)
    {
        if (txtValue is not null) txtValue.text = text;
    }

    public void SetItem_AnimationViewport(int index, float delay)
    {
        // Stops a reveal still waiting on this cell, so two of them cannot switch the viewport or
        // play the burst twice.
        StopAllCoroutines();
        StartCoroutine(Reveal(index, delay));
    }

    private IEnumerator Reveal(int index, float delay)
    {
        // Puts the cell at its place in the reveal, so sibling order and delay order agree.
        transform.SetSiblingIndex(index);
        viewport?.gameObject.SetActive(false);
        yield return new WaitForSeconds(delay);
        yield return new WaitForEndOfFrame();
        viewport?.gameObject.SetActive(true);
        var manager = c_manager;
        // Cells past the visible rows are shown but leave here, without burst or sound; with 7
        // columns and 2 rows that starts at index 14.
        if (manager is null || index >= manager.maxColumnItemCanShow * manager.maxRowItemCanShow) yield break;
        BurstCount++;
        if (fxItem is not null)
        {
            // Clears particles of an earlier run, so a reused cell starts its burst from the
            // beginning.
            fxItem.Stop(true, clear: true);
            fxItem.Play(true);
        }
        AudioManager.PlaySound("Sound_UI_ItemReward");
    }

    /// <summary>
    /// Asks the shop about a star item once the reveal is over. A mileage point answer replaces the
    /// cell's content and reveals it again; any other answer keeps the item and plays the new item
    /// effect if the cell is within the visible rows.
    /// </summary>
    public void SetItemData_RewardSpecialToMileagePoint()
    {
        if (!c_isRewardSpecial) return;
        var result = ShopBannerController.instance.CheckDuplicateResource(c_data);
        if (result.type == (int)RESOURCE_TYPE.MILEAGE_POINT)
        {
            // Binding again also renews the special flag and the fly data, so the cell now counts
            // as what it shows.
            SetItemData(c_itemIndex, result);
            // Other cells are already visible by now, so this one reappears without its stagger
            // delay.
            SetItem_AnimationViewport(c_itemIndex, 0);
            return;
        }
        var manager = c_manager;
        if (manager is null || c_itemIndex >= manager.maxColumnItemCanShow * manager.maxRowItemCanShow) return;
        NewItemBurstCount++;
        if (fxItemSpecialNew is null) return;
        fxItemSpecialNew.Stop(true, clear: true);
        fxItemSpecialNew.Play(true);
    }
}
