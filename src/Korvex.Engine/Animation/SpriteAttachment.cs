namespace Korvex.Engine.Animation;

/// <summary>A sprite placed on a slot's bone: offset, turn and size in the bone's space.</summary>
public sealed class SpriteAttachment
{
    public SpriteAttachment(string name, string sprite)
    {
        Name = name;
        Sprite = sprite;
    }

    public string Name { get; }
    /// <summary>Sprite address; a missing picture draws as a named placeholder.</summary>
    public string Sprite { get; }
    public float x, y, rotation;
    public float width = 1, height = 1;
}
