namespace Korvex.Game.Core.Utils;

/// <summary>Editor annotation: the field is picked from a list, and the editor calls the named method on a pick. The run ignores it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ListItemSelectorAttribute : Attribute
{
    public string SetSelectedMethod;

    public ListItemSelectorAttribute(string setSelectedMethod) => SetSelectedMethod = setSelectedMethod;
}
