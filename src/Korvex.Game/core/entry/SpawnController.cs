using Korvex.Engine.Core;

namespace Korvex.Game.Core;

/// <summary>Marks where the soldier stands when its wave starts.</summary>
public sealed class SpawnController : Behaviour
{
}
