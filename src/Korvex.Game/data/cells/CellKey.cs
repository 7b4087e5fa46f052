namespace Korvex.Game.Data.Cells;

/// <summary>
/// The scramble constant of the design-table cells. It is obfuscation, not protection: it only
/// keeps plain numbers out of memory dumps and simple memory editors. The tables on disk hold plain
/// numbers; cells are scrambled as they are read. One value serves all four cell kinds; the 64-bit
/// form is the same number widened.
/// </summary>
internal static class CellKey
{
    public const int Value32 = 0x3A6C_95E7;
    public const long Value64 = Value32;
}
