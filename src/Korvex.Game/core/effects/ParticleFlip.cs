namespace Korvex.Game.Core.Effects;

/// <summary>A marker on particle objects that flip with their owner; it does nothing itself.</summary>
public class ParticleFlip : Behaviour
{
}
