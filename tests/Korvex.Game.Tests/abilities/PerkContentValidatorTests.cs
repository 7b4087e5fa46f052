/*
 * Checks the validator that looks for unset template fields in the perk container. It is run on
 * the shipped container, on one with a single field set, and on a bare one registered in place of
 * the shipped template.
 */
namespace Korvex.Game.Tests.Abilities;

[Collection("Engine")]
public sealed class PerkContentValidatorTests
{
    public PerkContentValidatorTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        // Naming a type of the game assembly makes sure the assembly is loaded.
        _ = typeof(GameController).Assembly;
    }

    [Fact]
    public void The_shipped_perk_container_sets_every_template()
    {
        var problems = PerkContentValidator.Run();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        // An empty field list would also give no problems, so a known field must be in it.
        Assert.Contains(PerkContentValidator.TemplateFields(), f => f.Name == "fxBoostHealth");
    }

    [Fact]
    public void An_empty_template_field_is_refused_by_name()
    {
        var container = GameObject.CreatePrototype("Container").AddComponent<PerkItemContainer>();
        container.fxBleeding = GameObject.CreatePrototype("Bleeding").transform;
        var problems = PerkContentValidator.Check(container);
        // The quotes are part of the search, so a longer name containing this one does not match.
        Assert.Contains(problems, p => p.Contains("\"fxBoostDamage\"", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("\"chargeItemTemplate\"", StringComparison.Ordinal));
        Assert.DoesNotContain(problems, p => p.Contains("\"fxBleeding\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_container_template_missing_a_field_fails_the_content_check()
    {
        // Run finds its container by this address, so it now gets one with no fields set.
        Templates.Register(PerkItemContainer.TemplateAddress, () =>
        {
            var go = GameObject.CreatePrototype("PerkItemContainer");
            go.AddComponent<PerkItemContainer>();
            return go;
        });
        Assert.NotEmpty(PerkContentValidator.Run());
    }
}
