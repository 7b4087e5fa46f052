using System.Globalization;
using System.Text;
using Korvex.Engine.Core;
using Korvex.Engine.UI;
namespace Korvex.Game.Hud;

/// <summary>The end-of-level panel: the soldier, the story line of the result, the rewards, and the way back to the menu.</summary>
public sealed class UIInGameEndGame : Behaviour
{
    public GameObject? _panel;
    public Text? _textTitle;
    public Text? _textSoldier;
    public Text? _textDialog;
    public Text? _textRewards;
    public Text? _textDisconnected;
    public Text? _textLoading;
    public Button? _buttonAccept;
    public Button? _buttonAdBonus;

    public string DialogLine { get; private set; } = "";
    public List<ResourceValueSimple> Rewards { get; } = new();
    public bool IsDisconnected { get; private set; }
    public bool IsAcceptShown { get; private set; }

    protected override void Awake() => InGameEvent.onGetResourceAdReward += ShowAdReward;

    protected override void OnDestroy() => InGameEvent.onGetResourceAdReward -= ShowAdReward;

    public void UpdateUI()
    {
        var soldier = CharacterDataController.instance.CurrentCharacter;
        if (_textSoldier is not null && soldier is not null)
            _textSoldier.text = $"{CharacterInfoSheet.Get(soldier.id).name}  {EndGameController.GetStringLevelCharacterInAvatar(soldier.level)}";
        if (_textTitle is not null)
            _textTitle.text = UIInGameText.GetText(KorvexLevelManager.Instance.CurrentState == KorvexLevelManager.State.Victory ? "UI/ui_mission_complete" : "UI/ui_mission_concluded");
    }

    public void UpdateUIRewards(List<ResourceValueSimple> rewards)
    {
        Rewards.Clear();
        Rewards.AddRange(rewards);
        if (_textRewards is not null)
        {
            var sb = new StringBuilder();
            foreach (var r in rewards)
                sb.Append(ResourceConstants.GetResourceName((RESOURCE_TYPE)r.type)).Append(" +").Append(r.value.ToString("0", CultureInfo.InvariantCulture)).Append("   ");
            _textRewards.text = sb.ToString();
        }
        UpdateUIDisconnected(false);
        UpdateUILoading(false);
    }

    public void UpdateUIDisconnected(bool show)
    {
        IsDisconnected = show;
        if (_textDisconnected is null) return;
        _textDisconnected.gameObject.SetActive(show);
        _textDisconnected.text = UIInGameText.GetText("UI/ui_disconnected");
    }

    public void UpdateUIButtonAccept(bool show)
    {
        IsAcceptShown = show;
        _buttonAccept?.gameObject.SetActive(show);
        _buttonAdBonus?.gameObject.SetActive(show && KorvexLevelManager.Instance.CurrentMode is KorvexLevelManager.Mode.Campaign or KorvexLevelManager.Mode.Operation);
    }

    public void UpdateUILoading(bool show) => _textLoading?.gameObject.SetActive(show);

    /// <summary>The soldier's story line for the result: the tutorial's win line, the soldier's win line after a victory, its lose line otherwise.</summary>
    public void PlayUITextDialog()
    {
        var mode = KorvexLevelManager.Instance.CurrentMode;
        var won = KorvexLevelManager.Instance.CurrentState == KorvexLevelManager.State.Victory;
        DialogLine = mode == KorvexLevelManager.Mode.Tutorial ? "Training complete. Now the real fight begins."
            : won ? "Area secured. On to the next one."
            : "We fall back for now. We will be back.";
        if (_textDialog is not null) _textDialog.text = DialogLine;
    }

    public void OnClickAccept()
    {
        if (!IsAcceptShown) return;
        IsAcceptShown = false;
        UILoadingManager.Instance.LoadMenu();
    }

    public void OnClickAdBonus() => KorvexLevelManager.Instance.GetResourceAdRewardLevel();

    private void ShowAdReward(List<ResourceValueSimple> shown) => UpdateUIRewards(shown);
}
