namespace Korvex.Engine.Animation;

/// <summary>
/// A named set of attachments by slot and attachment name. Skins can be combined at run time
/// (a "mix" skin made of a body, a weapon and a helmet skin): later additions replace earlier ones.
/// </summary>
public sealed class Skin
{
    private readonly Dictionary<(int slot, string name), SpriteAttachment> _attachments = new();

    public Skin(string name) => Name = name;

    public string Name { get; }

    public int Count => _attachments.Count;

    public void SetAttachment(int slotIndex, string name, SpriteAttachment attachment) => _attachments[(slotIndex, name)] = attachment;

    public SpriteAttachment? GetAttachment(int slotIndex, string name) =>
        _attachments.TryGetValue((slotIndex, name), out var a) ? a : null;

    /// <summary>Copies every attachment of <paramref name="other"/> into this skin.</summary>
    public Skin AddSkin(Skin? other)
    {
        if (other is null) return this;
        foreach (var (key, value) in other._attachments) _attachments[key] = value;
        return this;
    }

    public IEnumerable<(int slotIndex, string name, SpriteAttachment attachment)> Attachments()
    {
        foreach (var ((slot, name), a) in _attachments) yield return (slot, name, a);
    }
}
