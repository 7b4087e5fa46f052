/*
 * Assembles the node map in code: a root holding the camera, the links and the node boxes, all on
 * one layer of their own. Build creates the camera and links itself and calls Node for each box,
 * while Part, Sprite and Label are the shared steps for making a child object, a picture and a
 * text. The result is returned inactive with placeholder content; NodeLevelMap.Show later fills
 * the nodes and sets final positions.
 */
namespace Korvex.Game.Menus.Campaign;

/// <summary>Builds the node map's scene: a row of node boxes and the camera drawing them into a texture.</summary>
public static class NodeLevelMapBuilder
{
    /// <summary>Far below any level's space.</summary>
    public static readonly Vector3 Place = new(0, -5000, 0);
    public const int TEXTURE_WIDTH = 640, TEXTURE_HEIGHT = 360;
    public const int NODES = 3;
    private static readonly Vector2 BoxSize = new(2f, 1.5f);
    private static readonly Color Green = new(0.4f, 0.85f, 0.5f);

    public static NodeLevelMap Build()
    {
        var layer = LayerTable.IndexOf(NodeLevelMap.LAYER);
        var root = new GameObject("NodeLevelMap") { layer = layer };
        root.transform.position = Place;
        var map = root.AddComponent<NodeLevelMap>();
        // The camera stands 5 units from the nodes in depth, which keeps them inside the 10 units
        // that UIClickPreviewMapNodeLevel.RAY_DISTANCE allows a tap.
        var cam = Part(root.transform, "MapCamera", new Vector3(0, 0, -5), layer).AddComponent<Camera>();
        cam.orthographicSize = 2.2f;
        cam.backgroundColor = new Color(0.12f, 0.14f, 0.19f);
        cam.targetTexture = new RenderTexture(TEXTURE_WIDTH, TEXTURE_HEIGHT);
        // A mask with only this layer's bit: the camera draws nothing else, and the tap test
        // reuses the same mask, so a part on another layer would be neither seen nor pressed.
        cam.cullingMask = 1 << layer;
        map.renderCamera = cam;
        // A row has one link fewer than nodes, so 3 nodes get Link0 and Link1.
        for (var k = 0; k + 1 < NODES; k++)
        {
            var link = Part(root.transform, $"Link{k}", Vector3.Zero, layer);
            // The width is the gap between two boxes: 2.6 spacing less 2 of box leaves 0.6.
            Sprite(link, ScreenSprites.BarBack, new Vector2(NodeLevelMap.SPACING - BoxSize.X, 0.14f), 0);
            map.links.Add(link);
        }
        for (var k = 0; k < NODES; k++) map.nodes.Add(Node(map, k, layer));
        root.SetActive(false);
        return map;
    }

    private static NodeLevelMapNode Node(NodeLevelMap map, int k, int layer)
    {
        var node = new NodeLevelMapNode();
        var go = node.root = Part(map.transform, $"Node{k}", new Vector3(NodeLevelMap.At(k, NODES), 0, 0), layer);
        node.box = Sprite(go, ScreenSprites.Panel, BoxSize, 1);
        go.AddComponent<BoxCollider2D>().size = BoxSize;
        node.button = go.AddComponent<Button>();
        var index = k;
        // Goes through map.Press, which reads onPress at the moment of the press, so the handler
        // can be set after the map is built.
        node.button.onClick.AddListener(() => map.Press(index));
        node.txtKind = Label(go.transform, "Kind", new Vector2(0, 0.5f), 0.34f, Color.white, layer);
        node.txtPower = Label(go.transform, "Power", new Vector2(0.2f, 0.02f), 0.28f, new Color(1f, 0.85f, 0.4f), layer);
        var icon = Part(go.transform, "PowerIcon", new Vector3(-0.45f, 0.02f, 0), layer);
        Sprite(icon, ScreenSprites.IconPower, new Vector2(0.3f), 2);
        var done = Part(go.transform, "Completed", new Vector3(0, -0.38f, 0), layer);
        // This text is looked up once, here; NodeLevelMapNode.Show only switches the mark on and
        // off.
        Label(done.transform, "Label", Vector2.Zero, 0.26f, Green, layer).text = CampaignTexts.T(CampaignTexts.NODE_DONE);
        node.rectComplete = done;
        var locked = Part(go.transform, "Lock", Vector3.Zero, layer);
        // Draw order stacks a node: box 1, texts and icon 2, this shade 3, its label 4 and the
        // selection frame 5, so a locked node is dimmed but its label and frame stay on top.
        Sprite(locked, ScreenSprites.LockShade, BoxSize, 3);
        Label(locked.transform, "Label", new Vector2(0, -0.38f), 0.26f, Color.white, layer, 4).text = CampaignTexts.T(CampaignTexts.LOCKED);
        node.rectLock = locked;
        var frame = Part(go.transform, "Selected", Vector3.Zero, layer);
        // The frame measures 2.2 by 1.7, standing out 0.1 past the box on each side.
        Sprite(frame, ScreenSprites.FrameSelected, BoxSize + new Vector2(0.2f), 5);
        node.rectSelected = frame;
        return node;
    }

    private static GameObject Part(Transform parent, string name, Vector3 local, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = local;
        return go;
    }

    private static SpriteRenderer Sprite(GameObject go, string sprite, Vector2 size, int order)
    {
        var s = go.AddComponent<SpriteRenderer>();
        s.sprite = sprite;
        s.size = size;
        s.sortingOrder = order;
        return s;
    }

    // a world text's position is the top of its line: the line's middle goes at the given point
    private static WorldText Label(Transform parent, string name, Vector2 middle, float fontSize, Color color, int layer, int order = 2)
    {
        // Half the font size is added to get from middle to top: size 0.34 around y 0.5 is placed
        // at 0.67.
        var t = Part(parent, name, new Vector3(middle.X, middle.Y + fontSize / 2, 0), layer).AddComponent<WorldText>();
        t.fontSize = fontSize;
        t.color = color;
        t.sortingOrder = order;
        return t;
    }
}
