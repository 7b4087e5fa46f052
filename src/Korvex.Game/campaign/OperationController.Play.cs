/*
 * Takes an operation from squad selection to its final result. Squad edits go through SquadRules
 * on the operation's own zones and are then saved and sent. StatOperration opens the run,
 * SelectNode sets the node in play, and CompleteLevel later uses that same index with
 * operationProgress to pay rewards and unlock what comes next. A win on the last boss leaves its
 * result in _operationFinish until GetOperationFinish hands it out; that call is also where a
 * squad without stamina is declared beaten.
 */
namespace Korvex.Game.Campaign;

// Squads, the start of today's operation, its nodes and their results.
public sealed partial class OperationController
{
    /// <summary>
    /// Set by SelectNode and read when the run reports back, so it must not change while a node is
    /// being played.
    /// </summary>
    private int _currentNodeIndex;

    /// <summary>The node handed to the level run; tests and tools may set it directly.</summary>
    public LevelNode? currentLevelNode;

    /// <summary>
    /// Replaced by each claim through the ref argument of Grant; CompleteLevel must therefore claim
    /// before it builds its message.
    /// </summary>
    public ResourceServer resourceServer = new();

    /// <summary>The last result handed in by a run; read by the test drivers.</summary>
    public NodeResult? lastNodeResult;

    public int CurrentNodeIndex => _currentNodeIndex;

    public void SelectCharacter(int operationId, int zoneId, int charId, int index)
    {
        var op = GetOperation(operationId);
        SquadRules.SelectCharacter(op.zones, zoneId, charId, index);
        SaveOperation(operationId);
        NetworkController.instance.SendMessage(new CSUpdateOperation(op, null, null));
    }

    public void SelectVehicle(int operationId, int zoneId, int vehicleId)
    {
        var op = GetOperation(operationId);
        SquadRules.SelectVehicle(op.zones, zoneId, vehicleId);
        onSelectVehicle?.Invoke(op);
        SaveOperation(operationId);
        NetworkController.instance.SendMessage(new CSUpdateOperation(op, null, null));
    }

    public void AutoFill(int operationId)
    {
        var op = CheckAndGetOperation(operationId, true);
        // Fills only when the first zone is empty; one soldier there stops it, even with later
        // zones unfilled, and onAutoFill is then not raised.
        if (op.zones.Length == 0 || op.zones[0].HaveCharacter()) return;
        SquadRules.AutoFill(op.zones);
        SaveOperation(operationId);
        NetworkController.instance.SendMessage(new CSAutoFillOperation(op));
        onAutoFill?.Invoke(op);
    }

    public CharacterInf?[] GetCharacterSelected(int operationId, int zoneIndex) =>
        SquadRules.Characters(operationId is < 0 or >= NUM_OPERATION || zoneIndex < 0 ? null : ZoneAt(GetOperation(operationId), zoneIndex));

    public CharacterInf?[] GetCurrentCharacterSelected() => SquadRules.Characters(GetCurrentZone());

    public long GetTotalPower(int operationId, int zoneId) => SquadRules.TotalPower(ZoneAt(GetOperation(operationId), zoneId));

    public VehicleInf? GetVehicleInf(Operation operation, int zoneIndex) =>
        ZoneAt(operation, zoneIndex) is { vehicle: >= 0 } zone ? VehicleController.instance.GetVehicleInf(zone.vehicle) : null;

    public VehicleInf? GetCurrentVehicleInf() =>
        GetCurrentZone() is { vehicle: >= 0 } zone ? VehicleController.instance.GetVehicleInf(zone.vehicle) : null;

    public float GetAttackBonusFromVehicle() => GetCurrentVehicleInf()?.GetAttackBoost() ?? 0f;

    public float GetHelthBonusFromVehicle() => GetCurrentVehicleInf()?.GetHealthBoost() ?? 0f;

    public float GetDamageAndHealthBounsFromVehiclePassiveSkill() => SquadRules.PassiveBonus(GetCurrentZone(), GetCurrentVehicleInf());

