/*
 * Turns a run's reward list into the panel's EXP animation and its row of reward items.
 * UpdateUIRewards runs UpdateExpBar and then UpdateRewardItems, which skips the EXP entry because
 * the bar shows it. The bar starts from the level and EXP that CacheCharacterInfo took when the
 * soldier was instantiated, so that call has to come first for the gained levels to be counted.
 * The ad bonus arrives later through an InGameEvent and works on the items still held in _rewards.
 */
namespace Korvex.Game.Hud;

// The EXP bar over the levels gained and the reward items.
public sealed partial class UIInGameEndGame
{
    public const float RewardSpacing = 118f;

    /// <summary>
    /// Reads the need from the level row's gold column; a level without a row gives 0.
    /// </summary>
    public static int ExpNeeded(int level) =>
        CharacterLevelUpgradeSheet.GetDictionary().TryGetValue(level, out var row) ? (int)row.gold : 0;

    private void UpdateExpBar(List<ResourceValueSimple> rewards)
    {
        var gain = 0L;
        foreach (var r in rewards)
            if (r.type == (int)RESOURCE_TYPE.EXP_CHARACTER) { gain = (long)r.value; break; }
        var soldier = _characterInfo ?? CharacterDataController.instance.CurrentCharacter;
        _shownLevel = _startLevel >= 0 ? _startLevel : soldier?.level ?? 1;
        LevelUps = 0;
        ShowLevel();
        if (_textExpIncrease is not null) _textExpIncrease.text = "+ " + gain.ToString(CultureInfo.InvariantCulture);
        var bar = _sliderAutoFill;
        if (bar is null) return;
        bar.CurrentMaxValue = ExpNeeded(_shownLevel);
        // The stored level is read again here, while _startLevel is the earlier snapshot; the
        // difference is the number of level-ups to play.
        var target = soldier is null ? _shownLevel : CharacterDataController.instance.GetCharacter(soldier.id)?.level ?? soldier.level;
        if (target < _shownLevel)
        {
            bar.FillMax();
            return;
        }
        AudioManager.PlaySound(SOUND_EXP_BAR);
        bar.StartValue = _startExp;
        bar.EndValue = _startExp + gain;
        bar.ActiveFillFromStart(() =>
        {
            // Holds the count at the stored level, however often the bar fills.
            if (_shownLevel >= target) return;
            _shownLevel++;
            LevelUps++;
            ShowLevel();
            foreach (var go in _gosWhenLevelUp) go.SetActive(true);
            AudioManager.PlaySound(SOUND_LEVEL_UP);
            // Takes off the finished level's need before CurrentMaxValue changes: start 80 plus
            // gain 150 ends at 230, and after a level needing 100 the end is 130.
            bar.EndValue -= bar.CurrentMaxValue;
            bar.CurrentValue = 0;
            bar.CurrentMaxValue = ExpNeeded(_shownLevel);
        }, () => AudioManager.StopGroup(SOUND_EXP_BAR));
    }

    private void ShowLevel()
    {
        var n = _shownLevel.ToString(CultureInfo.InvariantCulture);
        // A translation without the placeholder gets the number appended, so the level still
        // shows.
        if (_textLevel is not null) _textLevel.text = UIInGameText.GetText("UI/ui_level").Replace("%{0}", n, StringComparison.Ordinal) is var t && t.Contains(n, StringComparison.Ordinal) ? t : t + " " + n;
        if (_textLevelInAvatar is not null) _textLevelInAvatar.text = "Lv." + n;
    }

    private void UpdateRewardItems(List<ResourceValueSimple> rewards)
    {
        foreach (var item in _rewards) Destroy(item.gameObject);
        _rewards.Clear();
        // the row is centred on its origin
        var shown = rewards.Count(r => r.type != (int)RESOURCE_TYPE.EXP_CHARACTER && (long)r.value > 0);
        for (var i = 0; i < rewards.Count; i++)
        {
            var entry = rewards[i];
            if (entry.type == (int)RESOURCE_TYPE.EXP_CHARACTER) continue;
            var amount = (long)entry.value;
            if (amount <= 0 || _rewardContent is null) continue;
            // Placed by items already made, so skipped entries leave no gap: three items sit at
            // -118, 0 and 118, two at -59 and 59.
            var at = _rewardOrigin + new Vector2((_rewards.Count - (shown - 1) / 2f) * RewardSpacing, 0f);
            var item = UIInGameEndGameItemReward.Create(_rewardContent, at, entry.type, amount);
            _rewards.Add(item);
            item.PopIn(i);
        }
    }

    private void OnGetResourceAdReward(List<ResourceValueSimple> resources)
    {
        foreach (var entry in resources)
            foreach (var item in _rewards)
            {
                if (item.c_type != entry.type) continue;
                item.gameObject.SetActive(false);
                var shown = item;
                var total = (long)entry.value;
                // Runs on real time, so the item returns even when game time is paused.
                TweenRunner.DelayedCall(0.125f, () =>
                {
                    shown.gameObject.SetActive(true);
                    shown.transform.SetSiblingIndex(0);
                    shown.ShowBonus(total);
                }, realTime: true);
            }
    }
}
