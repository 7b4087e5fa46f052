using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.UI;
using static Korvex.Game.Hud.HudWidgets;

namespace Korvex.Game.Hud;

/// <summary>Builds the level interface of "BaseInGame": controls, wave counter, soldier choice, revive, end panel and the fade.</summary>
public static class HudBuilder
{
    public static GameObject Build()
    {
        var root = new GameObject("UIInGame");
        root.AddComponent<Canvas>().Layout();
        root.AddComponent<GraphicRaycaster>();
        var t = root.transform;
        var w = DesignView.Width;
        var h = DesignView.Height;
        var center = new Vector2(w / 2f, h / 2f);

        var pause = root.AddComponent<UIInGamePause>();
        pause._textWave = Label(t, "Wave", new Vector2(w / 2f, 30), new Vector2(300, 40), "", 24);
        pause._textCountDown = Label(t, "ResumeCountDown", center, new Vector2(200, 120), "", 72);
        BuildControls(t, h);

        var select = root.AddComponent<UIInGameSelectCharacter>();
        var selectPanel = Panel(t, "UIInGameSelectCharacter", center, new Vector2(w, h), new Color(0, 0, 0, 0.6f));
        Label(selectPanel.transform, "Title", new Vector2(w / 2f, 220), new Vector2(600, 50), "Choose your soldier", 36);
        select._panel = selectPanel.gameObject;
        selectPanel.gameObject.SetActive(false);

        var revive = root.AddComponent<UIInGameRevive>();
        var revivePanel = Panel(t, "UIInGameRevive", center, new Vector2(560, 380), new Color(0.12f, 0.12f, 0.16f, 0.95f));
        var rt = revivePanel.transform;
        Label(rt, "Title", new Vector2(w / 2f, center.Y - 150), new Vector2(500, 40), "Revive?", 34);
        revive._textCountDown = Label(rt, "CountDown", new Vector2(w / 2f, center.Y - 95), new Vector2(200, 60), "5", 48);
        revive._textHpGem = Label(rt, "HpGem", new Vector2(w / 2f - 130, center.Y - 20), new Vector2(240, 40), "", 20);
        revive._textHpAds = Label(rt, "HpAds", new Vector2(w / 2f + 130, center.Y - 20), new Vector2(240, 40), "", 20);
        revive._buttonGem = Button(rt, "Gem", new Vector2(w / 2f - 130, center.Y + 40), new Vector2(240, 60), "Gems", revive.OnClickGem);
        revive._textGem = Label(rt, "GemPrice", new Vector2(w / 2f - 130, center.Y + 90), new Vector2(240, 30), "", 20);
        revive._buttonAds = Button(rt, "Ads", new Vector2(w / 2f + 130, center.Y + 40), new Vector2(240, 60), "Watch an ad", revive.OnClickAds);
        revive._buttonClose = Button(rt, "Close", new Vector2(w / 2f, center.Y + 150), new Vector2(200, 50), "Give up", revive.OnClickClose);
        revive._panel = revivePanel.gameObject;
        revivePanel.gameObject.SetActive(false);

        var end = root.AddComponent<UIInGameEndGame>();
        var endPanel = Panel(t, "UIInGameEndGame", center, new Vector2(w, h), new Color(0.05f, 0.06f, 0.09f, 0.92f));
        var et = endPanel.transform;
        end._textTitle = Label(et, "Title", new Vector2(w / 2f, 150), new Vector2(800, 60), "", 48);
        end._textSoldier = Label(et, "Soldier", new Vector2(w / 2f, 230), new Vector2(800, 40), "", 26);
        end._textDialog = Label(et, "Dialog", new Vector2(w / 2f, 300), new Vector2(1000, 40), "", 24);
        end._textRewards = Label(et, "Rewards", new Vector2(w / 2f, 380), new Vector2(1100, 40), "", 22);
        end._textDisconnected = Label(et, "Disconnected", new Vector2(w / 2f, 440), new Vector2(1000, 40), "", 22);
        end._textLoading = Label(et, "Loading", new Vector2(w / 2f, 480), new Vector2(400, 40), "…", 22);
        end._buttonAccept = Button(et, "Accept", new Vector2(w / 2f - 130, 580), new Vector2(220, 60), "Accept", end.OnClickAccept);
        end._buttonAdBonus = Button(et, "AdBonus", new Vector2(w / 2f + 130, 580), new Vector2(220, 60), "Bonus (ad)", end.OnClickAdBonus);
        end._panel = endPanel.gameObject;
        end.UpdateUIDisconnected(false);
        end.UpdateUIButtonAccept(false);
        endPanel.gameObject.SetActive(false);

        var fade = root.AddComponent<UIInGameFade>();
        fade.cover = Panel(t, "UIInGameFade", center, new Vector2(w, h), new Color(0, 0, 0, 0));
        return root;
    }

    private static void BuildControls(Transform t, float h)
    {
        JoystickBuilder.Build(t, new Vector2(170, h - 170));
        Button(t, "Jump", new Vector2(DesignView.Width - 130, h - 130), new Vector2(130, 130), "Jump", () => SoldierInput.JumpButtonPressed = true);
        ButtonSkillBuilder.Build(t, new Vector2(DesignView.Width - 130, h - 300));
    }
}
