namespace Korvex.Game.Tests.Enemies.Families;

/// <summary>The bomb drone as its template builds it: one dive at the health threshold, invulnerable, then its blast.</summary>
public sealed class BombDroneTests : RunFixture
{
    // the soldier at (0, 5), the drone 10 units to his right
    private DroneBombLogic SoldierAndDrone()
    {
        LoadTables();
        new GameObject(InGameConst.POOL_FX).AddComponent<SpawnPool>().poolName = InGameConst.POOL_FX;
        AiFixtures.Soldier(new Vector3(0f, 5f, 0f));
        return Korvex.Engine.Assets.Templates.Instantiate("enemies/DroneBomb", new Vector3(10f, 5f, 0f)).GetComponent<DroneBombLogic>()!;
    }

    [Fact]
    public void It_dives_once_at_a_tenth_of_its_health_invulnerable_and_explodes_after_distance_over_five_plus_a_fifth_of_a_second()
    {
        var drone = SoldierAndDrone();
        drone.Spawn();
        Frames(2);
        var health = drone.enemyHealth!;
        var controller = drone.GetComponentInChildren<AIBrainController>()!;
        var shield = drone.transform.Find("ShieldLowHp")!.gameObject;

        health.Damage((long)(health.MaximumHealth * 0.5));
        Assert.Equal(0, controller.CurrentPhase);
        Assert.False(health.Invulnerable);

        var distance = Vector3.Distance(drone.transform.position, new Vector3(0f, 5f, 0f));
        health.Damage(health.CurrentHealth - (long)(health.MaximumHealth * 0.1));
        var diveStart = Time.time;
        Assert.Equal(2, controller.CurrentPhase);
        Assert.True(health.Invulnerable);
        Assert.True(shield.activeSelf);
        Assert.Equal(drone._speedSuicide, drone.GetComponent<CharacterFly>()!.FlySpeed);

        // more hits change nothing: no damage, no second dive
        var left = health.CurrentHealth;
        health.HitBullet(new BulletPower { damage = 5 });
        Assert.Equal(left, health.CurrentHealth);

        var expected = distance / drone._speedSuicide + DroneBombLogic.DiveMargin;
        float? blast = null;
        DamageOnHit? explosion = null;
        for (var i = 0; i < 60 * 4 && blast is null; i++)
        {
            Frames(1);
            explosion = EngineObject.FindObjectsByType<DamageOnHit>().FirstOrDefault(z => z.gameObject.activeInHierarchy);
            if (explosion is not null) blast = Time.time - diveStart;
        }
        Assert.NotNull(blast);
        Assert.Equal(expected, blast!.Value, 1);
        var firstPattern = drone.powerEnemyEditor!.joxBaseShots![0].joxBaseShot!.m_bulletPower.damage;
        Assert.True(firstPattern > 0);
        Assert.Equal(firstPattern, explosion!.damage);
        Assert.False(drone.gameObject.activeInHierarchy && drone.state == Enemy.State.Started);
    }

    [Theory]
    [InlineData(10f, 5f, -1f, 0f)] // the soldier to its left, level with it
    [InlineData(-10f, 5f, 1f, 0f)] // to its right
    [InlineData(0f, 15f, 0f, -1f)] // right below it
    public void A_fresh_drones_first_dive_flies_at_the_soldier(float x, float y, float horizontal, float vertical)
    {
        LoadTables();
        new GameObject(InGameConst.POOL_FX).AddComponent<SpawnPool>().poolName = InGameConst.POOL_FX;
        AiFixtures.Soldier(new Vector3(0f, 5f, 0f));
        var drone = Korvex.Engine.Assets.Templates.Instantiate("enemies/DroneBomb", new Vector3(x, y, 0f)).GetComponent<DroneBombLogic>()!;
        drone.Spawn();
        Frames(2);
        var health = drone.enemyHealth!;
        var start = drone.transform.position;
        health.Damage(health.CurrentHealth - (long)(health.MaximumHealth * 0.1));
        Frames(30);
        var fly = drone.GetComponent<CharacterFly>()!;
        Assert.Equal(horizontal, fly.HorizontalInput, 2);
        Assert.Equal(vertical, fly.VerticalInput, 2);
        // half a second at dive speed: well on its way, not hovering where it was hit
        Assert.True(Vector3.Distance(start, drone.transform.position) > 1f, $"the drone stayed at {drone.transform.position}");
    }

    [Fact]
    public void A_pooled_copy_woken_again_after_its_dive_flies_by_its_new_brain_alone_not_on_along_the_old_dive()
    {
        var drone = SoldierAndDrone();
        var health = drone.enemyHealth!;
        var fly = drone.GetComponent<CharacterFly>()!;
        // as the pool hands the copy out again: asleep, placed, woken, spawned
        void Life(Vector3 at)
        {
            drone.gameObject.SetActive(false);
            drone.transform.position = at;
            drone.gameObject.SetActive(true);
            health.Revive();
            drone.Spawn();
            Frames(2);
        }
        void DiveToTheBlast()
        {
            health.Damage((long)(health.MaximumHealth * 0.5));
            health.Damage(health.CurrentHealth - (long)(health.MaximumHealth * 0.1));
            for (var i = 0; i < 60 * 4 && drone.state == Enemy.State.Started; i++) Frames(1);
            Assert.NotEqual(Enemy.State.Started, drone.state);
        }
        Life(new Vector3(10f, 5f, 0f));
        DiveToTheBlast();
        // the brain's target is kept from the life before: this dive flies at the soldier
        Life(new Vector3(10f, 5f, 0f));
        DiveToTheBlast();
        Assert.Equal(-1f, fly.HorizontalInput, 2);

        // within the brain's standing distance of the soldier: the new life holds its place
        Life(new Vector3(3f, 5f, 0f));
        Frames(60);
        Assert.Equal(0, drone.GetComponentInChildren<AIBrainController>()!.CurrentPhase);
        Assert.Equal(3f, drone.transform.position.X, 2);
        Assert.Equal(5f, drone.transform.position.Y, 2);
    }

    [Theory]
    [InlineData(10f, 5f, 2.2f)]
    [InlineData(0f, 5f, 0.2f)]
    [InlineData(3f, 0f, 0.2f)] // no speed: no travel time, the margin alone
    public void The_dive_lasts_the_travel_time_at_dive_speed_plus_the_margin(float distance, float speed, float expected) =>
        Assert.Equal(expected, DroneBombLogic.DiveTime(distance, speed), 4);

    // a wave respawns bomb drones from the pool all fight long: each life turns to the soldier every frame, and
    // a life after the first makes nothing as it starts
    [Fact]
    public void Every_life_turns_to_the_soldier_each_frame_and_a_pooled_life_makes_nothing_as_it_starts()
    {
        var drone = SoldierAndDrone();
        var character = drone.GetComponent<Character>()!;
        for (var life = 0; life < 3; life++)
        {
            drone.transform.position = new Vector3(10f, 5f, 0f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            drone.Spawn();
            var made = GC.GetAllocatedBytesForCurrentThread() - before;
            if (life > 1) Assert.Equal(0, made);
            Frames(2);
            Assert.False(character.IsFacingRight, $"life {life}: not turned to the soldier on its left");
            drone.transform.position = new Vector3(-10f, 5f, 0f);
            Frames(2);
            Assert.True(character.IsFacingRight, $"life {life}: not turned to the soldier on its right");
            drone.DieSequence();
        }
    }
}
