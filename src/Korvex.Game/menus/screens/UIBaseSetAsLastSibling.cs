namespace Korvex.Game.Menus.Screens;

/// <summary>Draws its object above its siblings each time it is enabled.</summary>
public sealed class UIBaseSetAsLastSibling : Behaviour
{
    protected override void OnEnable() => transform.SetAsLastSibling();
}
