namespace Korvex.Game.Menus.CareerRankScreen;

/// <summary>The career-rank menu "UI_CareerRank": one card per chapter, scrolled to the player's rank.</summary>
public sealed class UICareerRank : LoopGridViewManager
{
    public const string TERM_NAME_RANK = "UICareerRank/ui_name_rank_{0}";
    public const float JUMP_SECONDS = 0.25f;

    /// <summary>The rank title: one term per group of five ranks, numbered I to V inside it.</summary>
    public static string GetNameRank(int itemIndex) =>
        Localization.Get(string.Format(CultureInfo.InvariantCulture, TERM_NAME_RANK, itemIndex / 5))
            .Replace("%{number}", UIHomeUtilities.GetNumberRomanNumerals(itemIndex % 5));

    protected override void OnEnable()
    {
        var career = CareerRankController.instance;
        var rank = career.Rank;
        Init(career.MaxCareerRank);
        SetListCount(career.MaxCareerRank);
        Refresh();
        JumpToIndex(rank - 2, 0, 0);
        StartCoroutine(TweenToRank(rank));
    }

    private IEnumerator TweenToRank(int rank)
    {
        yield return new WaitForEndOfFrame();
        JumpTweenToIndex(rank - 1, JUMP_SECONDS, 0, 0);
    }

    public override GameObject? OnGetItemByRowColumn(RecyclingGridView gridView, int itemIndex, int row, int column)
    {
        var career = CareerRankController.instance;
        if (itemIndex < 0 || itemIndex >= career.MaxCareerRank) return null;
        var go = gridView.GetItem();
        go.GetComponent<UICareerRankItem>()?.SetItemData(career.GetCareerRanks(itemIndex), itemIndex);
        return go;
    }
}
