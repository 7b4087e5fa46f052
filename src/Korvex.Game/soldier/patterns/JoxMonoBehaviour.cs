namespace Korvex.Game.Soldier.Patterns;

/// <summary>Base of the pattern package's components.</summary>
public abstract class JoxMonoBehaviour : Behaviour
{
}
