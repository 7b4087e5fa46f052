namespace Korvex.Game.Core.Sound;

/// <summary>Which typed list a sound call picks its group name from.</summary>
public enum AudioType
{
    Enemy,
    Player,
    Others,
    UIIngame,
}
