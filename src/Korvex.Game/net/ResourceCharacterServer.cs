namespace Korvex.Game.Net;

/// <summary>Server form of the ResourceCharacter store: the same twelve counters.</summary>
public sealed class ResourceCharacterServer : CharacterMaterials
{
    public void UpdateData(Korvex.Game.Data.Resources.ResourceCharacter store) => CopyFrom(store);
}
