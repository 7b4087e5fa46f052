namespace Korvex.Game.Enemies.Wolves;

/// <summary>The wolves' mother's companion.</summary>
public class WolfsMotherSpineControl : EnemyBaseSpine
{
}
