using System.Reflection;
namespace Korvex.Game.Enemies.Ai;

/// <summary>
/// One call of a wired event as a template authors it: a public method of a component (or of the object
/// itself when <see cref="component"/> is empty) with no argument or one argument given as text.
/// </summary>
[Serializable]
public class WiredCall
{
    public GameObject? target;
    public string component = "";
    public string method = "";
    public string argument = "";

    [NonSerialized] private Action? _bound;
    [NonSerialized] private bool _bindTried;

    public void Invoke()
    {
        if (!_bindTried) { _bindTried = true; _bound = Bind(); }
        _bound?.Invoke();
    }

    /// <summary>
    /// Binds the call ahead of its first raise (its owner's creation): the lookup of the method makes
    /// kilobytes of garbage, in the frame a boss first used the move otherwise. One that does not bind yet
    /// is tried again, and its fault told, at the raise.
    /// </summary>
    public void Prepare()
    {
        if (_bindTried) return;
        if (Bind(quiet: true) is { } bound) (_bound, _bindTried) = (bound, true);
    }

    // a typed delegate, so raising the event boxes nothing
    private static Action WithArgument<T>(object owner, MethodInfo mi, T value)
    {
        var call = (Action<T>)Delegate.CreateDelegate(typeof(Action<T>), owner, mi);
        return () => call(value);
    }

    private Action? Bind(bool quiet = false)
    {
        if (target is null) { if (!quiet) Debug.LogError($"Wired call \"{method}\" has no target"); return null; }
        object? owner = component.Length == 0 ? target
            : TypeDirectory.Find(component) is { } type ? target.GetComponent(type) : null;
        if (owner is null) { if (!quiet) Debug.LogError($"Wired call \"{method}\": \"{target.name}\" has no component \"{component}\""); return null; }
        var wantsArgument = argument.Length > 0;
        var mi = owner.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .FirstOrDefault(m => m.Name == method && m.GetParameters().Length == (wantsArgument ? 1 : 0));
        if (mi is null) { if (!quiet) Debug.LogError($"Wired call: {owner.GetType().Name} on \"{target.name}\" has no public {method}({(wantsArgument ? "one argument" : "")})"); return null; }
        if (!wantsArgument) return (Action)Delegate.CreateDelegate(typeof(Action), owner, mi);
        var parameter = mi.GetParameters()[0].ParameterType;
        object value;
        try { value = parameter.IsEnum ? Enum.Parse(parameter, argument) : System.Convert.ChangeType(argument, parameter, CultureInfo.InvariantCulture); }
        catch (Exception e) when (e is FormatException or InvalidCastException or ArgumentException or OverflowException)
        {
            if (!quiet) Debug.LogError($"Wired call {method} on \"{target.name}\": \"{argument}\" is no {parameter.Name}");
            return null;
        }
        return (Action)typeof(WiredCall).GetMethod(nameof(WithArgument), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(parameter).Invoke(null, [owner, mi, value])!;
    }
}
