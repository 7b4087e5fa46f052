namespace Korvex.Game.Core.Effects;

/// <summary>Whether a character is dead; a hit on a dead character blinks nothing.</summary>
public interface ICharacterLife
{
    bool IsDead { get; }
}
