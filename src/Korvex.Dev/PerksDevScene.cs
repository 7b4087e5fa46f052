/*
 * Puts together the perk test screen: a PerksDevListing holds the selection and status, a text
 * panel shows its lines, and a button list acts on it. The buttons only call the listing or the
 * wallet, and the panel gets its text through the listing's Lines method, so no button has to
 * refresh it.
 */
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
namespace Korvex.Dev;

/// <summary>Development screen of the permanent perk levels: buy levels, restart, see the values a run reads.</summary>
public static class PerksDevScene
{
    public const string SceneName = "PerksDev";

    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        var listing = new GameObject("PerksListing").AddComponent<PerksDevListing>();
        var panel = new GameObject("PerksPanel").AddComponent<DevTextPanel>();
        panel.title = "Perk levels (development)";
        panel.origin = new Vector2(420, 40);
        panel.fontSize = 16;
        panel.lines = listing.Lines;
        var buttons = new GameObject("PerksActions").AddComponent<PlaceholderButtonList>();
        buttons.title = "Perks";
        buttons.subtitle = "Test tool; not part of the game";
        buttons.origin = new Vector2(200, 130);
        buttons.buttonSize = new Vector2(300, 32);
        buttons.spacing = 4;
        // PerksDevListing reads the Up and Down keys itself to move the selection.
        buttons.keyboard = false;
        buttons.Add("Previous", () => listing.Move(-1));
        buttons.Add("Next", () => listing.Move(1));
        buttons.Add("Buy a level", listing.Buy);
        // The setters take the new total, hence the current amount plus the grant. UpdateCurrency
        // follows once both are set.
        buttons.Add("Grant gold and supply boxes", () =>
        {
            var rc = ResourceController.instance;
            rc.currency.SetGold(rc.currency.gold + 1_000_000);
            rc.currency.SetSupplyBox(rc.currency.supplyBox + 1000);
            rc.UpdateCurrency();
            listing.status = "Granted 1,000,000 gold and 1,000 supply boxes";
        });
        buttons.Add("Back to menu", () => SceneController.instance.LoadMenu());
    }
}
