namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 69 (<c>ShopGems</c>), keyed by <c>id</c>; read by ShopGemController.</summary>
public sealed class ShopGemSheet : DesignSheet<ShopGemSheet, int>
{
    public int id;
    public EncryptedInt gem = new(0);
}
