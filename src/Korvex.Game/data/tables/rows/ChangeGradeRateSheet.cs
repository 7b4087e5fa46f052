namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 13 (<c>ChangeGradeRates</c>), keyed by <c>id</c>; read by no game code.</summary>
public sealed class ChangeGradeRateSheet : DesignSheet<ChangeGradeRateSheet, int>
{
    public int id;
    public EncryptedInt type = new(0);
    public string itemCode = null!;
    public EncryptedFloat ratio = new(0);
}
