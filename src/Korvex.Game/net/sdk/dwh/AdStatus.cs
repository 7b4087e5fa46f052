/*
 * Lists three ad outcomes; Error is 0, so it is the default.
 */
namespace Korvex.Game.Net.Sdk.Dwh;

public enum AdStatus
{
    Error,
    Cancel,
    Success,
}
