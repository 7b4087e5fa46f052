/*
 * Fades from clear to opaque, using the base class's coroutine.
 */
namespace Korvex.Game.Hud.Story;

public sealed class ScriptActionFadeOutScreen : ScriptActionFadeScreen
{
    protected override bool FadesOut => true;
}
