using System.Reflection;
namespace Korvex.Game.Abilities;

/// <summary>
/// Checks before play that the perk container's template sets every template field: an empty one would
/// only show when a perk first asks for it in a run.
/// </summary>
public static class PerkContentValidator
{
    public static List<string> Run()
    {
        if (!Templates.Exists(PerkItemContainer.TemplateAddress))
            return [$"template \"{PerkItemContainer.TemplateAddress}\" does not exist"];
        List<string> problems;
        try
        {
            var container = Templates.Get(PerkItemContainer.TemplateAddress).GetComponent<PerkItemContainer>();
            if (container is null) return [$"template \"{PerkItemContainer.TemplateAddress}\" carries no PerkItemContainer"];
            problems = Check(container);
        }
        catch (TemplateException e)
        {
            return [$"template \"{PerkItemContainer.TemplateAddress}\": {e.Message}"];
        }
        return problems.ConvertAll(p => $"template \"{PerkItemContainer.TemplateAddress}\": {p}");
    }

    /// <summary>One problem per template field of the container left empty.</summary>
    public static List<string> Check(PerkItemContainer container)
    {
        var problems = new List<string>();
        foreach (var field in TemplateFields())
            if (field.GetValue(container) is not EngineObject value || !value) problems.Add($"field \"{field.Name}\" names no template");
        return problems;
    }

    public static IEnumerable<FieldInfo> TemplateFields() =>
        typeof(PerkItemContainer).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => typeof(EngineObject).IsAssignableFrom(f.FieldType));
}
