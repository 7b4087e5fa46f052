namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 25 (<c>EnergyChapterDifficults</c>), keyed by <c>chapter</c>; read by ChapterDataController.</summary>
public sealed class EnergyChapterDifficultSheet : DesignSheet<EnergyChapterDifficultSheet, int>
{
    public int chapter;
    public EncryptedInt[] energyRequired = null!;
}
