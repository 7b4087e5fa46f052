namespace Korvex.Engine.Effects;

/// <summary>One live particle (world space).</summary>
internal struct Particle
{
    public Vector2 position;
    public Vector2 velocity;
    public float age;
    public float lifetime;
    public float size;
    /// <summary>Width when it differs from the height (a stretched beam particle); 0 means square.</summary>
    public float sizeX;
}
