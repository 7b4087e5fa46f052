namespace Korvex.Game.Tests.Enemies;

/// <summary>The Sniper as its template builds it: it sees the soldier, shows its sight, holds, and fires one bullet.</summary>
[Collection("Engine")]
public sealed class SniperTemplateTests : IDisposable
{
    public SniperTemplateTests()
    {
        BulletScene.Build();
        EngineRandom.UseSource(new ScriptedRandom(0)); // every aim lasts its minimum
    }

    public void Dispose() => StaticReset.ResetAll();

    [Fact]
    public void The_sniper_fires_one_bullet_after_its_aim_and_hold_times_then_hides_its_sight()
    {
        AiFixtures.Soldier(new Vector3(-6f, 0f, 0));
        var sniper = Templates.Instantiate("enemies/Sniper", Vector3.Zero);
        EnemyCompanions.ResetAtSpawn(sniper.GetComponent<BaseEnemyLogic>()!);
        var sight = sniper.transform.Find("Gun/Sight")!.gameObject;
        var snipe = sniper.GetComponentInChildren<AIActionJoxShoot>()!;
        Assert.True(snipe.isSniper);
        var shots = new List<float>();
        float? sightOn = null, sightOffAfterShot = null;
        var live = 0;
        for (var i = 0; i < 60 * 4; i++)
        {
            HeadlessHost.Step();
            if (sight.activeSelf && sightOn is null) sightOn = Time.time;
            var now = JoxObjectPool.instance!.CountLive();
            if (now > live) shots.Add(Time.time);
            live = now;
            if (shots.Count > 0 && !sight.activeSelf && sightOffAfterShot is null) sightOffAfterShot = Time.time;
        }

        Assert.NotNull(sightOn);
        Assert.NotEmpty(shots);
        // aim with the sight on, hold 0.4 s, fire
        Assert.Equal(snipe._timeAimSniperMin + AIActionJoxShoot.SniperHold, shots[0] - sightOn!.Value, 1);
        Assert.NotNull(sightOffAfterShot);
        // one bullet per aim: the next comes only after the wait between shots and a new aim
        var cycle = snipe.delayBetweenShot + snipe._timeAimSniperMin + AIActionJoxShoot.SniperHold;
        Assert.True(shots.Count == 1 || shots[1] - shots[0] >= cycle - 0.05f, $"shots at {string.Join(", ", shots)}");
    }
}
