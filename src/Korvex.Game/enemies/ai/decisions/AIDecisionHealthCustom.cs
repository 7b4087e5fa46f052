namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>The plain health decision under its designer name.</summary>
public class AIDecisionHealthCustom : AIDecisionHealth
{
}
