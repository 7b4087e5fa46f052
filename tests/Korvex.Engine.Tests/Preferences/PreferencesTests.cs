using Korvex.Engine.Core;
using Korvex.Engine.Tests.Core;
using Prefs = Korvex.Engine.Storage.Preferences;

namespace Korvex.Engine.Tests.Preferences;

public class PreferencesTests : EngineTestBase, IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "korvex-prefs-" + Guid.NewGuid().ToString("N"));

    public PreferencesTests() => AppPaths.DataDirectory = _dir;

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public void Values_survive_a_reload_and_are_written_at_the_end_of_the_frame()
    {
        Prefs.SetFloat("PREF_SETTING_BMG", 0.25f);
        Prefs.SetInt("PREF_KEY_MULTIPLE_TRAINING_EXTEND", 3);
        Assert.False(File.Exists(Prefs.FilePath));
        Frames(1);
        Assert.True(File.Exists(Prefs.FilePath));
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp", SearchOption.AllDirectories));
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
        Assert.Equal(1f, Prefs.GetFloat("PREF_SETTING_SFX", 1f));
        Assert.Contains(errors, e => e.Contains("damaged"));
        var aside = Assert.Single(Directory.GetFiles(_dir, "preferences.json.damaged-*"));
        Assert.Equal("{ not json", File.ReadAllText(aside));
    }
}
