/*
 * Follows a fire grenade from the throw to its explosion on the ground or on the soldier, and
 * through its reuse by the pool. The constructor prepares the pools, a fighting level, a fire and
 * a blast effect and a floor; Template builds the grenade and Throw launches a pooled copy. After
 * stepping the engine, the tests look for active effects under the effects pool: a DamageOverTime
 * is the burning patch, a DamageOnHit the blast. The last test lets a real grenadier do the
 * throwing.
 */
namespace Korvex.Game.Tests.Soldier.Hazards;

public sealed class GrenadeFlameTests : FreshEngineTest
{
    private readonly SpawnPool _fx;
    private readonly ParticleSystem _fire;
    private readonly ParticleSystem _blast;

    public GrenadeFlameTests()
    {
        _fx = BulletScene.Build();
        new GameObject(InGameConst.POOL_OTHERS).AddComponent<SpawnPool>().poolName = InGameConst.POOL_OTHERS;
        new GameObject("Level").AddComponent<Level>().state = Level.State.Fighting;
        _fire = Effect("Fire", go => go.AddComponent<DamageOverTime>());
        _blast = Effect("Blast", go => go.AddComponent<DamageOnHit>());
        // One unit high and centred at -0.5, so the ground surface lies at y = 0.
        Block("Floor", new Vector3(0, -0.5f, 0), new Vector2(40, 1));
    }

    /// <summary>
    /// The damage component is what later tells a spawned fire from a spawned blast. The template
    /// itself is left inactive, so it neither deals damage nor counts as spawned.
    /// </summary>
    private static ParticleSystem Effect(string name, Action<GameObject> zone)
    {
        var go = new GameObject(name);
        var p = go.AddComponent<ParticleSystem>();
        p.duration = 1f;
        zone(go);
        go.SetActive(false);
        return p;
    }

    private static void Block(string name, Vector3 at, Vector2 size)
    {
        var go = new GameObject(name) { layer = LayerContainer.layerPlatform.layerInt };
        go.transform.position = at;
        go.AddComponent<BoxCollider2D>().size = size;
    }

