namespace Korvex.Game.Menus.Selection;

/// <summary>The operations screen's selection statics.</summary>
public partial class UIPlayOperationManager : Behaviour
{
    public static int s_indexOperationDay;
    public static event Action<int>? onIndexOperationDay;
    public static int s_zoneSquadSelected;

    static UIPlayOperationManager() => StaticReset.Register(() =>
    {
        s_indexOperationDay = s_zoneSquadSelected = 0;
        onIndexOperationDay = null;
    });

    /// <summary>Stores the day; only a real day (0 Monday .. 6 Sunday) is announced.</summary>
    public static void Emit_OnIndexOperationDay(int day)
    {
        s_indexOperationDay = day;
        if (day >= 0) onIndexOperationDay?.Invoke(day);
    }

    public static void Emit_ZoneSelected(int zone) => s_zoneSquadSelected = zone;
}
