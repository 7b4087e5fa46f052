namespace Korvex.Game.Tests.Enemies.Wiring;

/// <summary>A wired enemy whose stance is its own.</summary>
public class WiredEnemyTurned : WiredEnemy
{
    public override void Stance(bool raised) => calls.Add("turned " + raised);
}
