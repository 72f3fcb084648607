/*
 * Builds two independent sets of debug controls. TestButtons fills the button fields of the
 * playing panel it is given, while Build creates a card with its own win, lose and coin buttons,
 * switches, a level list and a frame rate readout. Both only create widgets and assign them to
 * components; what a click does is decided by those components. Opener, Switch and Levels are the
 * shared or larger pieces of that layout.
 */
namespace Suds.Content.Screens;

/// <summary>The developer's controls, which only a debug run shows.</summary>
internal static class DebugScreens
{
    /// <summary>The playing panel needs its buttons in every run, so outside a debug run they are built but hidden.</summary>
    public static void TestButtons(RectTransform root, UIGamePlaying panel)
    {
        var holder = root.Layer("Test buttons");
        holder.SceneObject.SetActive(World.Current.Options.Debug);
        var tray = holder.Shape("Tray", new(170, 290, 320, 356, Spot.BottomLeft), Widgets.Track, 18).RectTransform;
        holder.With(new ShowDebugBtn { m_uiRoot = tray.SceneObject, m_dbgBtn = Opener(holder, "Test") });

        var count = 0;
        // Each call takes the next cell of a two-column grid, so the order of the calls below is
        // the layout. The column is read before count goes up: 0 gives (-77, 147), 1 gives (77,
        // 147) and 2 gives (-77, 98). The fourteen buttons make seven rows, down to -147, which
        // just fits the tray's height of 356.
        Button Next(string text) =>
            tray.TextButton(text, new(count % 2 == 0 ? -77 : 77, 147 - count++ / 2 * 49, 148, 44), Palette.Slate);

        (panel.m_winBtn, panel.m_loseBtn) = (Next("Win"), Next("Lose"));
        (panel.m_addCoinBtn, panel.m_reduceCoinBtn) = (Next("Add coins"), Next("Take coins"));
        (panel.m_addExpBtn, panel.m_charCapacityBtn) = (Next("Add experience"), Next("Carrying"));
        (panel.m_charSpeedBtn, panel.m_charBonusBtn) = (Next("Walking speed"), Next("Washer speed"));
        (panel.m_staffCapacityBtn, panel.m_staffSpeedBtn) = (Next("Helper load"), Next("Helper speed"));
        (panel.m_staffCountBtn, panel.m_machineASpeedBtn) = (Next("Helper count"), Next("Prices"));
        (panel.m_machineBSpeedBtn, panel.m_machineCSpeedBtn) = (Next("Bigger loads"), Next("(unused)"));
    }

    public static void Build(RectTransform layer)
    {
        var root = layer.Layer("Root");
        var card = root.Card("Debug", new(0, -50, 460, 520), Palette.Slate);
        layer.With(
            new UIDebug { m_uiRoot = root.SceneObject, m_debugPanel = card.SceneObject, m_debugBtn = Opener(root, "Debug") });
        card.With(new UIDebugExtend());
        card.With(new UIDebugPlaying
        {
            m_winBtn = card.TextButton("Win", new(-144, 176, 132, 52), Palette.Cash),
            m_loseBtn = card.TextButton("Lose", new(0, 176, 132, 52), Palette.Coral),
            m_addCoinBtn = card.TextButton("Add coins", new(144, 176, 132, 52), Palette.Sun),
            m_showInfoTog = Switch(card, "Show the frame rate", y: 108),
            m_screenScaleTog = Switch(card, "Letterbox the screen", y: 50),
            m_joystickTog = Switch(card, "Show the stick", y: -8),
        });
        Levels(card);

        var info = layer.Layer("Info");
        // The anchor (1, 0) is the lower right corner, so the offset of -90 pulls the text back
        // into the window.
        var readout = info.Caption("", new(-90, 70, 160, 28, new Vector2(1, 0)), 20, TextAlign.Right);
        info.With(new UIDebugInfo { m_uiRoot = readout.SceneObject, m_fpsTxt = readout });
    }

    private static Button Opener(RectTransform parent, string text) =>
        parent.TextButton(text, new(52, 78, 84, 44, Spot.BottomLeft), Palette.Slate);

    private static Toggle Switch(RectTransform card, string text, float y)
    {
        var row = card.Well(text, new(0, y, 420, 50));
        // Taking clicks on the row's own image makes the full width of 420 respond, not just the
        // small box.
        row.SceneObject.Require<Image>().TakesClicks = true;
        row.Label(text, new(-22, 0, 340, 30), 21, TextAlign.Left);
        row.Shape("Box", Spot.Square(180, 0, 36), Palette.White, 10);
        return row.With(new Toggle { Mark = row.Icon(Icons.Tick, 180, 0, 34).SceneObject });
    }

    private static void Levels(RectTransform card)
    {
        card.Paragraph("Level:", new(-170, -66, 80, 30), 21, TextAlign.Left);
        var list = card.Group("Levels", new(0, -118, 0, 0));
        // The list starts empty and its length is not known here, so the binding places whatever
        // children it finds at each redraw. Three go to a row: child 4 lands at (0, -52), since 4
        // % 3 - 1 is 0 and the whole-number division 4 / 3 is 1. An empty list does nothing.
        list.With(new Binding
        {
            Redraw = () =>
            {
                for (var i = 0; i < list.ChildCount; i++)
                    list.Children[i].SceneObject.RectTransform.AnchoredPosition = new((i % 3 - 1) * 144, i / 3 * -52);
            },
        });

        // The hidden button is the model for a level's entry. It belongs to the card and not to
        // the list, because the binding would otherwise give it a cell and leave a hole in the
        // grid.
        var item = card.TextButton("Level", new(0, 0, 132, 46), Palette.Sky).Hidden();
        card.With(new UIDebugLevel
        {
            m_levelParent = list,
            m_levelItem = item.SceneObject.Add(
                new UIDebugLevelItem { m_btn = item, m_txt = item.SceneObject.GetInChildren<Text>()! }),
            m_curLevelName = card.Label("", new(34, -66, 340, 30), 21, TextAlign.Left),
        });
    }
}
