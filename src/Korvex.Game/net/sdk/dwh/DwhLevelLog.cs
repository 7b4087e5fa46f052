namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>A level played to its end; a level is logged once per install, and a pass raises the highest passed level.</summary>
public sealed class DwhLevelLog : DwhMessage
{
    public int duration;
    public int wave;
    public string difficulty;
    public LevelStatus status;

    public DwhLevelLog(int level, int duration, int wave, string difficulty, LevelStatus status) : base("/level-log")
    {
        var kind = KindName;
        DwhChecks.NonNegative(nameof(level), kind, level);
        DwhChecks.Length(nameof(difficulty), kind, difficulty, 20);
        DwhChecks.NonNegative(nameof(wave), kind, wave);
        DwhChecks.NonNegative(nameof(duration), kind, duration);
        var passedKey = "HasPassedLevel" + level;
        if (VData.Instance.HasKey(passedKey)) throw new DwhMessageException("Voran Log detect error : Already passed the level before");
        // the played level stands in the header's level field
        this.level = level;
        this.duration = duration;
        this.wave = wave;
        this.difficulty = difficulty;
        this.status = status;
        if (status != LevelStatus.Pass) return;
        VData.Instance.Save(passedKey, VTime.CurrentTimeSec());
        PlayerParams.MaxPassedLevel = level;
    }
}
