/*
 * Behaves exactly as ScriptActionMoveDialog does, under a component type of its own.
 */
namespace Korvex.Game.Hud.Story;

public sealed class ScriptActionShowDialog : ScriptActionMoveDialog { }
