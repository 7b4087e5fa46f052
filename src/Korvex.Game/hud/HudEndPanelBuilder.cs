/*
 * Build adds a UIInGameEndGame to the HUD root, makes a full-view panel and stores the widgets in
 * the component's fields. Avatar and Chest build the two composite parts, and HudPickBuilder.Pips
 * supplies the energy pip. Positions are points in the design view, not offsets from the parent,
 * so a child centred on its parent gets the same value. The component sits on the root and not on
 * the panel, so hiding the panel leaves the component active.
 */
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
        end._textTitle = Label(et, "Title", new Vector2(w / 2f, 80), new Vector2(800, 60), "", 48);
        end._textDialog = Label(et, "Dialog", new Vector2(w / 2f, 150), new Vector2(620, 60), "", 22);
        end._uiInGameEndGmeAvatar = Avatar(et, new Vector2(165, 330));
        // The same Text as on the card, not a second label: writing through either field changes
        // the card.
        end._textLevelInAvatar = end._uiInGameEndGmeAvatar._textLevel;
        end._uiInGamePlayerEnergy = HudPickBuilder.Pips(et, new Vector2(165, 505), 1);
        end.skeReward = Chest(et, new Vector2(w - 160, 500));
        // The row is laid out around the centre: level from -320 to -180, bar from -160 to 180,
        // EXP gain from 185 to 315. Widening one means moving its neighbours.
        end._textLevel = Label(et, "Level", new Vector2(w / 2f - 250, 225), new Vector2(140, 34), "", 22);
        var bar = Bar(et, "ExpBar", new Vector2(w / 2f + 10, 225), new Vector2(340, 26), new Color(0.45f, 0.9f, 0.4f));
        end._sliderAutoFill = bar.gameObject.AddComponent<SliderAutoFill>();
        end._sliderAutoFill._slider = bar;
        end._textExpIncrease = Label(et, "ExpIncrease", new Vector2(w / 2f + 250, 225), new Vector2(130, 34), "", 22);
        var levelUp = Label(et, "LevelUp", new Vector2(w / 2f, 262), new Vector2(300, 30), UIInGameText.GetText("UI/ui_level_up"), 24);
        levelUp.color = new Color(1f, 0.9f, 0.3f);
        levelUp.gameObject.SetActive(false);
        end._gosWhenLevelUp.Add(levelUp.gameObject);
        var content = new GameObject("RewardContent");
        content.transform.SetParent(et, false);
        end._rewardContent = content.transform;
        end._rewardOrigin = new Vector2(w / 2f, 380);
        end._textDisconnected = Label(et, "Disconnected", new Vector2(w / 2f, 500), new Vector2(620, 40), "", 22);
        // Centred on the same point as _rewardOrigin, so the dots stand where the rewards are to
        // go.
        end._textLoading = Label(et, "Loading", new Vector2(w / 2f, 380), new Vector2(400, 40), "…", 22);
        // At this stage the click does nothing and the caption is empty; CaptionOf fetches the
        // caption's Text so that it can be filled later.
        end._buttonAccept = Button(et, "Accept", new Vector2(w / 2f - 130, 620), new Vector2(220, 60), "", () => { });
        end._txtNameAccept = CaptionOf(end._buttonAccept);
        end._buttonAdBonus = Button(et, "AdBonus", new Vector2(w / 2f + 130, 620), new Vector2(220, 60), "", () => { });
        end._txtWatchAdsNumber = CaptionOf(end._buttonAdBonus);
        end._panel = panel.gameObject;
        // Both calls wait until the label, buttons and captions above are assigned, because before
        // that the fields are unset.
        end.UpdateUIDisconnected(false);
        end.UpdateUIButtonAccept(false);
        panel.gameObject.SetActive(false);
    }

    // the soldier's card: selected frame, class portrait, rank stars, name, class and level
    private static UIInGameEndGameAvatar Avatar(Transform parent, Vector2 at)
    {
        var size = new Vector2(210, 290);
        var frame = Panel(parent, "UIInGameEndGameAvatar", at, size, new Color(0.3f, 0.34f, 0.44f));
        frame.sprite = ScreenSprites.Button;
        var avatar = frame.gameObject.AddComponent<UIInGameEndGameAvatar>();
        avatar._button = frame.gameObject.AddComponent<Korvex.Engine.UI.Button>();
        // It is 18 larger than the frame each way, so a 9-pixel rim shows around the card. It
        // takes no clicks, which leaves them to the button on the frame.
        var selected = Panel(frame.transform, "Selected", at, size + new Vector2(18, 18), new Color(1f, 0.85f, 0.25f));
        selected.sprite = ScreenSprites.CardGlow;
        selected.raycastTarget = false;
        avatar.bgItemSelected = selected.gameObject;
        avatar._icon = Panel(frame.transform, "Portrait", at + new Vector2(0, -60), new Vector2(120, 120), Color.white);
        avatar._icon.raycastTarget = false;
        avatar._textLevel = Label(frame.transform, "Level", at + new Vector2(-62, -122), new Vector2(80, 28), "", 20);
        var stars = new GameObject("Stars");
        stars.transform.SetParent(frame.transform, false);
        for (var k = 0; k < KXObj.MAX_RANK; k++)
        {
            var star = new GameObject($"Star_{k}");
            star.transform.SetParent(stars.transform, false);
            // Centres the row on the card: a MAX_RANK of 5 would give offsets of -48, -24, 0, 24
            // and 48. Stars are 22 wide, which leaves gaps of 2.
            var p = at + new Vector2((k - (KXObj.MAX_RANK - 1) / 2f) * 24f, 18);
            // Both images lie on the same spot and both start visible, so showing a rank takes
            // turning off one of each pair.
            foreach (var sprite in new[] { ScreenSprites.StarOn, ScreenSprites.StarOff })
            {
                var image = Panel(star.transform, sprite == ScreenSprites.StarOn ? "On" : "Off", p, new Vector2(22, 22), Color.white);
                image.sprite = sprite;
                image.raycastTarget = false;
            }
        }
        avatar._rsStars = stars.transform;
        avatar._textName = Label(frame.transform, "Name", at + new Vector2(0, 62), new Vector2(200, 34), "", 26);
        avatar._textClass = Label(frame.transform, "Class", at + new Vector2(0, 100), new Vector2(200, 28), "", 20);
        avatar._textClass.color = new Color(0.8f, 0.85f, 0.95f);
        return avatar;
    }

    // the reward chest: a box and its lid, opened when the panel shows
    private static UIInGameEndGameChest Chest(Transform parent, Vector2 at)
    {
        var holder = Panel(parent, "ChestReward", at, new Vector2(170, 170), new Color(0, 0, 0, 0));
        holder.raycastTarget = false;
        var chest = holder.gameObject.AddComponent<UIInGameEndGameChest>();
        // Made before the box and lid so that it is drawn behind them.
        var glow = Panel(holder.transform, "Glow", at + new Vector2(0, -5), new Vector2(160, 150), new Color(1f, 0.85f, 0.35f, 0.5f));
        glow.sprite = ScreenSprites.CardGlow;
        glow.raycastTarget = false;
        chest._box = Panel(holder.transform, "Box", at + new Vector2(0, 15), new Vector2(120, 104), Color.white);
        chest._box.sprite = ScreenSprites.ChestBox;
        chest._box.raycastTarget = false;
        // Measured from the chest's centre, the lid spans -58 to -32 and the box -37 to 67, so
        // they overlap by 5 pixels; the lid also juts out 6 on each side.
        chest._lid = Panel(holder.transform, "Lid", at + new Vector2(0, -45), new Vector2(132, 26), Color.white);
        chest._lid.sprite = ScreenSprites.ChestLid;
        chest._lid.raycastTarget = false;
        return chest;
    }
}
