namespace Korvex.Game.Core.Levels;

/// <summary>An alternative theme: swaps from the base art, entry i paired with the base theme's entry i.</summary>
[Serializable]
public sealed class NewTheme
{
    public List<ReplaceTile> replaceTiles = new();
    public List<ReplaceSprite> replaceSprites = new();
    public BackgroundController? background;
    public BackgroundController? backgroundAtBase;

    public BackgroundController? GetBackground() => background;

    public BackgroundController? GetBackgroundAtBase() => backgroundAtBase;

    /// <summary>Themes one cell: the first swap of <paramref name="oldTile"/> puts its new tile there.</summary>
    public void ReplaceTile(Tilemap map, Vector3Int cell, TileBase? oldTile)
    {
        // An empty cell is never themed: a swap without an old tile would otherwise fill every gap.
        if (oldTile is null) return;
        foreach (var entry in replaceTiles)
        {
            if (!ReferenceEquals(entry.oldTile, oldTile)) continue;
            map.SetTile(cell, entry.newTile);
            return;
        }
    }

    public void ReplaceSprite(SpriteRenderer renderer, string? oldSprite)
    {
        if (oldSprite is null) return;
        foreach (var entry in replaceSprites)
        {
            if (!string.Equals(entry.oldSprite, oldSprite, StringComparison.Ordinal)) continue;
            renderer.sprite = entry.newSprite;
            return;
        }
    }
}
