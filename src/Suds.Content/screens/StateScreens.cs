/*
 * Builds one layer for each state of the game and gives each its own component, which holds the
 * root to show and the buttons to listen to. The playing layer goes under the hud and the others
 * under the states parent. Win and lose share their layout through Result, and Start and Shop are
 * separate layers although the start screen carries the shop's button. The walking hint alone
 * keeps state here, a running drag distance held by its redraw.
 */
namespace Suds.Content.Screens;

/// <summary>The panels that follow the game's state: start, playing, won, lost, and the start screen's shop.</summary>
internal static class StateScreens
{
    /// <summary>
    /// The length of path, summed over all drags, at which the walking hint goes away.
    /// </summary>
    private const float HintDragPixels = 20;

    public static void Build(RectTransform hud, RectTransform states)
    {
        Playing(hud.Layer("Playing"));
        Start(states.Layer("Start"));
        Shop(states.Layer("Shop"));

        var win = states.Layer("Win");
        // Both reopen the laundry from the record, so nothing that was bought or earned is lost.
        var (winRoot, next) = Result(
            win, "Level passed!", Icons.Star, "Well done! Your laundry opens again just as you left it.", "Continue",
            Palette.Sun);
        win.With(new UIGameWin { m_uiRoot = winRoot, m_nextBtn = next });

        var lose = states.Layer("Lose");
        var (loseRoot, again) = Result(
            lose, "Level lost", Icons.StarEmpty, "No harm done: your laundry opens again just as you left it.",
            "Reopen laundry", Palette.Coral);
        lose.With(new UIGameLose { m_uiRoot = loseRoot, m_restartBtn = again });
    }

    private static void Start(RectTransform panel)
    {
        var sky = panel.BubbleSky("Root", Palette.Sky, Palette.Mint);
        sky.Foam();
        sky.Logo(y: 310);
        sky.Washer(y: 0);
        panel.With(new UIGamePrepare
        {
            m_uiRoot = sky.SceneObject,
            m_startBtn = sky.TextButton("PLAY", new(0, -252, 320, 100), Palette.Sun).Moving(MotionKind.Pulse, 0.025f, 1.3f),
            m_shopBtn = sky.TextButton("What to buy", new(0, -352, 220, 56), Palette.Grape),
        });
    }

    private static void Playing(RectTransform panel)
    {
        var root = panel.Layer("Root");
        WalkingHint(root);
        // The component is attached first, as the argument, and then handed to the test buttons
        // along with the root.
        DebugScreens.TestButtons(root, panel.With(new UIGamePlaying { m_uiRoot = root.SceneObject }));
    }

    /// <summary>Shows a new player how to walk, until their first drag.</summary>
    private static void WalkingHint(RectTransform root)
    {
        var hint = root.Group("Walking hint", new(0, 190, 0, 0, Spot.Bottom));
        hint.Shape("Trail", new(0, 24, 170, 14), Palette.White.WithAlpha(0.7f));
        hint.Icon(Icons.Hand, 8, -4, 76).Moving(MotionKind.Slide, 70, 1.8f);
        // On a plate, since it lies over whatever the floor has there.
        hint.Slot("Plate", new(0, -66, 430, 46), radius: 16).RectTransform
            .Caption("Hold and drag anywhere to walk", new(0, 0, 410, 36), 26);
        // Captured by the redraw below, it only grows, so the hint does not return once the limit
        // is reached.
        var dragged = 0f;
        hint.With(new Binding
        {
            Redraw = () =>
            {
                // The frame of the press is left out, so a pointer that jumps to the touched place
                // does not count as a drag. Lengths add up whatever the direction: moves of 12 and
                // then 9 make 21, which passes the limit of 20.
                dragged += Pointer.IsHeld && !Pointer.WentDown ? Pointer.Delta.Length() : 0;
                // The record must also still be marked as a first start, so a returning player
                // does not see the hint even before dragging.
                hint.SceneObject.SetActive(dragged < HintDragPixels && GameSaver.Instance.Record.firstStart);
            },
        });
    }

    /// <summary>
    /// A guide to where things are sold and not a shop to buy in: the rows carry no buttons, and
    /// the only control is the close button.
    /// </summary>
    private static void Shop(RectTransform panel)
    {
        var (root, card) = panel.Popup("What to buy", 490, 520, Palette.Grape);
        (Sprite Icon, string Name, string Where)[] wares =
        [
            (Icons.Washer, "Machines and rooms", "Stand on a pad with a price."),
            (Icons.Helper, "Upgrades and staff", "Visit the offices, which open as you level up."),
            (Icons.Hanger, "Outfits", $"The dress booth opens at level {GameConsts.Shop_Unlock_Lv}."),
            (Icons.City, "More laundries", "Buy them out in the city."),
        ];
        for (var i = 0; i < wares.Length; i++)
        {
            // Rows are 112 apart and 102 high, from 154 down to -182 for the fourth. That one ends
            // at -233, inside the card's lower edge at -260, so a fifth ware would not fit.
            var row = card.Well(wares[i].Name, new(0, 154 - i * 112, 450, 102));
            row.Icon(wares[i].Icon, 56, 0, 80, Spot.Left);
            row.Label(wares[i].Name, new(48, 26, 320, 30), 24, TextAlign.Left);
            row.Paragraph(wares[i].Where, new(48, -16, 320, 50), 19, TextAlign.Left);
        }

        panel.With(new UIGameShop { m_uiRoot = root, m_closeBtn = card.CloseButton() });
    }

    /// <summary>
    /// Returns the root and button without attaching a component, because winning and losing each
    /// need a different one. The colour tints the card and its glow, while the button keeps the
    /// same colour in both.
    /// </summary>
    private static (SceneObject Root, Button Button) Result(
        RectTransform panel, string title, Sprite icon, string message, string action, Color color)
    {
        var (root, card) = panel.Popup(title, 420, 390, color);
        card.Glow(0, 60, 210, color);
        card.Icon(icon, 0, 60, 150);
        card.Paragraph(message, new(0, -58, 360, 64), 23);
        return (root, card.TextButton(action, new(0, 58, 300, 70, Spot.Bottom), Palette.Cash));
    }
}
