using Korvex.Engine.Core;
using Korvex.Engine.Tweening;
namespace Korvex.Game.Shop;

/// <summary>
/// The shop popup "UI_Shop" as far as the menu screens use it: its closed event, its tab bar, the
/// special-reward test and the step-by-step reveal. The shop's own pages are not built yet, so the
/// reveal is a plain one: a toast naming each revealed entry, then the callback.
/// </summary>
public sealed class UIShopManager : Behaviour
{
    public const string TERM_REVEAL = "UI/ui_reveal_new";
    public const string TWEEN_REVEAL = "UIShopManager_Reveal";

    public static event Action? onUIShopClosed;

    public UITabManager? tabManager;

    static UIShopManager() => StaticReset.Register(() => onUIShopClosed = null);

    /// <summary>Raised each time the shop popup is hidden.</summary>
    public static void Emit_OnUIShopClosed() => onUIShopClosed?.Invoke();

    public static bool IsRewardSpecial(int type) => type is >= 65 and <= 79;

    /// <summary>Reveals each entry in turn (grants nothing), then runs <paramref name="callback"/> 0.1 s after the last.</summary>
    public static void Emit_Show_PreviewGacha(List<ResourceValue> list, Action? callback)
    {
        var names = list.Select(RevealName).Where(n => n.Length > 0).ToList();
        if (names.Count > 0)
        {
            Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_UnlockCharacter");
            UIToast_Text.Instance.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                Korvex.Engine.Localization.Localization.Get(TERM_REVEAL), string.Join(", ", names)), 1.5f);
        }
        TweenRunner.Kill(TWEEN_REVEAL);
        if (callback is not null) TweenRunner.DelayedCall(0.1f, callback, realTime: true).WithId(TWEEN_REVEAL);
    }

    private static string RevealName(ResourceValue entry) => entry.type switch
    {
        >= 68 and <= 70 when CharacterInfoSheet.GetDictionary().TryGetValue(entry.typeDetail, out var row) => row.name,
        _ => "",
    };
}
