namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 24 (<c>EnergyChapters</c>), keyed by <c>chapter</c>; read by no game code.</summary>
public sealed class EnergyChapterSheet : DesignSheet<EnergyChapterSheet, int>
{
    public int chapter;
    public EncryptedInt energyRequired = new(0);
}
