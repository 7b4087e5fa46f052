/*
 * Result of CorePopupForceUpdate.Decide: None shows no dialog, Optional adds a cancel button,
 * Forced leaves it out.
 */
namespace Korvex.Game.Net.Sdk.Platform;

public enum UpdateMode
{
    None,
    Optional,
    Forced,
}
