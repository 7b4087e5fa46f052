using System.Text.Json;

namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 13: the career records of every chapter (null entries included) and the career rank.</summary>
public sealed class CareerRankPart : ISnapshotPart
{
    public int Step => 13;

    public void Build(UserData data) =>
        data.careerRank = JsonSerializer.SerializeToElement(CareerRankController.instance.GetCareerRankData(), WireJson.Write);

    public void Apply(UserData data)
    {
        if (data.careerRank is not { ValueKind: JsonValueKind.Object } group) return;
        CareerRankController.instance.UpdateDataFromServer(group.Deserialize<CareerRankData>(WireJson.Read));
    }
}
