/*
 * Builds two popups and wires their texts and buttons into the components that run them. In both,
 * the component that holds the popup's root sits on the surrounding panel and not on the root
 * itself, so switching the root off leaves it in place. LevelUp also copies a title from the
 * experience display, while CharacterSheet ties its popup to a button the caller already has.
 */
namespace Suds.Content.Screens;

/// <summary>The popups about the player: a new level, and the character sheet.</summary>
internal static class PlayerScreens
{
    /// <summary>
    /// Feeds both the component's multiplier and the button's wording, so the promise "x3" cannot
    /// drift from what is set.
    /// </summary>
    private const float VideoBonus = 3;

    public static UIPlayerLevelup LevelUp(RectTransform popups, UIPlayerExp experience)
    {
        var panel = popups.Layer("Level up");
        var (root, card) = panel.Popup("Level up!", 440, 540, Palette.Sky);
        card.Glow(0, 134, 250, Palette.Sun);
        var medal = card.Shape("Medal", Spot.Square(0, 134, 150), Palette.Sky.Lighter(0.2f))
            .Moving(MotionKind.Pulse, 0.03f, 1.2f);
        (medal.BottomColor, medal.Outline, medal.OutlineColor) = (Palette.Denim, 7, Palette.Sun);
        card.Icon(Icons.Star, -118, 160, 48).Moving(MotionKind.Sway, 14, 1.6f);
        card.Icon(Icons.Star, 120, 104, 38).Moving(MotionKind.Sway, 14, 1.6f, 0.5f);

        var title = card.Label("", new(0, 24, 380, 38), 30);
        // Read again at each redraw, since the title can change after the popup is built. The
        // experience display must therefore have its title text by the first redraw.
        title.SceneObject.Add(new Binding { Redraw = () => title.Value = experience.m_titleText.Value });
        var bonus = card.Well("Bonus", new(0, -46, 320, 72));
        // The coin and amount share the well with the office line and overlap it: the line spans
        // -148 to 148, the coin -81 to 23. They are meant to be shown in turn, as together they
        // would print over each other.
        return panel.With(new UIPlayerLevelup
        {
            m_uiRoot = root,
            m_levelText = medal.RectTransform.Caption("", new(0, 0, 124, 60), 46),
            m_moneyImg = bonus.Icon(Icons.Coin, -52, 0, 58),
            m_bonusText = bonus.Label("", new(66, 0, 160, 50), 38, TextAlign.Left),
            m_officeText = bonus.Label("A new office opens!", new(0, 0, 296, 50), 26),
            m_adBonus = VideoBonus,
            m_adButton = card.VideoButton($"Watch for x{VideoBonus}", new(0, 136, 320, 68, Spot.Bottom)),
            m_closeBtn = card.TextButton("Collect", new(0, 56, 320, 68, Spot.Bottom), Palette.Cash),
        });
    }

    public static void CharacterSheet(RectTransform popups, Button opener)
    {
        var panel = popups.Layer("Character");
        var (root, card) = panel.Popup("Your career", 470, 520, Palette.Sky);
        panel.With(new UIChar { m_uiRoot = root, m_showBtn = opener, m_hideBtn = card.CloseButton() });

        var medal = card.Shape("Medal", Spot.Square(-152, 148, 108), Palette.Sky).RectTransform;
        medal.Caption("Level", new(0, 26, 80, 24), 18);
        var bar = card.Bar(new(62, 126, 290, 34), Palette.Sun);

        // Adds one row of the sheet and returns the empty text for its value. Rows are 80 apart
        // and 70 high, so index 3 lies at -202 and ends at -237, near the card's lower edge at
        // -260; a fifth needs a taller card.
        Text Figure(int index, Sprite icon, string name)
        {
            var row = card.Well(name, new(0, 38 - index * 80, 422, 70));
            row.Icon(icon, 42, 0, 54, Spot.Left);
            row.Paragraph(name, new(-42, 0, 170, 40), 21, TextAlign.Left);
            return row.Label("", new(118, 0, 150, 40), 26, TextAlign.Right);
        }

        // The two experience texts meet at the bar's middle: the first ends there, aligned right,
        // and the second begins there, aligned left.
        card.With(new UIOnChar
        {
            m_levelText = medal.Caption("", new(0, -12, 84, 54), 46),
            m_titleText = card.Label("", new(62, 172, 290, 36), 28, TextAlign.Left),
            m_expSlider = bar,
            m_nowExpText = bar.RectTransform.Caption("", new(-65, 0, 130, 30), 19, TextAlign.Right),
            m_nextExpText = bar.RectTransform.Caption("", new(65, 0, 130, 30), 19, TextAlign.Left),
            m_incomeText = Figure(0, Icons.Coin, "Money earned"),
            m_soldText = Figure(1, Icons.Clothes, "Clothes washed"),
            m_staffCntText = Figure(2, Icons.Helper, "Helpers hired"),
            m_ownText = Figure(3, Icons.City, "Laundries owned"),
        });
    }
}