    public bool IsCharacterInZoneSameClass(Zone zone, CharacterClass characterClass) => SquadRules.IsCharacterInZoneSameClass(zone, characterClass);

    private static Zone? ZoneAt(Operation? op, int zone) => op is not null && zone >= 0 && zone < op.zones.Length ? op.zones[zone] : null;

    /// <summary>Today's operation is open and not started yet.</summary>
    public bool CanStartOperation(Operation operation) =>
        operationProgress.currentOperationId == operation.id && operationProgress.currentZone < 0 && operation.GetOperationState() == OperationState.Playing;

    /// <summary>
    /// Does not test CanStartOperation, which is left to the caller. Starting replaces the progress
    /// object, so references to the old one go stale.
    /// </summary>
    public void StatOperration(int operationId)
    {
        operationProgress = new OperationProgress(operationId, 0);
        var op = GetOperation(operationId);
        op.state = (int)OperationState.Playing;
        SaveOperation(operationId);
        SaveProgress();
        NetworkController.instance.SendMessage(new CSUpdateOperation(op, operationProgress, null));
    }

    public void StartNode()
    {
        var nodes = GetCurrentZone()?.nodes;
        // The first UnLocked node is taken: Completed, Completed, UnLocked, Lock gives 2. With no
        // zone or no such node the index falls back to 0.
        var i = nodes?.FindIndex(n => n.GetNodeStatusEnum() == NodeStatus.UnLocked) ?? -1;
        StartNode(i < 0 ? 0 : i);
    }

    /// <summary>Chooses the node and loads the operation's level.</summary>
    public void StartNode(int nodeIndex)
    {
        SelectNode(nodeIndex);
        UILoadingManager.Instance.LoadOperation();
        Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_StartGame");
    }

    /// <summary>Chooses the node without loading anything (the test drivers load the level themselves).</summary>
    public void SelectNode(int nodeIndex)
    {
        // An index outside the zone is kept while currentLevelNode becomes null; CompleteLevel
        // checks the range again before paying anything.
        _currentNodeIndex = nodeIndex;
        currentLevelNode = GetCurrentZone()?.nodes is { } nodes && nodeIndex >= 0 && nodeIndex < nodes.Count ? nodes[nodeIndex] : null;
    }

    public long GetPowerInCurrentNode() => currentLevelNode?.GetPowerStart() ?? 0;

    /// <summary>
    /// Charges one stamina whether the node is later won or lost; a soldier not in the zone's squad
    /// changes nothing. The zone's total is what GetOperationFinish tests for defeat.
    /// </summary>
    public void SelectCharacterInNode(int charId)
    {
        if (GetCurrentZone() is not { } zone || Array.Find(zone.characterPlayings, s => s.id == charId) is not { } slot) return;
        slot.stamina--;
        SaveCurrentOperation();
        NetworkController.instance.SendMessage(new CSUpdateOperation(GetCurrentOperation(), null, null));
    }

