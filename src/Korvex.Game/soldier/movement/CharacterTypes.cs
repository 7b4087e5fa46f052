namespace Korvex.Game.Soldier.Movement;

/// <summary>Who steers a platformer character: the player's input or code.</summary>
public enum CharacterTypes
{
    Player,
    AI,
}
