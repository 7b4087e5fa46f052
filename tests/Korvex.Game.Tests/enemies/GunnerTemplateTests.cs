/*
 * Runs the Gunner template in a headless scene, on a wall with a soldier six units to its left,
 * and times the gap between two aims. A fixed random source pins the drawn walking time, so each
 * case knows the gap to expect. The loop steps the engine and watches the brain's state name until
 * the second aim starts or the steps run out.
 */
namespace Korvex.Game.Tests.Enemies;

/// <summary>The Gunner as its template builds it, with the soldier in its sight the whole time.</summary>
[Collection("Engine")]
public sealed class GunnerTemplateTests : IDisposable
{
    public GunnerTemplateTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>Every float draw lands at the same fraction of its range.</summary>
    private sealed class FractionRandom(double fraction) : Random
    {
        public override double NextDouble() => fraction;
        public override int Next(int minValue, int maxValue) => minValue;
    }

    /// <summary>
    /// The cases fit a draw between 1.5 and 2.5 s: fraction 0.5 gives 2.0, and 0.999 gives 2.499,
    /// inside the 0.1 tolerance.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1.5)]
    [InlineData(0.5, 2.0)]
    [InlineData(0.999, 2.5)]
    public void After_an_aim_the_gunner_walks_for_its_drawn_time_before_it_aims_again(double fraction, float walk)
    {
        EngineRandom.UseSource(new FractionRandom(fraction));
        AiFixtures.Wall(0f, -1.2f, 40f, 1f);
        AiFixtures.Soldier(new Vector3(-6f, 0f, 0));
        var gunner = Templates.Instantiate("enemies/Gunner", Vector3.Zero);
        EnemyCompanions.ResetAtSpawn(gunner.GetComponent<BaseEnemyLogic>()!);
        var brain = gunner.GetComponentInChildren<AIBrain>()!;

        float? aimEnded = null, aimedAgain = null;
        var walked = 0f;
        var lastX = gunner.transform.position.X;
        var sniped = false;
        for (var i = 0; i < 60 * 12 && aimedAgain is null; i++)
        {
            HeadlessHost.Step();
            var state = brain.CurrentState!.StateName;
            var x = gunner.transform.position.X;
            // The first step out of Snipe sets aimEnded and the next step back in it sets
            // aimedAgain, so an aim of many frames counts once.
            if (state == "Snipe" && aimEnded is null) sniped = true;
            else if (sniped && aimEnded is null) aimEnded = Time.time;
            else if (aimEnded is not null && state == "Snipe") aimedAgain = Time.time;
            // Absolute steps are summed, so a patrol that turns back does not cancel its own
            // distance.
            if (aimEnded is not null && aimedAgain is null) walked += MathF.Abs(x - lastX);
            lastX = x;
        }

        Assert.True(sniped, "the gunner never aimed at the soldier in its sight");
        Assert.NotNull(aimEnded);
        Assert.NotNull(aimedAgain);
        Assert.Equal(walk, aimedAgain!.Value - aimEnded!.Value, 0.1f);
        // it patrols in between, at its walking speed for most of that time
        Assert.True(walked > walk, $"walked {walked} units between aims");
    }
}
