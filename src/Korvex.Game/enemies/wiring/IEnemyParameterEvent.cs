namespace Korvex.Game.Enemies.Wiring;

/// <summary>What the wiring needs of an <see cref="EnemyEvent{T}"/> without knowing its parameter type.</summary>
public interface IEnemyParameterEvent
{
    void AddEvent(EnemyFinalEvent eventInfo, Enemy enemy);
    void ClearEvent();
}
