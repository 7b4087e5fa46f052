namespace Korvex.Game.Enemies.Families;

/// <summary>The sniper's companion: the base one; its stop-to-aim action holds the specific-animation flag.</summary>
public class SniperSpineControl : EnemyBaseSpine
{
}
