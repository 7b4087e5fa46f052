/*
 * Copies values already worked out by the caller into one stat row; numbers are written
 * culture-independently and references left unset are skipped.
 */
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>A stat row: power, stat texts, the current and next level and the progress fill.</summary>
[Serializable]
public sealed class UIGroupInteraction_StatsSoldier
{
    public Text? txtPower;
    public Text[] txtStats = [];
    public Text? numberCurrentLevel;
    public Text? numberNextLevel;
    public Image? imgProgressEXP;

    public void UpdateUI(string strPower, string[] stats, int currentLevel, int nextLevel, float ratioEXP)
    {
        if (txtPower is not null) txtPower.text = strPower;
        // Stops at the shorter array: with four texts and three stats the fourth text keeps what
        // it showed before.
        for (var i = 0; i < txtStats.Length && i < stats.Length; i++) txtStats[i].text = stats[i];
        if (numberCurrentLevel is not null) numberCurrentLevel.text = currentLevel.ToString(CultureInfo.InvariantCulture);
        if (numberNextLevel is not null) numberNextLevel.text = nextLevel.ToString(CultureInfo.InvariantCulture);
        if (imgProgressEXP is not null) imgProgressEXP.fillAmount = ratioEXP;
    }
}
