/*
 * Lays out the upgrade cards of the offices and hands their controls to one UITarget, which Build
 * returns. For each office, Build makes a card with Office, fills it with Row, and then calls
 * Finish, which searches the card for its rows and so has to come after them. The figures are not
 * stored here: Chain returns a function that looks up the current level each time it is called.
 * What changes later is which cards, buttons, marks and covers are active in the scene.
 */
using static System.FormattableString;

namespace Suds.Content.Screens;

/// <summary>The panels of the three offices, each with three upgrade rows and a guided first upgrade.</summary>
internal static class OfficeScreens
{
    /// <summary>
    /// The distance from one row to the next. A row is 106 high, so 114 leaves a gap of 8.
    /// </summary>
    private const float RowStep = 114;

    /// <summary>
    /// The tree starts switched off at two levels, the shared frame and each card inside it, so a
    /// card is seen only once both are active. The UITarget sits on the holder above them, which
    /// stays active while the frame is off.
    /// </summary>
    public static UITarget Build(RectTransform sheets)
    {
        var holder = sheets.Layer("Offices");
        var frame = holder.Layer("Background");
        var target = holder.With(new UITarget { backgroundMenu = frame.SceneObject });
        frame.SceneObject.SetActive(false);

        // Named as the mats that open them.
        var ceo = Office(frame, "Skills", Palette.Sky);
        target.playerSpeed = Row(ceo, 0, EUpgradeType.PlayerSpeed, "Walking speed", "You get about more quickly.",
            Chain(DICT_CHAR_SPEED.Para, laundry => laundry.GetCEO().speedLvl, level => Number(level.SPEED)), "{0} m/s");
        target.playerCapacity = Row(ceo, 1, EUpgradeType.PlayerCapacity, "Carrying", "You carry more at once.",
            Chain(DICT_CHAR_CAPACITY.Para, laundry => laundry.GetCEO().capacityLvl, level => Number(level.CAPACITY)),
            "{0} pieces");
        target.washerSpeed = Row(ceo, 2, EUpgradeType.ProducerBSpeed, "Washer speed", "Every washer is quicker.",
            Chain(DICT_CHAR_LAUNDRYSPEED.Para, laundry => laundry.GetCEO().washerLvl, level => Number(level.MACHINEB_SPEED)),
            "{0} s a wash");
        (target.playerUpgradeSubmenu, target.m_ceoClose) = Finish(ceo, ArrowTargetType.CEO, target.playerCapacity);

        var hr = Office(frame, "Staff", Palette.Mint);
        target.workerHire = Row(hr, 0, EUpgradeType.HireWorker, "Hire a helper", "Helpers carry for you.",
            Chain(DICT_STAFF_COUNT.Para, laundry => laundry.GetHR().countLvl, level => Number(level.COUNT)),
            "{0} helpers");
        target.workerSpeed = Row(hr, 1, EUpgradeType.WorkerSpeed, "Helper speed", "Your helpers walk faster.",
            Chain(DICT_STAFF_SPEED.Para, laundry => laundry.GetHR().speedLvl, level => Number(level.SPEED)), "{0} m/s");
        target.workerCapacity = Row(hr, 2, EUpgradeType.WorkerCapacity, "Helper load", "Your helpers carry more.",
            Chain(DICT_STAFF_CAPACITY.Para, laundry => laundry.GetHR().capacityLvl, level => Number(level.CAPACITY)),
            "{0} pieces");
        (target.workerUpgradeSubmenu, target.m_hrClose) = Finish(hr, ArrowTargetType.HR, target.workerHire);

        var ads = Office(frame, "Marketing", Palette.Orange);
        // The value is cut toward zero before it is printed, so a SPEED of 2.7 shows as "+2" and
        // not as "+2.7".
        target.producerAUpgrade = Row(ads, 0, EUpgradeType.ProducerASpeed, "Prices", "Every piece earns more.",
            Chain(DICT_CUSTOMER_SPEED.Para, laundry => laundry.GetMarketing().m_speedLvl,
                level => "+" + Number(MathF.Truncate(level.SPEED))),
            "{0} a piece");
        target.producerBUpgrade = Row(ads, 1, EUpgradeType.ProducerBSpeed, "Bigger loads", "Customers bring more.",
            Chain(DICT_CUSTOMER_CAPACITY.Para, laundry => laundry.GetMarketing().m_capacityLvl,
                level => Number(level.CAPACITY)),
            "{0} pieces each");
        target.producerCUpgrade = Row(ads, 2, EUpgradeType.ProducerCSpeed, "More VIPs", "VIPs pay in gold.",
            Chain(DICT_CUSTOMER_BONUS.Para, laundry => laundry.GetMarketing().m_bonusLvl, level => Number(level.BONUS)),
            "One every {0} s");
        (target.producerUpgradeSubmenu, target.m_marketingClose) =
            Finish(ads, ArrowTargetType.Marketing, target.producerAUpgrade);
        return target;
    }

