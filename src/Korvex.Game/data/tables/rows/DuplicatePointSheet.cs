namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 14 (<c>DuplicatePoints</c>), keyed by <c>id</c>; read by GachaController.</summary>
public sealed class DuplicatePointSheet : DesignSheet<DuplicatePointSheet, int>
{
    public int id;
    public string type = null!;
    public EncryptedInt stars3 = new(0);
    public EncryptedInt stars4 = new(0);
    public EncryptedInt stars5 = new(0);
}
