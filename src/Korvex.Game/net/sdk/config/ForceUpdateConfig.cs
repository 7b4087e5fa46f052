/*
 * Supplies the values in force until VoranConfig finds these fields by reflection and overwrites
 * them from a stored or fetched reply.
 */
namespace Korvex.Game.Net.Sdk.Config;

/// <summary>The update check's remote values; the Android keys are the ones read.</summary>
public sealed class ForceUpdateConfig : VoranConfig
{
    public const string DefaultTitle = "You are using an old version, please update!";
    public const string DefaultCancel = "Cancel";
    public const string DefaultUpdate = "Update";

    /// <summary>
    /// The field names are the remote keys, matched exactly: renaming one cuts it off from its
    /// remote value without an error, and it then stays at its default.
    /// </summary>
    public string v_core_popupUpdate_url_store_android = "";
    public string v_core_popupUpdate_url_store_ios = "";
    public string v_core_popupUpdate_minVersion_android = "";
    public string v_core_popupUpdate_minVersion_ios = "";
    public string v_core_popupUpdate_targetVersion_android = "";
    public string v_core_popupUpdate_targetVersion_ios = "";
    public string v_core_popupUpdate_title = DefaultTitle;
    public string v_core_popupUpdate_button_cancel = DefaultCancel;
    public string v_core_popupUpdate_button_update = DefaultUpdate;
}
