namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 46 (<c>HelmetBundles</c>), keyed by <c>id</c>; read by BundleController.</summary>
public sealed class HelmetBundleSheet : DesignSheet<HelmetBundleSheet, int>
{
    public int id;
    public string type = null!;
    public EncryptedInt typeInt = new(0);
    public EncryptedInt num = new(0);
    public EncryptedFloat ratio = new(0);
}
