/*
 * Searches the text of the source tree to find hub events that have a subscriber but no raiser.
 * Reflection supplies the names of the event fields, and each name becomes one theory case matched
 * against the joined sources. A separate test proves that the scan really reads the code.
 */
using System.Reflection;
using System.Text.RegularExpressions;
namespace Korvex.Game.Tests.Core.Events;

/// <summary>Every hub event something listens to is raised somewhere in the sources, so no handler waits on nothing.</summary>
public class InGameEventRaiserTests
{
    /// <summary>
    /// Lazy reads the files once and shares the text among the cases.
    /// </summary>
    private static readonly Lazy<string> Sources = new(() =>
    {
        var src = Path.GetFullPath(Path.Combine(AppPaths.ContentDirectory, "..", "src"));
        // The separators on both sides match whole folder names, so a folder such as cabin is not
        // skipped.
        var skip = new[] { $"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", $"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}" };
        return string.Join("\n", Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(f => !skip.Any(f.Contains)).Select(File.ReadAllText));
    });

    public static TheoryData<string> EventNames()
    {
        var data = new TheoryData<string>();
        foreach (var f in typeof(InGameEvent).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => typeof(Delegate).IsAssignableFrom(f.FieldType)))
            data.Add(f.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(EventNames))]
    public void An_event_with_a_listener_has_a_raiser(string name)
    {
        var code = Sources.Value;
        // The name must be followed directly by +=, so a longer event name that starts the same
        // does not count.
        var listened = Regex.IsMatch(code, $@"InGameEvent\.{name}\s*\+=");
        // raised as `?.Invoke(...)`, or read once into a local that is then called
        var raised = Regex.IsMatch(code, $@"InGameEvent\.{name}(\?\.Invoke|\.Invoke|\s+is\s+(not\s+)?\{{\s*\}}\s+\w+)");
        Assert.True(!listened || raised, $"InGameEvent.{name} has listeners but nothing in src/ raises it");
    }

    [Fact]
    public void The_scan_finds_the_sources_and_tells_a_raised_event_from_an_unraised_one()
    {
        // With an empty text no event would have a listener and each case would pass, so this
        // guards the theory itself.
        Assert.Contains("class InGameEvent", Sources.Value);
        Assert.Matches(@"InGameEvent\.OnWaveStartedLoad\?\.Invoke", Sources.Value);
        Assert.DoesNotMatch(@"InGameEvent\.NoSuchEvent\?\.Invoke", Sources.Value);
    }
}
