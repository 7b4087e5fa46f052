using Korvex.Engine.Core;

namespace Korvex.Game.Enemies;

/// <summary>The outgoing power of an enemy; the run-wide slow-down of enemy bullets is reset by each run.</summary>
public class EnemyPower : Behaviour
{
    public static float bulletSpeedDecreaseRatio;

    static EnemyPower() => StaticReset.Register(() => bulletSpeedDecreaseRatio = 0f);
}
