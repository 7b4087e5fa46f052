namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 17 (<c>ChapterDataGenerates</c>), keyed by <c>chapterId</c>; read by ChapterDataController.</summary>
public sealed class ChapterDataGenerateSheet : DesignSheet<ChapterDataGenerateSheet, int>
{
    public int chapterId;
    public EncryptedInt numZone = new(0);
    public EncryptedInt[] numPower = null!;
    public EncryptedInt[] power = null!;
}
