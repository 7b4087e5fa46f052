namespace Korvex.Game.Core.Sound;

/// <summary>In-level interface sound groups; each value's name is the group played.</summary>
public enum AudioUIIngame
{
    Sound_UI_Select_Perk,
    Sound_UI_Snack,
    Sound_UI_StartGame,
}
