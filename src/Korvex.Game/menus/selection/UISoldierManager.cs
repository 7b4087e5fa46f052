namespace Korvex.Game.Menus.Selection;

/// <summary>The soldier screen's selection statics. The stored soldier is looked up again on read, so a replaced record is found.</summary>
public partial class UISoldierManager : Behaviour
{
    public static event Action? onUISoldierClosed;
    public static CharacterInf? cs_soldierSelected;
    public static event Action<CharacterInf?>? onSelectItemSoldier;

    static UISoldierManager() => StaticReset.Register(() =>
    {
        cs_soldierSelected = null;
        onUISoldierClosed = null;
        onSelectItemSoldier = null;
    });

    public static CharacterInf? s_soldierSelected
    {
        get => cs_soldierSelected is { } stored ? CharacterDataController.instance.GetCharacter(stored.id) : null;
        set => cs_soldierSelected = value;
    }

    public static void Emit_OnSelectItemSoldier(CharacterInf? data)
    {
        cs_soldierSelected = data;
        onSelectItemSoldier?.Invoke(data);
    }

    public static void EmitOnClosed() => onUISoldierClosed?.Invoke();
}
