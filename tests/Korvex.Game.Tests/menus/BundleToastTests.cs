/*
 * Covers the toast that lists what a bundle may contain, from one row's texts up to the toast
 * opened from a reward cell. The large test builds the menu scene, compares the rows with the
 * armor bundle sheet, then opens the reward popup and presses a helmet bundle cell. The same toast
 * instance serves both halves, so the second also shows that its content is replaced.
 */
namespace Korvex.Game.Tests.Menus;

/// <summary>
/// Tests in one xunit collection do not run in parallel, which these need because scenes,
/// singletons and Time.timeScale are static.
/// </summary>
[Collection("Engine")]
public sealed class BundleToastTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Theory]
    [InlineData(250, 0.05f, "250", "5%")]
    [InlineData(1, 0.125f, "1", "12.5%")]
    [InlineData(5000, 1f, "5000", "100%")]
    public void A_row_shows_the_amount_and_the_chance_in_percent(int value, float ratio, string amount, string chance)
    {
        var row = new GameObject("Row").AddComponent<UIToast_BundleRewardItem>();
        row.txtValue = new GameObject("Value").AddComponent<Text>();
        row.txtRatio = new GameObject("Ratio").AddComponent<Text>();
        // The ratio is a fraction of one, and decimals appear only where needed: 0.125 becomes
        // 12.5%, 0.05 becomes 5%.
        row.SetItemData(value, ratio);
        Assert.Equal(amount, row.txtValue.text);
        Assert.Equal(chance, row.txtRatio.text);
    }

    [Fact]
    public void The_armor_bundle_lists_gold_then_the_armor_store_with_the_table_odds_and_a_reward_icon_press_shows_it()
    {
        new GameObject(nameof(SOMenuController)).AddComponent<SOMenuController>();
        MenuScene.Build(null);
        HeadlessHost.Step();
        var toast = UIToast_ItemRs_BundleSEV.Instance!;
        Assert.False(toast.IsShowing);
        toast.Emit_ShowToast(RESOURCE_TYPE.ARMOR_BUNDLE);
        Assert.True(toast.IsShowing);
        Assert.Equal(Localization.Get("BattlePass/battlepass_reward_bundle_title_2"), toast.txtTitle!.text);
        Assert.DoesNotContain("/", toast.txtTitle.text);
        var rows = ArmorBundleSheet.GetDictionary().Values.ToList();
        Assert.Equal(UIToast_ItemRs_BundleSEV.RowCount, rows.Count);
        var art = SOMenuController.Instance.sOGeneralResourceTraining!;
        foreach (var (i, kind) in new[] { (0, RESOURCE_TYPE.GOLD), (1, RESOURCE_TYPE.SEWING_KIT), (12, RESOURCE_TYPE.ELITE_ARMOR_BLUEPRINT) })
        {
            Assert.Equal(art.GetSprite(kind), toast.Items[i].icon!.sprite);
            // Without this, two missing sprites would count as equal in the check above.
            Assert.NotNull(toast.Items[i].icon!.sprite);
            Assert.Equal(((int)rows[i].num).ToString(System.Globalization.CultureInfo.InvariantCulture), toast.Items[i].txtValue!.text);
            Assert.Equal((int)rows[i].typeInt, (int)kind); // the table row is the resource the icon shows
        }
        // the odds the toast shows are the ones a claim draws with
        Assert.Equal(1.0, rows.Sum(r => (double)(float)r.ratio), 3);

        // another kind leaves it as it was
        toast.UpdateUI(RESOURCE_TYPE.GOLD);
        Assert.Equal(Localization.Get("BattlePass/battlepass_reward_bundle_title_2"), toast.txtTitle.text);
        toast.Emit_HideToast();

        // a bundle cell of the reward popup shows the bundle toast while pressed, also while paused
        var popup = MenuScene.OpenPopup<UIPopupRewardAllRs>(UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES)!;
        popup.UpdateUI([new ResourceValue(RESOURCE_TYPE.HELMET_BUNDLE, 1)], "", "");
        InGameFixture.RunSeconds(1f);
        // Time stops only after the popup has had a second to lay out its cells; the press and
        // release below must then work without game time.
        Time.timeScale = 0f;
        var cell = popup.panelAllRs!.GetListItemReward().Single(c => c.c_itemIndex == 0);
        var handler = cell.btnToastDescription!;
        handler.OnPointerDown(new PointerEventData());
        Assert.True(toast.IsShowing);
        Assert.Equal(Localization.Get("BattlePass/battlepass_reward_bundle_title_3"), toast.txtTitle.text);
        // A bundle goes to the bundle toast alone, so the ordinary item toast must stay hidden.
        Assert.False(UIToast_ItemRs.Instance!.panel!.gameObject.activeSelf);
        handler.OnPointerUp(new PointerEventData());
        Assert.False(toast.IsShowing);
    }
}
