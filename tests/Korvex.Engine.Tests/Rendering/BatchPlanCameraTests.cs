namespace Korvex.Engine.Tests.Drawing;

/// <summary>World commands are placed through the main camera: where they land decides what they cover.</summary>
[Collection("Engine")]
public class BatchPlanCameraTests
{
    private static readonly ArtIndex Art = new(["atlas_0.png", "atlas_1.png"], new Dictionary<string, SpriteRegion>
    {
        ["a"] = new(0, 0, 0, 32, 32),
        ["b"] = new(1, 0, 0, 32, 32),
    });

    public BatchPlanCameraTests() => StaticReset.ResetAll();

    [Theory]
    [InlineData(640f, 360f, 3)] // the screen sprite lies where the camera shows the world sprites: order kept
    [InlineData(100f, 100f, 2)] // elsewhere on screen: the world sprites share a batch
    public void World_sprites_land_where_the_camera_shows_them(float screenX, float screenY, int calls)
    {
        var go = new GameObject("Camera");
        go.transform.position = new Vector3(10, 2, -10);
        var camera = go.AddComponent<Camera>();
        var world = new DrawCommand { kind = DrawKind.Sprite, space = DrawSpace.World, text = "a", position = new Vector2(10, 2), size = new Vector2(0.5f), pivot = new Vector2(0.5f), color = Color.white };
        var screen = new DrawCommand { kind = DrawKind.Sprite, space = DrawSpace.Screen, text = "b", position = new Vector2(screenX, screenY), size = new Vector2(20), pivot = new Vector2(0.5f), color = Color.white };
        var list = new DrawList();
        list.Add(world);
        list.Add(screen);
        list.Add(world);

        var plan = new BatchPlan();
        plan.Build(list, Art, camera);

        Assert.Equal(calls, plan.DrawCalls);
    }
}
