/*
 * Checks the announced version name and hands it to the notification controller.
 */
namespace Korvex.Game.Net;

/// <summary>"e0.15": a newer build of the game exists.</summary>
public sealed class SCForceUpdate : SCMessage
{
    public string? newVersion;

    public override string GetEvent() => "e0.15";

    /// <summary>
    /// Null and over-long names give an error text; an empty name passes on to the envelope check.
    /// </summary>
    public override string? Validate() =>
        newVersion is null || newVersion.Length > WireLimits.MaxNameLength ? "newVersion is missing or too long" : ValidateEnvelope();

    public override void OnData()
    {
        Debug.Log($"Game server: a new version is out ({newVersion})");
        Notices.ImportantNotificationController.instance.SetTargetVersion(newVersion ?? "");
    }
}
