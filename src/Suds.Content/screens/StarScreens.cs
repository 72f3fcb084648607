namespace Suds.Content.Screens;

/// <summary>The laundry's star bar, and the popup that pays a star.</summary>
internal static class StarScreens
{
    private const float BarWidth = 190;

    // The middle of the reward card, below the window's top.
    private const float CardY = -270;

    public static UIUnlockProgress Bar(RectTransform hud)
    {
        var group = hud.Group("Stars", new(10, -90, 0, 0, Spot.Top));
        group.With(new WideLayout { Position = new(20, -42), Scale = WideLayout.HudScale });
        var slider = group.Bar(new(0, 0, BarWidth, 16), Palette.Mint);
        slider.MaxValue = 100;
        var figure = group.Slot("Figure", new(-BarWidth / 2 - 26, 0, 56, 24)).RectTransform;

        List<Image> Star(int percent)
        {
            var x = (percent / 100f - 0.5f) * BarWidth;
            return [group.Icon(Icons.Star, x, 2, 38).Hidden(), group.Icon(Icons.StarEmpty, x, 2, 34)];
        }

        var rules = new UnlockProgress();
        return group.With(new UIUnlockProgress
        {
            ProgressSlider = slider,
            UnlockProgressText = figure.Caption("0%", new(0, 0, 46, 22), 16),
            FirstStarImage = Star(rules.m_firstUnlockStar),
            SecondStarImage = Star(rules.m_secondUnlockStar),
            ThirdStarImage = Star(rules.m_thirdUnlockStar),
        });
    }

    public static UIStarRating Reward(RectTransform popups, Wallet wallet, Canvas canvas)
    {
        var layer = popups.Layer("Star reward");

        // Dims the world while the card shows, but lets the player walk on: the card goes by itself.
        var shown = layer.Layer("Shown");
        shown.Paint(Palette.Ink.WithAlpha(0.35f));

        // Under the star bar, to which the star flies, and clear of the player in the middle of the window.
        var card = shown.Card("Star earned!", new(0, CardY, 340, 250, Spot.Top), Palette.Sun);
        card.With(new Chime { Source = layer.With(new AudioSource { Clip = Clips.Star }) });
        card.Glow(0, 14, 190, Palette.Sun);
        card.Icon(Icons.Star, 0, 14, 130).Moving(MotionKind.Sway, 8, 1.2f);
        var figure = card.Amount(Icons.Diamond, new(50, -82, 80, 50), 40);
        return layer.With(new UIStarRating
        {
            m_starRating = shown.SceneObject,
            // Where the card shows them, since the flights start from these.
            m_starImage = layer.Icon(Icons.Star, 0, CardY + 14, 130, Spot.Top).Hidden(),
            m_diamondImage = layer.Icon(Icons.Diamond, -26, CardY - 82, 62, Spot.Top).Hidden(),
            m_diamondNumberText = figure,
            m_diamondFlyTarget = wallet.Diamond.Transform,
            uiCam = canvas.Camera!,
            uicanvas = canvas,
        }).Hidden();
    }
}
