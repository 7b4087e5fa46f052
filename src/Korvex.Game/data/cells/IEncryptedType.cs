namespace Korvex.Game.Data.Cells;

/// <summary>A scrambled numeric design-table cell that can hand out its plain value.</summary>
public interface IEncryptedType
{
    /// <summary>The plain value, boxed.</summary>
    object Decrypt();
}
