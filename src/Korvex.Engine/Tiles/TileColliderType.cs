namespace Korvex.Engine.Tiles;

/// <summary>Whether a tile's cell is solid for the tile collider (the whole cell) or not.</summary>
public enum TileColliderType { None = 0, Grid = 1 }
