namespace Suds.Content.Screens;

/// <summary>One dress in the shop, under the kind of lock that the comment of its tab's row names.</summary>
internal static class DressTile
{
    private static readonly Spot Footer = new(0, 25, 106, 40, Spot.Bottom);

    public static void Build(RectTransform page, Spot spot, DressTabRow row, bool isLottery)
    {
        var dress = DICT_DRESS.Para[row.DRESS_ID];
        var tile = page.Well($"Dress {dress.ID}", spot);
        tile.SceneObject.Require<Image>().TakesClicks = true;
        var frame = tile.Layer("Worn", inset: 3).Paint(Palette.Cash.Lighter(0.75f), 15);
        (frame.Outline, frame.OutlineColor) = (3, Palette.Cash);
        tile.With(new UIShopItem_Game
        {
            button_Click = tile.With(new Button()),
            image_Icon = tile.Icon(null, 0, 22, 90),
            select = frame.SceneObject,
        });
        frame.RectTransform.Icon(Icons.Tick, -15, -15, 28, Spot.TopRight);
        tile.Paragraph(dress.NAME ?? "", Footer, 17);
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
                return new UIShopItemLock_Money { button_Lock = buy, text_Target = coins };
            case "diamonds":
                var (pay, diamonds) = cover.PriceButton("Buy", "", Footer, Buttons.DiamondColor, Icons.Diamond);
                return new UIShopItemLock_Dimond { button_Lock = pay.CostingDiamonds(() => cost), text_Target = diamonds };
            case "videos":
                var watch = cover.VideoButton("/", Footer);
                return new UIShopItemLock_Ad
                {
                    button_Lock = watch,
                    text_Current = watch.Face.Caption("", new(-2, 0, 24, 30), 18, TextAlign.Right),
                    text_Target = watch.Face.Caption("", new(31, 0, 24, 30), 18, TextAlign.Left),
                };
            case "level":
                var plate = cover.Shape("Plate", Footer, Palette.Navy, 12).RectTransform;
                plate.Caption("Level", new(-16, 0, 56, 30), 18, TextAlign.Right);
                return new UIShopItemLock_Level { text_Level = plate.Caption("", new(33, 0, 32, 30), 20, TextAlign.Left) };
            default:
                throw new InvalidOperationException($"\"{cover.SceneObject.Path}\" has the unknown kind of lock \"{kind}\".");
        }
    }
}
