/*
 * Keys for background lookup; explicit values keep their numbers when members are reordered.
 */
namespace Korvex.Game.Hud.Story;

public enum ScriptDialogueBackground { Blackscreen = 0, LegionLogoBG = 1, KorvexBase1 = 2, Forest1 = 3, Forest2 = 4, Forest3 = 5 }
