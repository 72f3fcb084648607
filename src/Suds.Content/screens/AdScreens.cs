using Suds.Platform.Ads;

namespace Suds.Content.Screens;

/// <summary>The banner's strip, the note behind its button, and the tip that says there is no video.</summary>
internal static class AdScreens
{
    /// <returns>The banner's backdrop.</returns>
    public static SceneObject Tips(RectTransform hud, RectTransform popups, RectTransform screen)
    {
        var strip = hud.Group("Banner", new(0, 24, 340, 36, Spot.Bottom));
        var ad = strip.Layer("Ad").Paint(Widgets.Track, 12).RectTransform;
        ad.Shape("Tag", new(26, 0, 38, 24, Spot.Left), Palette.Sun, 7).RectTransform.Label("Ad", new(0, 0, 34, 22), 16);
        ad.Label("Placeholder banner", new(0, 0, 220, 26), 17).Color = Palette.White;
        var banner = ServiceRegistry.Get<LocalAdService>().Banner;
        strip.With(new Binding { Redraw = () => ad.SceneObject.SetActive(banner.IsVisible) });

        var (note, card) = popups.Layer("About ads").Popup("About ads", 440, 250, Palette.Sun);
        card.Paragraph(
            "The ads in Suds are placeholders. They earn nothing, and nothing leaves this computer. "
            + "Each kind can be switched off in settings.json.",
            new(0, -16, 380, 160));
        card.CloseButton().OnClick.Add(() => note.SetActive(false));

        var tip = screen.Shape("No video", new(0, 60, 440, 68), Palette.Ink.WithAlpha(0.92f)).RectTransform;
        tip.With(new ScaleIn());
        tip.Icon(Icons.Video, 44, 0, 46, Spot.Left);
        tip.Caption("No video is ready. Try again soon.", new(26, 0, 350, 40), 22);

        hud.With(new AdTip
        {
            bannerMask = strip.SceneObject,
            bannerClose = ad.TextButton("?", new(-24, 0, 38, 32, Spot.Right), Palette.Slate),
            uiCloseBanner = note,
            failTip = tip.SceneObject,
        });
        return strip.SceneObject;
    }
}
