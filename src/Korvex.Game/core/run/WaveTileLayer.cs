namespace Korvex.Game.Core.Run;

/// <summary>
/// The authored cells of one tile map of a wave template. A tile map's own cells are not part of what a
/// template copy carries, so every copy of the wave fills its map from here when it is created.
/// </summary>
public sealed class WaveTileLayer : Behaviour
{
    public TileBase?[] cells = [];
    public int width;
    public int height;

    protected override void Awake()
    {
        var map = GetComponent<Tilemap>();
        if (map is null || width <= 0 || height <= 0) return;
        map.SetTilesBlock(new BoundsInt(Vector3Int.zero, new Vector3Int(width, height, 1)), cells);
    }
}
