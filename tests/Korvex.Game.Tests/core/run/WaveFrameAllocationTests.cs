using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
namespace Korvex.Game.Tests.Core.Run;

/// <summary>A running wave with the HUD on screen, frame by frame, once everything has been used once.</summary>
[Collection("Engine")]
public sealed class WaveFrameAllocationTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void A_frame_of_a_running_wave_with_the_hud_allocates_nothing_once_warm()
    {
        InGameFixture.StartCampaignSoldier(gems: 0);
        Assert.True(Level.HasInstance);
        InGameFixture.TakePerkOffer();
        InGameFixture.RunSeconds(3); // pools, lists and caches reach their size

        const int frames = 120;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++) HeadlessHost.Step();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(Level.HasInstance && Time.timeScale == 1f, "the wave stopped running while measured");
        Assert.True(bytes == 0, $"{bytes} bytes over {frames} frames ({bytes / (double)frames:F1} per frame)");
    }
}
