namespace Korvex.Game.Enemies.Wiring;

/// <summary>One setting of a parameter event: its parameter and the actions wired to it.</summary>
public class EnemyEventUnit<T>
{
    public T param = default!;
    public EnemyEvent? action;

    public void Invoke() => action?.Invoke();
}
