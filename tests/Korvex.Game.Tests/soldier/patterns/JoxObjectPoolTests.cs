/*
 * Checks how the bullet pool makes, hands out, takes back and counts the bullets of a template,
 * and how many it makes ahead for enemies. The constructor rebuilds the scene and the template
 * before each test, and the tests reach the pool through its static instance. A bullet goes from
 * idle to live when taken and back when released or switched off, and the pool's counts must agree
 * with the bullet manager's. Reserving adds a claim on a template, and bullets are made only where
 * those already made do not cover the claims. Bullets with trails or blasts also claim effects in
 * a separate effects pool.
 */
namespace Korvex.Game.Tests.Soldier.Patterns;

[Collection("Engine")]
public class JoxObjectPoolTests
{
    private readonly GameObject _template;

    public JoxObjectPoolTests()
    {
        PatternScene.Build();
        _template = PatternScene.BulletTemplate();
    }

    private static JoxObjectPool Pool => JoxObjectPool.instance!;

    // an enemy carrying one pattern of that kind, woken as a pool's copy is
    private GameObject EnemyWith(Func<GameObject, JoxBaseShot> pattern)
    {
        var go = new GameObject("Enemy");
        var shot = new GameObject("Shot");
        shot.transform.SetParent(go.transform);
        // The pattern needs its template before the enemy component below is added, because the
        // tests count the reserved bullets straight afterwards, with no frame run between.
        pattern(shot).m_bulletPrefab = _template;
        go.AddComponent<BaseEnemy>();
        return go;
    }

    // bullets a volley (a fan's times its ways) and volleys kept: one a second its bullets live (or one
    // each time a looping controller comes round, when that is sooner), 2 to 6
    public static TheoryData<string, int> Volleys => new()
    {
        { "linear", 3 * 2 }, // bullets that live until they hit
        { "fan", 2 * 4 * 5 }, // gone after 4.5 s
        { "lasting", 3 * 6 }, // after 12 s
        { "quick loop", 3 * 5 }, // 2.5 s, fired every 0.5 s
        { "slow loop", 3 * 3 }, // 2.5 s, fired every 2 s: the brain's second is sooner
    };

    /// <summary>
    /// Any kind that is neither a loop nor "fan" becomes a plain linear pattern. The lifetimes set
    /// here lead to the volleys kept, rounded up and held to 2 to 6: 4.5 s gives 5, while 12 s is
    /// cut to 6.
    /// </summary>
    private static JoxBaseShot Pattern(string kind, GameObject on)
    {
        if (kind.EndsWith("loop"))
        {
            var looped = on.AddComponent<JoxLinearShot>();
            looped.m_bulletNum = 3;
            (looped.m_useAutoRelease, looped.m_autoReleaseTime) = (true, 2.5f);
            var ctrl = on.AddComponent<JoxShotCtrl>();
            (ctrl.m_startOnAwake, ctrl.m_loop) = (false, true);
            // The length of a whole round, split evenly over the two entries below. The quick loop
            // comes round every 0.25 + 0.25 = 0.5 s, so bullets living 2.5 s need 2.5 / 0.5 = 5
            // volleys. The slow one takes 2 s, so the one second step counts instead and 2.5
            // rounds up to 3.
            var delay = kind == "quick loop" ? 0.5f : 2f;
            ctrl.m_shotList.Add(new JoxShotCtrl.ShotInfo { m_shotObj = looped, m_afterDelay = delay / 2f });
            // An entry without a pattern only waits, yet its wait is part of the round. Were it
            // left out, the quick loop would seem to take 0.25 s and would reach the limit of 6
            // volleys.
            ctrl.m_shotList.Add(new JoxShotCtrl.ShotInfo { m_shotObj = null, m_afterDelay = delay / 2f });
            return looped;
        }
        if (kind != "fan")
        {
            var linear = on.AddComponent<JoxLinearShot>();
            // The 12 s below is written for "linear" too, but only "lasting" switches the release
            // on; without it the volleys stay at the least, 2.
            linear.m_bulletNum = 3;
            (linear.m_useAutoRelease, linear.m_autoReleaseTime) = (kind == "lasting", 12f);
            return linear;
        }
        var fan = on.AddComponent<JoxNwayShot>();
        // Two bullets in each of four ways make a volley of 8, and five volleys make 40.
        fan.m_bulletNum = 2;
        fan.m_wayNum = 4;
        (fan.m_useAutoRelease, fan.m_autoReleaseTime) = (true, 4.5f);
        return fan;
    }

