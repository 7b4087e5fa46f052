/*
 * Keeps one shared table from action names to keys and answers held and pressed queries by asking
 * Input about each bound key, so answers change when Input takes a new snapshot.
 */
namespace Korvex.Engine.Input;

/// <summary>Controls bound as named actions, so game code asks for "Jump", not for a key.</summary>
public static class InputActions
{
    /// <summary>
    /// Names match by exact case, and a key may serve several actions: Space fires both Submit and
    /// Jump.
    /// </summary>
    private static readonly Dictionary<string, Key[]> Bindings = new(StringComparer.Ordinal)
    {
        ["Back"] = [Key.Escape],
        ["Submit"] = [Key.Enter, Key.Space],
        ["Left"] = [Key.Left, Key.A],
        ["Right"] = [Key.Right, Key.D],
        ["Up"] = [Key.Up, Key.W],
        ["Down"] = [Key.Down, Key.S],
        ["Jump"] = [Key.Space, Key.Up, Key.W],
        ["Skill"] = [Key.E],
        ["Pause"] = [Key.P],
    };

    /// <summary>
    /// Replaces the action's whole key list; an empty list makes it read as not held.
    /// </summary>
    public static void Bind(string action, params Key[] keys) => Bindings[action] = keys;

    public static IReadOnlyList<Key> KeysOf(string action) => Bindings.TryGetValue(action, out var k) ? k : [];

    public static bool IsHeld(string action)
    {
        if (!Bindings.TryGetValue(action, out var keys)) return false;
        foreach (var k in keys) if (Input.GetKey(k)) return true;
        return false;
    }

    /// <summary>
    /// One newly pressed key is enough: with Space still held, pressing W reports Jump again.
    /// </summary>
    public static bool WasPressed(string action)
    {
        if (!Bindings.TryGetValue(action, out var keys)) return false;
        foreach (var k in keys) if (Input.GetKeyDown(k)) return true;
        return false;
    }
}
