namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>LOCO's drop-down pattern over the soldier and its greyed wreck.</summary>
[Collection("Engine")]
public sealed class LocoTests : IDisposable
{
    public LocoTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    [Fact]
    public void The_drop_down_pattern_follows_the_soldiers_x_and_keeps_its_spawn_height()
    {
        KorvexLevelManager.Instance.LevelBounds = new Korvex.Engine.Physics.Bounds(new Vector3(25f, 7f, 0f), new Vector3(80f, 40f, 10f));
        var loco = Korvex.Engine.Assets.Templates.Instantiate("enemies/LOCO", new Vector3(30f, 4f, 0f)).GetComponent<BossLOCOLogic>()!;
        var soldier = BossFixture.StandInSoldier(new Vector3(12f, 2f, 0f));
        loco.Spawn();
        var height = loco._joxDropDown!.transform.position.Y;
        foreach (var (x, y) in new[] { (12f, 2f), (20f, 9f), (5f, 5f) })
        {
            soldier.transform.position = new Vector3(x, y, 0f);
            HeadlessHost.Step();
            Assert.Equal(new Vector2(x, height), new Vector2(loco._joxDropDown.transform.position.X, loco._joxDropDown.transform.position.Y));
        }
    }

    [Fact]
    public void The_wreck_is_greyed_0_3_s_after_it_appears()
    {
        var loco = Korvex.Engine.Assets.Templates.Instantiate("enemies/LOCO").GetComponent<BossLOCOLogic>()!;
        var wreck = EngineObject.Instantiate(loco._deadBody!.gameObject, new Vector3(0f, 0f, 0f));
        wreck.SetActive(true);
        var skeletons = wreck.GetComponentsInChildren<SkeletonAnimation>(true);
        Assert.NotEmpty(skeletons);
        for (var i = 0; i < 15; i++) HeadlessHost.Step();
        Assert.All(skeletons, s => Assert.Equal(Color.white, s.skeleton!.color));
        for (var i = 0; i < 6; i++) HeadlessHost.Step();
        Assert.All(skeletons, s => Assert.Equal(new Color(0.4f, 0.4f, 0.4f, 1f), s.skeleton!.color));
    }
}
