namespace Korvex.Game.Core.Entry;

/// <summary>Marks where the soldier stands when its wave starts.</summary>
public sealed class SpawnController : Behaviour
{
}
