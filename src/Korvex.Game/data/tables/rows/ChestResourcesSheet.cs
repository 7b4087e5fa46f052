namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 22 (<c>ChestResourcess</c>), keyed by <c>Chapter</c>; read by no game code.</summary>
public sealed class ChestResourcesSheet : MaterialDropSheet<ChestResourcesSheet>
{
    public int Chapter;
    public EncryptedFloat gold = new(0);
    public EncryptedFloat exp = new(0);
    public EncryptedFloat gem = new(0);
}
