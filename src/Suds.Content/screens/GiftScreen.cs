namespace Suds.Content.Screens;

/// <summary>The four-hourly reward: its button, its popup, and the guide that leads a new player to it.</summary>
internal static class GiftScreen
{
    private const int ShopRow = 7010101;

    /// <summary>
    /// Names the unit of the time left after it, since "3:59" alone could be minutes as well as hours: the time shows
    /// hours and minutes over an hour, and minutes and seconds under it.
    /// </summary>
    private static void Unit(Button countdown, Text time)
    {
        var room = time.RectTransform;
        room.Size = room.Size with { X = room.Size.X / 2 };
        room.AnchoredPosition = room.AnchoredPosition with { X = room.AnchoredPosition.X - room.Size.X / 2 + 14 };
        time.Align = TextAlign.Right;
        var unit = countdown.Face.Caption("", new(room.AnchoredPosition.X + room.Size.X / 2 + 54, -2, 96, 40), 22, TextAlign.Left);
        countdown.RectTransform.With(new Binding
        {
            Redraw = () => unit.Value = GameSaver.Instance.Record.dailyReward.offlineTimer.Left switch
            {
                { TotalHours: >= 1 } => "hours",
                { TotalMinutes: >= 1 } => "minutes",
                _ => "",
            },
        });
    }

    public static void Build(RectTransform hud, RectTransform popups)
    {
        var holder = popups.Layer("Gift");
        var (root, card) = holder.Popup("Free gift", 440, 500, Palette.Grape);
        var panel = holder.With(new UIBasePanel { m_uiRoot = root });
        var open = Hud.SideButton(hud, slot: 0, "Gift", Icons.Gift);
        // Each start of the tutorial resets the purse, which would swallow a gift claimed before its end.
        holder.With(new Binding { Redraw = () => open.SceneObject.SetActive(!GameSaver.Instance.Record.firstStart) });
        var close = card.CloseButton();
        open.OnClick.Add(() => panel.Show(null));
        close.OnClick.Add(() => panel.Hide(null));

        // The guide lifts the whole card above its veil, so that the card does not look disabled.
        var award = card;
        var plate = award.Well("Plate", new(0, -16, 400, 428));
        plate.Glow(0, 112, 200, Palette.Sun);
        plate.Icon(Icons.Gift, 0, 112, 150).Moving(MotionKind.Sway, 5, 1.6f);
        plate.Paragraph("A new gift is ready every four hours.", new(0, -76, 370, 30), 20);

        var action = new Spot(0, 58, 300, 72, Spot.Bottom);
        var (countdown, time) = plate.PriceButton("Countdown", "", action, Palette.Steel, Icons.Clock);
        countdown.Interactable = false;
        Unit(countdown, time);
        holder.With(new UIRedPoint { target = open.RectTransform.Dot() });
        var daily = holder.With(new IapDaily
        {
            id = ShopRow,
            text_Money = plate.Amount(Icons.Coin, new(-34, -14, 124, 44), 32),
            text_Diamond = plate.Amount(Icons.Diamond, new(134, -14, 70, 44), 32),
            button_Free = plate.TextButton("Claim", action, Palette.Cash),
            button_Get = plate.VideoButton("Watch to claim", action),
            button_Text = countdown,
            text_Time = time,
        });

        var guide = popups.Veil("Gift guide", darkness: 0.55f);
        var hint = guide.Caption("A free gift is waiting!", new(-240, -132, 300, 40, Spot.TopRight), 28);
        hint.RectTransform.Enlarging();
        guide.With(new UIShopGuide
        {
            m_shopBtnParent = hud,
            m_shopBtn = open,
            m_shopAward = award,
            m_shopAwardParent = root.Transform,
            m_shopAwardBtn = daily.button_Free,
            m_clickHand = guide.TappingHand(),
            m_btnList = [close.SceneObject, hint.SceneObject],
        });
    }
}
