using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Physics;
using Korvex.Engine.Tiles;

namespace Korvex.Game.Core;

/// <summary>The one-way collider each chapter's one-way tile gets: a thin box on top of the cell.</summary>
public static class OneWayColliderTable
{
    public const string OneWayTileName = "oneway";

    public static GameObject ColliderTemplate()
    {
        var t = GameObject.CreatePrototype("OneWayCollider");
        t.layer = LayerMask.NameToLayer(InGameConst.LAYER_ONE_WAY_PLATFORMS);
        var box = t.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1f, 0.2f);
        box.offset = new Vector2(0, 0.4f);
        return t;
    }

    /// <summary>Adds the one-way tile of every chapter's tile set to the manager's table.</summary>
    public static void AddChapterTiles(TilemapColliderManager manager, int chapters = SceneNames.ChapterCount)
    {
        var template = ColliderTemplate();
        for (var chapter = 1; chapter <= chapters; chapter++)
        {
            var tile = TiledReader.LoadTileSet($"tilesets/chapter{chapter}.tsj").Find(OneWayTileName);
            if (tile is null)
            {
                Debug.LogError($"tilesets/chapter{chapter}.tsj has no \"{OneWayTileName}\" tile: its one-way platforms will not hold");
                continue;
            }
            manager.oneWayColliders.Add(new InstantiateCollider { tileBase = tile, collider = template });
        }
    }
}
