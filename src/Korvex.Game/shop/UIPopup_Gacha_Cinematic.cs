using System.Collections;
using Korvex.Engine.Animation;
using Korvex.Engine.Core;
using Korvex.Engine.Routines;
using Korvex.Engine.UI;
using Korvex.Engine.UI.Screens;
namespace Korvex.Game.Shop;

/// <summary>
/// The pull cinematic: a two-stage scene per kind (soldier, equipment, vehicle) that ends by closing
/// the popup. The shop chains the reveal to the popup's hide through <see cref="onHidden"/>.
/// </summary>
public sealed class UIPopup_Gacha_Cinematic : Behaviour
{
    public sealed class Cinematic
    {
        public UIRect? root;
        public UIRect? phase_1;
        public UIRect? phase_2;
        public SkeletonAnimation? skeObject_1;
        public SkeletonAnimation? skeObject_2;
        public UIRect? fxObject_2;
    }

    public Button? btnClosePopup;
    public Cinematic[] cinematics = [];

    /// <summary>The one hide listener the shop keeps replacing; the screen manager's own stays on the popup.</summary>
    public Action? onHidden;

    private Popup? OwnPopup => gameObject.GetComponent<Popup>();

    protected override void Awake()
    {
        OwnPopup?.OnHide.AddListener(() => onHidden?.Invoke());
        if (btnClosePopup is null) return;
        btnClosePopup.onClick.RemoveAllListeners();
        btnClosePopup.onClick.AddListener(Close);
    }

    protected override void OnDisable()
    {
        foreach (var c in cinematics) Show(c.root, false);
    }

    public void Start_Soldier() => Run(Soldier());
    public void Start_Equipment() => Run(Equipment());
    public void Start_Vehicle() => Run(Vehicle());

    private void Run(IEnumerator film)
    {
        StopAllCoroutines();
        StartCoroutine(film);
    }

    private void Close()
    {
        if (OwnPopup is { } p && p.Visible) UIManager.Instance?.ClosePopup(p);
    }

    private Cinematic? At(int i) => i < cinematics.Length ? cinematics[i] : null;

    private IEnumerator Soldier()
    {
        var c = At(0);
        if (c is null) { Close(); yield break; }
        Show(c.root, true); Show(c.phase_1, false); Show(c.phase_2, false); Show(c.fxObject_2, false);
        yield return new WaitForEndOfFrame();
        c.skeObject_1?.AnimationState?.SetAnimation(0, "Open", false);
        if (c.skeObject_2?.AnimationState is { } s2)
        {
            s2.SetAnimation(0, "Open", false);
            s2.AddAnimation(0, "OpenDoor", false, 0);
            s2.AddAnimation(0, "OpenDoor_Idle", true, 0);
        }
        yield return new WaitForEndOfFrame();
        Show(c.phase_1, true);
        yield return new WaitForSeconds(2.5f);
        Show(c.phase_1, false); Show(c.phase_2, true);
        yield return new WaitForSeconds(1.75f);
        Show(c.fxObject_2, true);
        yield return new WaitForSeconds(2f);
        Close();
    }

    private IEnumerator Equipment()
    {
        var c = At(1);
        if (c is null) { Close(); yield break; }
        Show(c.root, true); Show(c.phase_2, false); Show(c.fxObject_2, false);
        yield return new WaitForEndOfFrame();
        if (c.skeObject_2?.AnimationState is { } s2)
        {
            s2.SetAnimation(0, "Drop", false);
            s2.AddAnimation(0, "Open", false, 0);
        }
        yield return new WaitForEndOfFrame();
        Show(c.phase_2, true);
        yield return new WaitForSeconds(2.5f);
        Show(c.fxObject_2, true);
        yield return new WaitForSeconds(2f);
        Close();
    }

    private IEnumerator Vehicle()
    {
        var c = At(2);
        if (c is null) { Close(); yield break; }
        Show(c.root, true); Show(c.phase_1, false); Show(c.phase_2, false); Show(c.fxObject_2, false);
        yield return new WaitForEndOfFrame();
        c.skeObject_1?.AnimationState?.SetAnimation(0, "Open", false);
        if (c.skeObject_2?.AnimationState is { } s2)
        {
            s2.SetAnimation(0, "Open", false);
            s2.AddAnimation(0, "OpenIdle", true, 0);
        }
        yield return new WaitForEndOfFrame();
        Show(c.phase_1, true);
        yield return new WaitForSeconds(2f);
        Show(c.phase_1, false); Show(c.phase_2, true);
        yield return new WaitForSeconds(2.75f);
        Show(c.fxObject_2, true);
        yield return new WaitForSeconds(2f);
        Close();
    }

    private static void Show(UIRect? r, bool on) => r?.gameObject.SetActive(on);
}
