/*
 * Builds the sheets and popups where a reward is paid for with a video or diamonds. Offer creates
 * the frame common to the three sheets, with its plate, pay buttons and UIAdWindow; Helper and
 * Fever fill it with a fixed text through Describe, while Boost prepares one hidden picture per
 * boost. Valuable uses a popup and its own component but follows the same pattern of hidden
 * pictures. The components receive these as lists, so their order carries meaning.
 */
namespace Suds.Content.Screens;

/// <summary>The popups that offer something for a video or for diamonds.</summary>
internal static class OfferScreens
{
    /// <summary>In the order of <see cref="PropType"/>.</summary>
    public static readonly IReadOnlyList<(Sprite Icon, string Effect)> Boosts =
    [
        (Icons.Detergent, "Every customer who is here now pays double, if served within a minute."),
        (Icons.Hoverboard, "Washers run twice as fast and you ride a hoverboard, for one minute."),
        (Icons.Trolley, "Push a trolley that holds 11 pieces, for one minute."),
    ];

    /// <summary>
    /// These spots are measured from the card's centre and shared by the three sheets, so a change
    /// here moves the picture or text in all of them.
    /// </summary>
    private static readonly Spot Picture = Spot.Square(-160, 36, 132);
    private static readonly Spot Headline = new(76, 78, 300, 34);
    private static readonly Spot Effect = new(76, 18, 300, 80);

    public static UIAdWindow Helper(RectTransform sheets)
    {
        var (window, card) = Offer(sheets, "Extra helper", Palette.Mint, WindowType.PEOPLE, AdBase.DiamondPrice);
        Describe(card, Icons.Helper, "A strong pair of hands", "A helper who carries extra joins your staff for three minutes.");
        return window;
    }

    public static UIAdWindow Fever(RectTransform sheets)
    {
        var (window, card) = Offer(sheets, "Washer fever", Palette.Coral, WindowType.FEVER, AdBase.DiamondPrice);
        Describe(card, Icons.Fever, "Golden washers", "Every washer in this laundry runs at top speed for two minutes.");
        // This button spans -160 to 160 at the bottom, across both pay buttons made by Offer, so
        // it can only take their place and not stand beside them.
        window.m_feverBtn = card.TextButton("Try it for FREE", new(0, 54, 320, 68, Spot.Bottom), Palette.Cash);
        return window;
    }

    public static UIAdWindow Boost(RectTransform sheets)
    {
        // The price is read from a new AdProp, which is used for nothing else, so the button shows
        // the same number as the rules' own default.
        var (window, card) = Offer(sheets, "Boost", Palette.Orange, WindowType.RANDOM, new AdProp().m_diamondCount);
        // The headline is left empty and found by its name, because the boost on offer is not
        // known while building.
        card.Label("", Headline, 26, TextAlign.Left).Named(OfferLabels.Name);
        foreach (var (icon, effect) in Boosts)
        {
            var picture = card.Icon(icon, Picture.X, Picture.Y, 112).Hidden();
            // The text hangs under its picture so that both appear together, which means its spot
            // must be measured from the picture: (76, 18) less (-160, 36) gives (236, -18).
            var beside = Effect with { X = Effect.X - Picture.X, Y = Effect.Y - Picture.Y };
            picture.RectTransform.Paragraph(effect, beside, 20, TextAlign.Left);
            window.m_randomImage.Add(picture);
        }

        return window;
    }

    public static UIHighValueItem Valuable(RectTransform popups)
    {
        var (root, card) = popups.Popup("Lucky find!", 480, 470, Palette.Sun);
        root.Name = "Valuable";
        card.Glow(0, 100, 210, Palette.Sun);
        // As with the boost, a new instance is made only to read its diamond price, which then
        // feeds both the button and the sentence below.
        var diamonds = new RandomHighValueItem().m_diamondNumber;
        var panel = root.Add(new UIHighValueItem
        {
            m_adButton = card.VideoButton("Watch", new(-112, 56, 208, 68, Spot.Bottom)),
            m_diamondBtn = card.DiamondButton(diamonds, new(112, 56, 208, 68, Spot.Bottom)),
            m_clossButton = card.CloseButton(),
            Multiple = 80,
            m_keyPriceMultiple = 1,
            m_watchesPriceMultiple = 1.5f,
            m_ringPriceMultiple = 2.5f,
        });
        card.Paragraph($"Claim it for a video, or for {diamonds} diamonds:", new(0, -112, 420, 28), 20);
        // The pictures enter m_imageList as key, watch, ring, the same order in which the price
        // multiples are listed above. Keep new items in step with the component's own numbering.
        foreach (var item in (Sprite[])[Icons.Key, Icons.Watch, Icons.Ring])
        {
            var picture = card.Icon(item, 0, 100, 144).Hidden();
            // The sentence and the reward are children of the picture, so revealing one picture
            // brings its own texts with it.
            picture.RectTransform.Label($"You found a {item.Name} in the wash!", new(0, -100, 420, 32), 24);
            // The rules write the reward; it stands just right of the middle, after its icon.
            var reward = picture.RectTransform.Caption("", new(96, -154, 200, 56), 46, TextAlign.Left);
            (reward.Named(OfferLabels.Name).Color, reward.OutlineColor) = (Palette.Cash.Lighter(), Palette.Ink);
            reward.RectTransform.Icon(Icons.Coin, -34, 0, 64, Spot.Left);
            panel.m_imageList.Add(picture);
        }

        // The component sits on the root that is hidden here, so it is the caller's reference,
        // kept by the manager, through which the popup can be reached.
        return panel.Hidden();
    }

    private static (UIAdWindow Window, RectTransform Card) Offer(
        RectTransform sheets, string title, Color color, WindowType type, int diamonds)
    {
        var root = sheets.Layer(title);
        var card = root.Sheet(title, height: 300, color);
        card.Well("Plate", Picture);
        // The window's component sits on the very object it gets as its root. The diamond price
        // passed in is only used for the button's face here.
        var window = root.With(new UIAdWindow
        {
            m_uiRoot = root.SceneObject,
            m_type = type,
            m_adButton = card.VideoButton("Watch", new(-116, 54, 218, 68, Spot.Bottom)),
            m_diamondBtn = card.DiamondButton(diamonds, new(116, 54, 218, 68, Spot.Bottom)),
            m_closeBtn = card.CloseButton(),
        });
        return (window, card);
    }

    private static void Describe(RectTransform card, Sprite icon, string headline, string effect)
    {
        card.Icon(icon, Picture.X, Picture.Y, 112);
        card.Label(headline, Headline, 26, TextAlign.Left);
        card.Paragraph(effect, Effect, 20, TextAlign.Left);
    }
}
