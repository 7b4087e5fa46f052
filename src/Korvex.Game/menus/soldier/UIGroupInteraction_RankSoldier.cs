namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>The rank badge of the Rank tabs: an idle clip per rank 3–6, the opening clip after a rank press.</summary>
[Serializable]
public sealed class UIGroupInteraction_RankSoldier
{
    public static readonly string[] Clips = ["Lvl0_Idle", "Lvl1_Idle", "Lvl2_Idle", "Lvl3_Idle", "Lvl1_Open", "Lvl2_Open", "Lvl3_Open"];

    public UIFrameAnimation? skeRank;
    public Text? txtDescription;
    public bool isReadyUpgrade;

    public void ReadyUpgrade() => isReadyUpgrade = true;

    public void UpdateUI(int rank, string description)
    {
        var ready = isReadyUpgrade;
        isReadyUpgrade = false;
        if (ClipFor(rank, ready) is { } clip) skeRank?.SetAnimation(0, clip, false);
        if (txtDescription is not null) txtDescription.text = description;
    }

    /// <summary>The clip a rank shows; null keeps the current one.</summary>
    public static string? ClipFor(int rank, bool afterRankPress) => afterRankPress
        ? rank switch { 4 => "Lvl1_Open", 5 => "Lvl2_Open", 6 => "Lvl3_Open", _ => null }
        : rank switch { 3 => "Lvl0_Idle", 4 => "Lvl1_Idle", 5 => "Lvl2_Idle", 6 => "Lvl3_Idle", _ => null };
}