    /// <summary>
    /// Carries two damages: its own DamageOverTime of 6.8 for the fire, and the bullet's power, set
    /// at the throw, for the blast. With no burn given, the grenade has none to light on the
    /// soldier.
    /// </summary>
    private GameObject Template(FlameBurnPlayer? burn = null)
    {
        var go = new GameObject("GrenadeFlame") { layer = LayerContainer.layerEnemyBullet.layerInt };
        go.AddComponent<JoxBullet>();
        go.AddComponent<BulletEnemy>();
        go.AddComponent<BoxCollider2D>().isTrigger = true;
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Dynamic;
        go.AddComponent<DamageOverTime>().damage = 6.8f;
        var g = go.AddComponent<GrenadeFlame>();
        g._fxFlame = _fire;
        g._fxExplode = _blast;
        g._flameBurnPlayer = burn;
        g._layerMask = LayerContainer.layerPlatform.layerMask;
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Headings are in degrees: -90 flies right, 90 left and 180 straight down. Throwing the same
    /// template again after a release hands back the same copy.
    /// </summary>
    private static (JoxBullet bullet, GrenadeFlame grenade) Throw(GameObject template, Vector3 from, float heading, float speed, float damage = 25.9f)
    {
        var bullet = JoxObjectPool.instance!.GetBullet(template, from)!;
        bullet.transform.position = from;
        bullet.Shot(null, speed, heading, 0f, 0f, false, null, 0f, false, 0f, 0f, false, false, 0f, 0f, false, 0f,
            JoxUtil.AXIS.X_AND_Y, false, false, 0f, false, 0f, new BulletPower(damage));
        return (bullet, bullet.GetComponent<GrenadeFlame>()!);
    }

    /// <summary>
    /// Copies that have gone back to the pool may remain under it inactive, so the filter keeps
    /// just those in play.
    /// </summary>
    private List<T> Spawned<T>() where T : Behaviour =>
        _fx.GetComponentsInChildren<T>().Where(c => c.gameObject.activeInHierarchy).ToList();

    [Theory]
    [InlineData(-90f, 1f)]   // thrown right, the wall on the right
    [InlineData(90f, -1f)]   // thrown left, the wall on the left
    public void A_wall_drops_the_grenade_back_and_on_the_ground_it_explodes_into_a_burning_patch(float heading, float side)
    {
        // The wall's near face is 3 from the origin (3.5 less half its width), on the side the
        // grenade flies to.
        Block("Wall", new Vector3(side * 3.5f, 2f, 0), new Vector2(1, 6));
        var (bullet, grenade) = Throw(Template(), new Vector3(0, 1.5f, 0), heading, 8f);

        Run(0.5f);
        Assert.False(bullet.gameObject.activeSelf);
        var fire = Assert.Single(Spawned<DamageOverTime>());
        // The patch keeps the grenade's 6.8 as it is, while the blast takes the bullet's 25.9 cut
        // to 25.
        Assert.Equal(6.8f, fire.damage);
        var blast = Assert.Single(Spawned<DamageOnHit>());
        Assert.Equal(25f, blast.damage);
        // it came back off the wall and lay on the floor, not inside or beyond the wall
        var at = fire.transform.position;
        // Multiplying by the side mirrors the left-hand case, so one range, from 2 up to the
        // wall's face at 3, serves both throws.
        Assert.InRange(side * at.X, 2f, 3f);
        Assert.InRange(at.Y, 0f, 0.35f);
        Assert.False(grenade.IsDropping);
    }

    [Fact]
    public void A_grenade_thrown_onto_the_floor_is_kept_for_the_drop_instead_of_vanishing_at_the_contact()
    {
        // Thrown straight down, its first contact is the floor itself; the grenade has to outlive
        // that contact for the fire and the blast to appear.
        var (bullet, _) = Throw(Template(), new Vector3(0, 1f, 0), 180f, 6f);
        Run(0.5f);
        Assert.False(bullet.gameObject.activeSelf);
        Assert.Single(Spawned<DamageOverTime>());
        Assert.Single(Spawned<DamageOnHit>());
    }

    [Fact]
    public void Meeting_the_soldier_explodes_the_grenade_and_sets_him_alight_with_its_damage_per_tick()
    {
        var soldier = new GameObject("Soldier") { layer = LayerContainer.layerPlayer.layerInt };
        soldier.transform.position = new Vector3(3, 0, 0);
        // The box spans y from -2 to 2 with its near face at x = 2.65, so a grenade flying at 1.5
        // meets it after about 0.27 s, well within the run.
        soldier.AddComponent<BoxCollider2D>().size = new Vector2(0.7f, 4f);
        var health = soldier.AddComponent<PlayerHealth>();
        health.InitDefensiveStat(new DefensiveStat(1000, 0f, 0f));
        // Makes this object the soldier that the game's services report.
        GameServices.Players = new StandInPlayers(() => soldier, () => soldier.transform);
        var burnGo = new GameObject("Burn");
        burnGo.AddComponent<DamageOverTime>();
        var burnTemplate = burnGo.AddComponent<FlameBurnPlayer>();
        burnGo.SetActive(false);

        var (bullet, _) = Throw(Template(burnTemplate), new Vector3(0, 1.5f, 0), -90f, 10f);
        Run(0.5f);

        Assert.False(bullet.gameObject.activeSelf);
        Assert.True(health.CurrentHealth < 1000);
        Assert.Single(Spawned<DamageOnHit>());
        // A direct hit leaves no patch on the ground. The burn also has a DamageOverTime, but it
        // hangs under the soldier and not under the effects pool, so it is not counted here.
        Assert.Empty(Spawned<DamageOverTime>());
        var burn = soldier.GetComponentInChildren<FlameBurnPlayer>();
        Assert.NotNull(burn);
        Assert.True(burn!.IsBurning);
        // The burn takes the grenade's 6.8 cut to 6, unlike the ground patch, which keeps the
        // fraction.
        Assert.Equal(6f, burn.Damage!.damage);
        Assert.True(soldier.GetComponent<FlameCheck>()!.IsActive);
    }

    [Fact]
    public void A_grenade_keeps_the_burn_it_lights_made_so_the_soldier_s_first_burn_makes_nothing()
    {
        var soldier = new GameObject("Soldier") { layer = LayerContainer.layerPlayer.layerInt };
        // Added beforehand because a burning soldier carries this component, and creating it
        // during the ignition would count as an allocation.
        soldier.AddComponent<FlameCheck>();
        var burnGo = new GameObject("Burn");
        burnGo.AddComponent<DamageOverTime>();
        var burnTemplate = burnGo.AddComponent<FlameBurnPlayer>();
        burnGo.SetActive(false);
        // the pool makes the grenade's copy, and with it the burn
        var (bullet, _) = Throw(Template(burnTemplate), new Vector3(0, 30f, 0), 0f, 0f);
        // The grenade was thrown high up with no speed, so it touches nothing and goes back
        // without exploding; what stays behind is the burn made along with it.
        JoxObjectPool.instance!.ReleaseBullet(bullet, false);
        HeadlessHost.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        FlameIgnite.Ignite(soldier, burnTemplate, 2f, 2f, 6f);
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(soldier.GetComponentInChildren<FlameBurnPlayer>()!.IsBurning);
    }

    [Fact]
    public void A_pooled_grenade_starts_its_next_throw_without_the_fall_of_its_last_one()
    {
        var template = Template();
        var (bullet, grenade) = Throw(template, new Vector3(0, 3f, 0), -90f, 0f);
        Run(0.3f);
        var body = bullet.GetComponent<Rigidbody2D>()!;
        // Makes sure that the fall really built up speed; otherwise the zero velocity checked
        // after the second throw would prove nothing.
        Assert.True(body.velocity.Y < -1f);
        JoxObjectPool.instance!.ReleaseBullet(bullet, false);

        var (again, _) = Throw(template, new Vector3(0, 3f, 0), -90f, 0f);
        Assert.Same(bullet, again);
        Assert.Equal(Vector2.Zero, again.GetComponent<Rigidbody2D>()!.velocity);
        // The last free position must also start from the new throw, since a value left from the
        // earlier fall would be lower down.
        Assert.Equal(new Vector3(0, 3f, 0), grenade.LastPosNotTouched);
    }
    [Fact]
    public void A_grenadier_lobs_fire_grenades_that_come_down_by_the_soldier()
    {
        var soldier = new GameObject("Soldier") { layer = LayerContainer.layerPlayer.layerInt };
        soldier.transform.position = new Vector3(0, 0, 0);
        soldier.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 1.3f);
        soldier.GetComponent<BoxCollider2D>()!.offset = new Vector2(0, 0.65f);
        var health = soldier.AddComponent<PlayerHealth>();
        // Health is far above what the grenades can take, so he outlives the eight seconds.
        health.InitDefensiveStat(new DefensiveStat(100000, 0f, 0f));
        GameServices.Players = new StandInPlayers(() => soldier, () => soldier.transform);
        var grenadier = EngineObject.Instantiate(Templates.Get("enemies/Grenadier"), new Vector3(7f, 0.7f, 0));
        EnemyCompanions.ResetAtSpawn(grenadier.GetComponent<BaseEnemyLogic>()!);
        grenadier.GetComponentInChildren<JoxLinearShot>()!.m_bulletPower.damage = 8f;

        var landed = new List<Vector3>();
        for (var i = 0; i < 60 * 8; i++)
        {
            HeadlessHost.Step();
            // Blasts are short-lived, so every step is searched. One blast is seen in several
            // steps, and comparing positions counts it once.
            foreach (var blast in Spawned<DamageOnHit>())
                if (!landed.Contains(blast.transform.position)) landed.Add(blast.transform.position);
        }
        Assert.True(landed.Count >= 2, $"{landed.Count} grenade(s) went off in 8 s");
        // The grenadier stands 7 away, so landing within 1.5 of the soldier shows that the lob is
        // aimed at him.
        Assert.All(landed, p => Assert.InRange(p.X, -1.5f, 1.5f));
        // each grenade's own hit, and the burn it lit on him on top
        Assert.True(health.CurrentHealth < 100000 - 8 * landed.Count, $"{100000 - health.CurrentHealth} taken from {landed.Count} grenade(s)");
    }
}
