namespace Korvex.Game.Tests;

/// <summary>Tests that touch the engine or other static state run one after another.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection
{
}
