/*
 * Tests small menu widgets one by one: countdown, text toast, object preview, scene stack, reward
 * popup, marquee and tap effect. Simple ones get a bare game object, while the popup and the tap
 * effect need the scene from MenuScene.Build and a step to start it. Time moves only when a test
 * steps the host or runs seconds, so the durations written here are chosen to fall on a given side
 * of a timer. A new fixture is made for each test case and disposed after it.
 */
namespace Korvex.Game.Tests.Menus;

[Collection("Engine")]
public sealed class MenuWidgetsTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// One second is added before the fraction is dropped: 249.98 becomes 250.98 and shows 04:10,
    /// and 0 still shows 00:01. The day word follows the number, as in 1 day and 2 days.
    /// </summary>
    [Theory]
    [InlineData(59.5, "{1:00}:{2:00}:{3:00}", "00:01:00")]
    [InlineData(249.98, "{2:00}:{3:00}", "04:10")]
    [InlineData(0, "{2:00}:{3:00}", "00:01")]
    [InlineData(3599.2, "{1:00}:{2:00}:{3:00}", "01:00:00")]
    [InlineData(2 * 86400 + 3 * 3600 - 2, "{0} {1:00}:{2:00}:{3:00}", "2 days 02:59:59")]
    [InlineData(86400 + 5, "{0} {1:00}:{2:00}:{3:00}", "1 day 00:00:06")]
    public void The_countdown_rounds_up_by_a_second_and_fills_days_hours_minutes_seconds(double seconds, string format, string expected) =>
        Assert.Equal(expected, TimerTMP.Format(format, seconds));

    [Fact]
    public void Toast_B_replaces_A_and_keeps_its_own_time_even_while_paused()
    {
        var toast = UIToast_Text.Instance;
        HeadlessHost.Step();
        toast.Show("A", 1.5f);
        InGameFixture.RunSeconds(1f);
        Time.timeScale = 0f;
        toast.Show("B", 2f);
        // B starts one second into A's 1.5, so a surviving timer of A would have hidden it half a
        // second later. The time scale is 0 by now, so B must be counting unscaled time.
        InGameFixture.RunSeconds(1.9f);
        Assert.True(toast.IsShowing); // the timer of A never fired
        Assert.Equal("B", toast.Text);
        // Now 2.1 seconds after B was shown: its 2 seconds are over but the fade is not. At 2.4
        // seconds it must be gone.
        InGameFixture.RunSeconds(0.2f);
        Assert.True(toast.IsShowing); // fading out
        InGameFixture.RunSeconds(0.3f);
        Assert.False(toast.IsShowing);
        // Accepted because no toast is showing at this point; the same call further down, made
        // over C, is ignored.
        toast.ShowInternetError(2);
        Assert.Equal(UIToast_Text.internetError, toast.Text);
        toast.Show("C", 5f);
        toast.ShowInternetError(2); // a showing toast is never interrupted
        Assert.Equal("C", toast.Text);
    }

    [Fact]
    public void The_object_preview_keeps_only_the_latest_request()
    {
        for (var i = 0; i < 4; i++)
        {
            var proto = GameObject.CreatePrototype($"Preview{i}");
            Addressables.Register($"test/preview_{i}", proto);
        }
        var preview = new GameObject("Preview").AddComponent<UILoadObjectPreview>();
        preview.assetReferenceTemplates = Enumerable.Range(0, 4).Select(i => new AssetReference($"test/preview_{i}")).ToArray();
        var loaded = new List<string>();

        preview.LoadObject(2, go => loaded.Add(go.name));
        // Requested with no step in between, so the load of 2 is still pending and must be
        // dropped: its callback never runs and no instance of it is left under the preview.
        preview.LoadObject(3, go => loaded.Add(go.name));
        InGameFixture.RunSeconds(0.2f);

        Assert.Single(loaded);
        Assert.StartsWith("Preview3", loaded[0]);
        Assert.Equal(1, preview.transform.childCount);
        Assert.StartsWith("Preview3", preview._previewInstance!.name);
    }

    [Fact]
    public void The_ui_scene_stack_keeps_one_entry_per_scene_and_stays_with_one_left()
    {
        // Empty builders are enough, since only the names on the stack are checked, but the scenes
        // must be registered to be loadable.
        foreach (var name in new[] { "UiA", "UiB" }) SceneManager.RegisterBuilder(name, _ => { });
        var loading = UILoadingManager.Instance;
        Assert.Equal(["Menu"], loading.sceneUIMenuStack);
        loading.LoadSceneUI("UiA");
        loading.LoadSceneUI("UiA");
        loading.LoadSceneUI("UiB");
        loading.BackSceneUI();
        Assert.Equal(["Menu", "UiA"], loading.sceneUIMenuStack);
        // The first call removes UiA; the second finds only Menu and leaves it, so the stack never
        // becomes empty.
        loading.BackSceneUI();
        loading.BackSceneUI();
        Assert.Equal(["Menu"], loading.sceneUIMenuStack);
    }

    /// <summary>
    /// The count steps up at thresholds instead of growing evenly: 599 gems send 4 icons and 600
    /// send 9. A kind that does not fly, such as BOOST_DAMAGE, gives 0.
    /// </summary>
    [Theory]
    [InlineData(RESOURCE_TYPE.GOLD, 25000, 6)]
    [InlineData(RESOURCE_TYPE.GOLD, 19999, 3)]
    [InlineData(RESOURCE_TYPE.GOLD, 60000, 9)]
    [InlineData(RESOURCE_TYPE.GEM, 599, 4)]
    [InlineData(RESOURCE_TYPE.GEM, 600, 9)]
    [InlineData(RESOURCE_TYPE.GEM, 6000, 15)]
    [InlineData(RESOURCE_TYPE.ENERGY, 9, 3)]
    [InlineData(RESOURCE_TYPE.ENERGY, 29, 6)]
    [InlineData(RESOURCE_TYPE.ENERGY, 30, 9)]
    [InlineData(RESOURCE_TYPE.PROMOTE_BOOK, 3, 3)]
    [InlineData(RESOURCE_TYPE.PROMOTE_BOOK, 12, 5)]
    [InlineData(RESOURCE_TYPE.BOOST_DAMAGE, 1, 0)]
    [InlineData(RESOURCE_TYPE.CHARACTER_4_STAR, 0, 0)]
    public void Flying_icon_counts_follow_the_kind_and_amount(RESOURCE_TYPE type, float amount, int icons) =>
        Assert.Equal(icons, UIPanel_Layout_RewardAllRs.FlightFor(type, amount).count);

    [Fact]
    public void Reward_popup_bursts_the_first_fourteen_cells_and_turns_duplicate_stars_into_mileage()
    {
        var manager = MenuScene.Build(null);
        HeadlessHost.Step();
        var rewards = new List<ResourceValue>();
        // Eighteen rewards put four cells past the fourteen that may burst; entries 1 and 2 are
        // then replaced by the two star cases.
        for (var i = 0; i < 18; i++) rewards.Add(new ResourceValue(RESOURCE_TYPE.GOLD, 100 + i));
        // The third argument separates the cases: 0 keeps the character as a new item, while 50
        // turns the duplicate into 50 mileage points.
        rewards[1] = new ResourceValue(RESOURCE_TYPE.CHARACTER_4_STAR, 4, 0);   // new item
        rewards[2] = new ResourceValue(RESOURCE_TYPE.CHARACTER_4_STAR, 4, 50);  // duplicate
        var popup = MenuScene.OpenPopup<UIPopupRewardAllRs>(UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES)!;
        popup.UpdateUI(rewards, "", "");
        InGameFixture.RunSeconds(4f);

        var cells = popup.panelAllRs!.GetListItemReward();
        Assert.Equal(14, cells.Count(c => c.BurstCount > 0 && c.c_itemIndex < 14));
        Assert.DoesNotContain(cells, c => c.c_itemIndex >= 14 && c.BurstCount > 0);
        var newItem = cells.Single(c => c.c_itemIndex == 1);
        Assert.True(newItem.c_isRewardSpecial);
        Assert.Equal(1, newItem.NewItemBurstCount);
        // A new character shows a count of 1, not the 4 held in the reward.
        Assert.Equal("1", newItem.txtValue!.text);
        // Found by position, so this depends on the order of the children under the icon.
        Assert.True(newItem.rectIconSolider!.transform.GetChild(4).gameObject.activeSelf);
        var duplicate = cells.Single(c => c.c_itemIndex == 2);
        Assert.False(duplicate.c_isRewardSpecial);
        Assert.Equal(RESOURCE_TYPE.MILEAGE_POINT, duplicate.GetDataFlyItem().type);
        Assert.Equal("50", duplicate.txtValue!.text);
        Assert.Equal(0, duplicate.NewItemBurstCount);
        Assert.Equal(Localization.Get("UI/ui_congratulation"), popup.txtTitle!.text);
        Assert.False(popup.txtDes!.gameObject.activeSelf);

        // closing flies once; a refill starts a fresh queue
        var flyer = UIIconRsFlyToTargetManager.Instance!;
        manager.ClosePopup();
        InGameFixture.RunSeconds(0.4f);
        var flown = flyer.SpawnedIcons;
        Assert.True(flown > 0);
        popup = MenuScene.OpenPopup<UIPopupRewardAllRs>(UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES)!;
        popup.UpdateUI([new ResourceValue(RESOURCE_TYPE.GEM, 10)], "", "");
        InGameFixture.RunSeconds(1f);
        manager.ClosePopup();
        InGameFixture.RunSeconds(1f);
        // The second closing adds exactly 4, the flight count for 10 gems; any reward left over
        // from the first popup would push the total higher.
        Assert.Equal(flown + 4, flyer.SpawnedIcons);
    }

    [Theory]
    // text 200 wide in a 300 window: never moves
    [InlineData(200f, 0.5f, 0f)]
    [InlineData(200f, 3f, 0f)]
    // text 550 wide: offset -250 at 125 per second, so 2 s of travel after a 1 s pause
    [InlineData(550f, 0.9f, 0f)]
    [InlineData(550f, 2f, -125f)]
    [InlineData(550f, 3.5f, -250f)]
    [InlineData(550f, 4.5f, 0f)]
    [InlineData(550f, 6f, -125f)]
    public void The_marquee_scrolls_only_a_text_wider_than_its_window_and_pauses_a_second_at_each_end(float textWidth, float seconds, float offset)
    {
        var go = new GameObject("Marquee");
        // Kept inactive until the text is assigned, so the scroller does not wake up without it.
        go.SetActive(false);
        UIRect.Of(go).sizeDelta = new System.Numerics.Vector2(300, 30);
        var textObject = new GameObject("Text");
        textObject.transform.SetParent(go.transform, false);
        var rect = UIRect.Of(textObject);
        rect.sizeDelta = new System.Numerics.Vector2(textWidth, 30);
        // Starts at 40 instead of 0, to show that the scroll is an offset from where the text was
        // placed.
        rect.anchoredPosition = new System.Numerics.Vector2(40, 0);
        go.AddComponent<ScrollingText>().text = rect;
        go.SetActive(true);
        // For the 550 wide text one round lasts 4 seconds: pause to 1, travel to 3, pause to 4,
        // then a jump back to the start. At 6 seconds it is 2 into the second round, after one
        // second of travel, hence -125.
        InGameFixture.RunSeconds(seconds);
        Assert.Equal(40f + offset, rect.anchoredPosition.X, 0.5f);
    }

    [Fact]
    public void The_menu_places_a_tap_effect_that_returns_to_its_pool()
    {
        MenuScene.Build(null);
        HeadlessHost.Step();
        var fx = EngineObject.FindFirstObjectByType<UITapScreenFx>()!;
        // The input source is static, so the earlier one is kept and put back in the finally block
        // even when a step throws.
        var previous = Korvex.Engine.Input.Input.Source;
        var pointer = new Korvex.Engine.Input.ScriptedInputSource();
        Korvex.Engine.Input.Input.Source = pointer;
        try
        {
            // Move, press and release each get a step of their own; put into a single step, the
            // press could be over before the game reads it.
            pointer.MovePointer(new System.Numerics.Vector2(100, 100));
            HeadlessHost.Step();
            pointer.PointerDown();
            HeadlessHost.Step();
            pointer.PointerUp();
            HeadlessHost.Step();
        }
        finally { Korvex.Engine.Input.Input.Source = previous; }
        Assert.Equal(1, fx.SpawnedCount);
        Assert.True(Korvex.Engine.Pools.PoolManager.TryGet(UITapScreenFx.POOL, out var pool));
        Assert.Equal(1, pool.SpawnedCount);
        // Long enough for the effect to play out, after which its instance must be back in the
        // pool and no longer counted as spawned.
        InGameFixture.RunSeconds(1.4f);
        Assert.Equal(0, pool.SpawnedCount);
    }
}
