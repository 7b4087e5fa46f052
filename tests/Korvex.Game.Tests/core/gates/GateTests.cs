/*
 * Drives a gate through a headless run and checks when it opens, how its doors look and what
 * walking through it does. The tests act mostly through the static InGameEvent delegates, so they
 * raise the same events that the gate and its managers listen to. NewGate supplies a gate that has
 * already been announced and given its offer; a test then raises events, moves the camera or the
 * player, lets frames or seconds pass and asserts. Time has to pass between cause and check,
 * because the gate reacts during its own updates.
 */
using AssetTemplates = Korvex.Engine.Assets.Templates;

namespace Korvex.Game.Tests.Core.Gates;

public sealed class GateTests : InGameRunFixture
{
    private readonly GameObject _camera;

    /// <summary>
    /// A gate waits until it is on screen, so the tests need a camera they can move. It starts at
    /// the origin.
    /// </summary>
    public GateTests()
    {
        _camera = new GameObject("Main Camera");
        _camera.AddComponent<Camera>();
        _camera.AddComponent<KorvexCameraController>();
    }

    /// <summary>
    /// Sends the offer only after the gate has run one frame and announced itself. Without an offer
    /// argument the gate gets a single SWAT detail, which means one door.
    /// </summary>
    private Gate NewGate(float x, List<PerkDistributionDetail>? offer = null)
    {
        var gates = new List<GameObject>();
        InGameEvent.OnGateInstantiated += g => gates.Add(g);
        var gate = AssetTemplates.Instantiate(WaveMapBuilder.DefaultGate, new Vector3(x, 2, 0)).GetComponent<Gate>()!;
        Frames(1);
        Assert.Equal([gate.gameObject], gates);
        InGameEvent.OnGateSetupPerkDistributionDetail?.Invoke(offer ?? [PerkDistributionDetail.SWAT]);
        return gate;
    }

    [Fact]
    public void Gate_opens_only_after_a_non_random_pick_and_once_it_is_on_screen()
    {
        // At x = 60 the gate is far outside the view of a camera near x = 0.
        var gate = NewGate(60f);
        var opened = 0;
        InGameEvent.OnGateOpened += () => opened++;

        // The camera looks straight at the gate here, so only the random pick can be what keeps it
        // shut.
        InGameEvent.OnActivePerk?.Invoke(PerkType.Random);
        _camera.transform.position = new Vector3(60, 5, 0);
        Seconds(0.5f);
        Assert.Equal(0, opened);

        // Now the reverse case: a pick that counts, but with the gate out of view.
        _camera.transform.position = new Vector3(0, 5, 0);
        InGameEvent.OnActivePerk?.Invoke(PerkType.SmallIncreaseDamage);
        Seconds(0.5f);
        Assert.False(gate.IsGateOpened);

        // No new pick is raised, so the gate must have kept the earlier one. It stands 5 units
        // right of the view's centre.
        _camera.transform.position = new Vector3(55, 5, 0);
        Seconds(0.15f);
        Assert.True(gate.IsGateOpened);
        // Asking an open gate to open again must not raise OnGateOpened a second time, so the
        // count stays at 1.
        InGameEvent.OnGateWaitToOpen?.Invoke();
        Seconds(0.5f);
        Assert.Equal(1, opened);
        Assert.All(gate.gateTriggers, t => Assert.True(t.IsOpen));
    }

    [Fact]
    public void Stopping_the_wait_keeps_the_gate_shut_until_it_is_asked_again()
    {
        var gate = NewGate(0f);
        // Both events come in the same frame, so the gate, which is in view at x = 0, gets no time
        // to open between them.
        InGameEvent.OnGateWaitToOpen?.Invoke();
        InGameEvent.OnGateStopToOpen?.Invoke();
        Seconds(0.5f);
        Assert.False(gate.IsGateOpened);
        InGameEvent.OnSupplyClosedPopupSelectPerkRewardAds?.Invoke();
        Seconds(0.15f);
        Assert.True(gate.IsGateOpened);
    }

    /// <summary>
    /// The boss and supply events are raised after the offer and change the skin, while the trigger
    /// keeps the SWAT detail and stops being a perk door. A null topSkin means the top door is not
    /// checked.
    /// </summary>
    [Theory]
    [InlineData("two", true, "Icon_4", "Icon_8")]
    [InlineData("one", false, "Icon_4", null)]
    [InlineData("boss", false, "Icon_11", null)]
    [InlineData("supply", false, "Icon_10", null)]
    public void Doors_show_the_offer_with_the_skin_of_each_detail(string kind, bool twoDoors, string bottomSkin, string? topSkin)
    {
        var gate = NewGate(0f, kind == "two" ? [PerkDistributionDetail.SWAT, PerkDistributionDetail.SkillStats] : [PerkDistributionDetail.SWAT]);
        if (kind == "boss") InGameEvent.OnGateSetupGateBoss?.Invoke();
        if (kind == "supply") InGameEvent.OnGateSetupSupplyReward?.Invoke();
        Assert.Equal(twoDoors, gate.gate2Door!.activeSelf);
        Assert.Equal(!twoDoors, gate.gate1Door!.activeSelf);
        Assert.Equal(bottomSkin, gate.skeletonAnimationGateBottom!.skeleton!.Skin!.Name);
        Assert.Equal(bottomSkin, gate.skeletonAnimationGateBottomDoor!.skeleton!.Skin!.Name);
        if (topSkin is not null) Assert.Equal(topSkin, gate.skeletonAnimationGateTop!.skeleton!.Skin!.Name);
        Assert.Equal(kind is "one" or "two", gate.gateTriggers[0].IsPerkDoor);
        Assert.Equal(PerkDistributionDetail.SWAT, gate.gateTriggers[0].PerkDistributionDetail);
    }

    [Fact]
    public void Walking_into_an_open_door_chooses_its_offer_and_enters_the_gate()
    {
        var gate = NewGate(0f, [PerkDistributionDetail.Resource, PerkDistributionDetail.Hunter]);
        var events = new List<string>();
        InGameEvent.OnGateSelectedPerkDistributionDetail += d => events.Add(d.ToString());
        InGameEvent.OnGateEntered += () => events.Add("entered");

        // The player stands in the doorway while it is still shut, and three frames of contact
        // must choose nothing.
        MovePlayer(0, 3.5f);
        Frames(3);
        Assert.Empty(events);
        // The player does not move again, so the opened door must notice somebody already standing
        // in it. The choice has to be reported before the entry.
        InGameEvent.OnGateOpen?.Invoke();
        Frames(3);
        Assert.Equal(["Resource", "entered"], events);
        Assert.Equal(PerkDistributionDetail.Resource, SupplyManager.Instance.LastPerkDistributionDetailSelected);
    }

    [Fact]
    public void A_gate_that_starts_before_the_soldier_is_announced_when_the_soldier_arrives()
    {
        // With no soldier present the gate must hold back its announcement. NewGate can't be used
        // here, since it asserts that announcement after one frame.
        GameServices.Players = new StandInPlayers(null, () => Player.transform);
        var gates = new List<GameObject>();
        InGameEvent.OnGateInstantiated += g => gates.Add(g);
        var gate = AssetTemplates.Instantiate(WaveMapBuilder.DefaultGate, Vector3.Zero);
        Frames(2);
        Assert.Empty(gates);
        InGameEvent.OnCharacterInstantiated?.Invoke(SoldierOfClass(CharacterClass.SWAT));
        Assert.Equal([gate], gates);
    }
}
