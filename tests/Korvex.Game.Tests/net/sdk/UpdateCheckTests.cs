/*
 * Pins the version rules of CorePopupForceUpdate.Decide: falling below the minimum wins over the
 * target, a target still matches on the parts it names (1.4 against 1.4.2 is Optional), and an
 * unparsable minimum forces nothing.
 */
using Korvex.Game.Net.Sdk.Platform;
namespace Korvex.Game.Tests.Net.Sdk;

public sealed class UpdateCheckTests
{
    [Theory]
    [InlineData("1.5", "", "1.4.9", UpdateMode.Forced)]
    [InlineData("", "1.4.9", "1.4.9", UpdateMode.Optional)]
    [InlineData("", "1.4", "1.4.2", UpdateMode.Optional)]
    [InlineData("1.0", "1.2", "1.3.0", UpdateMode.None)]
    [InlineData("", "", "1.0.0", UpdateMode.None)]
    [InlineData("2.0", "3.0", "1.0.0", UpdateMode.Forced)]
    [InlineData("x.1", "0.9", "1.0.0", UpdateMode.None)]
    public void Minimum_target_and_app_versions_give_no_optional_or_forced_popup(string min, string target, string app, UpdateMode expected) =>
        Assert.Equal(expected, CorePopupForceUpdate.Decide(min, target, app));
}
