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
        // Read once after the spawn. The soldier's y changes in each case, so a pattern that
        // followed it upwards would leave this height.
        var height = loco._joxDropDown!.transform.position.Y;
        foreach (var (x, y) in new[] { (12f, 2f), (20f, 9f), (5f, 5f) })
        {
            soldier.transform.position = new Vector3(x, y, 0f);
            // One frame is enough for the pattern to catch up: it is placed at the soldier's x and
            // doesn't glide there.
            HeadlessHost.Step();
            Assert.Equal(new Vector2(x, height), new Vector2(loco._joxDropDown.transform.position.X, loco._joxDropDown.transform.position.Y));
        }
    }

    // the wiring starts the aim at a health threshold, mid-fight: the aim points close on the soldier from
    // the next frame on, stay put once stopped, and a start again makes nothing
    [Fact]
    public void The_aim_points_chase_the_soldier_until_stopped_and_a_start_allocates_nothing()
    {
        KorvexLevelManager.Instance.LevelBounds = new Korvex.Engine.Physics.Bounds(new Vector3(25f, 7f, 0f), new Vector3(80f, 40f, 10f));
        var loco = Korvex.Engine.Assets.Templates.Instantiate("enemies/LOCO", new Vector3(30f, 4f, 0f)).GetComponent<BossLOCOLogic>()!;
        BossFixture.StandInSoldier(new Vector3(12f, 2f, 0f));
        loco.Spawn();
        HeadlessHost.Step();
        var aim = loco._aims[0];
        float Gap() => Vector3.Distance(aim.position, new Vector3(12f, 2f, 0f));
        // The second round shows that a stopped aim can be started again, with no allocation in
        // either round.
        for (var round = 0; round < 2; round++)
        {
            var gap = Gap();
            var before = GC.GetAllocatedBytesForCurrentThread();
            loco.ActiveAim();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(0, bytes);
            // The start itself moves nothing; the gap only shrinks with the next frame.
            Assert.Equal(gap, Gap());
            HeadlessHost.Step();
            Assert.True(Gap() < gap);
            HeadlessHost.Step();
            // Stopped after two frames, well before the point arrives, so standing still
            // afterwards is due to the stop and not to having reached the soldier.
            loco.StopActiveAim();
            var at = aim.position;
            HeadlessHost.Step();
            Assert.Equal(at, aim.position);
            // Puts the point about 28.6 units from the soldier, so the second round has a gap to
            // close.
            aim.position = new Vector3(40f, 8f, 0f);
        }
    }

    [Fact]
    public void The_wreck_is_greyed_0_3_s_after_it_appears()
    {
        var loco = Korvex.Engine.Assets.Templates.Instantiate("enemies/LOCO").GetComponent<BossLOCOLogic>()!;
        var wreck = EngineObject.Instantiate(loco._deadBody!.gameObject, new Vector3(0f, 0f, 0f));
        // The copied body is made active by the test, which is when its delay begins to count.
        wreck.SetActive(true);
        var skeletons = wreck.GetComponentsInChildren<SkeletonAnimation>(true);
        Assert.NotEmpty(skeletons);
        // The look at 15 frames (0.25 s) and the one at 21 (0.35 s) lie on either side of 0.3 s,
        // or 18 frames. Every skeleton of the wreck must change, with its alpha kept at 1.
        for (var i = 0; i < 15; i++) HeadlessHost.Step();
        Assert.All(skeletons, s => Assert.Equal(Color.white, s.skeleton!.color));
        for (var i = 0; i < 6; i++) HeadlessHost.Step();
        Assert.All(skeletons, s => Assert.Equal(new Color(0.4f, 0.4f, 0.4f, 1f), s.skeleton!.color));
    }
}
