namespace Korvex.Game.Core.Levels;

/// <summary>Which collider template goes on which one-way tile.</summary>
[Serializable]
public sealed class InstantiateCollider
{
    public TileBase? tileBase;
    public GameObject? collider;
}
