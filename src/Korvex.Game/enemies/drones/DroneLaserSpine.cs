namespace Korvex.Game.Enemies.Drones;

/// <summary>The laser drone's companion: its brain plays every animation, so idle and the spawn reset do nothing.</summary>
public class DroneLaserSpine : FlyingEnemyBaseSpine
{
    public override void RunAnimIdle()
    {
    }

    public override void AddAnimIdle()
    {
    }

    public override void ResetSpineToDefault()
    {
    }
}
