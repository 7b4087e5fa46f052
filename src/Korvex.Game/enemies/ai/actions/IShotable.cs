namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Something a brain state can start and stop shooting.</summary>
public interface IShotable
{
    void StartShot();
    void StopShot();
}
