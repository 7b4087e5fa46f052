/*
 * Exercises the preference store against real files in a temporary folder, checking what reaches
 * the disk and what is read back. xUnit builds a new instance for each test case, so the
 * constructor points the engine at a folder of its own before the store is used, and Dispose
 * removes it afterwards. Tests either set values and reload them, or plant a file first and watch
 * both the returned values and the log.
 */
using Prefs = Korvex.Engine.Storage.Preferences;

namespace Korvex.Engine.Tests.Preferences;

public class PreferencesTests : EngineTestBase, IDisposable
{
    /// <summary>
    /// The folder is only named here, not created; tests that plant a file have to create it
    /// themselves.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "korvex-prefs-" + Guid.NewGuid().ToString("N"));

    public PreferencesTests() => AppPaths.DataDirectory = _dir;

    public void Dispose()
    {
        // A test that ends without writing leaves no folder, and Directory.Delete would throw on a
        // missing one.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public void Values_survive_a_reload_and_are_written_at_the_end_of_the_frame()
    {
        Prefs.SetFloat("PREF_SETTING_BMG", 0.25f);
        Prefs.SetInt("PREF_KEY_MULTIPLE_TRAINING_EXTEND", 3);
        // Setting a value only changes memory; the file appears once a frame has run.
        Assert.False(File.Exists(Prefs.FilePath));
        Frames(1);
        Assert.True(File.Exists(Prefs.FilePath));
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp", SearchOption.AllDirectories));
        // Reloading makes the asserts below read what was written rather than values still held in
        // memory.
        Prefs.Reload();
        Assert.Equal(0.25f, Prefs.GetFloat("PREF_SETTING_BMG"));
        Assert.Equal(3, Prefs.GetInt("PREF_KEY_MULTIPLE_TRAINING_EXTEND"));
        Assert.True(Prefs.HasKey("PREF_SETTING_BMG"));
        Assert.False(Prefs.HasKey("PREF_SETTING_SFX"));
        Assert.Equal(0.7f, Prefs.GetFloat("PREF_SETTING_SFX", 0.7f));
    }

    [Fact]
    public void Deleting_a_key_is_saved_too()
    {
        Prefs.SetString("name", "x");
        Prefs.Save();
        // The key is already in the file from the first save, so only a second write can make it
        // disappear after the reload.
        Prefs.DeleteKey("name");
        Prefs.Save();
        Prefs.Reload();
        Assert.False(Prefs.HasKey("name"));
    }

    [Fact]
    public void A_damaged_file_is_reported_and_kept_aside_not_overwritten()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Prefs.FilePath, "{ not json");
        var errors = new List<string>();
        Debug.LogReceived += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        // This read triggers the load, so the handler above must be attached before it.
        Assert.Equal(1f, Prefs.GetFloat("PREF_SETTING_SFX", 1f));
        Assert.Contains(errors, e => e.Contains("damaged"));
        var aside = Assert.Single(Directory.GetFiles(_dir, "preferences.json.damaged-*"));
        Assert.Equal("{ not json", File.ReadAllText(aside));
    }

    [Theory]
    [InlineData("{\"vol\": \"loud\", \"n\": 4, \"name\": \"a\"}")]   // a text where a number is read
    [InlineData("{\"vol\": NaN, \"n\": 4, \"name\": \"a\"}")]        // not JSON at all, yet the other keys survive
    [InlineData("{\"vol\": -Infinity, \"n\": 4, \"name\": \"a\"}")]
    [InlineData("{\"vol\": [1], \"n\": 4, \"name\": \"a\"}")]
    public void A_wrong_typed_or_non_finite_value_falls_back_for_its_key_only_with_a_logged_line(string file)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Prefs.FilePath, file);
        var warnings = new List<string>();
        Debug.LogReceived += (level, text) => { if (level != LogLevel.Info) warnings.Add(text); };

        Assert.Equal(0.7f, Prefs.GetFloat("vol", 0.7f));
        Assert.Equal(4, Prefs.GetInt("n"));
        Assert.Equal("a", Prefs.GetString("name"));
        // A second read of the bad key must give the fallback again without logging again, as the
        // single match below demands.
        Assert.Equal(0.7f, Prefs.GetFloat("vol", 0.7f));
        Assert.Single(warnings, w => w.Contains("vol"));
        Assert.Empty(Directory.GetFiles(_dir, "*.damaged-*"));
    }

    [Fact]
    public void A_non_finite_number_is_refused_and_the_file_stays_writable()
    {
        Prefs.SetFloat("vol", 0.5f);
        Prefs.SetFloat("vol", float.NaN);
        Prefs.Save();
        Prefs.Reload();
        // The refused NaN leaves the earlier 0.5 in place rather than clearing the key.
        Assert.Equal(0.5f, Prefs.GetFloat("vol"));
    }
}
