namespace Korvex.Game.Tests.Hud.Tutorials;

/// <summary>The tutorial's dialog box opens in the part of the screen clear of the soldier and of what it names.</summary>
[Collection("Engine")]
public sealed class TutorialPlacementTests : IDisposable
{
    public TutorialPlacementTests() => StaticReset.ResetAll();

    public void Dispose() => StaticReset.ResetAll();

    [Theory]
    // design-view heights (y down) of the soldier and of the named thing; whether the box goes up
    [InlineData(560f, null, true)]
    [InlineData(560f, 540f, true)]
    [InlineData(200f, null, false)]
    [InlineData(250f, 180f, false)]
    // both parts taken as much: the upper one
    [InlineData(200f, 540f, true)]
    public void The_box_takes_the_part_of_the_screen_that_is_clear(float soldierY, float? namedY, bool upper)
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        var canvas = new GameObject("canvas");
        canvas.AddComponent<Canvas>();
        var box = HudWidgets.Panel(canvas.transform, "Box", new Vector2(640, 520), new Vector2(900, 220), Color.white).rectTransform;
        Vector3? World(float? y) => y is { } v ? camera.ViewToWorld(new Vector2(640, v)) : null;

        Assert.Equal(upper, TutorialPlacement.PlaceClear(box, 520f, camera, World(soldierY), World(namedY)));
        var centre = ArenaPlayArea.ToScreen(box.WorldRect).center.Y;
        Assert.Equal(upper ? TutorialPlacement.UpperCenterY : 520f, centre, 1);
    }
}
