using System.Globalization;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.UI;
namespace Korvex.Dev.Run;

/// <summary>
/// What the HUD hides of the fight at a stop: for every boss alive, the share of its drawn box under HUD
/// elements and the share of it inside the view; the same share for the soldier.
/// </summary>
public static class HudCover
{
    public static List<string> Lines()
    {
        var lines = new List<string>();
        if (Camera.main is not { } camera) return lines;
        var scratch = new DrawList();
        var hud = new List<Rect>();
        ScreenBoxes.HudBoxes(hud, scratch);
        var bosses = 0;
        foreach (var enemy in EngineObject.FindObjectsByType<Enemy>())
        {
            if (!enemy.isBoss || !enemy.gameObject.activeInHierarchy || enemy.GetComponent<EnemyHealth>() is { } h && !h.IsAlive()) continue;
            if (ScreenBoxes.DrawnBox(enemy.gameObject, camera, scratch) is not { } box) continue;
            bosses++;
            var seen = box.Intersect(ArenaPlayArea.FullView);
            var inView = seen.width * seen.height / (box.width * box.height);
            lines.Add(string.Format(CultureInfo.InvariantCulture, "hud over boss: {0:0.0}% ({1}, {2:0}% in view)",
                100f * ScreenBoxes.CoveredShare(seen, hud), enemy.name, 100f * inView));
        }
        if (bosses == 0) lines.Add("hud over boss: none");
        var soldier = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.CurrentPlayer : null;
        var soldierBox = soldier is null ? null : ScreenBoxes.DrawnBox(soldier, camera, scratch);
        lines.Add(soldierBox is { } s
            ? string.Format(CultureInfo.InvariantCulture, "hud over soldier: {0:0.0}%", 100f * ScreenBoxes.CoveredShare(s.Intersect(ArenaPlayArea.FullView), hud))
            : "hud over soldier: none");
        return lines;
    }
}
