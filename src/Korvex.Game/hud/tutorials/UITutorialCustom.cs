using Korvex.Engine.UI;
namespace Korvex.Game.Hud.Tutorials;

/// <summary>The feature tutorials' target registry, called by the menu screens; a no-op until the feature tutorials exist.</summary>
public static class UITutorialCustom
{
    /// <summary>Makes <paramref name="target"/> the button of step <paramref name="step"/> of tutorial phase <paramref name="phase"/>.</summary>
    public static void Emit_IrisShotRemote(int phase, int step, Button? target) { }
}
