using Korvex.Engine.Core;
using Korvex.Engine.Input;
namespace Korvex.Game.Menus.Screens;

/// <summary>The menu's back key: Escape runs the manager's back action unless the loading cover is up.</summary>
public sealed class UIManagerBack : Behaviour
{
    protected override void LateUpdate()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (UILoadingManager.HasInstance && UILoadingManager.Instance.IsShowing) return;
        UIManager.Instance?.Back();
    }
}
