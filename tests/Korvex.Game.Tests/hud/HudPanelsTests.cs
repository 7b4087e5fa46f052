/*
 * Builds the HUD with just a level manager and a time controller, then drives its panels through
 * their click methods and the static game events. Covered are the wave fade, the pause popup with
 * its exit and sound settings, the revive offer and the end panel with its rewards. With no
 * enemies present, Continue skips its countdown. Many checks follow a short run of frames, because
 * the panels animate on real time while Time.timeScale is 0. State such as the current soldier,
 * the level state and the upgrade sheet is shared, so each test sets what it needs before it calls
 * the panel.
 */
namespace Korvex.Game.Tests.Hud;

/// <summary>The level panels on their own: a HUD without a level, so no enemy is alive.</summary>
[Collection("Engine")]
public sealed class HudPanelsTests : IDisposable
{
    private readonly InGameFixture _fixture = new();
    private readonly GameObject _hud;

    public HudPanelsTests()
    {
        // The scene state and both managers are in place before the HUD is built and stepped, so
        // the panels find them on their first frame.
        SceneController.instance.SetSceneState(SceneState.Campaign);
        new GameObject(nameof(KorvexLevelManager)).AddComponent<KorvexLevelManager>();
        new GameObject(nameof(TimeController)).AddComponent<TimeController>();
        _hud = HudBuilder.Build();
        HeadlessHost.Step();
    }

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Looks on the HUD's root object only; a panel that sits deeper, such as the sound setting,
    /// has to be fetched through its children.
    /// </summary>
    private T Get<T>() where T : Component => _hud.GetComponent<T>()!;

    // the panel reads the level after the rewards from the profile's own record of the soldier
    private static CharacterInf ProfileSoldier(int level, int exp)
    {
        // The profile's record is changed in place and handed back, so a test that later raises
        // the level on the returned soldier also raises it in the profile.
        var soldier = CharacterDataController.instance.GetCharacter(0)!;
        soldier.level = level;
        soldier.exp = exp;
        return soldier;
    }

