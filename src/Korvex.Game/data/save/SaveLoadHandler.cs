using System.Text;
namespace Korvex.Game.Data.Save;

/// <summary>
/// The game's one door to the save store. Keys are never written as given: each becomes the MD5 of the
/// key and a device-bound salt, and every entry is sealed under a password made from the same salt, so
/// entries written under another device id are simply absent. An entry whose seal fails is set aside in the
/// store's "damaged" table and only that record is rebuilt: from the newest backup's copy when one opens,
/// else it reads as never saved (its owner's default), with a warning naming the record.
/// </summary>
public static class SaveLoadHandler
{
    private static Dictionary<string, string> cache = null!;
    private static Dictionary<string, string> cacheMD5 = null!;
    private static SaveStoreSettings eSetting = null!;
    private static string md5Key = null!;
    private static string saltTemplate = null!;
    private static bool initialised;

    // the next use initialises again; the old device's key material and saves are dropped now, not kept until then
    static SaveLoadHandler() => StaticReset.Register(() =>
    {
        initialised = false;
        cache = null!;
        cacheMD5 = null!;
        eSetting = null!;
        md5Key = null!;
        saltTemplate = null!;
    });

    /// <summary>The salt: the template with the device id in place of {0}.</summary>
    internal static string Salt { get { EnsureInitialised(); return md5Key; } }

    /// <summary>The store password: MD5 of the salt.</summary>
    internal static string Password { get { EnsureInitialised(); return eSetting.Password!; } }

    internal static IReadOnlyDictionary<string, string> Md5Memo { get { EnsureInitialised(); return cacheMD5; } }

    // The hashed key is worked out before the store is touched: hashing reads the device id, which must
    // exist before the store file does, or a fresh install would look like one that lost its id.
    public static void Save<T>(string key, T value)
    {
        var hashed = GetEncryptKeyNew(key);
        SaveStore.Default.Save(hashed, value, eSetting.Copy());
    }

    /// <summary>The stored record, or the default of <typeparamref name="T"/> when the key was never saved.</summary>
    public static T Load<T>(string key)
    {
        var hashed = GetEncryptKeyNew(key);
        try
        {
            return SaveStore.Default.TryLoad<T>(hashed, eSetting.Copy(), out var value, key) ? value! : default!;
        }
        catch (SaveEntryDamagedException e)
        {
            return Rebuild<T>(key, hashed, e);
        }
    }

    /// <summary>Whether the entry exists and opens; a damaged one is rebuilt first, so it may then read as absent.</summary>
    public static bool Exist(string key)
    {
        var hashed = GetEncryptKeyNew(key);
        if (!SaveStore.Default.Exists(hashed)) return false;
        try
        {
            SaveStore.Default.TryLoad<System.Text.Json.JsonElement>(hashed, eSetting.Copy(), out _, key);
        }
        catch (SaveEntryDamagedException e)
        {
            Rebuild<System.Text.Json.JsonElement>(key, hashed, e);
        }
        return SaveStore.Default.Exists(hashed);
    }

    private static T Rebuild<T>(string key, string hashed, SaveEntryDamagedException damage)
    {
        var store = SaveStore.Default;
        store.SetAside(hashed, damage.Message, Clock.UtcNow);
        if (SaveStore.TryLoadFromBackup<System.Text.Json.JsonElement>(hashed, eSetting.Copy(), out var copy))
        {
            store.Save(hashed, copy, eSetting.Copy());
            Debug.LogWarning($"save store: {damage.Message}; it was kept in the store's damaged table and rebuilt from the backup's copy");
            return store.TryLoad<T>(hashed, eSetting.Copy(), out var value, key) ? value! : default!;
        }
        Debug.LogWarning($"save store: {damage.Message}; it was kept in the store's damaged table and starts again from its default (no backup holds it)");
        return default!;
    }

    /// <summary>
    /// Until the returned scope ends, every save joins one transaction of the store (reads see them at once):
    /// a change kept in several keys reaches the disk whole or not at all.
    /// </summary>
    public static IDisposable Together()
    {
        EnsureInitialised();
        return SaveStore.Default.Group();
    }

    public static void DeleteKey(string key)
    {
        var hashed = GetEncryptKeyNew(key);
        SaveStore.Default.Delete(hashed);
    }

    /// <summary>The stored name of <paramref name="key"/>: MD5 of the key followed by the salt.</summary>
    public static string GetEncryptKeyNew(string key)
    {
        EnsureInitialised();
        var memoKey = key + AccountController.instance.DeviceUniqueId + saltTemplate;
        if (cache.TryGetValue(memoKey, out var hashed)) return hashed;
        hashed = MD5(key + md5Key);
        cache[memoKey] = hashed;
        return hashed;
    }

    /// <summary>Lower-case hex MD5 of the UTF-8 bytes of <paramref name="text"/>, memoised.</summary>
    public static string MD5(string text)
    {
        EnsureInitialised();
        if (cacheMD5.TryGetValue(text, out var result)) return result;
        var hash = System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(text));
        result = Convert.ToHexStringLower(hash);
        cacheMD5[text] = result;
        return result;
    }

    // Runs once per process (and again after a test reset), in the order the salt and password depend on.
    private static void EnsureInitialised()
    {
        if (initialised) return;
        initialised = true;
        cache = new Dictionary<string, string>();
        cacheMD5 = new Dictionary<string, string>();
        saltTemplate = SaveSaltSetting.Template;
        eSetting = new SaveStoreSettings { Encrypt = true };
        eSetting.Password = MD5(string.Format(saltTemplate, AccountController.instance.DeviceUniqueId ?? ""));
        md5Key = string.Format(saltTemplate, AccountController.instance.DeviceUniqueId ?? "");
    }
}
