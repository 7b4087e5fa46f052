namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 4 (<c>AdLuckyItems</c>), keyed by <c>id</c>; read by AdLuckySpinController.</summary>
public sealed class AdLuckyItemSheet : DesignSheet<AdLuckyItemSheet, int>
{
    public int id;
    public EncryptedInt numTicket = new(0);
    public EncryptedInt time = new(0);
}
