using System.Collections;
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.Routines;
using Korvex.Engine.Tweening;
using Korvex.Engine.UI;
namespace Korvex.Game.Hud;

/// <summary>
/// The soldier choice at the start of a level: pauses the game and shows one button per soldier of the
/// squad (a soldier without stamina cannot be picked). A pick spends the soldier's stamina; one second
/// of real time after the panel's press animation it hides, resumes the game and spawns the soldier.
/// </summary>
public sealed class UIInGameSelectCharacter : Behaviour
{
    public GameObject? _panel;
    public Transform? _buttonsHolder;

    private readonly List<(CharacterInf soldier, Button button)> _buttons = new();
    private bool _picked;

    public IReadOnlyList<CharacterInf> Offered => _buttons.ConvertAll(b => b.soldier);
    public bool IsOpen => _panel is not null && _panel.activeSelf;
    public bool IsChoosing => IsOpen && !_picked;

    protected override void Awake() => InGameEvent.OnCharacterOpennedPopupSelect += Open;

    protected override void OnDestroy() => InGameEvent.OnCharacterOpennedPopupSelect -= Open;

    public void Open(List<CharacterInf> soldiers)
    {
        if (_panel is null) return;
        foreach (var (_, b) in _buttons) Destroy(b.gameObject);
        _buttons.Clear();
        _picked = false;
        _panel.SetActive(true);
        TimeController.Instance.Pause(false);
        var holder = _buttonsHolder ?? _panel.transform;
        var roster = CharacterDataController.instance;
        for (var i = 0; i < soldiers.Count; i++)
        {
            var soldier = soldiers[i];
            var x = DesignView.Width / 2f + (i - (soldiers.Count - 1) / 2f) * 260f;
            var name = CharacterInfoSheet.Get(soldier.id).name;
            var button = HudWidgets.Button(holder, $"Soldier_{soldier.id}", new Vector2(x, 380), new Vector2(240, 120), $"{name}\nLv. {soldier.level}", () => Pick(soldier));
            button.interactable = roster.GetStatminaInGame(soldier.id) > 0;
            _buttons.Add((soldier, button));
        }
    }

    /// <summary>Picks the soldier as its button would; false when it cannot be picked.</summary>
    public bool Pick(CharacterInf soldier)
    {
        if (_picked || !IsOpen) return false;
        var entry = _buttons.Find(b => b.soldier == soldier);
        if (entry.button is null || !entry.button.interactable) return false;
        _picked = true;
        CharacterDataController.instance.SelectCharacterInGame(soldier.id, true);
        StartCoroutine(CoroutineClose(entry.button.transform));
        return true;
    }

    /// <summary>The first soldier that can be picked, with its button; null when none can.</summary>
    public (CharacterInf soldier, Button button)? FirstPickable()
    {
        foreach (var entry in _buttons)
            if (entry.button.interactable) return entry;
        return null;
    }

    public bool PickFirst()
    {
        foreach (var (soldier, button) in _buttons)
            if (button.interactable) return Pick(soldier);
        return false;
    }

    private IEnumerator CoroutineClose(Transform pressed)
    {
        yield return pressed.ScaleTo(1.1f, 0.2f).InRealTime();
        yield return new WaitForSecondsRealtime(1f);
        _panel!.SetActive(false);
        TimeController.Instance.UnPause(false);
        ObjectInGameManager.Instance.SpawnPlayer();
    }
}
