/*
 * Builds three separate pieces of ad interface and hands them to one AdTip component on the HUD,
 * which gets the strip, the question button, the note and the tip. The strip goes on the HUD, the
 * note among the popups, and the tip straight on the screen. Whether the banner's paper shows is
 * not AdTip's input here: a binding on the strip reads it from the ad service.
 */
using Suds.Platform.Ads;

namespace Suds.Content.Screens;

/// <summary>The banner's strip, the note behind its button, and the tip that says there is no video.</summary>
internal static class AdScreens
{
    /// <returns>The banner's backdrop.</returns>
    public static SceneObject Tips(RectTransform hud, RectTransform popups, RectTransform screen)
    {
        var strip = hud.Group("Banner", new(0, 25, 400, 36, Spot.Bottom));
        var paper = strip.Layer("Ad").Paint(Palette.Denim, 12);
        (paper.BottomColor, paper.Outline, paper.OutlineColor) = (Palette.Navy, 1.5f, Palette.White.WithAlpha(0.5f));
        var ad = paper.RectTransform;
        ad.Shape("Tag", new(26, 0, 38, 24, Spot.Left), Palette.Sun, 7).RectTransform.Label("Ad", new(0, 0, 34, 22), 16);
        ad.Icon(Icons.Soap, 68, 0, 31, Spot.Left);
        ad.Label(AdCard.Product, new(-44, 0, 126, 26), 18).Color = Palette.Sun;
        ad.Label(AdCard.Slogan, new(88, 0, 128, 26), 16).Color = Palette.White;
        var banner = ServiceRegistry.Get<LocalAdService>().Banner;
        // The binding sits on the strip and switches only the paper inside it. If it switched the
        // strip, it would disable its own object and could not bring the banner back.
        strip.With(new Binding { Redraw = () => ad.SceneObject.SetActive(banner.IsVisible) });

        var (note, card) = popups.Layer("About ads").Popup("About ads", 440, 230, Palette.Sun);
        card.Paragraph(
            $"{AdCard.Product} is made up. These ads earn nothing, and nothing leaves this computer. "
            + "Each kind of ad can be switched off in the game's settings file.",
            new(0, -14, 390, 130), 22);
        // The close button hides the whole note, including its veil, and not just the card.
        card.CloseButton().OnClick.Add(() => note.SetActive(false));

        var tip = screen.Shape("No video", new(0, 200, 420, 60), Palette.Ink.WithAlpha(0.92f)).RectTransform;
        tip.With(new ScaleIn());
        tip.Icon(Icons.Video, 44, 0, 42, Spot.Left);
        tip.Caption("No video is ready. Try again soon.", new(26, 0, 336, 40), 21);

        hud.With(new AdTip
        {
            bannerMask = strip.SceneObject,
            bannerClose = Question(ad),
            uiCloseBanner = note,
            failTip = tip.SceneObject,
        });
        // Callers get the outer strip, not the paper that the binding toggles, so the two can be
        // switched independently.
        return strip.SceneObject;
    }

    private static Button Question(RectTransform ad)
    {
        // As a child of the banner's paper, the button appears and disappears together with the
        // ad.
        var button = ad.BlankButton("About", Spot.Square(-21, 0, 30, Spot.Right), Palette.White, 9);
        button.Face.Label("?", Spot.Square(0, 0, 26), 20);
        return button;
    }
}
