namespace Korvex.Game.Enemies;

/// <summary>Enemies that can hold still while their level is paused.</summary>
public interface IPauseableEnemy
{
    void Pause();
    void Resume();
}
