/*
 * Supplies the decor filler with its blank sprites, patterns and row offset, either straight
 * through Configure or from a JSON file through LoadSettings. LoadSettings checks each pattern,
 * writes its cells to the template's rule set and hands the finished list to Configure. Settings
 * are replaced as a whole, and the next fill uses them.
 */
namespace Korvex.Game.Core.Levels;

/// <summary>
/// The fill settings as content (content/themes/fill_decor.json): the sprites that mark a blank cell and
/// the decor patterns in the order they are tried, each a template and its cells as authored (first
/// cell the anchor, rows counted downward).
/// </summary>
public sealed partial class FillTileManager
{
    public const string DEFAULT_SETTINGS = "themes/fill_decor.json";

    public void Configure(IEnumerable<string> spriteBlanks, IEnumerable<GameObjectInGrid> objectsToFill, int offsetMinYToFill = 3)
    {
        // ToList makes own copies, so later changes to the caller's collections do not reach the
        // filler.
        _spriteBlanks = spriteBlanks.ToList();
        _objectsToFill = objectsToFill.ToList();
        _offsetMinYToFill = offsetMinYToFill;
    }

    public void LoadSettings(string file = DEFAULT_SETTINGS)
    {
        var f = ThemeTable.Read<SettingsFile>(file);
        var patterns = new List<GameObjectInGrid>();
        // A bad pattern throws before Configure is reached, so the filler keeps its former
        // settings, though templates handled earlier in the loop already have their new cells.
        foreach (var p in f.patterns)
        {
            if (string.IsNullOrEmpty(p.template) || !Templates.Exists(p.template))
                throw new InvalidDataException($"\"{file}\": decor template \"{p.template}\" does not exist");
            var inGrid = Templates.Get(p.template).GetComponent<GameObjectInGrid>()
                ?? throw new InvalidDataException($"\"{file}\": template \"{p.template}\" has no GameObjectInGrid");
            if (inGrid.ruleSetDecor is null) throw new InvalidDataException($"\"{file}\": template \"{p.template}\" has no RuleSetDecor");
            if (p.cells.Count == 0 || p.cells.Any(c => c.Length is < 2 or > 3))
                throw new InvalidDataException($"\"{file}\": pattern \"{p.template}\" needs one or more cells of 2 or 3 numbers");
            // The third number is optional: [2, -1] becomes (2, -1, 0).
            inGrid.ruleSetDecor.listPositions = p.cells.Select(c => new Korvex.Engine.Tiles.Vector3Int(c[0], c[1], c.Length > 2 ? c[2] : 0)).ToList();
            patterns.Add(inGrid);
        }
        Configure(f.spriteBlanks, patterns, f.offsetMinYToFill ?? 3);
    }

    private sealed class SettingsFile
    {
        public List<string> spriteBlanks { get; set; } = new();
        /// <summary>
        /// Nullable to tell a missing value, which becomes 3, from a written 0, which skips no
        /// rows.
        /// </summary>
        public int? offsetMinYToFill { get; set; }
        public List<Pattern> patterns { get; set; } = new();
    }

    private sealed class Pattern
    {
        public string? template { get; set; }
        public List<int[]> cells { get; set; } = new();
    }
}
