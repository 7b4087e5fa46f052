namespace Korvex.Game.Core.Props;

/// <summary>
/// What the props need of a platformer character's controller: its speed and a way to set it. The
/// soldier's controller implements this; a <see cref="DropableObject"/> subclass gets both members for free.
/// </summary>
public interface IPlatformerController
{
    Transform transform { get; }
    Vector2 Speed { get; }
    void SetForce(Vector2 force);
}
