namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 11 (<c>AdRewards</c>), keyed by <c>id</c>; read by AdGiftItem.</summary>
public sealed class AdRewardSheet : DesignSheet<AdRewardSheet, int>
{
    public int id;
    public string item = null!;
    public EncryptedInt amount = new(0);
    public EncryptedInt ads = new(0);
}
