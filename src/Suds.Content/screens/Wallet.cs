/*
 * Lays out the coin and diamond counters and gives the manager the two components that fly
 * rewards. The counters are built first because both fliers are handed the coin counter's icon,
 * and the second one also takes two hidden pictures that it finds on the Flights layer.
 */
namespace Suds.Content.Screens;

/// <summary>The two counters in the upper right corner, and the layer on which rewards fly to them.</summary>
internal sealed record Wallet(Image Coin, Image Diamond, RectTransform Flights)
{
    public static Wallet Build(RectTransform screen, Canvas canvas, UIManager manager)
    {
        var layer = screen.Layer("Wallet");
        // The group has no size and sits on the corner itself, so from a width of 960 on only its
        // scale changes: the coin counter's offset of -76 then measures -95.
        var corner = layer.Group("Counters", new(0, 0, 0, 0, Spot.TopRight)).Enlarging();
        var wallet = new Wallet(
            Counter(corner, Icons.Coin, GameConsts.Item_Coin, new(-76, -31, 130, 36, Spot.TopRight)),
            Counter(corner, Icons.Diamond, GameConsts.Item_Diamond, new(-60, -73, 98, 30, Spot.TopRight)),
            layer.Layer("Flights"));

        manager.flyMoney = layer.With(new UIFlyMoney
        {
            m_moneyTf = wallet.Coin.Transform,
            m_flyTime = 0.6f,
            m_flyCount = 10,
            m_partInterval = 0.06f,
        });
        manager.flyMoneyImage = layer.With(new UIFlyMoneyImage
        {
            m_moneyGameobject = wallet.Flights.Icon(Icons.Coin, 0, 0, 46).Hidden().SceneObject,
            m_goldGameobject = wallet.Flights.Icon(Icons.Gold, 0, 0, 46).Hidden().SceneObject,
            m_flyTarget = wallet.Coin.SceneObject,
            uiCam = canvas.Camera!,
            uicanvas = canvas,
        });
        return wallet;
    }

    /// <summary>
    /// Only the icon is returned, since the fliers need it; the figure, empty at first, is left to
    /// UIGameResource.
    /// </summary>
    private static Image Counter(RectTransform corner, Sprite sprite, int item, Spot spot)
    {
        var (icon, figure) = corner.Pill(sprite, spot);
        figure.SceneObject.Add(new UIGameResource { m_icon = icon, m_count = figure, m_itemID = item });
        return icon;
    }
}
