namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 12 (<c>ItemDescriptions</c>), keyed by <c>id</c>; read by no game code.</summary>
public sealed class ItemDescriptionSheet : DesignSheet<ItemDescriptionSheet, int>
{
    public int id;
    public EncryptedInt type = new(0);
    public string itemCode = null!;
}
