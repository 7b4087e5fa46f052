using Korvex.Engine.Assets;

namespace Korvex.Engine.Tiles;

/// <summary>
/// Turns a map into an object tree: a "Grid" with one tile map child per tile layer (named as the
/// layer, on the physics layer of its "layer" property or of its own name, solid when its "collider"
/// property is true), and one object per object layer holding its objects. An object with a "template"
/// property is that template (by address) placed there, its other properties set as field values;
/// any other object is a marker carrying <see cref="TiledObjectData"/>.
/// </summary>
public static class TiledMapBuilder
{
    public static GameObject Build(TiledMap map, Transform? parent = null, string? rootName = null)
    {
        var where = $"Map \"{map.source}\"";
        Runtime.BeginBatch();
        try
        {
            var root = new GameObject(rootName ?? Path.GetFileNameWithoutExtension(map.source));
            if (parent is not null) root.transform.SetParent(parent, false);
            var gridGo = new GameObject("Grid");
            gridGo.transform.SetParent(root.transform, false);
            gridGo.AddComponent<Grid>();
            var order = 0;
            foreach (var layer in map.layers)
            {
                if (layer.kind == TiledLayerKind.Tiles) BuildTiles(layer, gridGo.transform, order++, where);
                else BuildObjects(layer, root.transform, where);
            }
            return root;
        }
        finally
        {
            Runtime.EndBatch();
        }
    }

    private static void BuildTiles(TiledLayer layer, Transform grid, int order, string where)
    {
        var go = new GameObject(layer.name);
        go.transform.SetParent(grid, false);
        var layerName = layer.Property("layer") ?? layer.name;
        var physicsLayer = LayerMask.NameToLayer(layerName);
        if (physicsLayer < 0 && layer.Property("layer") is not null) Debug.LogError($"{where}: layer \"{layer.name}\" names an unknown physics layer \"{layerName}\"");
        go.layer = Math.Max(0, physicsLayer);
        var map = go.AddComponent<Tilemap>();
        map.SetTilesBlock(new BoundsInt(Vector3Int.zero, new Vector3Int(layer.width, layer.height, 1)), layer.tiles);
        var r = go.AddComponent<TilemapRenderer>();
        r.sortingLayerName = layer.Property("sortingLayer") ?? "Tiles";
        r.sortingOrder = order;
        r.enabled = layer.visible;
        if (layer.PropertyBool("collider", false)) go.AddComponent<TilemapCollider2D>();
    }

    private static void BuildObjects(TiledLayer layer, Transform root, string where)
    {
        var holder = new GameObject(layer.name);
        holder.transform.SetParent(root, false);
        foreach (var obj in layer.objects)
        {
            var pos = new Vector3(obj.position, 0);
            var address = obj.Property("template");
            GameObject? template = null;
            if (address is not null)
            {
                template = Addressables.TryLoadTemplate(address);
                if (template is null) Debug.LogError($"{where}: object \"{obj.name}\" places template \"{address}\", which does not exist; a marker stands in");
            }
            if (template is not null)
            {
                var inst = EngineObject.Instantiate(template, holder.transform, false);
                inst.transform.localPosition = pos;
                inst.transform.localEulerZ = obj.rotation;
                if (obj.name.Length > 0) inst.name = obj.name;
                TiledFieldSetter.Apply(inst, obj, where);
                continue;
            }
            var marker = new GameObject(obj.name.Length > 0 ? obj.name : obj.type);
            marker.transform.SetParent(holder.transform, false);
            marker.transform.localPosition = pos;
            var data = marker.AddComponent<TiledObjectData>();
            data.type = obj.type;
            data.size = obj.size;
            data.properties = new Dictionary<string, string>(obj.properties, StringComparer.Ordinal);
        }
    }
}