    public void CompleteLevel(int charId, bool isComplete, int waveStart, int waveEnd, List<PerkResource> perkResources)
    {
        // Recorded before the checks, so the test drivers see even a result that is rejected
        // below; the perks are copied to an array.
        lastNodeResult = new NodeResult(charId, isComplete, waveStart, waveEnd, perkResources.ToArray());
        // Kept apart because currentZone may advance below, while the rewards and the step to zone
        // z + 1 belong to the zone just played.
        var z = operationProgress.currentZone;
        var op = GetCurrentOperation();
        var zone = GetCurrentZone();
        if (op is null || zone is null || _currentNodeIndex < 0 || _currentNodeIndex >= zone.nodes.Count)
        {
            Korvex.Engine.Core.Debug.LogError($"operations: a node result arrived with no node in play (operation {operationProgress.currentOperationId}, zone {z}, node {_currentNodeIndex}); nothing is claimed");
            return;
        }
        var node = zone.nodes[_currentNodeIndex];
        // the rewards are banked whether or not a panel listens for them
        var rewards = ClaimResourceCompleteNode(op, z, charId, waveStart, waveEnd, perkResources);
        InGameEvent.onCompleteNode?.Invoke(rewards);
        // A loss keeps the rewards already banked but leaves the node's status and the progress as
        // they were.
        if (isComplete)
        {
            node.status = (int)NodeStatus.Completed;
            // With five ordinary nodes, winning index 2 unlocks index 3, and winning index 4
            // unlocks nothing; a boss moves on by zone instead.
            if (node.GetLevelTypeEnum() != LevelType.Boss)
            {
                if (_currentNodeIndex + 1 < zone.nodes.Count) zone.nodes[_currentNodeIndex + 1].status = (int)NodeStatus.UnLocked;
            }
            else if (IsFinalZone())
            {
                op.state = (int)OperationState.End;
                _operationFinish = new OperationFinish((int)OperationFinishState.WIN);
                SaveOperationFinish();
            }
            else
            {
                // Counts on IsFinalZone being false for zone z + 1 to exist. Winning the boss of
                // zone 1 unlocks the first node of zone 2 and moves currentZone from 1 to 2.
                if (op.zones[z + 1].nodes.Count > 0) op.zones[z + 1].nodes[0].status = (int)NodeStatus.UnLocked;
                operationProgress.currentZone++;
                SaveProgress();
            }
            SaveOperation(op.id);
        }
        // After a loss only the resources and the soldier travel, the rest being null; the soldier
        // is read here, after the claim has added the experience.
        NetworkController.instance.SendMessage(new CSCompleteNodeOperation(resourceServer, isComplete ? op : null,
            isComplete ? operationProgress : null, isComplete ? _operationFinish : null, CharacterDataController.instance.GetCharacterInfoServer(charId)));
    }

    public List<ResourceValueSimple> ClaimResourceCompleteNode(Operation operation, int zoneId, int charId, int waveStart, int waveEnd, List<PerkResource>? perkResources)
    {
        var map = ResourceOperationController.GetResource(waveStart, waveEnd, operation.id, zoneId, perkResources, operation.rank);
        // With -1 the vehicle's reward skills are skipped and the plain rewards are granted.
        var vehicle = zoneId >= 0 && zoneId < operation.zones.Length ? operation.zones[zoneId].vehicle : -1;
        var list = NodeRewardClaim.Grant(map, vehicle, charId, ref resourceServer);
        GameServices.Analytics.ResourceLog(FlowType.Source, "operation",
            "operation_" + operationProgress.currentOperationId.ToString(System.Globalization.CultureInfo.InvariantCulture), list);
        return list;
    }

    /// <summary>Hands the pending result out once; an exhausted squad in play ends the operation as lost.</summary>
    public void GetOperationFinish()
    {
        OperationFinish? answer = null;
        if (_operationFinish.state == -1)
        {
            if (IsPlayingZone() && GetCurrentOperation() is { } op && op.GetOperationState() == OperationState.Playing
                && GetCurrentZone() is { } zone && zone.GetTotalStamina() <= 0)
            {
                // The defeat is only handed to the listeners and _operationFinish keeps its -1.
                // Setting the state to End makes the next call fail the Playing test, so it is
                // reported once.
                SaveOperationFinish();
                op.state = (int)OperationState.End;
                SaveOperation(op.id);
                answer = new OperationFinish((int)OperationFinishState.DEFEAT);
                NetworkController.instance.SendMessage(new CSUpdateOperation(op, null, _operationFinish));
            }
        }
        else
        {
            answer = new OperationFinish(_operationFinish.state);
            // Cleared, saved and sent before the event, so a later call does not hand the same
            // result out again.
            _operationFinish = new OperationFinish();
            SaveOperationFinish();
            NetworkController.instance.SendMessage(new CSUpdateOperation(null, null, _operationFinish));
        }
        onGetOperationFinish?.Invoke(answer);
        onGetOperation?.Invoke();
    }
}
