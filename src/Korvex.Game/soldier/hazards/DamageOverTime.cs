using Korvex.Engine.Core;

namespace Korvex.Game.Soldier.Hazards;

/// <summary>A zone that hurts what stays in it; its damage per tick comes from its owner's power.</summary>
public class DamageOverTime : Behaviour
{
    public float damage;
}
