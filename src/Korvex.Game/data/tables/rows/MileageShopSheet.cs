namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 15 (<c>MileageShops</c>), keyed by <c>id</c>; read by Mileage.</summary>
public sealed class MileageShopSheet : DesignSheet<MileageShopSheet, int>
{
    public int id;
    public string type = null!;
    public EncryptedInt stars3 = new(0);
    public EncryptedInt stars4 = new(0);
    public EncryptedInt stars5 = new(0);
}
