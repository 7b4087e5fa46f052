using System.Text;
namespace Korvex.Dev.Tools;

/// <summary>
/// Paints and erases cells of a tile map with the pointer. It erases only the cells it painted itself, so
/// a designer's hand-made cells are safe from it; Save only stops painting.
/// </summary>
public sealed class UIController : Behaviour
{
    public enum State { None = 0, Draw = 1, Erase = 2, Save = 3 }

    public State stt = State.None;
    public List<Vector3Int> listCells = new();
    public Tilemap? tileMap;
    public TileBase? tile;

    public void OnButtonDraw() => stt = State.Draw;

    public void OnButtonErase() => stt = State.Erase;

    public void OnButtonSave() => stt = State.Save;

    protected override void Update()
    {
        if (!Input.GetMouseButton(0) || stt == State.Save || Camera.main is not { } cam) return;
        var world = cam.ViewToWorld(Input.mousePosition);
        PaintAt(new Vector3(world.X, world.Y, 0));
    }

    /// <summary>What a held pointer does at a world position.</summary>
    public void PaintAt(Vector3 world)
    {
        if (tileMap is null) return;
        var cell = tileMap.WorldToCell(world);
        switch (stt)
        {
            case State.Draw when !listCells.Contains(cell):
                listCells.Add(cell);
                tileMap.SetTile(cell, tile);
                break;
            case State.Erase when listCells.Remove(cell):
                tileMap.SetTile(cell, null);
                break;
        }
    }
}

/// <summary>Prints the accessor code of 64-bit resource fields (add, at least, subtract with a floor of 0, set) to the log.</summary>
public sealed class GenCode : Behaviour
{
    public long gem;

    private const string Template =
        "    public void Add{1}(long value)\n    {{\n        {0} += value;\n    }}\n\n" +
        "    public bool CanMinus{1}(long value)\n    {{\n        return {0} >= value;\n    }}\n\n" +
        "    public void Minus{1}(long value)\n    {{\n        {0} = Math.Max(0, {0} - value);\n    }}\n\n" +
        "    public void Set{1}(long value)\n    {{\n        {0} = value;\n    }}";

    /// <summary>The four blocks for the field; an empty name has nothing to capitalise.</summary>
    public static string Gen(string a)
    {
        var capital = a.Length == 0 ? a : char.ToUpperInvariant(a[0]) + a[1..];
        return string.Format(Template, a, capital);
    }

    public static void Gen(string[] names)
    {
        var text = new StringBuilder();
        foreach (var name in names) text.Append(Gen(name)).Append("\n\n");
        Debug.LogError(text.ToString());
    }

    public static void Gen(string[] names, string dataType, string p)
    {
        var text = new StringBuilder();
        foreach (var name in names) text.Append("    ").Append(p).Append(' ').Append(dataType).Append(' ').Append(name).Append(";\n");
        foreach (var name in names) text.Append("\n\n").Append(Gen(name));
        text.Append("\n\n");
        Debug.LogError(text.ToString());
    }

    public void AddGem(long value) => gem += value;

    public bool CanMinusGem(long value) => gem >= value;

    public void MinusGem(long value) => gem = Math.Max(0, gem - value);

    public void SetGem(long value) => gem = value;
}

/// <summary>Carries a scene's wave objects for the tools that walk them.</summary>
public sealed class SimpleTool : Behaviour
{
    public List<GameObject> waves = new();
}

/// <summary>A marker the scene tools look for; it holds nothing.</summary>
public sealed class CustomHierarchyView : Behaviour
{
}
