/*
 * Checks which boss deaths win the level: a lone boss in the last wave does, while bosses of a
 * multiple-boss wave or of an earlier wave do not. Run builds a campaign level from one boss wave,
 * forces the chosen wave to start and records the wave index at every victory event. The tests
 * then kill the bosses and compare that list with the level manager's state.
 */
using WaveLevel = Korvex.Game.Core.Run.Level;
namespace Korvex.Game.Tests.Bosses.Framework;

public sealed class BossVictoryTests : RunFixture
{
    /// <summary>A level-10 campaign node forced to its boss wave (or the wave after its first miniboss wave) holding
    /// <paramref name="count"/> of <paramref name="boss"/>, with the victories it reports.</summary>
    internal static (KorvexChapManager chap, List<int> victories) Run(Enemy boss, int count, bool lastWave = true)
    {
        LoadTables();
        CampaignNode(30, LevelLengthType.Level10);
        var set = Templates();
        var wave = WarningBossTests.BossWave(boss, count, banner: false);
        set.waveBoss = wave;
        // The same wave fills the boss slot and the miniboss slots, so the boss under test appears
        // whichever list the forced wave draws from.
        set.miniBoss = Enumerable.Repeat(wave, 4).ToList();
        var chap = Sequencer(set);
        var victories = new List<int>();
        InGameEvent.OnLevelVictory += () => victories.Add(chap.CurrentWaveIndex);
        var index = lastWave ? chap.ListCurrentWave.Count - 1 : chap.ListWaveInfo.FindIndex(w => w.waveType == (int)WaveType.WaveMiniBoss) + 1;
        // A failed FindIndex gives -1, which becomes 0 after the + 1, so this also catches a level
        // with no miniboss wave.
        Assert.True(index > 0);
        chap.ForceWave(index, 5);
        Frames(3);
        return (chap, victories);
    }

    private static void KillBosses()
    {
        // The list is copied first because a kill may remove the enemy from it during the loop.
        foreach (var e in WaveLevel.Instance.ListEnemies.ToArray()) e.GetComponent<EnemyHealth>()!.Kill();
        Frames(2);
    }

    [Fact]
    public void The_single_boss_of_the_last_wave_wins_once()
    {
        var (chap, victories) = Run(WarningBossTests.BossTemplate(), 1);
        var boss = Assert.Single(WaveLevel.Instance.ListEnemies);
        var logic = boss.GetComponent<BaseGroundBossLogic>()!;
        boss.GetComponent<EnemyHealth>()!.Kill();
        // Calling Die again after the kill must not add a second victory.
        logic.Die();
        Frames(2);
        Assert.Equal([chap.ListCurrentWave.Count - 1], victories);
        Assert.Equal(KorvexLevelManager.State.Victory, KorvexLevelManager.Instance.CurrentState);
        Assert.True(ChapterDataController.instance.lastNodeResult!.isComplete);
    }

    [Fact]
    public void Bosses_of_a_multiple_boss_wave_never_win_by_dying()
    {
        var (_, victories) = Run(WarningBossTests.BossTemplate(multiple: true), 2);
        // Two living bosses are confirmed first, so an empty victory list cannot come from an
        // empty wave.
        Assert.Equal(2, WaveLevel.Instance.ListEnemies.Count);
        KillBosses();
        Assert.Empty(victories);
        Assert.NotEqual(KorvexLevelManager.State.Victory, KorvexLevelManager.Instance.CurrentState);
    }

    [Fact]
    public void A_boss_dying_before_the_last_wave_does_not_win()
    {
        var (_, victories) = Run(WarningBossTests.BossTemplate(), 1, lastWave: false);
        KillBosses();
        Assert.Empty(victories);
    }
}
