namespace Korvex.Engine.Hosting.Options;

/// <summary>The kinds of option value, each with its range and its refusal.</summary>
public static class OptionValues
{
    /// <summary>No value: given or not.</summary>
    public static readonly OptionValue<bool> Flag = new((_, _) => true, takesValue: false);

    /// <summary>Any text.</summary>
    public static readonly OptionValue<string> Text = new((_, v) => v);

    /// <summary>Text that <paramref name="valid"/> takes; the refusal says the option takes <paramref name="what"/>.</summary>
    public static OptionValue<string> TextOf(string what, Func<string, bool> valid) =>
        new((name, v) => valid(v) ? v : throw new ArgumentException($"{name} takes {what}, not \"{v}\""));

    /// <summary>One of <paramref name="choices"/>.</summary>
    public static OptionValue<string> OneOf(params string[] choices) =>
        new((name, v) => choices.Contains(v) ? v : throw new ArgumentException($"{name} takes {string.Join(", ", choices)}, not \"{v}\""));

    /// <summary>Names of ASCII letters and digits separated by commas (spaces around them dropped).</summary>
    public static OptionValue<string[]> Names(string what) => new((name, v) =>
    {
        var names = v.Split(',', StringSplitOptions.TrimEntries);
        if (names.Any(n => n.Length == 0 || !n.All(char.IsAsciiLetterOrDigit)))
            throw new ArgumentException($"{name} takes {what} separated by commas, not \"{v}\"");
        return names;
    });

    /// <summary>An absolute address of one of <paramref name="schemes"/>, with a host.</summary>
    public static OptionValue<string> Address(params string[] schemes)
    {
        var said = string.Join(", ", schemes[..^1].Select(s => s + "://")) + $" or {schemes[^1]}://";
        return new((name, v) => Uri.TryCreate(v, UriKind.Absolute, out var uri) && schemes.Contains(uri.Scheme) && uri.Host.Length > 0
            ? v
            : throw new ArgumentException($"{name} takes a {said} address, not \"{v}\""));
    }

    /// <summary>A whole number, from <paramref name="min"/> up when given.</summary>
    public static OptionValue<int> Whole(int? min = null) => new((name, v) =>
    {
        var n = WholeOf(name, v);
        if (n >= (min ?? int.MinValue)) return n;
        throw new ArgumentException(min > 0 ? $"{name} must be above {min - 1}" : $"{name} takes a number from {min} up");
    });

    /// <summary>Whole numbers from 0 up separated by commas, as many as one of <paramref name="counts"/>; <paramref name="what"/> names them.</summary>
    public static OptionValue<int[]> Numbers(string what, params int[] counts) => new((name, v) =>
    {
        var parts = v.Split(',');
        if (!counts.Contains(parts.Length)) throw new ArgumentException($"{name} takes {CountWords[counts[0]]} numbers: {what}");
        var numbers = parts.Select(p => WholeOf(name, p.Trim())).ToArray();
        if (numbers.Any(n => n < 0)) throw new ArgumentException($"{name} takes numbers from 0 up");
        return numbers;
    });

    private static readonly string[] CountWords = ["no", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    // "Infinity", "NaN" and numbers too large for the clock would run for ever: only a finite range is taken
    /// <summary>A finite number of seconds above 0 and at most <paramref name="max"/>.</summary>
    public static OptionValue<float> Seconds(float max) => new((name, v) =>
        double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && double.IsFinite(f) && f > 0 && f <= max
            ? (float)f
            : throw new ArgumentException($"{name} takes a positive number of seconds up to {max.ToString(CultureInfo.InvariantCulture)}, not \"{v}\""));

    /// <summary>A folder the program can write in, made later by its user if it does not exist: the probe makes nothing.</summary>
    public static readonly OptionValue<string> Folder = new((_, v) => v, CheckFolder);

    /// <summary>A file to write, ending in <paramref name="extension"/>; the probe makes its folder.</summary>
    public static OptionValue<string> NewFile(string extension) => new((_, v) => v, (name, v) => CheckNewFile(name, v, extension));

    private static int WholeOf(string name, string v)
    {
        if (int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return n;
        if (System.Numerics.BigInteger.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            throw new ArgumentException($"{name} takes a whole number from {int.MinValue} to {int.MaxValue}, not {v}");
        throw new ArgumentException($"{name} takes a whole number, not \"{v}\"");
    }

    private static void CheckFolder(string name, string dir)
    {
        string full;
        try { full = Path.GetFullPath(dir); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new ArgumentException($"{name} \"{dir}\" is not a usable folder name");
        }
        if (File.Exists(full)) throw new ArgumentException($"{name} {full} is a file, not a folder");
        // a folder still to be made is probed where it would be made: a refused start leaves none behind
        var existing = full;
        while (!Directory.Exists(existing))
        {
            var parent = Path.GetDirectoryName(existing);
            if (parent is null) break;
            if (File.Exists(parent)) throw new ArgumentException($"{name} {full} cannot be used: {parent} is a file");
            existing = parent;
        }
        try
        {
            ProbeWrite(existing);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ArgumentException($"{name} {full} cannot be used: {e.Message}");
        }
    }

    private static void CheckNewFile(string name, string path, string extension)
    {
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new ArgumentException($"{name} \"{path}\" is not a usable file name");
        }
        if (Directory.Exists(full)) throw new ArgumentException($"{name} {full} is a folder; give a file name ending in {extension}");
        if (!full.EndsWith(extension, StringComparison.OrdinalIgnoreCase)) throw new ArgumentException($"{name} {full} must end in {extension}");
        var dir = Path.GetDirectoryName(full)!;
        try
        {
            Directory.CreateDirectory(dir);
            ProbeWrite(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ArgumentException($"{name} {full} cannot be written: {e.Message}");
        }
    }

    // Creating and removing a file is the only sure test that a folder takes writes.
    private static void ProbeWrite(string dir)
    {
        var probe = Path.Combine(dir, $".korvex-probe-{Guid.NewGuid():N}");
        using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
    }
}
