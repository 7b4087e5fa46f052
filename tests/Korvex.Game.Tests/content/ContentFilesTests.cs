/*
 * Runs the authored templates and scenes through the game's own loaders. Each test walks a content
 * folder, gathers problems in a list and asserts at the end that it is empty, so one run can name
 * several broken files. The constructor resets the engine's static state before each test.
 */
namespace Korvex.Game.Tests.Content;

/// <summary>Every authored template and scene file reads: no unknown types or fields, no dangling references.</summary>
[Collection("Engine")]
public class ContentFilesTests
{
    public ContentFilesTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        // make sure the game's component types are loaded for the type lookup
        _ = typeof(GameController).Assembly;
    }

    /// <summary>
    /// A missing folder yields an empty sequence, so a test over it passes with nothing checked.
    /// </summary>
    private static IEnumerable<string> Files(string folder) =>
        Directory.Exists(AppPaths.Content(folder))
            ? Directory.EnumerateFiles(AppPaths.Content(folder), "*.json", SearchOption.AllDirectories)
            : [];

    [Fact]
    public void Every_template_under_content_reads_cleanly()
    {
        var root = AppPaths.Content("templates");
        var errors = new List<string>();
        foreach (var file in Files("templates"))
        {
            var address = Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/');
            // Only the exception types named in the filter are gathered; another type ends the
            // test at this file.
            try { Templates.Get(address); }
            catch (Exception e) when (e is TemplateException or System.Text.Json.JsonException or ArgumentException) { errors.Add(e.Message); }
        }
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    [Fact]
    public void Every_authored_shot_controller_list_fires_bullets_over_a_positive_loop_time()
    {
        var root = AppPaths.Content("templates");
        var errors = new List<string>();
        foreach (var file in Files("templates"))
        {
            var address = Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/');
            // ValidateList answers null for a sound list and a text for a bad one.
            foreach (var ctrl in Templates.Get(address).GetComponentsInChildren<JoxShotCtrl>(true))
                if (ctrl.ValidateList() is { } problem) errors.Add($"{address}: {problem}");
        }
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    [Fact]
    public void Every_scene_file_builds()
    {
        SceneFiles.Install();
        var errors = new List<string>();
        foreach (var file in Files("scenes"))
        {
            // LoadScene gets the bare file name, so a subfolder plays no part in finding the
            // scene.
            var name = Path.GetFileNameWithoutExtension(file);
            try { SceneManager.LoadScene(name); }
            catch (Exception e) when (e is TemplateException or System.Text.Json.JsonException or ArgumentException) { errors.Add($"{name}: {e.Message}"); }
        }
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }
}
