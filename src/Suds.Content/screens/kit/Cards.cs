namespace Suds.Content.Screens;

/// <summary>White rounded cards with a coloured title, which scale in when they are shown.</summary>
public static class Cards
{
    // Sheets stand this far above the window's lower edge, clear of the banner.
    private const float SheetGap = 58;
    private const float Radius = 28;

    extension(RectTransform parent)
    {
        /// <summary>A card that swallows the clicks on it. Its title overhangs the upper edge.</summary>
        public RectTransform Card(string title, Spot spot, Color color)
        {
            var card = parent.Group("BG", spot);
            card.With(new ScaleIn());
            var shadow = card.Layer("Shadow", inset: -8).Paint(Palette.Ink.WithAlpha(0.3f), Radius + 8);
            shadow.Softness = 16;
            shadow.RectTransform.AnchoredPosition = new(0, -10);
            card.Layer("Lip").Paint(Palette.Steel, Radius).RectTransform.AnchoredPosition = new(0, -7);
            card.Layer("Paper").Paint(Palette.White, Radius).TakesClicks = true;

            var width = Math.Min(330, spot.Width - 130);
            card.Shape("Ribbon lip", new(0, -10, width, 58, Spot.Top), color.Darker(0.32f), 20);
            var ribbon = card.Shape("Ribbon", new(0, -4, width, 58, Spot.Top), color.Lighter(0.14f), 20);
            ribbon.BottomColor = color;
            ribbon.RectTransform.Caption(title, new(0, 0, width - 24, 50), 30);
            return card;
        }

        /// <summary>A card at the foot of the window, which leaves the player in view and free to walk away.</summary>
        public RectTransform Sheet(string title, float height, Color color) =>
            parent.Card(title, new(0, SheetGap + height / 2, 500, height, Spot.Bottom), color);

        /// <summary>A card in the middle of a veil. The veil is what is shown and hidden.</summary>
        public (SceneObject Root, RectTransform Card) Popup(string title, float width, float height, Color color)
        {
            var veil = parent.Veil("Root");
            return (veil.SceneObject, veil.Card(title, new(0, -20, width, height), color));
        }

        /// <summary>A tinted, rounded area inside a card.</summary>
        public RectTransform Well(string name, Spot spot) => parent.Shape(name, spot, Widgets.Well, 18).RectTransform;
    }
}
