/*
 * Groups dialogues in the registry, where an id is looked up within its section.
 */
namespace Korvex.Game.Hud.Story;

public enum ScriptDialogueSection { MainStory = 0, Event1 = 1, Event2 = 2 }
