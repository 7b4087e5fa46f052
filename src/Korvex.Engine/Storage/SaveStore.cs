using Korvex.Engine.Core;

namespace Korvex.Engine.Storage;

/// <summary>The process's save-file store: save.db in the data folder, opened on first use.</summary>
public static class SaveStore
{
    public const string FileName = "save.db";

    private static EncryptedSaveStore? _default;

    static SaveStore() => StaticReset.Register(Close);

    /// <summary>The store in <see cref="AppPaths.DataDirectory"/>; reopened if the data folder has changed.</summary>
    public static EncryptedSaveStore Default
    {
        get
        {
            var path = System.IO.Path.Combine(AppPaths.DataDirectory, FileName);
            if (_default != null && _default.Path != System.IO.Path.GetFullPath(path)) Close();
            return _default ??= new EncryptedSaveStore(path);
        }
    }

    public static void Close()
    {
        _default?.Dispose();
        _default = null;
    }
}
