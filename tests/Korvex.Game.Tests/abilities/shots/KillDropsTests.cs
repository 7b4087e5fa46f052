namespace Korvex.Game.Tests.Abilities.Shots;

/// <summary>Death perks' drops kept made in "PerkPool" for every enemy, claimed when a perk is taken and when an enemy is made.</summary>
public sealed class KillDropsTests : FreshEngineTest
{
    private static SpawnPool PerkPool() => new GameObject(PerkItemContainer.POOL_PERK).AddComponent<SpawnPool>();

    private static int Made(SpawnPool pool, Transform template)
    {
        var n = 0;
        for (var i = 0; i < pool.transform.childCount; i++)
            if (pool.transform.GetChild(i).gameObject.name.StartsWith(template.gameObject.name, StringComparison.Ordinal)) n++;
        return n;
    }

    [Fact]
    public void A_claim_keeps_its_drops_for_the_enemies_made_before_and_after_and_a_new_runs_pool_starts_with_none()
    {
        var pool = PerkPool();
        var stick = GameObject.CreatePrototype("Stick").transform;
        var snack = GameObject.CreatePrototype("Snack").transform;
        for (var i = 0; i < 3; i++) KillDrops.EnemyMade();
        KillDrops.Claim(stick, 1);
        Assert.Equal(3, Made(pool, stick));
        // the second pick: two a kill
        KillDrops.Claim(stick, 2);
        Assert.Equal(6, Made(pool, stick));
        // a claim no larger than the one held keeps what is made
        KillDrops.Claim(stick, 1);
        Assert.Equal(6, Made(pool, stick));
        KillDrops.EnemyMade();
        Assert.Equal(8, Made(pool, stick));
        KillDrops.EnemyGone();
        KillDrops.Claim(snack, 1);
        Assert.Equal(3, Made(pool, snack));

        // spawning every kept copy makes none
        for (var i = 0; i < 8; i++) pool.Spawn(stick, Vector3.Zero);
        Assert.Equal(8, Made(pool, stick));

        // the next run's pool: the claims of the last run are gone
        EngineObject.DestroyImmediate(pool.gameObject);
        var next = PerkPool();
        KillDrops.EnemyMade();
        Assert.Equal(0, Made(next, stick));
    }

    [Fact]
    public void A_room_is_told_the_enemies_made_now_and_at_each_one_made_until_it_stops()
    {
        var told = new List<int>();
        Action<int> room = told.Add;
        KillDrops.EnemyMade();
        KillDrops.KeepRoom(room);
        KillDrops.EnemyMade();
        KillDrops.EnemyGone();
        KillDrops.EnemyMade();
        KillDrops.StopRoom(room);
        KillDrops.EnemyMade();
        Assert.Equal([1, 2, 2], told);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    [InlineData(300)]
    public void Records_fitted_for_the_enemies_made_one_by_one_are_added_without_growing(int enemies)
    {
        var records = new Dictionary<BaseEnemy, int>();
        for (var made = 1; made <= enemies; made++) KillDrops.Fit(records, made);
        var keys = new BaseEnemy[enemies];
        for (var i = 0; i < enemies; i++) keys[i] = new GameObject("e" + i).AddComponent<BaseEnemy>();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < enemies; i++) records[keys[i]] = i;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // more flames at once than any other test lights: the burns' runs are shared by every flame of the process
    private const int FlamesAtOnce = 300;

    private sealed class Idler : Behaviour
    {
        public static IEnumerator Forever()
        {
            while (true) yield return null;
        }
    }

    [Fact]
    public void Flames_kept_made_burn_at_once_without_allocating_their_runs()
    {
        var pool = PerkPool();
        var template = GameObject.CreatePrototype("Flame");
        template.AddComponent<BurningBulletFlame>();
        pool.KeepMade(template.transform, FlamesAtOnce + 1);
        // the scheduler's list once held as many runs as the fight will: only the flames' own runs are in question
        var idler = new GameObject("idler").AddComponent<Idler>();
        for (var i = 0; i < 2 * FlamesAtOnce; i++) idler.StartCoroutine(Idler.Forever());
        idler.StopAllCoroutines();
        HeadlessHost.Step();
        // a first spawn and burn of anything sets up the pool's own lists
        var warm = pool.Spawn(template.transform, Vector3.Zero).GetComponent<BurningBulletFlame>()!;
        warm.Begin(1f);
        warm.Deactive();
        var burning = new BurningBulletFlame[FlamesAtOnce];
        var enemy = new GameObject("Enemy").AddComponent<BaseEnemy>();
        // the burns' own bytes: the spawns waking the copies are the pool's
        var bytes = 0L;
        for (var i = 0; i < FlamesAtOnce; i++)
        {
            burning[i] = pool.Spawn(template.transform, Vector3.Zero).GetComponent<BurningBulletFlame>()!;
            burning[i].enemy = enemy;
            var before = GC.GetAllocatedBytesForCurrentThread();
            burning[i].Begin(1f);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, bytes);
        Assert.All(burning, f => Assert.False(f.IsDeactived));
    }
}
