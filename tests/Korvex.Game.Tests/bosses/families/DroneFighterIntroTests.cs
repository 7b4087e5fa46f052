/*
 * Starts a campaign run whose boss and miniboss waves hold a single drone fighter, jumps to the
 * chosen wave, and counts frames until the fighter reports that it is fighting.
 */
using WaveLevel = Korvex.Game.Core.Run.Level;
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The red drone fighter's intro: it lands in 0.8 s + its landing animation, and waits 2 s more only in the node's last wave.</summary>
public sealed class DroneFighterIntroTests : RunFixture
{
    private static BossDroneFighter Start(bool lastWave)
    {
        LoadTables();
        CampaignNode(30, LevelLengthType.Level10);
        var set = Templates();
        var wave = WarningBossTests.BossWave(Korvex.Engine.Assets.Templates.Get("enemies/DroneFighter").GetComponent<Enemy>()!, 1, banner: false);
        set.waveBoss = wave;
        set.miniBoss = Enumerable.Repeat(wave, 4).ToList();
        var chap = Sequencer(set);
        // A missing miniboss wave makes FindIndex return -1, so the index becomes 0 and the
        // assertion below stops the test instead of starting the wrong wave.
        var index = lastWave ? chap.ListCurrentWave.Count - 1 : chap.ListWaveInfo.FindIndex(w => w.waveType == (int)WaveType.WaveMiniBoss) + 1;
        Assert.True(index > 0);
        chap.ForceWave(index, 5);
        Frames(1);
        return Assert.Single(WaveLevel.Instance.ListEnemies.OfType<BossDroneFighter>());
    }

    [Theory]
    [InlineData(false, 2.0f)]
    [InlineData(true, 4.0f)]
    public void It_starts_fighting_after_its_landing_and_two_seconds_more_in_the_last_wave(bool lastWave, float seconds)
    {
        var boss = Start(lastWave);
        var frames = 0;
        // Gives up after 600 frames, or 10 s, which falls outside both expected ranges and so
        // fails the test.
        while (!boss.Fighting && frames < 600) { Frames(1); frames++; }
        Assert.InRange(frames / 60f, seconds - 0.1f, seconds + 0.1f);
    }
}
