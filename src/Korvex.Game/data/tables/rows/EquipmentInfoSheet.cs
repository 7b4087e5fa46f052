using System.Text.Json.Serialization;

namespace Korvex.Game.Data.Tables.Rows;

/// <summary>
/// The columns every equipment table has. The table files write a row's own columns between the
/// leading and the trailing ones, so the leading ones are ordered first.
/// </summary>
public abstract class EquipmentInfoSheet<TSelf> : DesignSheet<TSelf, int> where TSelf : EquipmentInfoSheet<TSelf>
{
    [JsonPropertyOrder(-1)] public int id;
    [JsonPropertyOrder(-1)] public string name = null!;
    [JsonPropertyOrder(-1)] public EncryptedInt rankStart = new(0);
    [JsonPropertyOrder(-1)] public EncryptedInt price = new(0);
    [JsonPropertyOrder(-1)] public string type = null!;
    [JsonPropertyOrder(-1)] public string charClass = null!;
    public EncryptedInt ImprovePerk = new(0);
    public EncryptedFloat[] valueImprovePerk = null!;
    public EncryptedInt[] passiveskill = null!;
    public string[] statsImprove = null!;
}