    [Theory]
    [MemberData(nameof(Volleys))]
    public void Each_enemy_made_has_its_volleys_in_flight_made_idle_until_it_is_destroyed(string kind, int volley)
    {
        var first = EnemyWith(s => Pattern(kind, s));
        Assert.Equal(volley, Pool.CountMade(_template));
        // Reserved bullets are idle, so they count as made but not as live.
        Assert.Equal(0, Pool.CountLive());
        var second = EnemyWith(s => Pattern(kind, s));
        // The second enemy's claim is added to the first one's, though both use the same template.
        Assert.Equal(2 * volley, Pool.CountMade(_template));
        // the reserved bullets are handed out awake and live, listed as they go; one more is made at need
        var taken = Enumerable.Range(0, 2 * volley + 1).Select(_ => Pool.GetBullet(_template, new Vector3(2, 1, 0))!).ToList();
        Assert.All(taken, b => Assert.True(b.isActive && b.IsLive && b.transform.position == new Vector3(2, 1, 0)));
        Assert.Equal(2 * volley + 1, Pool.CountMade(_template));
        Assert.Equal(2 * volley + 1, Pool.GetAllBulletsList(_template)!.Count);
        // Distinct, so no bullet was handed out twice while live.
        Assert.Equal(2 * volley + 1, taken.Distinct().Count());
        // The bullets must be idle again before the next enemies are made, or new ones could not
        // be covered by them.
        foreach (var b in taken) Pool.ReleaseBullet(b);

        // a destroyed enemy gives its share back: the enemies made after it take bullets already made
        EngineObject.DestroyImmediate(first);
        EngineObject.DestroyImmediate(second);
        EnemyWith(s => Pattern(kind, s));
        EnemyWith(s => Pattern(kind, s));
        // Two new claims need 2 * volley bullets and one more than that exists, so nothing is
        // made.
        Assert.Equal(2 * volley + 1, Pool.CountMade(_template));
        EnemyWith(s => Pattern(kind, s));
        // Only the shortfall is made. For "linear", 13 exist and three claims need 18, so five are
        // added and the bullet once made at need counts towards the claim.
        Assert.Equal(3 * volley, Pool.CountMade(_template));
    }

    [Fact]
    public void A_homing_bullet_made_keeps_its_flights_trails_made_in_the_effects_pool()
    {
        // The effects pool is a separate object with this name, and it has to exist before the
        // bullets are reserved.
        var fx = new GameObject(InGameConst.POOL_FX).AddComponent<Korvex.Engine.Pools.SpawnPool>();
        var trail = new GameObject("Trail");
        trail.AddComponent<Korvex.Game.Core.Effects.TrailFollow>();
        trail.SetActive(false);
        // Added to the template before the reserve, so the bullets copied from it carry the
        // component.
        _template.AddComponent<Korvex.Game.Soldier.Bullets.Linked.SpawnTrailFollow>()._trailFollow = trail.GetComponent<Korvex.Game.Core.Effects.TrailFollow>();
        // The trail template is not a child of the effects pool, so only the copies made there are
        // counted.
        int Trails() => Enumerable.Range(0, fx.transform.childCount).Count(i => fx.transform.GetChild(i).GetComponent<Korvex.Game.Core.Effects.TrailFollow>() is not null);

        Pool.Reserve(_template, 3);
        // Three bullets with two trails each.
        Assert.Equal(6, Trails()); // a flight's and the last one's, still fading
        var shot = Enumerable.Range(0, 3).Select(_ => PatternScene.Fire(_template, Vector3.Zero, 5f, 0f)).ToList();
        Assert.All(shot, b => Assert.NotNull(b.GetComponent<Korvex.Game.Soldier.Bullets.Linked.SpawnTrailFollow>()!.CurrentTrail));
        Assert.Equal(6, Trails()); // each flight took a made one
    }

