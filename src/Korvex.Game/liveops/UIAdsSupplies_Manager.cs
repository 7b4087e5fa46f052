using Korvex.Engine.Core;
namespace Korvex.Game.LiveOps;

/// <summary>The ad supplies popup "UI_AdsSupplies", as far as the upgrade screens use it: its closed event and its tab bar (tab 1 the emergency supplies).</summary>
public sealed class UIAdsSupplies_Manager : Behaviour
{
    public const int TAB_EMERGENCY = 1;

    public static event Action? onUIAdsSuppliesClosed;

    public UITabManager? uiTab;

    static UIAdsSupplies_Manager() => StaticReset.Register(() => onUIAdsSuppliesClosed = null);

    public static void Emit_OnUIAdsSuppliesClosed() => onUIAdsSuppliesClosed?.Invoke();
}
