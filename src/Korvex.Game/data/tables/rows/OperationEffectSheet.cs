namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 8 (<c>OperationEffects</c>), keyed by <c>id</c>; read by no game code.</summary>
public sealed class OperationEffectSheet : DesignSheet<OperationEffectSheet, string>
{
    public string id = null!;
    public string effect = null!;
    public string info = null!;
    public EncryptedFloat value = new(0);
}
