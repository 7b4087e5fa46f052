/*
 * Separates the two ad kinds that DwhAdLog counts and sends by name.
 */
namespace Korvex.Game.Net.Sdk.Dwh;

public enum AdType
{
    Interstitial = 0,
    Reward = 1,
}
