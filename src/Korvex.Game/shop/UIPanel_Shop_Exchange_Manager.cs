using Korvex.Engine.Core;
namespace Korvex.Game.Shop;

/// <summary>The exchange panel of the shop, as far as the upgrade screens use it: the flag that opens it on the front screen's tab.</summary>
public sealed class UIPanel_Shop_Exchange_Manager : Behaviour
{
    public static bool s_autoOpenTabByType;

    static UIPanel_Shop_Exchange_Manager() => StaticReset.Register(() => s_autoOpenTabByType = false);

    /// <summary>The next opening of the exchange panel selects the tab of the screen in front, then clears the flag.</summary>
    public static void Emit_AutoOpenUITabByType() => s_autoOpenTabByType = true;
}
