using TemplateStore = Korvex.Engine.Assets.Templates;
namespace Korvex.Game.Tests.Enemies;

/// <summary>
/// The tuning figures of the wave enemies as the game plays them: the bomb drone's dive threshold, the fireman's
/// sweep, and the sniper action's aim, hold and wait between shots (the class's own, which a template that
/// sets none takes).
/// </summary>
[Collection("Engine")]
public sealed class StatedEnemyFiguresTests : IDisposable
{
    public StatedEnemyFiguresTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    public void Dispose() => StaticReset.ResetAll();

    private static T Placed<T>(string address) where T : Component => TemplateStore.Get(address).GetComponent<T>()!;

    public static TheoryData<string, float> Figures() => new()
    {
        { "bomb drone dives at health ratio", 0.1f },
        { "fireman sweep, degrees a second", 100f },
        { "fireman sweep top, degrees", 30f },
        { "fireman sweep bottom, degrees", -30f },
        { "sniper aim at least, s", 0.6f },
        { "sniper aim at most, s", 1f },
        { "sniper hold before the shot, s", 0.4f },
        { "sniper wait between shots, s", 2f },
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void A_stated_figure_holds(string figure, float expected)
    {
        var sniper = new AIActionJoxShoot();
        var actual = figure switch
        {
            "bomb drone dives at health ratio" => Placed<DroneBombLogic>("enemies/DroneBomb")._ratioHPSuicide,
            "fireman sweep, degrees a second" => Placed<EnemyFiremanLogic>("enemies/Fireman")._rotationSpeed,
            "fireman sweep top, degrees" => Placed<EnemyFiremanLogic>("enemies/Fireman")._angleUp,
            "fireman sweep bottom, degrees" => Placed<EnemyFiremanLogic>("enemies/Fireman")._angleDown,
            "sniper aim at least, s" => sniper._timeAimSniperMin,
            "sniper aim at most, s" => sniper._timeAimSniperMax,
            "sniper hold before the shot, s" => AIActionJoxShoot.SniperHold,
            "sniper wait between shots, s" => sniper.delayBetweenShot,
            _ => throw new ArgumentException(figure),
        };
        Assert.Equal(expected, actual, 5);
    }
}
