namespace Korvex.Game.Hud.Story;

/// <summary>The story's speakers; the values are the ids the templates and the registry use.</summary>
public enum ScriptDialogueCharacter { Commander = 0, Xana = 1, Rocky = 2, Leon = 3, Eagle = 4, Lucky = 5, Cyborg = 6, Ifrit = 7, Maw = 8 }
