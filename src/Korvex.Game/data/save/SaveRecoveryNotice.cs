using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Localization;
using Korvex.Engine.Rendering;
using Korvex.Engine.Storage;
namespace Korvex.Game.Data.Save;

/// <summary>
/// Tells the player once, on screen, that the save file was found damaged: where it was kept and whether
/// the profile came back from a backup. A band over the top of every scene for a few seconds; it lives
/// for the whole process and waits for the store to be opened. (The log line is the store's own.)
/// </summary>
public sealed class SaveRecoveryNotice : Renderer
{
    public const string TERM_RESTORED = "UI/ui_save_restored";
    public const string TERM_FRESH = "UI/ui_save_fresh";
    public const float ShowSeconds = 12f;

    private float _left;

    /// <summary>The text shown, once there is one.</summary>
    public string? Text { get; private set; }

    public static SaveRecoveryNotice Create()
    {
        var go = new GameObject(nameof(SaveRecoveryNotice));
        EngineObject.DontDestroyOnLoad(go);
        var notice = go.AddComponent<SaveRecoveryNotice>();
        notice.sortingLayerName = "UI";
        notice.sortingOrder = 32000;
        return notice;
    }

    public static string TextFor(SaveStoreRecovery recovery) =>
        Localization.Fill(Localization.Get(recovery.Restored ? TERM_RESTORED : TERM_FRESH), recovery.KeptAs);

    protected override void Update()
    {
        if (Text == null)
        {
            if (!SaveStore.IsOpen || SaveStore.TakeRecovery() is not { } recovery) return;
            Text = TextFor(recovery);
            _left = ShowSeconds;
            return;
        }
        if (_left > 0) _left -= Time.unscaledDeltaTime;
    }

    private static List<string> Wrap(string text, int width)
    {
        var lines = new List<string>();
        var current = "";
        foreach (var word in text.Split(' '))
        {
            if (current.Length > 0 && current.Length + 1 + word.Length > width)
            {
                lines.Add(current);
                current = word;
            }
            else current = current.Length == 0 ? word : current + " " + word;
        }
        if (current.Length > 0) lines.Add(current);
        return lines;
    }

    public override void Emit(DrawList list)
    {
        if (Text == null || _left <= 0) return;
        var lines = Wrap(Text, 100);
        var height = 24 + lines.Count * 26;
        list.Rect(DrawSpace.Screen, new Vector2(DesignView.Width / 2f, height / 2f), new Vector2(DesignView.Width, height), new Color(0.45f, 0.1f, 0.08f, 0.92f), SortKey);
        for (var i = 0; i < lines.Count; i++)
            list.Text(DrawSpace.Screen, new Vector2(40, 12 + i * 26), lines[i], 20, Color.white, TextAlign.Left, SortKey);
    }
}
