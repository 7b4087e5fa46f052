/*
 * Mounts the rifle template on the soldier template and fires it in a loop to check what goes with
 * each volley: the shoot animation on its own track and a shell taken from the effects pool.
 * SetupJoxGun has to run before JoxGun is used, and the shot routine is started by hand after the
 * listeners are attached. Shells are counted by name under the pool's root, either the active ones
 * or all copies, depending on the question asked.
 */
namespace Korvex.Game.Tests.Soldier;

/// <summary>The soldier template with a gun template mounted: each volley animates the body and ejects a shell.</summary>
[Collection("Engine")]
public sealed class ShootAnimationTests : IDisposable
{
    private readonly SpawnPool _fx;

    public ShootAnimationTests() => _fx = BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    [Fact]
    public void Every_volley_plays_the_shoot_animation_and_ejects_one_shell()
    {
        var soldier = Templates.Instantiate("soldiers/Soldier", new Vector3(0f, 50f, 0f));
        var gun = Templates.Instantiate("soldiers/guns/Rifle", Vector3.Zero);
        gun.transform.SetParent(soldier.transform, false);
        var weapon = gun.GetComponent<Weapon>()!;
        weapon.SetupJoxGun();
        HeadlessHost.Step();
        var spine = soldier.GetComponent<CharacterSpine>()!;
        var state = spine.SkeletonAnimation!.AnimationState!;
        var shells = 0;
        var volleys = 0;
        weapon.JoxGun!.m_shotList[0].onStartShot!.AddListener(() => volleys++);
        weapon.JoxGun.m_loop = true;
        weapon.JoxGun.StartShotRoutine(0f);
        var shotSeen = false;
        for (var i = 0; i < 60; i++)
        {
            HeadlessHost.Step();
            // Looked at on every step and remembered, because the track may be empty again by the
            // end of the second.
            if (state.GetCurrent(CharacterSpine.TRACK_SHOOT)?.Animation.Name == spine.animCharShoot) shotSeen = true;
            // Only active copies are counted here, so the peak is the number of shells in the air
            // at once.
            shells = Math.Max(shells, _fx.GetComponentsInChildren<ParticleSystem>().Count(p => p.name.StartsWith("FxBulletShell")));
        }

        // At a volley every quarter second about four fit into these 60 steps; three leaves room
        // for the start.
        Assert.True(volleys >= 3, $"{volleys} volley(s) in a second");
        Assert.True(shotSeen, "the shoot animation never played on its track");
        Assert.InRange(shells, 1, volleys); // one shell a volley, each back in the pool when it has fallen
    }

    /// <summary>
    /// Passing true counts the inactive copies as well, so the number grows only when the pool has
    /// to make a new one.
    /// </summary>
    private int ShellCopies() => _fx.GetComponentsInChildren<ParticleSystem>(true).Count(p => p.name.StartsWith("FxBulletShell"));

    // the rifle fires every quarter second and a shell falls half a second: at its own rate three stand at once
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(3f)]
    public void A_gun_sped_up_by_a_bonus_claimed_ahead_ejects_every_shell_from_copies_made_before(float bonus)
    {
        var soldier = Templates.Instantiate("soldiers/Soldier", new Vector3(0f, 50f, 0f));
        var gun = Templates.Instantiate("soldiers/guns/Rifle", Vector3.Zero);
        gun.transform.SetParent(soldier.transform, false);
        var weapon = gun.GetComponent<Weapon>()!;
        weapon.SetupJoxGun();
        // The copies must be claimed before firing starts. With a bonus of 3 the gun fires about
        // 16 times a second, and a half-second fall keeps about 8 shells out at once.
        weapon.KeepShellsUnder(bonus);
        HeadlessHost.Step();
        var made = ShellCopies();
        Assert.True(made > 0, "no shell was made ahead");
        weapon.JoxGun!.UpdateFirerate(1f + bonus);
        var volleys = 0;
        weapon.JoxGun.m_shotList[0].onStartShot!.AddListener(() => volleys++);
        weapon.JoxGun.m_loop = true;
        weapon.JoxGun.StartShotRoutine(0f);
        for (var i = 0; i < 120; i++) HeadlessHost.Step();

        // The plain rate gives about 8 volleys in two seconds, and 7 allows for a late start. A
        // bonus of 3 asks for 28.
        Assert.True(volleys >= 7 * (1f + bonus), $"{volleys} volley(s) in two seconds");
        Assert.Equal(made, ShellCopies());
    }
}
