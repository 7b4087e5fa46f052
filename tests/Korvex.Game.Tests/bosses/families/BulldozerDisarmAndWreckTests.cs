/*
 * Hands two colliders straight to the disarm bullet's trigger handler, and times a wreck from its
 * activation to the gate event. Neither test needs a boss, so the class builds only the bullet
 * scene and resets the engine after each test.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The Bulldozer's disarming shot and the BeHolder wreck its death leaves.</summary>
[Collection("Engine")]
public sealed class BulldozerDisarmAndWreckTests : IDisposable
{
    public BulldozerDisarmAndWreckTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// Both targets get the same collider and debuff controller, so only the layer can explain why
    /// one is disarmed and the other is not.
    /// </summary>
    private static GameObject Target(string name, int layer, Vector3 at)
    {
        var go = new GameObject(name) { layer = layer };
        go.AddComponent<BoxCollider2D>().size = new Vector2(1f, 1f);
        go.AddComponent<CharacterDebuffController>();
        go.transform.position = at;
        return go;
    }

    [Fact]
    public void The_disarm_bullet_disarms_the_soldier_only()
    {
        var bullet = new GameObject("Disarm");
        var shot = bullet.AddComponent<BossBulldozerDisarmBullet>();
        var soldier = Target("Soldier", LayerContainer.layerPlayer.layerInt, Vector3.Zero);
        var enemy = Target("Enemy", LayerContainer.layerEnemy.layerInt, new Vector3(5f, 0f, 0f));
        shot.OnTriggerEnter2D(enemy.GetComponent<Collider2D>()!);
        Assert.Null(enemy.GetComponent<CharacterDisarmDebuff>());
        shot.OnTriggerEnter2D(soldier.GetComponent<Collider2D>()!);
        Assert.True(soldier.GetComponent<CharacterDisarmDebuff>()!.GotDebuffed);
    }

    [Fact]
    public void The_beholder_wreck_moves_the_run_on_2_8_s_after_it_starts()
    {
        var entered = new List<float>();
        InGameEvent.OnGateEntered += () => entered.Add(Time.time);
        var wreck = new GameObject("Wreck");
        // Kept inactive while it is put together, so that its start finds the burning effect
        // assigned and falls after the start time is taken.
        wreck.SetActive(false);
        var body = wreck.AddComponent<BossBeHolderDeadbody>();
        var burning = new GameObject("Burning");
        burning.SetActive(false);
        body._fxSmallExplodes = burning;
        HeadlessHost.Step();
        var start = Time.time;
        wreck.SetActive(true);
        // 162 frames stop just short of 2.8 s; the 20 after them reach about 3.03 s.
        for (var i = 0; i < 60 * 2.7; i++) HeadlessHost.Step();
        Assert.True(burning.activeSelf);
        Assert.Empty(entered);
        for (var i = 0; i < 20; i++) HeadlessHost.Step();
        var at = Assert.Single(entered) - start;
        Assert.InRange(at, 2.79f, 2.85f);
        Assert.False(burning.activeSelf);
    }
}
