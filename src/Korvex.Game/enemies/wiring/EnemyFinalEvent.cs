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

    public void AddFinalActions(MethodInfo method, object?[]? arguments) => _finalAction += Bound(method, arguments);

    // A typed delegate over the enemy's method, its arguments unboxed once: a reflective call copied its
    // arguments at every raise, and made kilobytes at a method's first (a boss's phase change mid-fight).
    // A method with more than three parameters, one not on an enemy or an argument reflection would convert is called by reflection as before.
    private static FinalActionDelegate Bound(MethodInfo method, object?[]? arguments)
    {
        var parameters = method.GetParameters();
        var owner = method.DeclaringType;
        var count = arguments?.Length ?? 0;
        if (owner is null || !typeof(Enemy).IsAssignableFrom(owner) || method.IsStatic || method.ReturnType != typeof(void)
            || parameters.Length != count || parameters.Length > 3 || parameters.Any(p => p.ParameterType.IsByRef || p.ParameterType.IsPointer)
            || owner.ContainsGenericParameters
            || parameters.Where((p, i) => arguments![i] is { } v && !p.ParameterType.IsInstanceOfType(v)).Any())
            return target => method.Invoke(target, arguments);
        var types = new Type[1 + count];
        types[0] = owner;
        for (var i = 0; i < count; i++) types[1 + i] = parameters[i].ParameterType;
        var binder = typeof(EnemyFinalEvent).GetMethod("Bind" + count, BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(types);
        return (FinalActionDelegate)binder.Invoke(null, [method, arguments ?? []])!;
    }

    private static T Arg<T>(object? value) => value is null ? default! : (T)value;

    private static FinalActionDelegate Bind0<TEnemy>(MethodInfo m, object?[] a) where TEnemy : Enemy
    {
        var call = m.CreateDelegate<Action<TEnemy>>();
        return target => call((TEnemy)target);
    }

    private static FinalActionDelegate Bind1<TEnemy, T1>(MethodInfo m, object?[] a) where TEnemy : Enemy
    {
        var call = m.CreateDelegate<Action<TEnemy, T1>>();
        var a1 = Arg<T1>(a[0]);
        return target => call((TEnemy)target, a1);
    }

    private static FinalActionDelegate Bind2<TEnemy, T1, T2>(MethodInfo m, object?[] a) where TEnemy : Enemy
    {
        var call = m.CreateDelegate<Action<TEnemy, T1, T2>>();
        var (a1, a2) = (Arg<T1>(a[0]), Arg<T2>(a[1]));
        return target => call((TEnemy)target, a1, a2);
    }

    private static FinalActionDelegate Bind3<TEnemy, T1, T2, T3>(MethodInfo m, object?[] a) where TEnemy : Enemy
    {
        var call = m.CreateDelegate<Action<TEnemy, T1, T2, T3>>();
        var (a1, a2, a3) = (Arg<T1>(a[0]), Arg<T2>(a[1]), Arg<T3>(a[2]));
        return target => call((TEnemy)target, a1, a2, a3);
    }
}
