/*
 * Fills one chapter panel from its zero-based index and binds its press, with the grey factor
 * serving as both the look and the record of the lock.
 */
namespace Korvex.Game.Menus.Campaign;

/// <summary>One chapter's panel: title, name, greyed while the chapter is locked.</summary>
public sealed class UIPanelListViewChapterItem : Behaviour
{
    public UIGrayscale? bg;
    public UIGrayscale? artBoss;
    public Text? txtChapter;
    public Text? txtDes;
    public Button? btnScroll;

    /// <summary>
    /// Read back from the background's grey factor, so it is false before SetItemData runs or
    /// without a background.
    /// </summary>
    public bool IsLocked => bg is { factor: > 0 };

    public void SetItemData(int index, Action onClick)
    {
        // The highest playable chapter is itself open: with 2, indexes 0 to 2 keep their colour
        // and 3 turns grey.
        var locked = ChapterDataController.instance.ChapterProgress.maxChapterCanPlay < index;
        if (bg is not null) bg.factor = locked ? 1 : 0;
        if (artBoss is not null) artBoss.factor = locked ? 1 : 0;
        txtChapter!.text = CampaignTexts.ChapterTitle(index);
        txtDes!.text = CampaignTexts.ChapterName(index);
        btnScroll!.onClick.RemoveAllListeners();
        btnScroll.onClick.AddListener(onClick);
    }
}
