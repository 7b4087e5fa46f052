/*
 * Holds one perk's named figures as encrypted floats that start at 0; the validator demands a row
 * for each id from 0 to 90.
 */
namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 2 (<c>PerkDatas</c>), keyed by <c>id</c>; read by PerkDataController.</summary>
public sealed class PerkDataSheet : DesignSheet<PerkDataSheet, int>
{
    public int id;
    public string name = null!;
    public string classes = null!;
    public string type = null!;
    public EncryptedFloat a = new(0);
    /// <summary>
    /// For the strong shot's perk this is the volley interval, so the validator rejects a value
    /// below 1.
    /// </summary>
    public EncryptedFloat b = new(0);
    public EncryptedFloat c = new(0);
    public EncryptedFloat d = new(0);
    public EncryptedFloat e = new(0);
    public EncryptedFloat a1 = new(0);
    public EncryptedFloat b1 = new(0);
    public EncryptedFloat c1 = new(0);
    public EncryptedFloat d1 = new(0);
    public EncryptedFloat e1 = new(0);
    public string[] statsImprove = null!;
}
