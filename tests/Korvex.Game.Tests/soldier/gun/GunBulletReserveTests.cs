namespace Korvex.Game.Tests.Soldier.Gun;

[Collection("Engine")]
public sealed class GunBulletReserveTests : IDisposable
{
    public void Dispose() => StaticReset.ResetAll();

    private static JoxObjectPool Pool => JoxObjectPool.instance!;

    // pairs 0.1 s apart, a start each 0.35 s, gone after 1 s: 1.2 s over 0.35 s is four volleys of two out
    private static GunScene Gun()
    {
        var g = new GunScene([0.35f], bulletsPerEntry: 2);
        var shot = (JoxPlayerBaseShoot)g.main.m_shotList[0].m_shotObj!;
        (shot.m_useAutoRelease, shot.m_autoReleaseTime, shot.m_bulletSpeed) = (true, 1f, 10f);
        return g;
    }

    [Fact]
    public void The_bullets_an_equipped_gun_can_have_out_are_made_before_it_fires_and_it_never_makes_more()
    {
        var g = Gun();
        Assert.Equal(0, Pool.CountMade(g.bullet));
        g.jox.ReserveBullets();
        Assert.Equal(8, Pool.CountMade(g.bullet));
        g.jox.StartShoot();
        var most = 0;
        for (var i = 0; i < 240; i++)
        {
            PatternScene.Frames(1);
            most = Math.Max(most, Pool.CountLive());
        }
        Assert.InRange(most, 6, 8);
        Assert.Equal(8, Pool.CountMade(g.bullet));
    }

    [Fact]
    public void Copies_and_a_faster_rate_are_counted_at_the_frame_end_and_the_claim_goes_with_the_soldier()
    {
        var g = Gun();
        g.jox.ReserveBullets();
        g.AddBackup();
        Assert.Equal(8, Pool.CountMade(g.bullet)); // an upgrade's copies come in a run: counted once it is done
        PatternScene.Frames(1);
        Assert.Equal(16, Pool.CountMade(g.bullet));
        // waits of 0.175 s: 1.2 s holds seven volleys a controller
        g.jox.UpdateFirerate(2f);
        PatternScene.Frames(1);
        Assert.Equal(28, Pool.CountMade(g.bullet));
        // slower again: the bullets made stay, the claim does not shrink
        g.jox.UpdateFirerate(0.5f);
        PatternScene.Frames(1);
        Assert.Equal(28, Pool.CountMade(g.bullet));
        EngineObject.Destroy(g.soldier);
        PatternScene.Frames(1);
        // given back: another owner's claim is met by the bullets already made
        Pool.Reserve(g.bullet, 28);
        Assert.Equal(28, Pool.CountMade(g.bullet));
    }

    [Fact]
    public void Each_count_tells_its_followers_the_bullets_the_gun_fires_a_second()
    {
        var g = Gun();
        var told = new List<float>();
        g.jox.onBulletsCounted += gun => told.Add(gun.BulletsPerSecond);
        g.jox.ReserveBullets();
        // a pair each 0.35 s; a backup doubles it, a doubled rate doubles it again
        g.AddBackup();
        PatternScene.Frames(1);
        g.jox.UpdateFirerate(2f);
        PatternScene.Frames(3);
        Assert.Equal(new[] { 5.714f, 11.429f, 22.857f }, told.Select(f => MathF.Round(f, 3)));
    }

    [Fact]
    public void A_gun_never_equipped_claims_nothing_as_it_changes()
    {
        var g = Gun();
        g.AddBackup();
        g.jox.UpdateFirerate(2f);
        PatternScene.Frames(2);
        Assert.Equal(0, Pool.CountMade(g.bullet));
    }
}
