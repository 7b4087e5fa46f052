using System.Reflection;
namespace Korvex.Game.Enemies.Wiring;

/// <summary>A resolved event setting: its unit parameter (none for a plain event) and its actions in order.</summary>
public sealed class EnemyFinalEvent
{
    public object? param;
    private FinalActionDelegate? _finalAction;

    public FinalActionDelegate? FinalAction
    {
        get => _finalAction;
        set => _finalAction = value;
    }

    public void AddFinalActions(MethodInfo method, object?[]? arguments) =>
        _finalAction += target => method.Invoke(target, arguments);
}
