using Korvex.Engine.Core;

namespace Korvex.Game.Enemies;

/// <summary>An enemy of a wave; announced by the in-level hub when it dies.</summary>
public class Enemy : Behaviour
{
}
