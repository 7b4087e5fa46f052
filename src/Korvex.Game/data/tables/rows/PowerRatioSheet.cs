namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 37 (<c>PowerRatios</c>), keyed by <c>name</c>; read by CharacterDataController.</summary>
public sealed class PowerRatioSheet : DesignSheet<PowerRatioSheet, string>
{
    public string name = null!;
    public EncryptedInt dividedRatio = new(0);
}
