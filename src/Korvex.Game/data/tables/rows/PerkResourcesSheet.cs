namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 21 (<c>PerkResourcess</c>), keyed by <c>chapter</c>; read by PerkDataController, ResourceChapterController, ResourceOperationController.</summary>
public sealed class PerkResourcesSheet : DesignSheet<PerkResourcesSheet, int>
{
    public int chapter;
    public EncryptedInt gold = new(0);
    public EncryptedInt gem = new(0);
    public EncryptedInt energy = new(0);
}
