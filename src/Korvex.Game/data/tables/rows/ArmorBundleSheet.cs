namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 45 (<c>ArmorBundles</c>), keyed by <c>id</c>; read by BundleController.</summary>
public sealed class ArmorBundleSheet : DesignSheet<ArmorBundleSheet, int>
{
    public int id;
    public string type = null!;
    public EncryptedInt typeInt = new(0);
    public EncryptedInt num = new(0);
    public EncryptedFloat ratio = new(0);
}
