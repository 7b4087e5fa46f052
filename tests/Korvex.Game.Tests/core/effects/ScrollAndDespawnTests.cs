/*
 * Runs the scrolling texture and the delayed return to a pool on the headless host, frame by
 * frame, and checks their state between frames. The constructor resets the statics, so each test
 * builds its own objects from nothing. The scroll tests set a speed and read the offset that
 * physics steps produce, while the despawn tests spawn a bullet from a pool, start its wait and
 * count frames.
 */
namespace Korvex.Game.Tests.Core.Effects;

[Collection("Engine")]
public class ScrollAndDespawnTests
{
    public ScrollAndDespawnTests() => StaticReset.ResetAll();

    [Fact]
    public void Scrolling_texture_advances_by_speed_times_the_physics_step_and_returns_to_zero_at_one()
    {
        var go = new GameObject("Belt");
        var sprite = go.AddComponent<SpriteRenderer>();
        var scroll = go.AddComponent<AutoScrollUV>();
        scroll.speedX = 0.3f;
        var offsets = new List<float>();
        var steps = 0;
        var last = 0f;

        // a physics step every 0.02 s: 0.006 per step; 1 is reached on the 167th step
        for (var frame = 0; frame < 300 && offsets.Count < 170; frame++)
        {
            HeadlessHost.Step();
            // A frame lasts 1/60 s and a physics step 0.02 s, so some frames pass without a step.
            // Recording changes alone makes each list entry one physics step.
            if (scroll.offset.X != last)
            {
                last = scroll.offset.X;
                offsets.Add(last);
                steps++;
            }
        }

        Assert.Equal(0.006f, offsets[0], 5);
        Assert.Equal(0.012f, offsets[1], 5);
        // Index n holds step n + 1: index 165 is step 166, 166 * 0.006 = 0.996. The next sum,
        // 1.002, must give exactly 0 and not the 0.002 left over.
        Assert.Equal(0.996f, offsets[165], 3);
        Assert.Equal(0f, offsets[166]);
        Assert.Equal(0.006f, offsets[167], 5);
        Assert.Equal(0f, scroll.offset.Y);
        Assert.Equal(scroll.offset, sprite.GetTextureOffset());
    }

    [Fact]
    public void Fast_scroll_wraps_each_step_into_one_texture_width()
    {
        var go = new GameObject("Belt");
        go.AddComponent<SpriteRenderer>();
        var scroll = go.AddComponent<AutoScrollUV>();
        scroll.speedY = 60f; // 1.2 per step
        while (scroll.offset.Y == 0) HeadlessHost.Step();
        // The loop ends at the first step that moves the offset: 60 * 0.02 = 1.2, which wraps to
        // 0.2.
        Assert.Equal(0.2f, scroll.offset.Y, 4);
    }

    /// <summary>
    /// The despawn component sits on the template, so a spawned bullet already carries it.
    /// </summary>
    private static (SpawnPool pool, Transform template) Pool(string name)
    {
        var pool = new GameObject(name).AddComponent<SpawnPool>();
        pool.poolName = name;
        var template = GameObject.CreatePrototype("Bullet");
        template.AddComponent<AutoDespawn>();
        return (pool, template.transform);
    }

    [Fact]
    public void Auto_despawn_returns_the_object_to_its_own_pool_after_the_delay()
    {
        var (skills, template) = Pool("SkillPool");
        var (others, _) = Pool("OthersPool");
        var bullet = skills.Spawn(template, Vector3.Zero);
        var wait = bullet.GetComponent<AutoDespawn>()!;
        wait.PoolName = "SkillPool";
        wait.Delay = 0.5f;
        HeadlessHost.Step();
        wait.StartWaitToDespawn();

        // 25 frames are 0.42 s, short of the 0.5 s delay; the ten after them bring it to 0.58 s.
        for (var i = 0; i < 25; i++) HeadlessHost.Step();
        Assert.True(skills.IsSpawned(bullet));

        for (var i = 0; i < 10; i++) HeadlessHost.Step();
        Assert.False(skills.IsSpawned(bullet));
        Assert.False(bullet.gameObject.activeSelf);
        Assert.Same(skills.transform, bullet.parent);
        Assert.Equal(0, others.SpawnedCount);
    }

    [Fact]
    public void Auto_despawn_naming_another_pool_leaves_the_object_alone_and_waits_only_when_active()
    {
        var (skills, template) = Pool("SkillPool");
        Pool("OthersPool");
        var bullet = skills.Spawn(template, Vector3.Zero);
        var wait = bullet.GetComponent<AutoDespawn>()!;
        wait.PoolName = "OthersPool";
        wait.Delay = 0.1f;
        wait.StartWaitToDespawn();
        // 20 frames are 0.33 s, far past the 0.1 s delay, so a bullet still active was left alone
        // and is not merely waiting.
        for (var i = 0; i < 20; i++) HeadlessHost.Step();
        Assert.True(bullet.gameObject.activeSelf);

        wait.PoolName = "SkillPool";
        bullet.gameObject.SetActive(false);
        // The wait is requested while the bullet is inactive. Activating it afterwards must not
        // start that wait late.
        wait.StartWaitToDespawn();
        bullet.gameObject.SetActive(true);
        for (var i = 0; i < 20; i++) HeadlessHost.Step();
        Assert.True(skills.IsSpawned(bullet));
    }
}
