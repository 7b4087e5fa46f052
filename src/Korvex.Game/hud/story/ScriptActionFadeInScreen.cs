/*
 * Fades from opaque to clear, using the base class's coroutine.
 */
namespace Korvex.Game.Hud.Story;

public sealed class ScriptActionFadeInScreen : ScriptActionFadeScreen
{
    protected override bool FadesOut => false;
}
