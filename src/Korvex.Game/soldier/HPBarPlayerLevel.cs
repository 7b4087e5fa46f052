namespace Korvex.Game.Soldier;

/// <summary>The soldier's level beside its health bar, set when the soldier is spawned.</summary>
public class HPBarPlayerLevel : Behaviour
{
    public WorldText? txt;

    public void SetLevel(int level)
    {
        if (txt is not null) txt.text = string.Format(CultureInfo.InvariantCulture, "{0}", level);
    }
}
