namespace Korvex.Game.Data;

/// <summary>An owned soldier record; carried by the in-level events that announce the run's soldier.</summary>
public class CharacterInf
{
}
