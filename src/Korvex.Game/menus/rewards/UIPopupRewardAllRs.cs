/*
 * Runs the reward popup's opening and closing. Awake ties the chest animation to the popup's show
 * and hide events and gives the close button its handler. UpdateUI then restarts the Opening
 * coroutine, which locks the window, fills the grid, writes the texts and unlocks again. The two
 * overloads differ only in the list type they pass to the grid.
 */
namespace Korvex.Game.Menus.Rewards;

/// <summary>The shared congratulation popup: a title, an optional line typed in, and the reward grid.</summary>
public sealed class UIPopupRewardAllRs : Behaviour
{
    public const string TERM_CONGRATULATION = "UI/ui_congratulation";

    public Button? btnClosePopup;
    public Text? txtTitle;
    public Text? txtDes;
    public SkeletonAnimation? skeReward;
    public UIRect? element_lock;
    public UIPanel_Layout_RewardAllRs? panelAllRs;

    private Popup? OwnPopup => gameObject.GetComponent<Popup>();

    protected override void Awake()
    {
        if (OwnPopup is { } popup)
        {
            // added beside the screen manager's own hide watch, which must stay
            popup.OnHide.AddListener(() => skeReward?.AnimationState?.SetAnimation(0, "CloseIdle", false));
            popup.OnShow.AddListener(() =>
            {
                if (skeReward?.AnimationState is not { } state) return;
                state.SetAnimation(0, "Open", false);
                state.AddAnimation(0, "Idle", true, 0);
            });
        }
        if (btnClosePopup is null) return;
        // Drops handlers added earlier, so one click asks for one close.
        btnClosePopup.onClick.RemoveAllListeners();
        btnClosePopup.onClick.AddListener(() =>
        {
            if (OwnPopup is { } p) UIManager.Instance?.ClosePopup(p);
        });
    }

    public void UpdateUI(List<ResourceValue> data, string strTitle, string strDes) =>
        Restart(Opening(() => panelAllRs?.UpdateUI(data), strTitle, strDes));

    public void UpdateUI(List<ResourceValueSimple> data, string strTitle, string strDes) =>
        Restart(Opening(() => panelAllRs?.UpdateUI(data), strTitle, strDes));

    /// <summary>
    /// A second fill during an opening stops the first one, and with it the typing coroutine
    /// started on this object, so old text cannot run into the new.
    /// </summary>
    private void Restart(IEnumerator routine)
    {
        StopAllCoroutines();
        StartCoroutine(routine);
    }

    private IEnumerator Opening(Action fill, string strTitle, string strDes)
    {
        element_lock?.gameObject.SetActive(true);
        if (txtTitle is not null) txtTitle.text = "";
        if (txtDes is not null) txtDes.text = "";
        // Runs after the old texts are blanked and before the first wait, so the grid starts its
        // own delays together with this opening.
        fill();
        yield return new WaitForSeconds(0.25f);
        if (txtTitle is not null) txtTitle.text = string.IsNullOrEmpty(strTitle) ? Localization.Get(TERM_CONGRATULATION) : strTitle;
        if (txtDes is not null)
        {
            // An empty line is hidden, and a line hidden by an earlier reward is shown again when
            // there is text.
            txtDes.gameObject.SetActive(!string.IsNullOrEmpty(strDes));
            if (!string.IsNullOrEmpty(strDes)) StartCoroutine(TextEffects.Type(txtDes, strDes, 0.5f));
        }
        yield return new WaitForSeconds(0.5f);
        // Unlocks 0.25 + 0.5 = 0.75 s after the start; until then the lock lies over the close
        // button.
        element_lock?.gameObject.SetActive(false);
    }
}
