namespace Suds.Content.Screens;

/// <summary>One dress in the shop, under the kind of lock that the comment of its tab's row names.</summary>
internal static class DressTile
{
    // Every tile names its dress on the bottom line, so a lock's price or level goes between the picture and the name.
    private static readonly Spot Name = new(0, 15, 108, 24, Spot.Bottom);
    private static readonly Spot Footer = new(0, 45, 102, 32, Spot.Bottom);

    // A button sizes its text by its height, which on so low a footer would leave the price too small to read.
    private const float PriceSize = 18;

    public static void Build(RectTransform page, Spot spot, DressTabRow row, bool isLottery)
    {
        var dress = DICT_DRESS.Para[row.DRESS_ID];
        var tile = page.Well($"Dress {dress.ID}", spot);
        tile.SceneObject.Require<Image>().TakesClicks = true;
        var frame = tile.Layer("Worn", inset: 3).Paint(Palette.Cash.Lighter(0.75f), 15);
        (frame.Outline, frame.OutlineColor) = (3, Palette.Cash);
        // The picture makes way for the footer of a lock that has one.
        var hasFooter = dress.COST != 0 && !isLottery;
        tile.With(new UIShopItem_Game
        {
            button_Click = tile.With(new Button()),
            image_Icon = hasFooter ? tile.Icon(null, 0, 28, 82) : tile.Icon(null, 0, 18, 96),
            select = frame.SceneObject,
        });
        frame.RectTransform.Icon(Icons.Tick, -15, -15, 28, Spot.TopRight);
        tile.Paragraph(dress.NAME ?? "", Name, 17);
        if (dress.COST == 0)
            return;

        // The overlay's own button does nothing; it keeps the click from the dress behind it.
        var cover = tile.Layer("Lock");
        cover.Paint(Palette.Ink.WithAlpha(0.05f), 18).TakesClicks = true;
        cover.With(new Button { Interactable = false });
        cover.Icon(Icons.Lock, -17, -18, 28, Spot.TopRight);
        cover.With(isLottery ? new UIShopItemLock_Dimond() : Lock(cover, row.COMMENT, dress.COST));
    }

    private static UIShopItemLock Lock(RectTransform cover, string? kind, float cost)
    {
        switch (kind)
        {
            case "coins":
                var (buy, coins) = cover.PriceButton("Buy", "", Footer, Palette.Cash, Icons.Coin);
                coins.FontSize = PriceSize;
                return new UIShopItemLock_Money { button_Lock = buy, text_Target = coins };
            case "diamonds":
                var (pay, diamonds) = cover.PriceButton("Buy", "", Footer, Buttons.DiamondColor, Icons.Diamond);
                diamonds.FontSize = PriceSize;
                return new UIShopItemLock_Dimond { button_Lock = pay.CostingDiamonds(() => cost), text_Target = diamonds };
            case "videos":
                // The slash goes at the size of the counts on either side of it, or it shrinks to a tick between them.
                var (watch, slash) = cover.PriceButton("Video", "/", Footer, Buttons.VideoColor, Icons.Video);
                (slash.FontSize, slash.RectTransform.AnchoredPosition) = (PriceSize, new(14, 0));
                return new UIShopItemLock_Ad
                {
                    button_Lock = watch,
                    text_Current = watch.Face.Caption("", new(-4, 0, 24, 30), PriceSize, TextAlign.Right),
                    text_Target = watch.Face.Caption("", new(32, 0, 24, 30), PriceSize, TextAlign.Left),
                };
            case "level":
                var plate = cover.Shape("Plate", Footer, Palette.Navy, 12).RectTransform;
                plate.Caption("Level", new(-16, 0, 56, 30), PriceSize, TextAlign.Right);
                return new UIShopItemLock_Level
                {
                    text_Level = plate.Caption("", new(33, 0, 32, 30), PriceSize + 2, TextAlign.Left),
                };
            default:
                throw new InvalidOperationException($"\"{cover.SceneObject.Path}\" has the unknown kind of lock \"{kind}\".");
        }
    }
}
