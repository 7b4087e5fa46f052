namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 47 (<c>CharacterBanners</c>), keyed by <c>id</c>; read by ShopCharacterController.</summary>
public sealed class CharacterBannerSheet : DesignSheet<CharacterBannerSheet, int>
{
    public int id;
    public string itemName = null!;
    public EncryptedInt type = new(0);
    public EncryptedFloat number = new(0);
    public EncryptedFloat chance = new(0);
}
