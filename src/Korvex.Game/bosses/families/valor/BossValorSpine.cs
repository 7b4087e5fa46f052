namespace Korvex.Game.Bosses.Families.Valor;

/// <summary>Valor's companion: the hovering body keeps its idle; no movement animators to follow.</summary>
public class BossValorSpine : EnemyBaseSpine
{
    public override void UpdateAnimators()
    {
    }
}
