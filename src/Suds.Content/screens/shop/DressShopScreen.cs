/*
 * Builds the shop as one layer with the preview, four tab pages and the UIShop_Game component,
 * which is handed the content, the banner and the buttons. Page makes a tab's header and lays out
 * a tile for each of the tab's rows; Lottery then adds the draw button, a changing hint and the
 * roulette frame to the last page. UnlockNotice builds a separate popup that shares nothing with
 * the shop's layout.
 */
namespace Suds.Content.Screens;

/// <summary>The dress shop: four tabs of dresses beside the preview, and the notice of a dress that a level opened.</summary>
internal static class DressShopScreen
{
    /// <summary>From this width of the canvas on, the preview stands beside the tabs instead of above them.</summary>
    public const float SideBySideWidth = 1520;

    private const int Columns = 4;
    private const float PageWidth = 516;

    public static void Build(RectTransform popups, SceneObject banner)
    {
        var shop = popups.Layer("Dress shop");
        var content = shop.BubbleSky("Content", Palette.Grape, Palette.Rose);
        content.Caption("Dress shop", new(190, -44, 200, 44, Spot.TopLeft), 34, TextAlign.Left);
        DressPreview.Build(content);

        var pages = content.Group("Tabs", new(0, -266, PageWidth, 396));
        // Mirrors the preview's offset of -376 and shares its threshold and growth limit, so the
        // two stay side by side. At a width of 1672 the growth reaches 1.1, for an offset of 413.6
        // and a scale of 1.43.
        pages.With(new WideLayout
        {
            FromWidth = SideBySideWidth,
            Position = new(376, -50),
            Scale = 1.3f,
            MostGrowth = DressPreview.WideGrowth,
        });
        // Each toggle is given this one list as its group, and its count places the next header.
        List<Toggle> headers = [];
        Page(pages, headers, new UIShopTab_Custom(), "Parts", "Mix hats, tops and trousers.");
        Page(pages, headers, new UIShopTab_Level(), "Levels", "These open as you level up.");
        Page(pages, headers, new UIShopTab_Special(), "Special", "Yours for videos or diamonds.");
        // It has no fixed hint because Lottery writes its own in that place.
        Lottery(Page(pages, headers, new UIShopTab_Lottery(), "Lottery", hint: null));
        // Waits until the list holds all four toggles.
        headers[0].IsOn = true;

        shop.With(new UIShop_Game
        {
            panel_Content = content.SceneObject,
            m_banner = banner,
            button_Close =
                shop.IconButton("Close", Icons.Close, Spot.Square(46, -46, 60, Spot.TopLeft), Palette.Coral, Widgets.Round),
            // It has nothing to click on: the booth is the way in.
            button_Open = shop.Group("Open", default).With(new Button()),
        });
    }

    public static void UnlockNotice(RectTransform popups)
    {
        var (root, card) = popups.Popup("New outfit!", 420, 440, Palette.Grape);
        root.Name = "Dress notice";
        card.Glow(0, 72, 240, Palette.Sun);
        var notice = root.Add(new UiShopItemPanel
        {
            image_Icon = card.Icon(null, 0, 84, 150),
            text_Tittle = card.Paragraph("A reward for your new level.\nFind it in the dress shop.", new(0, -76, 340, 56), 22),
            button_Get = card.TextButton("Wear it", new(0, 58, 300, 70, Spot.Bottom), Palette.Cash),
            button_Close = card.CloseButton(),
        });

        // Named as on its tile in the shop, where the player will look for it.
        var name = card.Label("", new(0, -24, 360, 38), 30);
        // The item is not set here and may be missing or destroyed, so it is read anew in each
        // frame and the name stays blank without it.
        card.With(new Binding { Redraw = () => name.Value = notice.shopItem.IsAlive() ? notice.shopItem!.data.NAME ?? "" : "" });
    }

    private static T Page<T>(RectTransform pages, List<Toggle> headers, T tab, string name, string? hint) where T : UIShopListTab
    {
        var page = pages.Layer(name);
        page.With(tab);
        // The count is read before this header joins the list, so it is the page's index: the four
        // stand at -183, -61, 61 and 183.
        var header = page.Shape("Header", new((headers.Count - 1.5f) * 122, 14, 116, 68, Spot.Top), Palette.White, 16);
        header.TakesClicks = true;
        var label = header.RectTransform.Label(name, new(0, 9, 104, 34), 22);
        header.RectTransform.With(new TabAnimator { Plate = header, Label = label });
        headers.Add(header.RectTransform.With(new Toggle { Group = headers }));
        // The header reaches 20 below the page's upper edge, and the paper, added after it, covers
        // that end.
        page.Layer("Paper").Paint(Palette.White, 24).TakesClicks = true;

        for (var i = 0; i < tab.Rows.Count; i++)
        {
            // Whole-number division picks the row. Tile 5 is in column 1 of row 1, at -62 and
            // -244. A third row would be centred at -398, below the page's height of 396, so a tab
            // has room for eight tiles.
            var spot = new Spot((i % Columns - 1.5f) * 124, -90 - i / Columns * 154, 116, 146, Spot.Top);
            DressTile.Build(page, spot, tab.Rows[i], isLottery: tab is UIShopTab_Lottery);
        }

        if (hint is not null)
            page.Paragraph(hint, new(0, 40, 470, 40, Spot.Bottom));
        return tab;
    }

    private static void Lottery(UIShopTab_Lottery tab)
    {
        var page = tab.RectTransform;
        var hint = page.Paragraph("", new(-126, 40, 230, 56, Spot.Bottom), 20, TextAlign.Left);
        page.With(new Binding
        {
            Redraw = () => hint.Value = tab.currentItem is null ? "You have won them all!" : "Win one that you don't own yet.",
        });
        (tab.button_Buy, tab.text_Price) =
            page.PriceButton("Draw", "", new(126, 42, 232, 60, Spot.Bottom), Buttons.DiamondColor, Icons.Diamond);
        // The price follows the current item, and counts as 0 when there is none.
        tab.button_Buy.CostingDiamonds(() => tab.currentItem?.data.targetValue ?? 0);
        // PriceButton centred the price in the room beside the icon, at 22.2; it moves left to
        // make way for the word.
        tab.text_Price.RectTransform.AnchoredPosition = new(-36, 0);
        tab.button_Buy.Face.Caption("Draw", new(56, 0, 90, 40), 26);

        // Has the size of a tile so that it can frame one, and comes after the tiles so that it
        // lies over them.
        var mask = page.Shape("Roulette", new(0, 0, 116, 146), Palette.Sun.WithAlpha(0.4f), 18);
        (mask.Outline, mask.OutlineColor) = (5, Palette.Sun);
        tab.mask = mask.RectTransform;
    }
}
