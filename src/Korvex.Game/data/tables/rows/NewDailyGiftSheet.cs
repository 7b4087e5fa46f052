namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 6 (<c>NewDailyGifts</c>), keyed by <c>day</c>; read by CommanderSupllyController.</summary>
public sealed class NewDailyGiftSheet : DesignSheet<NewDailyGiftSheet, int>
{
    public int day;
    public EncryptedInt type = new(0);
    public string name = null!;
    public EncryptedFloat amount = new(0);
}
