namespace Korvex.Game.Net;

/// <summary>A permanent perk level bought: the wallet after payment and the perk's new level.</summary>
public sealed class CSUpgradePerk : CSMessageUpdateData
{
    public CurrencyServer currency;
    public PerkLevelServer perkLevel;

    public CSUpgradePerk(CurrencyServer currency, PerkLevelServer perkLevel) : base("ev6.1")
    {
        this.currency = currency;
        this.perkLevel = perkLevel;
    }
}
