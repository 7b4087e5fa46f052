/*
 * Checks three fixed combat figures against the values the game code gives. Each row of Figures
 * names a case, and A_stated_figure_holds uses that name to choose how the actual value is
 * obtained: from an instantiated skill gun after SetDamage, or from a constant. Static engine
 * state is reset before and after each case, so none of it carries over.
 */
using TemplateStore = Korvex.Engine.Assets.Templates;
namespace Korvex.Game.Tests.Abilities;

/// <summary>
/// Figures of the soldier's skills and class abilities as the game plays them: Leon's rocket and Cyborg's laser
/// at a gun of DPS 1000 (their skill guns as authored), and the ricochet's reach.
/// </summary>
[Collection("Engine")]
public sealed class StatedSkillFiguresTests : IDisposable
{
    public StatedSkillFiguresTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// The names must match the switch cases letter for letter, since an unknown one throws.
    /// </summary>
    public static TheoryData<string, float> Figures() => new()
    {
        { "Leon rocket at DPS 1000", 165f },
        { "Cyborg laser flash at DPS 1000", 250f },
        { "ricochet reach", 6f },
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void A_stated_figure_holds(string figure, float expected)
    {
        float actual;
        switch (figure)
        {
            case "Leon rocket at DPS 1000":
                var leon = TemplateStore.Instantiate("skills/LeonGun").GetComponent<SkillSWATLeonGun>()!;
                leon.SetDamage(1000);
                actual = leon.RocketDamage();
                break;
            case "Cyborg laser flash at DPS 1000":
                var cyborg = TemplateStore.Instantiate("skills/CyborgGun").GetComponent<SkillTerminatorCyborgGun>()!;
                cyborg.SetDamage(1000);
                Assert.NotEmpty(cyborg._lasers);
                // All lasers must carry equal damage, so that the first can stand for the whole
                // gun.
                Assert.All(cyborg._lasers, l => Assert.Equal(cyborg._lasers[0].damage, l.damage));
                actual = cyborg._lasers[0].damage;
                break;
            case "ricochet reach":
                actual = ShotUpgradeGunslingerRicochetShot.MAX_DISTANCE;
                break;
            default:
                throw new ArgumentException(figure);
        }
        Assert.Equal(expected, actual, 5);
    }
}
