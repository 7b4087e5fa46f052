/*
 * Times how long a fixed, synthetic screen takes to emit its draw list. Run builds the widget tree
 * once through BuildScreen, warms it up, then emits the same unchanged canvas into one reused
 * DrawList frame after frame, collecting a time per frame and the thread's allocated bytes.
 * BuildScreen makes every object below the root through Node, which gives each its UIRect. Static
 * state is reset before the build and again once the counts are read.
 */
using System.Diagnostics;
using Korvex.Engine.UI;

namespace Korvex.Bench;

/// <summary>
/// A menu-sized screen of 300 widgets (panels, labels with rich text, buttons, grids and rows of
/// layout groups, a mask): one layout pass and its draw list per frame. The bar is 1 ms.
/// </summary>
public static class UiBench
{
    public const double BudgetMilliseconds = 1.0;
    private const int Widgets = 300;

    public static bool Run()
    {
        var frames = Bench.Frames(2000);
        StaticReset.ResetAll();
        var canvas = BuildScreen(out var count);
        var list = new DrawList();
        // past the JIT's tiering, so the timings are of the steady state
        for (var i = 0; i < 3000; i++) { list.Clear(); canvas.Emit(list); }
        // The pause gives the runtime's background compilation time to finish, so the 500 passes
        // after it run the promoted code before timing starts.
        Thread.Sleep(200);
        for (var i = 0; i < 500; i++) { list.Clear(); canvas.Emit(list); }

        var times = new double[frames];
        var sw = new Stopwatch();
        // Read after the times array and stopwatch exist, so neither counts as a frame's bytes;
        // only this thread's allocations are seen.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            sw.Restart();
            list.Clear();
            canvas.Emit(list);
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        // Divided as a double so rare allocations survive: 24 bytes once in 2000 frames gives
        // 0.012, not 0.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)frames;
        // The list is cleared every frame, so this is the last frame's count, not a sum.
        var commands = list.Count;
        StaticReset.ResetAll();
        return Bench.Report("ui", times, perFrame, BudgetMilliseconds, maxBytes: 0, counts: [("widgets", count), ("draw_commands", commands)]);
    }

    private static Canvas BuildScreen(out int count)
    {
        var root = new GameObject("BenchCanvas");
        var canvas = root.AddComponent<Canvas>();
        root.AddComponent<GraphicRaycaster>();
        count = 0;
        var n = 0;
        // 10 panels, each a grid of cells (image + label + button) and a row of badges
        for (var p = 0; p < 10 && n < Widgets; p++)
        {
            var panel = Node(root.transform, $"Panel{p}", new Vector2(240, 340));
            panel.transform.position = new Vector3(130 + (p % 5) * 250, 540 - (p / 5) * 360, 0);
            panel.AddComponent<Image>().color = new Color(0.2f, 0.2f, 0.25f);
            n++;
            if (p % 3 == 0) panel.AddComponent<Mask>();
            var gridGo = Node(panel.transform, "Grid", new Vector2(230, 250));
            var grid = gridGo.AddComponent<GridLayoutGroup>();
            grid.cellSize = new Vector2(70, 56);
            grid.spacing = new Vector2(4, 4);
            grid.fixedColumnCount = 3;
            n++;
            for (var c = 0; c < 9 && n < Widgets; c++)
            {
                var cell = Node(gridGo.transform, $"Cell{c}", Vector2.One);
                cell.AddComponent<Image>().sprite = "icons/item";
                cell.AddComponent<Button>();
                var label = Node(cell.transform, "Label", Vector2.Zero);
                label.GetComponent<UIRect>()!.FillParent();
                var t = label.AddComponent<Text>();
                t.text = c % 2 == 0 ? $"<b>x{c * 10}</b>" : $"<color=#ffd040>{c}</color> <sprite=0>";
                t.fontSize = 16;
                // Cell and label count as two; the button shares the cell's object and adds none.
                n += 2;
            }
            var rowGo = Node(panel.transform, "Row", new Vector2(230, 40));
            // 145 is half the grid's 250 plus half the row's 40, so with both centred the row
            // begins where the grid ends.
            rowGo.GetComponent<UIRect>()!.anchoredPosition = new Vector2(0, -145);
            rowGo.AddComponent<HorizontalLayoutGroup>().spacing = 4;
            n++;
            for (var b = 0; b < 3 && n < Widgets; b++)
            {
                Node(rowGo.transform, $"Badge{b}", new Vector2(36, 36)).AddComponent<Image>();
                n++;
            }
        }
        // A full panel counts 1 + 1 + 9 × 2 + 1 + 3 = 24, so ten make 240 and this loop adds the
        // last 60.
        while (n < Widgets)
        {
            var extra = Node(root.transform, $"Extra{n}", new Vector2(20, 20));
            extra.AddComponent<Image>();
            n++;
        }
        count = n;
        canvas.Layout();
        return canvas;
    }

    private static GameObject Node(Transform parent, string name, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        // Callers fetch this UIRect with a null-forgiving GetComponent, so it must be added here.
        go.AddComponent<UIRect>().sizeDelta = size;
        return go;
    }
}
