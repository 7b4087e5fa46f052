namespace Korvex.Engine.Physics;

/// <summary>Static bodies never move; kinematic ones move only by their velocity or by script; dynamic ones fall, collide and bounce.</summary>
public enum RigidbodyType2D { Dynamic = 0, Kinematic = 1, Static = 2 }
