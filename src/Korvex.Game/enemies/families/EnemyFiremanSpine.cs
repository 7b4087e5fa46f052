namespace Korvex.Game.Enemies.Families;

/// <summary>The fireman's plain companion: its start and frame hooks do nothing.</summary>
public class EnemyFiremanSpine : Behaviour
{
}
