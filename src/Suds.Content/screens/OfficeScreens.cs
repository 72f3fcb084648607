namespace Suds.Content.Screens;

/// <summary>The panels of the three offices, each with three upgrade rows and a guided first upgrade.</summary>
internal static class OfficeScreens
{
    private const float RowStep = 114;

    public static UITarget Build(RectTransform sheets)
    {
        var holder = sheets.Layer("Offices");
        var frame = holder.Layer("Background");
        var target = holder.With(new UITarget { backgroundMenu = frame.SceneObject });
        frame.SceneObject.SetActive(false);

        var ceo = Office(frame, "Your office", Palette.Sky);
        target.playerSpeed = Row(ceo, 0, EUpgradeType.PlayerSpeed, "Walking speed", "You get about the laundry more quickly.");
        target.playerCapacity = Row(ceo, 1, EUpgradeType.PlayerCapacity, "Carrying", "You carry more clothes at once.");
        target.washerSpeed = Row(ceo, 2, EUpgradeType.ProducerBSpeed, "Washer speed", "Every washer finishes sooner.");
        (target.playerUpgradeSubmenu, target.m_ceoClose) = Finish(ceo, ArrowTargetType.CEO, target.playerCapacity);

        var hr = Office(frame, "Staff office", Palette.Mint);
        target.workerHire = Row(hr, 0, EUpgradeType.HireWorker, "Hire a helper", "One more helper carries clothes for you.");
        target.workerSpeed = Row(hr, 1, EUpgradeType.WorkerSpeed, "Helper speed", "Your helpers get about more quickly.");
        target.workerCapacity = Row(hr, 2, EUpgradeType.WorkerCapacity, "Helper load", "Your helpers carry more at once.");
        (target.workerUpgradeSubmenu, target.m_hrClose) = Finish(hr, ArrowTargetType.HR, target.workerHire);

        var ads = Office(frame, "Marketing", Palette.Orange);
        target.producerAUpgrade = Row(ads, 0, EUpgradeType.ProducerASpeed, "Prices", "Every piece earns more money.");
        target.producerBUpgrade = Row(ads, 1, EUpgradeType.ProducerBSpeed, "Bigger loads", "Customers bring more clothes.");
        target.producerCUpgrade =
            Row(ads, 2, EUpgradeType.ProducerCSpeed, "More VIPs", "VIPs, who pay in gold, come more often.");
        (target.producerUpgradeSubmenu, target.m_marketingClose) =
            Finish(ads, ArrowTargetType.Marketing, target.producerAUpgrade);
        return target;
    }

    private static RectTransform Office(RectTransform frame, string title, Color color)
    {
        var card = frame.Sheet(title, height: 400, color);
        card.SceneObject.Name = title;
        card.SceneObject.SetActive(false);
        return card;
    }

    private static UpgradeUI Row(RectTransform card, int index, EUpgradeType type, string name, string effect)
    {
        var row = card.Well(name, new(0, -102 - index * RowStep, 472, 106, Spot.Top));
        row.Shape("Plate", new(-186, 5, 84, 82), Palette.White, 16);
        row.Label(name, new(-32, 28, 204, 30), 23, TextAlign.Left);
        row.Paragraph(effect, new(-32, -14, 204, 48), 18, TextAlign.Left);
        var (buy, price) = row.PriceButton("Buy", "", new(152, 24, 150, 46), Palette.Cash, Icons.Coin);
        var (video, videoPrice) =
            row.PriceButton("Video", "", new(152, -25, 150, 44), Buttons.VideoColor, Icons.Video, Icons.Coin);
        var upgrade = row.With(new UpgradeUI
        {
            upgradeType = type,
            image = row.Icon(null, -186, 11, 68),
            m_levelText = row.Shape("Level", new(-186, -35, 70, 22), Palette.Navy)
                .RectTransform.Caption("", new(0, 0, 62, 22), 17),
            button = buy,
            tMP_Text = price,
            mask = Padlock(buy),
            adButton = video,
            adText = videoPrice,
            adMask = Padlock(video),
        });
        row.With(new UpgradeCheer { Row = upgrade, Source = row.With(new AudioSource { Clip = Clips.Upgrade }) });
        return upgrade;
    }

    private static SceneObject Padlock(Button button) =>
        button.Face.Icon(Icons.Lock, -5, -7, 22, Spot.TopRight).Hidden().SceneObject;

    /// <summary>Adds the close button and the free first upgrade, which stands in for the buttons of one row.</summary>
    private static (SceneObject Submenu, Button Close) Finish(RectTransform card, ArrowTargetType office, UpgradeUI freeRow)
    {
        var guide = card.SceneObject.Add(new UISkillUpgrade { m_type = office });
        foreach (var row in card.SceneObject.GetAllInChildren<UpgradeUI>().Where(row => row != freeRow))
        {
            var cover = row.RectTransform.Layer("Cover").Paint(Palette.White.WithAlpha(0.75f), 18).Hidden();
            cover.TakesClicks = true;
            guide.m_maskUI.Add(cover.SceneObject);
        }

        // Above the rows, and large enough to hide the two buttons, which each redraw of the row shows again.
        var y = freeRow.RectTransform.AnchoredPosition.Y;
        guide.m_firstUpgradeButton = card.BlankButton("Free upgrade", new(152, y, 160, 102, Spot.Top), Palette.Sun);
        guide.m_firstUpgradeButton.Face.Caption("FREE", new(0, 8, 140, 44), 34).Moving(MotionKind.Pulse, 0.06f, 0.9f);
        guide.m_firstUpgradeButton.RectTransform.TappingHand();

        var close = card.CloseButton();
        guide.m_concealUI.Add(close.SceneObject);
        return (card.SceneObject, close);
    }
}