    private static RectTransform Office(RectTransform frame, string title, Color color)
    {
        var card = frame.Sheet(title, height: 400, color);
        // The title given to the sheet is also the object's name, so rewording a title in Build
        // renames the card as well.
        card.SceneObject.Name = title;
        card.SceneObject.SetActive(false);
        return card;
    }

    /// <summary>
    /// Builds one row and attaches the components that run it, which share the same UpgradeUI. The
    /// values function gives the figure now and after the next step, and the pattern holds "{0}"
    /// where a figure goes.
    /// </summary>
    private static UpgradeUI Row(
        RectTransform card, int index, EUpgradeType type, string name, string effect,
        Func<Factory, (string, string?)?> values, string pattern)
    {
        // Rows hang from the card's top, with index counting from 0: index 0 lies at -102, index 1
        // at -216 and index 2 at -330. A fourth would lie at -444, beyond the card's height of
        // 400.
        var row = card.Well(name, new(0, -102 - index * RowStep, 472, 106, Spot.Top));
        row.Shape("Plate", new(-186, 5, 84, 82), Palette.White, 16);
        row.Label(name, new(-38, 29, 192, 30), 23, TextAlign.Left);
        row.Paragraph(effect, new(-38, 1, 192, 24), 19, TextAlign.Left);
        var figure = row.Label("", new(-38, -28, 192, 28), 20, TextAlign.Left);
        figure.Color = Palette.Navy;

        var (buy, price) = row.PriceButton("Buy", "", new(148, 24, 160, 46), Palette.Cash, Icons.Coin);
        var (video, videoPrice) = VideoAndCoins(row, new(148, -25, 160, 44));
        // The icon, level and prices start empty, since nothing about the upgrade's state is known
        // while the row is built. The masks take 0 and 1 because the coin is the first icon on the
        // buy button but the second on the video button.
        var upgrade = row.With(new UpgradeUI
        {
            upgradeType = type,
            image = row.Icon(null, -186, 11, 68),
            m_levelText = row.Shape("Level", new(-186, -35, 70, 22), Palette.Navy)
                .RectTransform.Caption("", new(0, 0, 62, 22), 17),
            button = buy,
            tMP_Text = price,
            mask = Greying(buy, 0),
            adButton = video,
            adText = videoPrice,
            adMask = Greying(video, 1),
        });
        row.With(new UpgradeEffect { Row = upgrade, Figure = figure, Values = values, Pattern = pattern });
        row.With(new UpgradeCheer { Row = upgrade, Source = row.With(new AudioSource { Clip = Clips.Upgrade }) });
        Finished(row, upgrade);
        return upgrade;
    }

    /// <summary>The button that buys the step for a video plus a fifth of the price, and says so: "▶ + 💵 66".</summary>
    private static (Button Button, Text Price) VideoAndCoins(RectTransform row, Spot spot)
    {
        // PriceButton supplies the video icon and the price text; the plus sign and the coin are
        // added after that icon, and the price is moved to clear them. Greying repeats the ratios
        // 0.16 and 0.68 and the gap of 14, so these must change together or the mask slips off the
        // coin.
        var (button, price) = row.PriceButton("Video", "", spot, Buttons.VideoColor, Icons.Video);
        var size = spot.Height * 0.68f;
        var left = spot.Height * 0.16f + size;
        button.Face.Caption("+", new(left + 7, 0, 14, spot.Height, Spot.Left), spot.Height * 0.5f);
        button.Face.Icon(Icons.Coin, left + 14 + size / 2, 0, size, Spot.Left);
        // Where the coin ends, measured from the button's left edge. For the 160 by 44 spot the
        // icon size is 29.92, left is 36.96 and room is 80.88, so the price moves 37.44 right of
        // centre and keeps a width of 69.12.
        var room = left + 14 + size;
        price.RectTransform.AnchoredPosition = new(room / 2 - 3, 0);
        price.RectTransform.Size = new(spot.Width - room - 10, spot.Height);
        return (button, price);
    }

