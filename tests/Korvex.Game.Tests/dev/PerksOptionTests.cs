/*
 * Checks perk names against the real perk types, a step that Parse leaves to the dev tools'
 * CheckCommandLine. Static state is reset before and after each test.
 */
namespace Korvex.Game.Tests.Dev;

/// <summary>The perk names of the node driver's --perks, checked against the perk types before the game starts.</summary>
[Collection("Engine")]
public sealed class PerksOptionTests : IDisposable
{
    public PerksOptionTests() => StaticReset.ResetAll();

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// One good name does not excuse a bad one after it. Digits are refused too, although .NET's
    /// enum parsing would accept "16".
    /// </summary>
    [Theory]
    [InlineData("UltilityBrawlerLastStand,Laststand", "\"Laststand\" is no perk type")]
    [InlineData("16", "\"16\" is no perk type")]
    public void A_perks_option_naming_no_perk_type_is_refused(string perks, string expected)
    {
        // Parse must succeed here, since both values have the shape of a name.
        var options = GameCommandLine.Parse(["--node", "0,0,0,0", "--perks", perks]);
        var e = Assert.Throws<ArgumentException>(() => options.DevTools().CheckCommandLine());
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void Perk_type_names_pass()
    {
        var options = GameCommandLine.Parse(["--node", "0,0,0,0", "--perks", "UltilityTerminatorTurretConstruction,UltilityEngineerHealingDrone"]);
        options.DevTools().CheckCommandLine();
    }
}
