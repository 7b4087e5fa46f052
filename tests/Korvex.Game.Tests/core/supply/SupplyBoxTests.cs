/*
 * Follows a supply box from the event that drops it, through opening, to the closing of the perk
 * popup. Tests raise InGameEvent callbacks or start the spawn coroutine directly, advance game
 * time with Seconds, and read the outcome from SupplyManager.Instance. The waits are chosen to
 * fall on either side of a delay, so changing a delay in the game means revisiting them. The
 * soldier stays where the fixture parked him unless a test moves him.
 */
namespace Korvex.Game.Tests.Core.Supply;

public sealed class SupplyBoxTests : InGameRunFixture
{
    [Fact]
    public void Boxes_drop_after_cleared_waves_but_not_after_the_first_or_last_wave_nor_in_supply_waves()
    {
        CampaignNode(30, LevelLengthType.Level10);
        var chap = Sequencer(Templates());
        MovePlayer(5, 3);
        var dropped = new List<int>();
        var supplyWaves = new List<int>();
        for (var i = 0; i < chap.ListCurrentWave.Count; i++)
        {
            chap.ForceWave(i, 0);
            // Asked after ForceWave, since the answer concerns the wave that is now current.
            if (chap.IsWaveSupplyAds()) supplyWaves.Add(i);
            InGameEvent.OnWaveEnemiesCleared?.Invoke();
            Seconds(0.4f);
            // The null check alone is not enough, because a pooled box can still exist while
            // switched off.
            if (SupplyManager.Instance.InstanceSupplyBox is { } box && box.gameObject.activeInHierarchy) dropped.Add(i);
        }
        var last = chap.ListCurrentWave.Count - 1;
        Assert.NotEmpty(supplyWaves);
        // Range takes a start and a count, so this is 1 to last - 1. With ten waves last is 9 and
        // the range is 1 to 8, before the supply waves are taken out.
        var expected = Enumerable.Range(1, last - 1).Except(supplyWaves).ToList();
        Assert.Equal(expected, dropped);
    }

    [Fact]
    public void First_box_drops_half_a_second_after_the_soldier_lands_with_its_class_skin_and_first_supply_perks()
    {
        ChapterDataController.instance.chapterProgess = new ChapterProgress { maxChapterCanPlay = 0 };
        InGameEvent.OnCharacterInstantiated?.Invoke(SoldierOfClass(CharacterClass.Hunter));
        // The two waits bracket the drop: no box 0.7 s after the event, a box by 0.9 s.
        Seconds(0.7f);
        Assert.Null(SupplyManager.Instance.InstanceSupplyBox);
        Seconds(0.2f);
        var box = SupplyManager.Instance.InstanceSupplyBox!;
        Assert.Equal(8.5f, box.position.X, 3);
        Assert.Equal(PerkDistributionDetail.Hunter, SupplyManager.Instance.LastPerkDistributionDetailSelected);
        Assert.Equal("Icon_3", box.GetComponentInChildren<Korvex.Engine.Animation.SkeletonAnimation>()!.skeleton!.Skin!.Name);
        var hunter = new[] { PerkType.ShotUpgradeHunterEagleShot, PerkType.HitEffectHunterParalyzingBullet, PerkType.JumpHunterDecoyJump };
        // Both sides are sorted, so the order in which the perks are handed out does not matter.
        Assert.Equal(hunter.Order(), SupplyManager.Instance.CurrentPerks.Order());
    }

    [Fact]
    public void A_box_opens_by_itself_after_eight_seconds_and_then_opens_the_perk_popup()
    {
        var offered = new List<List<PerkType>>();
        InGameEvent.OnSupplyOpenPopupSelectPerks += p => offered.Add(p);
        SupplyManager.Instance.CurrentPerks = [PerkType.SmallIncreaseHealth];
        // The box starts far above the parked soldier, so that the opening comes from the timer
        // and not from contact.
        SupplyManager.Instance.StartCoroutineSpawnSupplyBox(new Vector3(0, 500, 0), false);
        // 0.3 s for the spawn plus 7.9 s of the eight-second wait, just short of opening. The
        // further 1.5 s covers the rest and the popup.
        Seconds(0.3f + 7.9f);
        Assert.Empty(offered);
        Seconds(1.5f);
        Assert.Equal([PerkType.SmallIncreaseHealth], Assert.Single(offered));
    }

    [Fact]
    public void A_box_taken_from_the_pool_again_starts_with_its_full_speed_limits()
    {
        SupplyManager.Instance.StartCoroutineSpawnSupplyBox(new Vector3(0, 500, 0), false);
        Seconds(0.4f);
        var box = SupplyManager.Instance.InstanceSupplyBox!;
        box.GetComponent<SupplyBox>()!.OnOpenedSupply();
        var body = box.GetComponent<DropableObject>()!;
        // Shows that opening really changed the body's limits; without this the final check would
        // prove nothing about restoring them.
        Assert.Equal(0f, body.DefaultParameters.MaxVelocity.X);
        InGameEvent.OnSupplyClosedPopupSelectPerk?.Invoke();
        Assert.False(box.gameObject.activeSelf);

        SupplyManager.Instance.StartCoroutineSpawnSupplyBox(new Vector3(0, 500, 0), false);
        Seconds(0.4f);
        // The same object must come back from the pool, otherwise the full limits would merely be
        // those of a new box.
        Assert.Same(box, SupplyManager.Instance.InstanceSupplyBox);
        Assert.Equal(new Vector2(10f, 30f), body.DefaultParameters.MaxVelocity);
    }

    [Fact]
    public void Taking_random_drops_another_box_with_the_open_perks_of_one_class()
    {
        SupplyManager.Instance.StartCoroutineSpawnSupplyBox(new Vector3(0, 500, 0), false);
        Seconds(0.4f);
        var first = SupplyManager.Instance.InstanceSupplyBox!;
        MovePlayer(5, 3);
        InGameEvent.OnSupplySelectedPerk?.Invoke(PerkType.Random);
        InGameEvent.OnSupplyClosedPopupSelectPerk?.Invoke();
        Assert.False(first.gameObject.activeSelf);
        var detail = SupplyManager.Instance.LastPerkDistributionDetailSelected;
        Assert.True(PerkClassify.IsClassDetail(detail));
        // The numeric value of a class detail equals what ClassOf returns for that class's perks,
        // hence the cast.
        Assert.All(SupplyManager.Instance.CurrentPerks, p => Assert.Equal((int)detail, PerkClassify.ClassOf(p)));
        Seconds(0.4f);
        Assert.True(SupplyManager.Instance.InstanceSupplyBox!.gameObject.activeInHierarchy);
    }
}
