namespace Korvex.Game.Menus.Upgrade;

/// <summary>One tab of an information panel, refilled for the selected soldier, item or vehicle.</summary>
public interface IInformationTab<in T>
{
    void UpdateUI(T data);
}
