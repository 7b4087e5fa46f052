namespace Korvex.Game.Enemies;

/// <summary>The enemy level beside an enemy's health bar, read each time the bar is shown.</summary>
public class HPBarEnemyLevel : Behaviour, Korvex.Engine.Pools.IReservesPoolCopies
{
    public WorldText? txt;

    // bars show and hide on every hit: the figure is formatted again only when the level moved
    private int _shownLevel = int.MinValue;
    private string _shownText = "";

    // a pool's copy made in a wave (a boss's kept children) first shows its bar in that wave: its text is made now
    public void ReservePoolCopies() => TextOf(CurrentLevel());

    private static int CurrentLevel()
    {
        var sequencer = KorvexChapManager.Instance;
        return sequencer != null ? sequencer.GetCurrentEnemyLevel() : 1;
    }

    protected override void OnEnable()
    {
        var level = CurrentLevel();
        if (level != _shownLevel)
        {
            _shownLevel = level;
            _shownText = TextOf(level);
        }
        if (txt is not null) txt.text = _shownText;
    }

    // one text per level for every bar: a pooled enemy's first bar mid-fight formatted its own
    private static readonly Dictionary<int, string> Texts = new();

    private static string TextOf(int level)
    {
        if (!Texts.TryGetValue(level, out var text)) Texts[level] = text = string.Format(CultureInfo.InvariantCulture, "{0}", level);
        return text;
    }
}
