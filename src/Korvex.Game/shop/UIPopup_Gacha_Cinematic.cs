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

    // the soldier's capsule and the vehicle's hangar open in two stages; the equipment crate drops opened
    private static readonly Film SoldierFilm = new(0, 2.5f, 1.75f, ["Open", "OpenDoor", "OpenDoor_Idle"], true);
    private static readonly Film EquipmentFilm = new(1, null, 2.5f, ["Drop", "Open"], false);
    private static readonly Film VehicleFilm = new(2, 2f, 2.75f, ["Open", "OpenIdle"], true);

    /// <summary>
    /// One film: the cinematic it plays, the closed stage's time (none: the film opens at once), the opened
    /// stage's time before its burst, and the opened stage's animations in order, the last one looping or not.
    /// </summary>
    private sealed record Film(int Index, float? ClosedStage, float OpenedStage, string[] Opening, bool LoopLast);

    public void Start_Soldier() => Run(Play(SoldierFilm));
    public void Start_Equipment() => Run(Play(EquipmentFilm));
    public void Start_Vehicle() => Run(Play(VehicleFilm));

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

    private IEnumerator Play(Film film)
    {
        var c = At(film.Index);
        if (c is null) { Close(); yield break; }
        var closedStage = film.ClosedStage;
        Show(c.root, true);
        if (closedStage is not null) Show(c.phase_1, false);
        Show(c.phase_2, false); Show(c.fxObject_2, false);
        yield return new WaitForEndOfFrame();
        if (closedStage is not null) c.skeObject_1?.AnimationState?.SetAnimation(0, "Open", false);
        if (c.skeObject_2?.AnimationState is { } s2)
        {
            s2.SetAnimation(0, film.Opening[0], false);
            for (var i = 1; i < film.Opening.Length; i++) s2.AddAnimation(0, film.Opening[i], film.LoopLast && i == film.Opening.Length - 1, 0);
        }
        yield return new WaitForEndOfFrame();
        if (closedStage is { } closedTime)
        {
            Show(c.phase_1, true);
            yield return new WaitForSeconds(closedTime);
            Show(c.phase_1, false);
        }
        Show(c.phase_2, true);
        yield return new WaitForSeconds(film.OpenedStage);
        Show(c.fxObject_2, true);
        yield return new WaitForSeconds(2f);
        Close();
    }

    private static void Show(UIRect? r, bool on) => r?.gameObject.SetActive(on);
}
