namespace Korvex.Game.Core.Props;

/// <summary>An enemy's own death explosion and where it goes off; its animation companion offers it.</summary>
public interface IEnemyDeathExplosion
{
    ParticleSystem? dieExplosion { get; }
    Transform? bodyExpodePoint { get; }
}
