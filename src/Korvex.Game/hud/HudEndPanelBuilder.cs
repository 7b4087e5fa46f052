using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using static Korvex.Game.Hud.HudWidgets;
namespace Korvex.Game.Hud;

/// <summary>The end-of-level panel: title, soldier, story line, EXP bar, rewards, notices and the two buttons.</summary>
public static class HudEndPanelBuilder
{
    public static void Build(GameObject root)
    {
        var w = DesignView.Width;
        var h = DesignView.Height;
        var end = root.AddComponent<UIInGameEndGame>();
        var panel = Panel(root.transform, "UIInGameEndGame", new Vector2(w / 2f, h / 2f), new Vector2(w, h), new Color(0.05f, 0.06f, 0.09f, 0.92f));
        var et = panel.transform;
        end._textTitle = Label(et, "Title", new Vector2(w / 2f, 90), new Vector2(800, 60), "", 48);
        end._textSoldier = Label(et, "Soldier", new Vector2(w / 2f, 160), new Vector2(800, 40), "", 26);
        end._textLevelInAvatar = Label(et, "LevelInAvatar", new Vector2(w / 2f - 330, 160), new Vector2(120, 36), "", 24);
        end._textDialog = Label(et, "Dialog", new Vector2(w / 2f, 220), new Vector2(1000, 40), "", 24);
        end._textLevel = Label(et, "Level", new Vector2(w / 2f - 300, 280), new Vector2(200, 34), "", 22);
        var bar = Bar(et, "ExpBar", new Vector2(w / 2f, 280), new Vector2(360, 26), new Color(0.45f, 0.9f, 0.4f));
        end._sliderAutoFill = bar.gameObject.AddComponent<SliderAutoFill>();
        end._sliderAutoFill._slider = bar;
        end._textExpIncrease = Label(et, "ExpIncrease", new Vector2(w / 2f + 260, 280), new Vector2(160, 34), "", 22);
        var levelUp = Label(et, "LevelUp", new Vector2(w / 2f, 320), new Vector2(300, 30), UIInGameText.GetText("UI/ui_level_up"), 24);
        levelUp.color = new Color(1f, 0.9f, 0.3f);
        levelUp.gameObject.SetActive(false);
        end._gosWhenLevelUp.Add(levelUp.gameObject);
        var content = new GameObject("RewardContent");
        content.transform.SetParent(et, false);
        end._rewardContent = content.transform;
        end._rewardOrigin = new Vector2(w / 2f - 260, 420);
        end._uiInGamePlayerEnergy = HudPickBuilder.Pips(et, new Vector2(w / 2f, 500), 1);
        end._textDisconnected = Label(et, "Disconnected", new Vector2(w / 2f, 540), new Vector2(1000, 40), "", 22);
        end._textLoading = Label(et, "Loading", new Vector2(w / 2f, 420), new Vector2(400, 40), "…", 22);
        end._buttonAccept = Button(et, "Accept", new Vector2(w / 2f - 130, 620), new Vector2(220, 60), "", () => { });
        end._txtNameAccept = CaptionOf(end._buttonAccept);
        end._buttonAdBonus = Button(et, "AdBonus", new Vector2(w / 2f + 130, 620), new Vector2(220, 60), "", () => { });
        end._txtWatchAdsNumber = CaptionOf(end._buttonAdBonus);
        end._panel = panel.gameObject;
        end.UpdateUIDisconnected(false);
        end.UpdateUIButtonAccept(false);
        panel.gameObject.SetActive(false);
    }
}
