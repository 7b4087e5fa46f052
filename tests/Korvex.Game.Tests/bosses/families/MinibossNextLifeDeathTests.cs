namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>
/// The minibosses whose deaths set the shared routine's steps their own way: a next life's death makes
/// nothing from its start to its <c>Die</c>, which still comes after the boss's explode time.
/// </summary>
[Collection("Engine")]
public sealed class MinibossNextLifeDeathTests : BossFixture
{
    // a life from the free turn, as a wave hands it over: its death gives it back to the turn's pool
    private static BaseGroundBossLogic Opened(TurnFree turn)
    {
        var boss = (BaseGroundBossLogic)turn.SpawnEnemyFromFreeTurn(new Vector3(20f, 3f, 0f), 0f, false)!;
        HeadlessHost.Step();
        foreach (var brain in boss.brainController!.Brains) brain.PauseBrain();
        NoBlasts(boss);
        return boss;
    }

    // the explode time each template dies after
    private static float TimeExplode(BaseGroundBossLogic boss) => boss switch
    {
        MinibossMetalShellLogic shell => shell._timeExplode,
        MiniBossCrazySawLogic saw => saw._timeExplode,
        MinibossTank2Logic tank => tank._timeExplode,
        _ => throw new ArgumentException(boss.GetType().Name),
    };

    // here the fx pool makes its blasts at each spawn; the level's are made ahead
    private static void NoBlasts(BaseGroundBossLogic boss)
    {
        switch (boss)
        {
            case MinibossMetalShellLogic shell:
                (shell._fxStartExplosion, shell._fxBigExplosion) = (null, null);
                break;
            case MiniBossCrazySawLogic saw:
                (saw._fxStartExplosion, saw._fxBigExplosion) = (null, null);
                break;
            case MinibossTank2Logic tank:
                (tank._explosion, tank._fxStartExplosion, tank._fxBigExplosion) = (null, null, null);
                break;
        }
    }

    [Theory]
    [InlineData("enemies/MetalShell")]
    [InlineData("enemies/CrazySaw")]
    [InlineData("enemies/TowerTank")]
    public void A_next_life_death_makes_nothing_and_dies_after_its_explode_time(string template)
    {
        static bool Gone(BaseGroundBossLogic boss) => !boss.gameObject.activeInHierarchy;
        // the first life's death plays its sounds and fills the pools once
        var turn = Turn(template);
        var first = Opened(turn);
        first.DieSequence();
        Assert.True(HeadlessHost.RunUntil(() => Gone(first), 600));

        var boss = Opened(turn);
        Func<bool> gone = () => Gone(boss);
        var start = Time.time;
        var before = GC.GetAllocatedBytesForCurrentThread();
        boss.DieSequence();
        var died = HeadlessHost.RunUntil(gone, 600);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((true, 0L), (died, bytes));
        Assert.InRange(Time.time - start, TimeExplode(boss), TimeExplode(boss) + 2.5f / 60f);
    }
}