    [Fact]
    public void An_explosive_bullet_made_keeps_its_blasts_made_in_the_effects_pool()
    {
        // Same order as for trails: first the effects pool, then the template's component, then
        // the reserve.
        var fx = new GameObject(InGameConst.POOL_FX).AddComponent<Korvex.Engine.Pools.SpawnPool>();
        var blast = new GameObject("Blast");
        blast.AddComponent<ParticleSystem>();
        blast.SetActive(false);
        _template.AddComponent<Korvex.Game.Soldier.Bullets.Explosive.BulletPlayerExplode>()._fxExplode = blast.GetComponent<ParticleSystem>();
        int Blasts() => Enumerable.Range(0, fx.transform.childCount).Count(i => fx.transform.GetChild(i).GetComponent<ParticleSystem>() is not null);

        Pool.Reserve(_template, 3);
        Assert.Equal(6, Blasts()); // a flight's and the last one's, still playing
        var shot = Enumerable.Range(0, 3).Select(_ => PatternScene.Fire(_template, Vector3.Zero, 5f, 0f)).ToList();
        // The blast comes from hitting a wall, not from being fired, so each bullet has to be made
        // to hit.
        foreach (var b in shot) b.GetComponent<Korvex.Game.Soldier.Bullets.Explosive.BulletPlayerExplode>()!.HitWall(Vector3.Zero, blast);
        Assert.All(shot, b => Assert.NotNull(b.GetComponent<Korvex.Game.Soldier.Bullets.Explosive.BulletPlayerExplode>()!.LastExplosion));
        Assert.Equal(6, Blasts()); // each blast took a made one
    }

    // a level's end destroys the pool with its spares, never shot: the effects they claimed are free for the next level's claims
    [Theory]
    [InlineData("trail")]
    [InlineData("blast")]
    public void Spares_destroyed_asleep_give_back_the_effects_they_claimed(string kind)
    {
        var fx = new GameObject(InGameConst.POOL_FX).AddComponent<Korvex.Engine.Pools.SpawnPool>();
        var effect = new GameObject(kind);
        effect.SetActive(false);
        if (kind == "trail")
            _template.AddComponent<Korvex.Game.Soldier.Bullets.Linked.SpawnTrailFollow>()._trailFollow = effect.AddComponent<Korvex.Game.Core.Effects.TrailFollow>();
        else
            _template.AddComponent<Korvex.Game.Soldier.Bullets.Explosive.BulletPlayerExplode>()._fxExplode = effect.AddComponent<ParticleSystem>();
        // Copies keep the template's name at the start of theirs, which lets one count serve both
        // kinds.
        int Made() => Enumerable.Range(0, fx.transform.childCount).Count(i => fx.transform.GetChild(i).name.StartsWith(kind, StringComparison.Ordinal));
        Pool.Reserve(_template, 3);
        Assert.Equal(6, Made());
        // Destroy takes effect at the end of a frame, so the frame below must run before the
        // claims are looked at.
        EngineObject.Destroy(Pool.gameObject);
        Runtime.Frame(1 / 60f);
        // A new claim for six. If the destroyed spares still held theirs, more copies would be
        // needed and the count would go past 6.
        fx.KeepMade(effect.transform, 6);
        Assert.Equal(6, Made());
    }

    [Theory]
    // spares listed at their first use, and then more idle at once than ever before
    [InlineData(1, 256)]
    [InlineData(64, 256)]
    [InlineData(200, 56)] // more spares woken at once than the pool ever held children
    public void Bullets_made_are_taken_and_released_all_at_once_without_allocating(int spares, int taken)
    {
        // Sized up front so that the list does not grow, and allocate, inside the measured
        // stretch.
        var bullets = new List<JoxBullet>(spares + taken);
        // Takes n bullets before releasing the first, so n are live at once. Clearing the list
        // keeps its capacity for the next call.
        void TakeAndRelease(GameObject template, int n)
        {
            for (var i = 0; i < n; i++) bullets.Add(Pool.GetBullet(template, Vector3.Zero)!);
            foreach (var b in bullets) Pool.ReleaseBullet(b);
            bullets.Clear();
        }
        // as many live at once of another template first: the live bullets' own lists reach their size
        TakeAndRelease(PatternScene.BulletTemplate("Other"), spares + taken);
        TakeAndRelease(_template, taken); // made at need
        // Reserve states a total, not an addition: with 256 already made, a claim of 257 makes one
        // more. In the last case 56 exist and 200 are added.
        Pool.Reserve(_template, spares + taken);
        var before = GC.GetAllocatedBytesForCurrentThread();
        TakeAndRelease(_template, spares + taken);
        // Read before the asserts below, since they may allocate themselves.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(spares + taken, Pool.CountMade(_template));
        Assert.Equal(0, Pool.CountLive());
        Assert.True(bytes == 0, $"{bytes} bytes");
    }