    [Fact]
    public void First_wave_shows_without_a_fade_and_later_waves_fade_out_settle_and_fade_in_on_real_time()
    {
        var fade = Get<UIInGameFade>();
        var time = TimeController.Instance;
        var doneEnd = 0;
        var doneStart = 0;
        InGameEvent.DoneFadeEndWave += () => doneEnd++;
        InGameEvent.DoneFadeStartWave += () => doneStart++;

        // No fade to black came before this load, so there is nothing to lift: the screen stays
        // clear, time keeps running and DoneFadeStartWave is not raised.
        InGameEvent.OnWaveEndedLoad?.Invoke(new GameObject("Wave1"));
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(0f, fade.Alpha);
        Assert.Equal(0, doneStart);
        Assert.Equal(1f, Time.timeScale);

        InGameEvent.StartFadeEndWave?.Invoke();
        // The fade ends between 0.25 and 0.35 s. Time.timeScale is already 0 by then, so it has to
        // advance on real time.
        InGameFixture.RunSeconds(0.25f);
        Assert.Equal(0, doneEnd);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(time.IsSystemPaused);
        // The fade stops time through the system pause, which must not bring up the overlay that
        // belongs to the pause popup.
        Assert.False(Get<UIInGameOverlay>().IsShown);
        InGameFixture.RunSeconds(0.1f);
        Assert.Equal(1, doneEnd);
        Assert.Equal(1f, fade.Alpha);

        InGameEvent.OnWaveEndedLoad?.Invoke(new GameObject("Wave2"));
        // After the load the screen stays black while time runs, letting the new wave settle: at
        // 0.45 s alpha is still 1 and the time scale is 1. At 0.65 s the fade-in is under way with
        // time stopped again, and at 0.95 s it is over and time runs.
        InGameFixture.RunSeconds(0.45f);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1f, fade.Alpha);
        InGameFixture.RunSeconds(0.2f);
        Assert.Equal(0f, Time.timeScale);
        Assert.InRange(fade.Alpha, 0.2f, 0.95f);
        Assert.True(time.IsSystemPaused);
        InGameFixture.RunSeconds(0.3f);
        Assert.Equal(1, doneStart);
        Assert.Equal(0f, fade.Alpha);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(time.IsSystemPaused);
    }

    [Fact]
    public void Pause_opens_the_popup_with_the_overlay_and_clears_the_banners_and_continue_without_enemies_resumes_at_once()
    {
        var pause = Get<UIInGamePause>();
        var cleared = 0;
        InGameEvent.OnClearNotify += () => cleared++;
        pause.OnClickPause();
        InGameFixture.RunSeconds(0.15f);
        Assert.True(pause.IsOpen);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(Get<UIInGameOverlay>().IsShown);
        // The banners are cleared once for each opening, not on every frame the popup stays open.
        Assert.Equal(1, cleared);

        pause.OnClickContinue();
        InGameFixture.RunSeconds(0.15f);
        Assert.False(pause.IsOpen);
        Assert.False(pause.IsCountingDown);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(Get<UIInGameOverlay>().IsShown);
    }

    [Fact]
    public void Pause_is_refused_during_a_wave_fade_and_after_a_defeat()
    {
        var pause = Get<UIInGamePause>();
        TimeController.Instance.IsSystemPaused = true;
        pause.OnClickPause();
        InGameFixture.RunSeconds(0.15f);
        Assert.False(pause.IsOpen);
        // The system pause is lifted first, so the second refusal can come from the Defeated state
        // alone.
        TimeController.Instance.IsSystemPaused = false;
        KorvexLevelManager.Instance.CurrentState = KorvexLevelManager.State.Defeated;
        pause.OnClickPause();
        InGameFixture.RunSeconds(0.15f);
        Assert.False(pause.IsOpen);
    }

    [Fact]
    public void Losing_the_window_pauses_through_the_pause_action_unless_a_modal_panel_blocks_the_back_key()
    {
        var pause = Get<UIInGamePause>();
        UIManagerBackInGame.IsPauseBack = true;
        Runtime.SetPaused(true);
        InGameFixture.RunSeconds(0.15f);
        Assert.False(pause.IsOpen);
        // The window is given back before the block is lifted, so the next SetPaused(true) is a
        // new loss of the window and not a repeat of the first.
        Runtime.SetPaused(false);
        UIManagerBackInGame.IsPauseBack = false;
        Runtime.SetPaused(true);
        InGameFixture.RunSeconds(0.15f);
        Assert.True(pause.IsOpen);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void Exit_confirm_ends_the_run_as_a_defeat_and_cancel_keeps_the_pause_popup()
    {
        var pause = Get<UIInGamePause>();
        var confirm = pause._popupConfirmExit!;
        var defeats = 0;
        InGameEvent.OnLevelDefeated += () => defeats++;
        pause.OnClickPause();
        InGameFixture.RunSeconds(0.15f);
        pause.OnClickExit();
        InGameFixture.RunSeconds(0.15f);
        Assert.True(confirm.IsOpen);
        confirm.OnClickCancel();
        InGameFixture.RunSeconds(0.5f);
        Assert.False(confirm.IsOpen);
        Assert.True(pause.IsOpen);

        pause.OnClickExit();
        InGameFixture.RunSeconds(0.15f);
        confirm.ExitLevel();
        InGameFixture.RunSeconds(0.5f);
        // The counter runs through the whole test, so 1 also proves that the cancelled attempt
        // raised no defeat.
        Assert.Equal(1, defeats);
        Assert.Equal(KorvexLevelManager.State.Defeated, KorvexLevelManager.Instance.CurrentState);
        Assert.False(pause.IsOpen);
        Assert.False(confirm.IsOpen);
    }

    [Fact]
    public void Sound_toggles_keep_a_stored_volume_at_start_and_switch_between_off_and_full()
    {
        // 0.4 is neither off nor full, so a start-up that snapped the volume to either end would
        // be noticed. It is stored before the setting becomes active, and the sound key is left
        // unset to show that starting up writes no default.
        Preferences.SetFloat(UIInGamePauseSetting.KEY_SETTING_PREF_BMG, 0.4f);
        var setting = _hud.GetComponentInChildren<UIInGamePauseSetting>(true)!;
        setting.gameObject.SetActive(true);
        HeadlessHost.Step();
        Assert.Equal(0.4f, Preferences.GetFloat(UIInGamePauseSetting.KEY_SETTING_PREF_BMG));
        Assert.False(Preferences.HasKey(UIInGamePauseSetting.KEY_SETTING_PREF_SFX));
        Assert.Equal(Korvex.Game.Data.Art.ScreenSprites.Button, setting._imageButtonMusic!.sprite);

        // A toggle turns any volume above zero off, and from off it goes to full: 0.4 becomes 0
        // and then 1, so the old 0.4 does not come back.
        setting.ToggleMusic();
        Assert.Equal(0f, Preferences.GetFloat(UIInGamePauseSetting.KEY_SETTING_PREF_BMG));
        setting.ToggleMusic();
        Assert.Equal(1f, Preferences.GetFloat(UIInGamePauseSetting.KEY_SETTING_PREF_BMG));
        // With no stored value the sound counts as on, so the first toggle writes 0.
        setting.ToggleSound();
        Assert.Equal(0f, Preferences.GetFloat(UIInGamePauseSetting.KEY_SETTING_PREF_SFX));
    }

    [Fact]
    public void Revive_texts_give_a_third_of_the_health_for_the_first_ad_and_fifteen_percent_for_the_second()
    {
        var controller = new GameObject(nameof(ReviveController)).AddComponent<ReviveController>();
        var popup = Get<UIInGameRevive>();
        controller._uiInGameRevive = popup;
        // The ad's offer depends on whether a revive has been used, so the texts are refreshed and
        // read once before and once after one.
        popup.UpdateUITexts();
        Assert.StartsWith("<b><color=#008F21>33.33%</color></b> ", popup._textHpAds!.text);
        Assert.StartsWith("<b><color=#008F21>100%</color></b> ", popup._textHpGem!.text);
        controller.Revive(0.3333f);
        popup.UpdateUITexts();
        Assert.StartsWith("<b><color=#008F21>15%</color></b> ", popup._textHpAds.text);
        Assert.EndsWith("Health", popup._textHpAds.text);
    }

    [Fact]
    public void Two_level_ups_on_the_end_panel_play_two_level_up_sounds_and_end_on_the_level_and_its_remainder()
    {
        var audio = RecordingAudioBackend.Install(UIInGameEndGame.SOUND_LEVEL_UP, UIInGameEndGame.SOUND_EXP_BAR);
        // The gold amount of a row serves as the experience needed to leave that level: 100 from 3
        // to 4, 200 from 4 to 5. Row 5 is needed too, since its 300 is the length of the bar the
        // fill ends on.
        CharacterLevelUpgradeSheet.SetDictionary(new()
        {
            [3] = new CharacterLevelUpgradeSheet { level = 3, gold = new(100) },
            [4] = new CharacterLevelUpgradeSheet { level = 4, gold = new(200) },
            [5] = new CharacterLevelUpgradeSheet { level = 5, gold = new(300) },
        });
        var end = Get<UIInGameEndGame>();
        var soldier = ProfileSoldier(3, 40);
        // This has to come before the level is raised below: the same object is changed there, and
        // the panel needs the old level 3 and 40 experience to play the climb from.
        end.CacheCharacterInfo(soldier);
        // the reward already granted: 40 + 300 = 100 (to 4) + 200 (to 5) + 40 left
        soldier.level = 5;
        // The soldier's exp is left alone because the remainder happens to be 40 again, the same
        // as at the start.
        CharacterDataController.instance.CurrentCharacter = soldier;
        end._panel!.SetActive(true);
        end.UpdateUIRewards([new ResourceValueSimple((int)RESOURCE_TYPE.EXP_CHARACTER, 300L), new ResourceValueSimple((int)RESOURCE_TYPE.GOLD, 120L)]);
        Assert.Equal("Lv.3", end._textLevelInAvatar!.text);
        // The slider's routine becomes null when the whole fill has ended, level-ups included, so
        // the counts below are final.
        InGameFixture.Run(() => end._sliderAutoFill!._routineFill is null, "the EXP bar", 60 * 10);
        Assert.Equal(2, end.LevelUps);
        Assert.Equal(2, audio.Played.Count(c => c == UIInGameEndGame.SOUND_LEVEL_UP));
        Assert.Equal(5, end.ShownLevel);
        Assert.Equal("Lv.5", end._textLevelInAvatar.text);
        Assert.Equal(40f, end._sliderAutoFill!.CurrentValue, 2);
        Assert.Equal(300f, end._sliderAutoFill.CurrentMaxValue);
        Assert.Equal("+ 300", end._textExpIncrease!.text);
        // Experience goes to the bar and its own text, so gold is the one reward that gets an
        // item.
        Assert.Single(end.RewardItems);
    }

    [Fact]
    public void A_gain_short_of_the_next_level_fills_part_of_the_bar_without_a_level_up()
    {
        var audio = RecordingAudioBackend.Install(UIInGameEndGame.SOUND_LEVEL_UP);
        // 10 + 50 = 60 stays below the 100 needed to leave level 3, so the bar stops at 60 and no
        // row for level 4 is needed.
        CharacterLevelUpgradeSheet.SetDictionary(new() { [3] = new CharacterLevelUpgradeSheet { level = 3, gold = new(100) } });
        var end = Get<UIInGameEndGame>();
        var soldier = ProfileSoldier(3, 10);
        end.CacheCharacterInfo(soldier);
        CharacterDataController.instance.CurrentCharacter = soldier;
        end._panel!.SetActive(true);
        end.UpdateUIRewards([new ResourceValueSimple((int)RESOURCE_TYPE.EXP_CHARACTER, 50L)]);
        InGameFixture.Run(() => end._sliderAutoFill!._routineFill is null, "the EXP bar", 60 * 10);
        Assert.Equal(0, end.LevelUps);
        Assert.DoesNotContain(UIInGameEndGame.SOUND_LEVEL_UP, audio.Played);
        Assert.Equal(60f, end._sliderAutoFill!.CurrentValue, 2);
    }

    [Fact]
    public void The_ad_bonus_on_campaign_gold_shows_five_times_in_yellow_at_the_front()
    {
        var end = Get<UIInGameEndGame>();
        end._panel!.SetActive(true);
        // gold is the only reward that is not experience, so the bonus's random pick is gold
        var rewards = new List<ResourceValueSimple> { new((int)RESOURCE_TYPE.EXP_CHARACTER, 20L), new((int)RESOURCE_TYPE.GOLD, 100L) };
        KorvexLevelManager.Instance.OnComplete(rewards);
        end.UpdateUIRewards(rewards);
        // The state must be set before the buttons are updated, because the ad button is offered
        // or hidden according to it.
        KorvexLevelManager.Instance.CurrentState = KorvexLevelManager.State.Victory;
        end.UpdateUIButtonAccept(true);
        Assert.Equal("x5", end._txtWatchAdsNumber!.text);
        Assert.True(end._buttonAdBonus!.gameObject.activeSelf);

        end.OnClickAdBonus();
        // The bonus does not land within the click, so the test runs frames until the text
        // changes: 100 gold times 5 is 500. Experience has no item, which makes gold item 0.
        InGameFixture.Run(() => end.RewardItems[0].ValueText.Contains("500", StringComparison.Ordinal), "the bonus", 60 * 3);
        Assert.Equal("<color=#F1FF00>500</color>", end.RewardItems[0].ValueText);
        Assert.True(end.RewardItems[0].IsGlowing);
        Assert.Equal(0, end.RewardItems[0].transform.GetSiblingIndex());
        // The offer is gone once used, so the same reward can't be multiplied again from this
        // button.
        Assert.False(end._buttonAdBonus.gameObject.activeSelf);
    }

    // the fault: a lost run offered to multiply its pay by an ad
    [Theory]
    [InlineData(KorvexLevelManager.State.Defeated)]
    [InlineData(KorvexLevelManager.State.PlayerDied)]
    public void A_lost_run_offers_no_ad_bonus(KorvexLevelManager.State state)
    {
        var end = Get<UIInGameEndGame>();
        end._panel!.SetActive(true);
        KorvexLevelManager.Instance.CurrentState = state;
        // The argument is the same true as after a victory, so the state alone takes the ad button
        // away. The accept button must stay, or the player could not leave the panel.
        end.UpdateUIButtonAccept(true);
        Assert.True(end._buttonAccept!.gameObject.activeSelf);
        Assert.False(end._buttonAdBonus!.gameObject.activeSelf);
    }

    [Fact]
    public void The_end_panel_opens_its_chest_and_shows_the_soldier_card_whose_tap_selects_the_soldier()
    {
        var end = Get<UIInGameEndGame>();
        var soldier = ProfileSoldier(4, 0);
        // The card shows the rank as stars, so rank 2 must give two.
        soldier.rank = 2;
        end.CacheCharacterInfo(soldier);
        end._panel!.SetActive(true);
        end.UpdateUI();
        Assert.Equal(UIInGameEndGameChest.ANIM_OPEN, end.skeReward!.CurrentAnimation);
        var avatar = end._uiInGameEndGmeAvatar!;
        Assert.True(avatar.gameObject.activeInHierarchy);
        Assert.True(avatar.bgItemSelected!.activeSelf);
        Assert.Equal(soldier.GetName(), avatar._textName!.text);
        Assert.Equal("Lv.4", avatar._textLevel!.text);
        Assert.Equal(2, avatar.StarsShown);
        Assert.Equal(ScreenSprites.Portrait(soldier.id), avatar._icon!.sprite);
        // the level is paused under the panel: the chest opens on real time
        InGameFixture.RunSeconds(0.6f);
        // The opening animation has played out within 0.6 s and handed over to the idle one.
        Assert.Equal(UIInGameEndGameChest.ANIM_IDLE, end.skeReward.CurrentAnimation);
        avatar._button!.onClick.Invoke();
        // The selection is compared by reference: the tap must pass on the profile's own soldier,
        // not an equal copy.
        Assert.Same(soldier, Korvex.Game.Menus.Selection.UISoldierManager.cs_soldierSelected);
    }

    [Fact]
    public void Pressing_and_holding_a_reward_item_shows_its_description_until_released()
    {
        // the level scene's art catalogue
        new GameObject(nameof(SOInGameController)).AddComponent<SOInGameController>();
        var end = Get<UIInGameEndGame>();
        end._panel!.SetActive(true);
        end.UpdateUIRewards([new ResourceValueSimple((int)RESOURCE_TYPE.GOLD, 120L), new ResourceValueSimple((int)RESOURCE_TYPE.SUPPLY_BOX, 2L)]);
        var toast = Korvex.Game.Menus.Toasts.UIToast_ItemRs.Instance!;
        Assert.False(toast.panel!.gameObject.activeSelf);
        var gold = end.RewardItems[0];
        // The supply box must have an icon of its own and not the perk card's picture.
        Assert.NotEqual(ScreenSprites.PerkCard, end.RewardItems[1]._icon!.sprite);
        // No frame is stepped between press, checks and release, so the toast has to open and
        // close within the pointer calls themselves. All items share the one toast instance.
        gold._uiToast!.OnPointerDown(new Korvex.Engine.UI.PointerEventData());
        Assert.True(toast.panel.gameObject.activeSelf);
        Assert.Equal("Gold", toast.txtTitle!.text);
        gold._uiToast.OnPointerUp(new Korvex.Engine.UI.PointerEventData());
        Assert.False(toast.panel.gameObject.activeSelf);
    }
}
