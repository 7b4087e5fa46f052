namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 70 (<c>StarterPacks</c>), keyed by <c>id</c>; read by StarterPackController.</summary>
public sealed class StarterPackSheet : DesignSheet<StarterPackSheet, int>
{
    public int id;
    public EncryptedInt gold = new(0);
    public EncryptedInt gem = new(0);
}
