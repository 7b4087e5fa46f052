namespace Korvex.Game.Core.Levels;

/// <summary>One tile swap of a theme: cells holding <see cref="oldTile"/> take <see cref="newTile"/> (none clears the cell).</summary>
[Serializable]
public sealed class ReplaceTile
{
    public TileBase? oldTile;
    public TileBase? newTile;
}
