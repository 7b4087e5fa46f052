/*
 * Tests where and how Heimer comes back into view. `Heimer` spawns the boss, stops its coroutines
 * and gives it a small search box, and `Block` fills parts of that box with solid colliders before
 * `MoveToFreeSpot` looks for a place. The entrance and appearance tests instead step frame by
 * frame and watch the collider and the state change from hidden to shown.
 */
using Korvex.Game.Bosses.Families.Heimer;
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>Heimer's teleports: free spots only, a bounded search, and the entrance at its fixed point.</summary>
[Collection("Engine")]
public sealed class HeimerTests : IDisposable
{
    public HeimerTests() => BulletScene.Build();

    /// <summary>
    /// The scene and services are static, so they are reset after each test to keep one test's
    /// blocks and bosses out of the next.
    /// </summary>
    public void Dispose() => StaticReset.ResetAll();

    private static MnBossHeimerLogic Heimer()
    {
        var heimer = Korvex.Engine.Assets.Templates.Instantiate("enemies/Heimer", new Vector3(20f, 6f, 0f)).GetComponent<MnBossHeimerLogic>()!;
        heimer.Spawn();
        // Stopped so that nothing begun by `Spawn` moves or hides the boss while a test drives it.
        heimer.StopAllCoroutines();
        (heimer._teleportMin, heimer._teleportMax) = (new Vector2(0f, 0f), new Vector2(10f, 4f));
        return heimer;
    }

    private static GameObject Block(float x, float y, float w, float h, string layer = "Platforms")
    {
        var go = new GameObject("Block") { layer = LayerMask.NameToLayer(layer) };
        go.transform.position = new Vector3(x, y, 0f);
        go.AddComponent<BoxCollider2D>().size = new Vector2(w, h);
        return go;
    }

    [Fact]
    public void A_teleport_never_ends_inside_a_platform_or_a_pushable()
    {
        var heimer = Heimer();
        // the box is mostly solid: only its right end is free of the heimer's own size
        Block(3f, 2f, 8f, 6f);
        // The platform covers x from -1 to 7 and this pushable 7.7 to 8.7, both taller than the
        // search box. A search that ignored the pushable layer would soon land in it.
        Block(8.2f, 2f, 1f, 6f, "Pushables");
        var half = heimer._col!.size / 2f;
        for (var i = 0; i < 40; i++)
        {
            heimer.MoveToFreeSpot();
            var p = heimer.transform.position;
            // Repeats the check with the boss's full collider size, so touching a block with an
            // edge of the body fails as much as a centre inside it.
            var hit = Physics2D.OverlapBox(new Vector2(p.X, p.Y), half * 2f, 0f, LayerContainer.layerPlatformAndPushables.layerMask);
            Assert.Null(hit);
        }
    }

    [Fact]
    public void With_no_free_spot_in_its_box_it_stays_where_it_is()
    {
        var heimer = Heimer();
        // Covers x from -2 to 12 and y from -2 to 6, two units past the search box on each side.
        // The search must give up and leave the position untouched.
        Block(5f, 2f, 14f, 8f);
        heimer.transform.position = new Vector3(30f, 6f, 0f);
        heimer.MoveToFreeSpot();
        Assert.Equal(new Vector3(30f, 6f, 0f), heimer.transform.position);
    }

    [Fact]
    public void The_entrance_comes_in_at_the_fixed_point_hidden_first_then_shown()
    {
        var heimer = Heimer();
        heimer._entrancePoint = new Vector3(26f, 6f, 0f);
        heimer.StartTeleInAtSpawn();
        // Frame 32 falls in the hidden part. After 40 more, 72 in all, the boss must be in place,
        // solid and in its normal state.
        for (var i = 0; i < 32; i++) HeadlessHost.Step();
        Assert.False(heimer._col!.enabled);
        Assert.Equal(EnemyState.Invisible, heimer.GetEnemyCurrentState());
        for (var i = 0; i < 40; i++) HeadlessHost.Step();
        Assert.Equal(new Vector3(26f, 6f, 0f), heimer.transform.position);
        Assert.True(heimer._col.enabled);
        Assert.Equal(EnemyState.Normal, heimer.GetEnemyCurrentState());
        Assert.True(heimer._fxBody!.activeSelf);
    }

    [Fact]
    public void Appearing_while_shown_plays_again_and_ends_shown()
    {
        var heimer = Heimer();
        heimer.StartToAppear();
        for (var i = 0; i < 40; i++) HeadlessHost.Step();
        // The second call starts from the shown state, so it must not leave the collider off or
        // the state invisible.
        heimer.StartToAppear();
        for (var i = 0; i < 40; i++) HeadlessHost.Step();
        Assert.True(heimer._col!.enabled);
        Assert.Equal(EnemyState.Normal, heimer.GetEnemyCurrentState());
    }
}
