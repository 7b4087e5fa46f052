/*
 * Builds the report lines that NodeRunTestDriver writes when its wave stop is reached. The HUD
 * rectangles are gathered once, then each living boss's drawn box and the soldier's are clipped to
 * the full view and measured against them, so the covered share refers to the clipped box. Without
 * a main camera the list comes back empty, lacking even the "none" lines.
 */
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
            // `&&` binds tighter than `||`, so health rules a boss out only when the component
            // exists and reports it dead; a boss without EnemyHealth is still measured.
            if (!enemy.isBoss || !enemy.gameObject.activeInHierarchy || enemy.GetComponent<EnemyHealth>() is { } h && !h.IsAlive()) continue;
            if (ScreenBoxes.DrawnBox(enemy.gameObject, camera, scratch) is not { } box) continue;
            bosses++;
            var seen = box.Intersect(ArenaPlayArea.FullView);
            // Area ratio: a 200x100 box with 150x100 inside the view gives 15000 / 20000 = 0.75,
            // printed as 75%.
            var inView = seen.width * seen.height / (box.width * box.height);
            lines.Add(string.Format(CultureInfo.InvariantCulture, "hud over boss: {0:0.0}% ({1}, {2:0}% in view)",
                100f * ScreenBoxes.CoveredShare(seen, hud), enemy.name, 100f * inView));
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "hud cover: {0} drawn at {1:0},{2:0} size {3:0}x{4:0} px, core ({5:0.0}, {6:0.0}), camera ({7:0.0}, {8:0.0}) following {9}",
                enemy.name, box.x, box.y, box.width, box.height, enemy.EnemyCore().position.X, enemy.EnemyCore().position.Y, camera.transform.position.X, camera.transform.position.Y,
                camera.GetComponent<KorvexCameraController>()?.Target?.name ?? "nothing"));
        }
        // The count rises only after a box was found, so a living boss with nothing drawn also
        // ends up here.
        if (bosses == 0) lines.Add("hud over boss: none");
        var soldier = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.CurrentPlayer : null;
        var soldierBox = soldier is null ? null : ScreenBoxes.DrawnBox(soldier, camera, scratch);
        lines.Add(soldierBox is { } s
            ? string.Format(CultureInfo.InvariantCulture, "hud over soldier: {0:0.0}%", 100f * ScreenBoxes.CoveredShare(s.Intersect(ArenaPlayArea.FullView), hud))
            : "hud over soldier: none");
        return lines;
    }
}
