/*
 * Checks that zone counts 1 to 7 share layouts in pairs, so five and six zones both give layout 2.
 */
namespace Korvex.Game.Tests.Menus.Campaign;

public sealed class CampaignLayoutTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    public void Layout_k_serves_two_k_plus_one_and_two_k_plus_two_zones(int zones, int layout) =>
        Assert.Equal(layout, UIPanelZoneManager.LayoutFor(zones));
}
