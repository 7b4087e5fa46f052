namespace Korvex.Game.Menus.PlayerProfileScreen;

/// <summary>The profile's pictures: the career rank badge of a rank and the menu backgrounds.</summary>
public static class ProfileSprites
{
    // the rank badges of the soldier screen's art stand for the career ranks until those have their own
    public static readonly string[] RankIcons = Korvex.Game.Menus.SoldierScreen.UIGroupInteraction_RankSoldier.Clips
        .Where(c => c.EndsWith("_idle", StringComparison.OrdinalIgnoreCase)).SelectMany(ScreenSprites.RankClipFrames).ToArray();

    /// <summary>The badge of <paramref name="rank"/>; the last one for ranks past the drawn badges.</summary>
    public static string RankIcon(int rank) => RankIcons[Math.Clamp(rank, 0, RankIcons.Length - 1)];

    /// <summary>The pictures the menu background can be, by background id.</summary>
    public static readonly string[] Backgrounds = Enumerable.Range(1, 10).Select(c => $"backgrounds/chapter{c}/base_camp").ToArray();
}
