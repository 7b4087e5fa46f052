/*
 * Checks how a disarm holds a firing gun off and when it gives the gun back. Both tests start from
 * a soldier already shooting, disarm it, and step frames past the end of the debuff. The gun then
 * restarts by itself only if the aim still has a target.
 */
namespace Korvex.Game.Tests.Soldier.Gun;

[Collection("Engine")]
public sealed class DisarmSwitchTests : IDisposable
{
    public void Dispose() => StaticReset.ResetAll();

    private static (GunScene g, CharacterDisarmDebuff disarm) Firing()
    {
        var g = GunScene.Firing();
        return (g, g.soldier.AddComponent<CharacterDisarmDebuff>());
    }

    [Fact]
    public void A_disarm_stops_through_the_switch_blocks_starts_and_restarts_at_its_end_with_a_target()
    {
        var (g, disarm) = Firing();
        disarm.CharacterDisarmFor(1f);
        PatternScene.Frames(1);
        Assert.False(g.main.shooting);
        Assert.False(g.shoot.IsShooting);

        // The ready event and a plain StartShoot both start a gun in normal play; neither may do
        // so while disarmed.
        InGameEvent.OnWaveSetPlayerReady?.Invoke();
        g.shoot.StartShoot();
        Assert.False(g.main.shooting);

        InGameEvent.OnWaveEnemiesCleared?.Invoke(); // does not give the gun back early
        // At 31 frames the 1 s disarm still holds; the 40 frames after that carry it past its end.
        PatternScene.Frames(30);
        Assert.False(g.main.shooting);
        PatternScene.Frames(40);
        Assert.False(disarm.GotDebuffed);
        Assert.True(g.main.shooting);
        Assert.True(g.shoot.IsShooting);
    }

    [Fact]
    public void A_disarm_ending_without_a_target_leaves_the_gun_off_until_one_is_announced()
    {
        var (g, disarm) = Firing();
        disarm.CharacterDisarmFor(0.5f);
        PatternScene.Frames(1);
        Level.Instance.ListEnemies.Clear();
        // The target is dropped while the gun is already off, so the disarm finds none when it
        // ends.
        g.aim.UpdateTarget();
        PatternScene.Frames(40);
        Assert.False(disarm.GotDebuffed);
        Assert.False(g.main.shooting);
        GunScene.Enemy(new Vector3(6f, 0f, 0f));
        g.aim.UpdateTarget();
        Assert.True(g.main.shooting);
    }
}
