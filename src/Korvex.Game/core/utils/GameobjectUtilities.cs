namespace Korvex.Game.Core.Utils;

public static class GameobjectUtilities
{
    /// <summary>The object's component of type T, added first when it has none.</summary>
    public static T GetComponentOrAdd<T>(GameObject obj) where T : Component, new() =>
        obj.GetComponent<T>() ?? obj.AddComponent<T>();
}
