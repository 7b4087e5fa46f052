/*
 * Shows a titled page of text that its owner supplies as a function. Emit calls that function each
 * time it draws, breaks long lines with Wrap and moves down one row per piece, so the owner
 * changes the page by returning other lines.
 */
using System.Numerics;
using Korvex.Engine.Input;
using Korvex.Engine.Rendering;
namespace Korvex.Dev;

/// <summary>Development screen body: lines of text read fresh each frame, wrapped to the view; Escape returns to the menu.</summary>
public sealed class DevTextPanel : Renderer
{
    public string title = "";
    public Func<IReadOnlyList<string>> lines = () => [];
    public Vector2 origin = new(40, 40);
    public float fontSize = 18;
    public int wrapAt = 110;

    protected override void Update()
    {
        if (InputActions.WasPressed("Back")) SceneController.instance.LoadMenu();
    }

    public override void Emit(DrawList list)
    {
        var key = SortKey;
        list.Text(DrawSpace.Screen, origin, title, 32, Color.white, TextAlign.Left, key);
        var y = origin.Y + 52;
        foreach (var line in lines())
            foreach (var part in Wrap(line, wrapAt))
            {
                list.Text(DrawSpace.Screen, new Vector2(origin.X, y), part, fontSize, new Color(0.85f, 0.88f, 0.92f), TextAlign.Left, key);
                // At the default size of 18 a row is 25.2 high; nothing here scrolls or stops at
                // the bottom.
                y += fontSize * 1.4f;
            }
        list.Text(DrawSpace.Screen, new Vector2(origin.X, DesignView.Height - 36), "Esc: back to the menu", 16, Color.gray, TextAlign.Left, key);
    }

    /// <summary>
    /// Breaks at spaces and indents continuations by four, which count towards the width. With
    /// width 10, "alpha beta gamma" gives "alpha beta" (5 + 1 + 4 just fits), then "    gamma". A
    /// single word longer than the width is not cut. An empty line comes back as one empty piece,
    /// so it keeps its row.
    /// </summary>
    public static IEnumerable<string> Wrap(string line, int width)
    {
        if (line.Length <= width) { yield return line; yield break; }
        var current = "";
        foreach (var word in line.Split(' '))
        {
            if (current.Length > 0 && current.Length + 1 + word.Length > width)
            {
                yield return current;
                current = "    " + word;
            }
            else current = current.Length == 0 ? word : current + " " + word;
        }
        if (current.Length > 0) yield return current;
    }
}