    [Fact]
    public void Every_bullet_of_a_template_includes_its_spares_so_a_perk_equips_them_before_they_fly()
    {
        Pool.Reserve(_template, 3);
        var first = Pool.GetBullet(_template, Vector3.Zero)!;
        var all = Pool.GetAllBulletsList(_template)!;
        // One live bullet and two idle spares.
        Assert.Equal(3, all.Count);
        Assert.Same(first, all[0]);
        // The component is only a marker here. It goes on the idle spares as well, and the next
        // two takes must bring out marked bullets without making new ones.
        foreach (var b in all) b.gameObject.AddComponent<CountingShot>();
        var next = Enumerable.Range(0, 2).Select(_ => Pool.GetBullet(_template, Vector3.Zero)!).ToList();
        Assert.Equal(3, Pool.CountMade(_template));
        Assert.All(next, b => Assert.NotNull(b.GetComponent<CountingShot>()));
        // the live ones listed in the order they were first used
        Assert.Equal([first, .. next], Pool.GetAllBulletsList(_template)!);
    }

    [Fact]
    public void A_released_bullet_is_inactive_and_the_next_one_handed_out()
    {
        var a = Pool.GetBullet(_template, Vector3.Zero)!;
        var b = Pool.GetBullet(_template, Vector3.Zero)!;
        Assert.True(a.isActive);
        Assert.Equal(2, JoxBulletManager.Instance!.activeBulletCount);
        // Idle bullets are handed out last in, first out: a goes back before b, so b comes out
        // first and then a.
        Pool.ReleaseBullet(a);
        Pool.ReleaseBullet(b);
        Assert.False(a.isActive);
        Assert.Equal(0, JoxBulletManager.Instance!.activeBulletCount);
        Assert.Same(b, Pool.GetBullet(_template, new Vector3(3, 4, 0)));
        Assert.Same(a, Pool.GetBullet(_template, Vector3.Zero));
        Assert.Equal(new Vector3(3, 4, 0), b.transform.position);
    }

    [Fact]
    public void A_second_release_does_nothing_so_no_bullet_is_ever_live_twice()
    {
        var a = Pool.GetBullet(_template, Vector3.Zero)!;
        Pool.ReleaseBullet(a);
        // Were the bullet put back twice, the two takes below would both return it, and one bullet
        // would be live under two owners.
        Pool.ReleaseBullet(a);
        var first = Pool.GetBullet(_template, Vector3.Zero)!;
        var second = Pool.GetBullet(_template, Vector3.Zero)!;
        Assert.NotSame(first, second);
        Assert.Equal(2, Pool.CountLive());
        Assert.Equal(2, JoxBulletManager.Instance!.activeBulletCount);
    }

    [Fact]
    public void A_bullet_taken_but_not_yet_shot_is_live_and_goes_back_on_release()
    {
        var a = Pool.GetBullet(_template, Vector3.Zero)!;
        Assert.True(a.IsLive);
        // Live means taken from the pool; shooting starts only when the bullet is fired. Release
        // has to work from the first state alone.
        Assert.False(a.IsShooting);
        Pool.ReleaseBullet(a);
        Assert.False(a.IsLive);
        Assert.Same(a, Pool.GetBullet(_template, Vector3.Zero));
    }

