/*
 * Loads the display object of the selected soldier and restarts the selection tween once it is
 * loaded. Both the selection event and the closing of the shop end in UpdateUI_Preview, which
 * drops requests for the id already held in c_idPreview.
 */
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>The selected soldier's display object; reloaded only when the selected soldier's id changes.</summary>
public sealed class UIPanelSoldierPreview : Behaviour
{
    public const string TWEEN_SELECT = "TweenSelectItemCharacter";

    public UILoadObjectPreview? UISoldierPreview;
    public int c_idPreview = -1;
    public int loadCount;

    protected override void OnEnable()
    {
        // The object is released here, so the remembered id must go too; otherwise selecting the
        // same soldier again would load nothing.
        c_idPreview = -1;
        UISoldierPreview?.ReleasePreview();
        UIShopManager.onUIShopClosed += OnUIOverlayClosed;
        UISoldierManager.onSelectItemSoldier += OnSelectItemSoldier;
    }

    protected override void OnDisable()
    {
        UIShopManager.onUIShopClosed -= OnUIOverlayClosed;
        UISoldierManager.onSelectItemSoldier -= OnSelectItemSoldier;
    }

    public void OnSelectItemSoldier(CharacterInf? data)
    {
        if (data is not null) UpdateUI_Preview(data, () => TweenRunner.Restart(TWEEN_SELECT));
    }

    public void OnUIOverlayClosed()
    {
        // No tween here, as the soldier was not newly picked.
        if (UISoldierManager.s_soldierSelected is { } s) UpdateUI_Preview(s, null);
    }

    public void UpdateUI_Preview(CharacterInf data, Action? onLoadDone)
    {
        if (data.id == c_idPreview) return;
        // Stored before loading starts, so a second request for the same soldier during the load
        // is dropped, along with its callback.
        c_idPreview = data.id;
        loadCount++;
        UISoldierPreview?.LoadObject(data.id, _ => onLoadDone?.Invoke());
    }
}
