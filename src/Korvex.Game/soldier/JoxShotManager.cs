using Korvex.Engine.Core;

namespace Korvex.Game.Soldier;

/// <summary>Every shot controller of the scene, so a cleared wave can silence them all at once.</summary>
public static class JoxShotManager
{
    private static readonly List<JoxShotCtrl> Controllers = new();

    static JoxShotManager() => StaticReset.Register(Controllers.Clear);

    public static void Register(JoxShotCtrl ctrl)
    {
        if (!Controllers.Contains(ctrl)) Controllers.Add(ctrl);
    }

    public static void Unregister(JoxShotCtrl ctrl) => Controllers.Remove(ctrl);

    public static void StopAllShots()
    {
        foreach (var c in Controllers.ToArray())
            if (c) c.StopShotRoutine();
    }
}
