namespace Korvex.Game.Bosses.Families.Valor;

/// <summary>Marks Valor's side rockets, the bullets whose ground hit leaves a flame.</summary>
public class BossValorBulletRocketFlame : Behaviour
{
}
