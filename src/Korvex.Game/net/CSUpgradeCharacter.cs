namespace Korvex.Game.Net;

/// <summary>One soldier changed (level, skill or rank), with the wallet and soldier materials after payment.</summary>
public sealed class CSUpgradeCharacter : CSMessageUpdateData
{
    public CurrencyServer currency;
    public ResourceCharacterServer resourceCharacter;
    public CharacterInfoServer? characterInf;

    public CSUpgradeCharacter(CurrencyServer currency, ResourceCharacterServer resourceCharacter, CharacterInfoServer? characterInf) : base("ev3.2")
    {
        this.currency = currency;
        this.resourceCharacter = resourceCharacter;
        this.characterInf = characterInf;
    }
}
