namespace Korvex.Game.Soldier.Movement;

/// <summary>Whether a platformer character can act at all.</summary>
public enum CharacterConditions
{
    Normal,
    Dead,
}
