namespace Korvex.Game.Menus.Upgrade;

/// <summary>The skill rows the soldier, vehicle and equipment Skill tabs share: row i opens at level 100 × i.</summary>
public static class SkillTabRows
{
    /// <summary>Fills each row with its level (−1 past the known levels, so it shows locked), name and text.</summary>
    public static void Fill(UIGroupInteraction_SkillSoldierItem[] skills, int[]? levels, Func<int, string> name, Func<int, string> info)
    {
        for (var i = 0; i < skills.Length; i++)
        {
            var level = levels is { } l && i < l.Length ? l[i] : -1;
            skills[i].UpdateUI(level, name(i), info(i));
            if (skills[i].rectLock?.gameObject.GetComponentInChildren<Text>(true) is { } label)
                label.text = "Lv." + (100 * i).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// After an upgrade: plays the level-up effect on each row whose level changed since <paramref name="before"/>
    /// and returns the last such row, or <paramref name="lastRow"/> when none changed.
    /// </summary>
    public static int ShowLevelUp(UIGroupInteraction_SkillSoldierItem[] skills, int[]? before, int[]? now, UIFrameAnimation? fxLevelUp, int lastRow)
    {
        if (before is null || now is null) return lastRow;
        for (var i = 0; i < now.Length && i < before.Length && i < skills.Length; i++)
        {
            if (now[i] == before[i]) continue;
            lastRow = i;
            if (fxLevelUp is null || skills[i].icon is not { } icon) continue;
            fxLevelUp.transform.position = icon.transform.position;
            UIEffects.Replay(fxLevelUp);
        }
        return lastRow;
    }
}
