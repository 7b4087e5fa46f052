namespace Korvex.Game.Soldier.Patterns;

/// <summary>A pattern that fires nothing: entries holding it make a controller skip a cycle (backup and combust copies).</summary>
public class JoxShotBlank : JoxBaseShot
{
    public JoxShotBlank() => m_bulletNum = 0;

    public override void Shot() { }
}