    [Fact]
    public void Many_takes_and_releases_never_hand_out_a_live_bullet()
    {
        // Mirrors what the pool should hold live. Adding to a set returns false for a member
        // already there, so a live bullet handed out again fails at once.
        var live = new HashSet<JoxBullet>();
        // A fixed seed repeats the same run. Takes outnumber releases about two to one, so the
        // live set grows and many different bullets get picked.
        var rng = new Random(3);
        for (var i = 0; i < 2000; i++)
        {
            if (live.Count > 0 && rng.Next(3) == 0)
            {
                var b = live.ElementAt(rng.Next(live.Count));
                Pool.ReleaseBullet(b);
                if (rng.Next(4) == 0) Pool.ReleaseBullet(b); // a stray second release
                live.Remove(b);
            }
            else Assert.True(live.Add(Pool.GetBullet(_template, Vector3.Zero)!));
        }
        // Stray second releases must not lower a count twice, so the pool, the template and the
        // manager all have to match the set.
        Assert.Equal(live.Count, Pool.CountLive());
        Assert.Equal(live.Count, Pool.CountActive(_template));
        Assert.Equal(live.Count, JoxBulletManager.Instance!.activeBulletCount);
    }

    [Fact]
    public void Forced_instantiation_makes_a_new_bullet_even_when_idle_ones_wait()
    {
        Pool.CreatePool(_template, 2);
        Assert.Equal(2, Pool.GetAllBulletsList(_template)!.Count);
        // With none live the active list is null, not empty.
        Assert.Null(Pool.GetActiveBulletsList(_template));
        // Leaves the two idle bullets where they are, giving three made and one live.
        Pool.GetBullet(_template, Vector3.Zero, forceInstantiate: true);
        Assert.Equal(3, Pool.GetAllBulletsList(_template)!.Count);
        Assert.Single(Pool.GetActiveBulletsList(_template)!);
    }

    [Fact]
    public void Lists_of_an_unknown_template_are_none_and_one_bullet_after_one_take()
    {
        Assert.Null(Pool.GetAllBulletsList(_template));
        Assert.Equal(0, Pool.CountActive(_template));
        Pool.GetBullet(_template, Vector3.Zero);
        Assert.Single(Pool.GetAllBulletsList(_template)!);
    }

    [Fact]
    public void Release_all_returns_every_live_bullet_and_a_bullet_switched_off_in_flight_returns_itself()
    {
        var a = PatternScene.Fire(_template, Vector3.Zero, 1f, 0f);
        var b = PatternScene.Fire(_template, Vector3.Zero, 1f, 0f);
        // Taken but never fired: releasing all has to bring this one back as well.
        Pool.GetBullet(_template, Vector3.Zero);
        // Switching off the object is enough to return the bullet, without a call to the pool.
        b.gameObject.SetActive(false);
        Assert.False(b.IsLive);
        Assert.False(b.IsShooting);
        Pool.ReleaseAllBullet(false);
        Assert.Equal(0, Pool.CountLive());
        Assert.False(a.isActive);
        Assert.Equal(0, JoxBulletManager.Instance!.activeBulletCount);
    }

    [Fact]
    public void A_bullet_released_with_destroy_is_replaced_by_a_new_one()
    {
        var a = Pool.GetBullet(_template, Vector3.Zero)!;
        Pool.ReleaseBullet(a, destroy: true);
        // Lets the destruction finish, so the take below shows that the pool does not hand out the
        // destroyed bullet.
        PatternScene.Frames(1);
        var b = Pool.GetBullet(_template, Vector3.Zero)!;
        Assert.NotSame(a, b);
        Assert.True(b.isActive);
    }

    [Fact]
    public void A_second_pool_hands_its_lists_to_the_first_and_goes()
    {
        var go = new GameObject("Pool2");
        // Inactive while the component is added, so the list can be filled before the pool wakes
        // and reads it.
        go.SetActive(false);
        var second = go.AddComponent<JoxObjectPool>();
        second.m_initializePoolList.Add(new JoxObjectPool.InitializePool { m_bulletPrefab = _template, m_initialPoolNum = 3 });
        go.SetActive(true);
        // The second pool is destroyed on waking, and that needs a frame to complete. Its three
        // bullets must by then be in the first pool.
        PatternScene.Frames(1);
        Assert.True(second.IsDestroyed);
        Assert.Equal(3, Pool.GetAllBulletsList(_template)!.Count);
    }
}
