/*
 * Possible answers of the analytics SDK's dependency check; FirebaseInit holds UnavailableOther
 * until its StartUp coroutine sets Available.
 */
namespace Korvex.Game.Net.Sdk.Platform;

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdaterequired,
    UnavailableUpdating,
    UnavailableOther,
}
