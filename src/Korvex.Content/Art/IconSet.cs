/*
 * Loads a JSON file of SVG icon bodies into memory and draws them by name in a chosen colour and
 * size. Load is the way to get an instance: it runs npm when the file is absent, then the private
 * constructor fills the name table. Draw wraps a body in an SVG document, parses it on each call
 * and paints the resulting picture.
 */
using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;
using Svg.Skia;

namespace Korvex.Content.Art;

/// <summary>
/// The Game Icons set (CC BY 3.0), installed from the committed lockfile under icons/ with npm ci,
/// and rasterised from its SVG paths.
/// </summary>
public sealed class IconSet
{
    /// <summary>
    /// Maps an icon or alias name to its inner SVG markup; lookups are case-sensitive.
    /// </summary>
    private readonly Dictionary<string, string> _bodies = new(StringComparer.Ordinal);
    /// <summary>
    /// Side of the square grid the bodies are drawn on; Draw uses it for both the view box and the
    /// scale.
    /// </summary>
    private readonly int _size;

    private IconSet(JsonElement root)
    {
        _size = root.TryGetProperty("width", out var w) ? w.GetInt32() : 512;
        foreach (var icon in root.GetProperty("icons").EnumerateObject()) _bodies[icon.Name] = icon.Value.GetProperty("body").GetString()!;
        // An alias shares its parent's body. It is skipped if the parent is not in the table yet,
        // so an alias of an alias needs its parent listed earlier, and TryAdd lets a real icon of
        // the same name win.
        if (root.TryGetProperty("aliases", out var aliases))
            foreach (var a in aliases.EnumerateObject())
                if (a.Value.TryGetProperty("parent", out var parent) && _bodies.TryGetValue(parent.GetString()!, out var body)) _bodies.TryAdd(a.Name, body);
    }

    public bool Has(string name) => _bodies.ContainsKey(name);

    /// <summary>Installs the package if it is not there yet and reads its icons.</summary>
    public static IconSet Load(string packageDirectory)
    {
        var json = Path.Combine(packageDirectory, "node_modules", "@iconify-json", "game-icons", "icons.json");
        if (!File.Exists(json))
        {
            Console.WriteLine($"installing the icon set in {packageDirectory} (npm ci)");
            var npm = Process.Start(new ProcessStartInfo("npm", "ci --no-audit --no-fund --silent") { WorkingDirectory = packageDirectory })
                ?? throw new InvalidOperationException("could not start npm");
            npm.WaitForExit();
            // A zero exit code is not enough: the file must also exist before it is read.
            if (npm.ExitCode != 0 || !File.Exists(json)) throw new InvalidOperationException($"npm ci in {packageDirectory} failed (exit {npm.ExitCode})");
        }
        using var doc = JsonDocument.Parse(File.ReadAllText(json));
        return new IconSet(doc.RootElement);
    }

    /// <summary>Draws the icon in one colour into the square at (x, y).</summary>
    public void Draw(SKCanvas canvas, string name, float x, float y, float size, SKColor color)
    {
        if (!_bodies.TryGetValue(name, out var body)) throw new KeyNotFoundException($"the icon set has no icon \"{name}\"");
        // The hex colour carries no alpha; the paint below applies it to the picture.
        var hex = $"#{color.Red:x2}{color.Green:x2}{color.Blue:x2}";
        var svgText = $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {_size} {_size}\" width=\"{_size}\" height=\"{_size}\">{body.Replace("currentColor", hex)}</svg>";
        using var svg = new SKSvg();
        using var picture = svg.FromSvg(svgText) ?? throw new InvalidDataException($"icon \"{name}\" did not parse");
        // Translating before scaling keeps x and y in the caller's units, and Restore undoes both
        // for the next drawing.
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(size / _size);
        using var alpha = new SKPaint { Color = SKColors.White.WithAlpha(color.Alpha) };
        canvas.DrawPicture(picture, alpha);
        canvas.Restore();
    }
}
