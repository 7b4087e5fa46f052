namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 7 (<c>PlayOperationLevels</c>), keyed by <c>careerRank</c>; read by OperationController.</summary>
public sealed class PlayOperationLevelSheet : DesignSheet<PlayOperationLevelSheet, int>
{
    public int careerRank;
    public EncryptedInt level1 = new(0);
    public EncryptedInt level2 = new(0);
    public EncryptedInt level3 = new(0);
}
