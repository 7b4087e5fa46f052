namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 3 (<c>AdLuckyWheels</c>), keyed by <c>id</c>; read by AdLuckySpinController.</summary>
public sealed class AdLuckyWheelSheet : DesignSheet<AdLuckyWheelSheet, int>
{
    public int id;
    public EncryptedInt type = new(0);
    public string name = null!;
    public EncryptedInt amount = new(0);
    public EncryptedFloat ratio = new(0);
}
