namespace Korvex.Game.Core.Effects;

/// <summary>The hit notifications of a health component that a blink listens to.</summary>
public interface IHitNotifier
{
    /// <summary>The player's character was hit; the argument tells whether it is now dead.</summary>
    event Action<ICharacterLife>? OnPlayerHit;
    event Action? OnHit;
}
