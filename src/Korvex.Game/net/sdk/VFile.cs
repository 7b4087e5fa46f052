using System.Text.Json;

namespace Korvex.Game.Net.Sdk;

/// <summary>One text file of the SDK under "data" in the persistent folder. Writes are atomic; file errors are swallowed.</summary>
public sealed class VFile
{
    private readonly string fileName;

    public VFile(string fileName) => this.fileName = fileName;

    public static string PersistentDataPath => AppPaths.DataDirectory ?? "";

    public string GetFilePath()
    {
        var name = fileName.EndsWith(".txt", StringComparison.Ordinal) ? fileName : fileName + ".txt";
        var path = Path.Combine(PersistentDataPath, "data", name);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // writing will fail the same way and be swallowed there
        }
        return path;
    }

    /// <summary>Replaces the file with the data's text (an object is written as JSON): whole or not at all.</summary>
    public bool Save(object data)
    {
        try
        {
            AtomicFile.WriteAllText(GetFilePath(), data as string ?? JsonSerializer.Serialize(data));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return false;
        }
    }

    public void Append(object data)
    {
        try
        {
            File.AppendAllText(GetFilePath(), data as string ?? JsonSerializer.Serialize(data));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
        }
    }

    public T? Load<T>()
    {
        var text = Load();
        if (text is null) return default;
        try
        {
            return JsonSerializer.Deserialize<T>(text);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    public string? Load()
    {
        try
        {
            var path = GetFilePath();
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Delete()
    {
        try
        {
            File.Delete(GetFilePath());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
