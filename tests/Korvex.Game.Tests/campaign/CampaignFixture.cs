namespace Korvex.Game.Tests.Campaign;

/// <summary>A fresh profile with a campaign: helpers to own soldiers and vehicles and to play nodes through the controller.</summary>
public abstract class CampaignFixture : ItemsFixture
{
    protected static ChapterDataController Campaign => ChapterDataController.instance;

    protected static void Own(int[] soldiers, int[] vehicles)
    {
        foreach (var s in soldiers) Roster.UnLockCharacter(s);
        foreach (var v in vehicles) Vehicles.UnLockVehicle(v);
    }

    /// <summary>Fills and starts a chapter difficulty with the energy it costs.</summary>
    protected static void Start(int chapter, int difficulty)
    {
        Campaign.AutoFill(chapter, difficulty, false);
        Goods.currency.energy = Campaign.GetEnergy(chapter, difficulty);
        Campaign.StartChapter(false, chapter, difficulty);
        Assert.Equal(chapter, Campaign.ChapterProgress.currentChapterPlaying);
    }

    /// <summary>Plays the next node of the zone in play with the first soldier that has stamina and wins or loses it.</summary>
    protected static int PlayNode(bool win)
    {
        Campaign.StartNode();
        var zone = Campaign.GetCurrentZone()!;
        var slot = zone.characterPlayings.FirstOrDefault(s => s.id >= 0 && s.stamina > 0) ?? zone.characterPlayings.First(s => s.id >= 0);
        Campaign.SelectCharacterInNode(slot.id);
        var node = Campaign.currentLevelNode!;
        var start = node.power - node.GetWaveCount() + 1;
        Campaign.CompleteNode(slot.id, win, start, win ? node.power : node.power - 1, new List<PerkResource>());
        return slot.id;
    }

    /// <summary>Every zone of the difficulty in play gets one owned soldier per node and stamina for all.</summary>
    protected static void FillAllZones(int chapter, int difficulty, int soldier)
    {
        foreach (var zone in Campaign.GetChapterDifficult(chapter, difficulty).zones)
        {
            zone.vehicle = 0;
            for (var i = 0; i < zone.characterPlayings.Length; i++) zone.characterPlayings[i] = new CharacterPlaying(soldier, 9);
        }
    }
}
