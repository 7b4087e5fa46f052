namespace Korvex.Game.Core.Levels;

/// <summary>
/// The base theme: the tiles and sprites the wave maps are authored with. A <see cref="NewTheme"/>
/// pairs its entry i with entry i here, which is how a themed cell finds its way back.
/// </summary>
[Serializable]
public sealed class Theme
{
    public List<TileBase?> tileBases = new();
    public List<string?> sprites = new();
    public BackgroundController? background;
    public BackgroundController? backgroundAtBase;

    public BackgroundController? GetBackground() => background;

    public BackgroundController? GetBackgroundAtBase() => backgroundAtBase;

    /// <summary>Puts back the base tile of the first swap that produced <paramref name="tile"/>; unthemed cells stay.</summary>
    public void RevertTileFromNewTheme(NewTheme newTheme, Tilemap map, Vector3Int cell, TileBase? tile)
    {
        if (tile is null) return;
        var count = Math.Min(newTheme.replaceTiles.Count, tileBases.Count);
        for (var i = 0; i < count; i++)
        {
            var newTile = newTheme.replaceTiles[i].newTile;
            if (newTile is null || !ReferenceEquals(newTile, tile)) continue;
            map.SetTile(cell, tileBases[i]);
            return;
        }
    }

    /// <summary>
    /// Puts back the base sprite of the first swap whose new sprite the renderer shows. A swap that
    /// hid the sprite (no new sprite) matches a renderer without one, so hidden decor comes back too.
    /// </summary>
    public void RevertSpriteFromNewTheme(NewTheme newTheme, SpriteRenderer renderer, string? sprite)
    {
        var count = Math.Min(newTheme.replaceSprites.Count, sprites.Count);
        for (var i = 0; i < count; i++)
        {
            if (!string.Equals(newTheme.replaceSprites[i].newSprite, sprite, StringComparison.Ordinal)) continue;
            renderer.sprite = sprites[i];
            return;
        }
    }
}
