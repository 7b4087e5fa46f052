namespace Korvex.Game.Bosses.Families.SwirlSeed;

/// <summary>Marks the two bullets of a string pair.</summary>
public class BulletStringBossSwirlSeed : Behaviour
{
}