    /// <summary>
    /// Mutes the coin icon of a price that is more than the purse holds: the button itself greys as it cannot be
    /// pressed, and the price shows in the colour of too little money.
    /// </summary>
    private static SceneObject Greying(Button button, int coinIcon)
    {
        var size = button.RectTransform.Size.Y * 0.68f;
        // The centre of the icon to mute, from the button's left edge. The buy button, 46 high,
        // gives 7.36 + 15.64 = 23 for icon 0; the video button, 44 high, gives 7.04 + 14.96 +
        // 43.92 = 65.92 for icon 1, just where VideoAndCoins puts its coin.
        var x = button.RectTransform.Size.Y * 0.16f + size / 2 + coinIcon * (size + 14);
        return button.Face.Shape("Too dear", Spot.Square(x, 0, size, Spot.Left), Palette.Steel.WithAlpha(0.6f), 6)
            .Hidden().SceneObject;
    }

    /// <summary>At the chain's end the rules hide the video button; the row then shows a plain mark, not a price.</summary>
    private static void Finished(RectTransform row, UpgradeUI upgrade)
    {
        // Flat, with no lip, so that it reads as a mark and not as a button.
        var mark = row.Shape("Finished", new(148, 0, 160, 56), Palette.White, 16);
        (mark.Outline, mark.OutlineColor) = (3, Palette.Mint);
        mark.RectTransform.Icon(Icons.Tick, 30, 0, 40, Spot.Left);
        mark.RectTransform.Label("MAX", new(18, 0, 96, 40), 26).Color = Palette.Mint.Darker(0.3f);
        // The binding sits on the row and not on the mark, because the mark is one of the things
        // it switches off.
        row.With(new Binding
        {
            Redraw = () =>
            {
                // The video button's own active flag is the signal here, so hiding that button for
                // any other reason would also bring up the mark and remove the buy button. The
                // mark lies at the height between the two buttons and takes their place.
                var isFinished = !upgrade.AdButton.SceneObject.ActiveSelf;
                mark.SceneObject.SetActive(isFinished);
                upgrade.Button.SceneObject.SetActive(!isFinished);
            },
        });
    }

    /// <summary>
    /// Turns a level table into a function that gives the text for now and for the next step. The
    /// result is null when the current level has no row, and its second part is null when NEXT_ID
    /// leads to no row, which is the end of the chain. With a SPEED of 2.5 now and 3 in the next
    /// row, Number makes it ("2.5", "3").
    /// </summary>
    private static Func<Factory, (string, string?)?> Chain<T>(
        OrderedDictionary<int, T> table, Func<Factory, int> level, Func<T, string> value) where T : UpgradeRow =>
        laundry =>
        {
            if (!table.TryGetValue(level(laundry), out var now))
                return null;
            // The next step is found through NEXT_ID and not by adding one to the level, so the
            // keys need not be consecutive.
            return (value(now), table.TryGetValue(now.NEXT_ID, out var next) ? value(next) : null);
        };

    /// <summary>
    /// Keeps at most one decimal and uses a point whatever the player's locale: 2.5 gives "2.5" and
    /// 3 gives "3".
    /// </summary>
    private static string Number(float value) => Invariant($"{value:0.#}");

    /// <summary>Adds the close button and the free first upgrade, which stands in for the buttons of one row.</summary>
    private static (SceneObject Submenu, Button Close) Finish(RectTransform card, ArrowTargetType office, UpgradeUI freeRow)
    {
        var guide = card.SceneObject.Add(new UISkillUpgrade { m_type = office });
        // Only rows already on the card are found, so a row added after Finish would get no cover.
        foreach (var row in card.SceneObject.GetAllInChildren<UpgradeUI>().Where(row => row != freeRow))
        {
            // Covers start hidden and are listed in the guide. While one shows, it takes the
            // clicks itself, so the row beneath cannot be bought from.
            var cover = row.RectTransform.Layer("Cover").Paint(Palette.White.WithAlpha(0.75f), 18).Hidden();
            cover.TakesClicks = true;
            guide.m_maskUI.Add(cover.SceneObject);
        }

        // Above the rows, and large enough to hide the two buttons, which each redraw of the row shows again.
        var y = freeRow.RectTransform.AnchoredPosition.Y;
        // The row's own height on the card is reused, so the button follows whichever row is free:
        // -216 for carrying, -102 for the first row of the other two offices. Its 168 by 102 spans
        // both buttons, which are 160 wide and reach 47 above and below the row's middle.
        guide.m_firstUpgradeButton = card.BlankButton("Free upgrade", new(148, y, 168, 102, Spot.Top), Palette.Sun);
        guide.m_firstUpgradeButton.Face.Caption("FREE", new(0, 8, 140, 44), 34).Moving(MotionKind.Pulse, 0.06f, 0.9f);
        guide.m_firstUpgradeButton.RectTransform.TappingHand();

        var close = card.CloseButton();
        guide.m_concealUI.Add(close.SceneObject);
        return (card.SceneObject, close);
    }
}
