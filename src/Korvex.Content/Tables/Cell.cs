namespace Korvex.Content.Tables;

/// <summary>Short builders for scrambled cells, so the table formulas read like a spreadsheet.</summary>
internal static class Cell
{
    public static EncryptedInt I(double value) => new((int)Math.Round(value));
    public static EncryptedLong L(double value) => new((long)Math.Round(value));
    public static EncryptedFloat F(double value) => new((float)value);
    public static EncryptedDouble D(double value) => new(value);

    public static EncryptedInt[] Is(params double[] values) => values.Select(I).ToArray();
    public static EncryptedLong[] Ls(params double[] values) => values.Select(L).ToArray();
    public static EncryptedFloat[] Fs(params double[] values) => values.Select(F).ToArray();

    /// <summary>start × growth^(step − 1): the value at step n of a geometric curve.</summary>
    public static double Curve(double start, double growth, int step) => start * Math.Pow(growth, step - 1);

    /// <summary>Rounds to a whole number, and to a multiple of 5 from 100 up, as a designer would.</summary>
    public static double Nice(double value) => value < 100 ? Math.Round(value) : Math.Round(value / 5) * 5;
}
