/*
 * Checks content built from the real templates instead of by hand: the flame grenade's throw, the
 * shot kinds and bullets of the enemies' guns, and the text files that picture shots are painted
 * from. Most tests instantiate a template and look at how its components are wired; the grenade is
 * also flown to its landing. The last tests go through TextAsset.Load, for the addresses it must
 * accept and those it must refuse.
 */
namespace Korvex.Game.Tests.Soldier.Bullets;

/// <summary>The enemies' guns as the content builds them.</summary>
[Collection("Engine")]
public sealed class ArsenalTemplateTests : IDisposable
{
    public ArsenalTemplateTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    [Fact]
    public void A_fire_grenade_is_thrown_on_an_arc_that_lands_on_the_soldiers_core()
    {
        var core = new GameObject("Core");
        core.transform.position = new Vector3(-6, 0, 0);
        GameServices.Players = new StandInPlayers(() => core, () => core.transform);
        var template = Templates.Get("enemies/bullets/GrenadeFlame");
        var (bullet, _) = BulletScene.Fire<BulletEnemy>(template, speed: 8f);
        bullet.transform.position = new Vector3(0, 1, 0);
        var bomb = bullet.GetComponent<BombBullet>()!;
        // The flame part must refer to the bomb on its own object, or it would follow another
        // throw.
        Assert.Same(bomb, bullet.GetComponent<GrenadeFlame>()!._throw);
        PatternScene.Frames(2);
        Assert.Equal(core.transform.position, bomb.TargetPosition);
        // Fired at speed 8 but now at 0: the throw moves the body, and the bullet's own straight
        // flight must not add to it.
        Assert.Equal(0f, bullet.Speed);
        var highest = bullet.transform.position.Y;
        var closest = float.MaxValue;
        // Up to three seconds, ending early if the bullet is released on landing. The closest
        // distance is kept on each frame because the final position alone could miss the moment of
        // contact.
        for (var i = 0; i < 180 && bullet.gameObject.activeSelf; i++)
        {
            PatternScene.Frames(1);
            highest = MathF.Max(highest, bullet.transform.position.Y);
            closest = MathF.Min(closest, Vector3.Distance(bullet.transform.position, core.transform.position));
        }
        // a lower target: the apex is a little above the start, and the arc comes down on the core
        Assert.InRange(highest, 1.2f, 2f);
        Assert.InRange(closest, 0f, 0.3f);
    }

    [Theory]
    [InlineData("enemies/GunTurret", typeof(JoxNwayLockOnShot))]
    [InlineData("enemies/FlyingGunner", typeof(JoxHomingShot))]
    public void Enemy_guns_carry_their_stock_kind_and_the_turret_its_sight(string address, Type kind)
    {
        var enemy = Templates.Instantiate(address, Vector3.Zero);
        var ctrl = enemy.GetComponentInChildren<JoxShotCtrl>()!;
        // Single also fails if the gun carries no shot or more than one.
        Assert.IsType(kind, ctrl.m_shotList.Single().m_shotObj);
        if (address.EndsWith("GunTurret")) Assert.NotNull(enemy.GetComponentInChildren<Laser>());
    }

    [Fact]
    public void Gunners_fire_bullets_that_bounce()
    {
        var enemy = Templates.Instantiate("enemies/Gunner", Vector3.Zero);
        // Reads the prefab that the shot would fire, so nothing has to be launched.
        var shot = enemy.GetComponentInChildren<JoxShotCtrl>()!.m_shotList.Single().m_shotObj!;
        Assert.NotNull(shot.m_bulletPrefab!.GetComponent<BulletEnemyBouncing>());
    }

    [Fact]
    public void Every_picture_in_the_content_paints_at_least_one_row()
    {
        var files = Directory.GetFiles(AppPaths.Content("text", "pictures"), "*.txt");
        Assert.NotEmpty(files);
        var shot = new GameObject("Painter").AddComponent<JoxPaintShot>();
        foreach (var file in files)
        {
            // The address is relative to the text content and has no extension, so the file's name
            // is cut down to fit.
            shot.m_paintDataText = TextAsset.Load("pictures/" + Path.GetFileNameWithoutExtension(file));
            // Loading without an error is not enough: some row must hold a 1, or the picture would
            // fire nothing. The file name is the failure message.
            Assert.True(shot.LoadPaintData() is { Count: > 0 } rows && rows.Any(r => r.Contains(1)), file);
        }
    }

    [Theory]
    [InlineData("../secrets")]
    [InlineData("pictures/none")]
    [InlineData("")]
    public void A_bad_or_missing_text_address_is_an_error_naming_it(string address)
    {
        var e = Assert.ThrowsAny<Exception>(() => TextAsset.Load(address));
        // ThrowsAny accepts any exception type, so this narrows it to the two that describe a bad
        // or a missing address.
        Assert.True(e is InvalidDataException or FileNotFoundException, e.GetType().Name);
        Assert.Contains(address, e.Message);
    }
}
