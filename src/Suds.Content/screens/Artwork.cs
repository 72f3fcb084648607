namespace Suds.Content.Screens;

/// <summary>The large pictures of the loading and start screens, built from shapes so that they stay sharp.</summary>
internal static class Artwork
{
    /// <summary>An opaque sky of drifting bubbles, which swallows clicks.</summary>
    public static RectTransform BubbleSky(this RectTransform parent, string name, Color top, Color bottom)
    {
        var sky = parent.Layer(name);
        var paint = sky.Paint(top);
        (paint.BottomColor, paint.TakesClicks) = (bottom, true);
        for (var i = 0; i < 22; i++)
        {
            // Irrational steps spread the bubbles evenly without drawing on the game's chance.
            var anchor = new Vector2((0.1f + i * 0.7549f) % 1, (0.3f + i * 0.5698f) % 1);
            sky.Bubble(Spot.Square(0, 0, 26 + i * 37 % 70, anchor), 0.14f).Moving(MotionKind.Bob, 16, 3 + i % 4, i * 0.37f);
        }

        return sky;
    }

    public static void Logo(this RectTransform parent, float y)
    {
        var logo = parent.Group("Logo", new(0, y, 440, 160));
        (string Letter, Color Color)[] letters = [("S", Palette.Coral), ("U", Palette.Sun), ("D", Palette.Mint), ("S", Palette.Grape)];
        for (var i = 0; i < letters.Length; i++)
        {
            var (letter, color) = letters[i];
            var disc = logo.Shape(letter, Spot.Square((i - 1.5f) * 108, 0, 120), color.Lighter(0.2f));
            (disc.BottomColor, disc.Outline, disc.OutlineColor) = (color, 6, Palette.White);
            disc.Moving(MotionKind.Bob, 7, 2, i * 0.18f).RectTransform.Caption(letter, Spot.Square(0, 0, 120), 84);
        }

        logo.Caption("Wash. Fold. Grow.", new(0, -104, 440, 44), 30);
    }

    public static RectTransform Washer(this RectTransform parent, float y)
    {
        var picture = parent.Group("Washer", new(0, y, 300, 320));
        picture.Shape("Shadow", new(0, -146, 290, 36), Palette.Ink.WithAlpha(0.22f)).Softness = 10;
        var body = picture.Shape("Lip", new(0, 0, 240, 286), Palette.Steel, 40).Moving(MotionKind.Sway, 1.2f, 0.45f).RectTransform;
        body.Shape("Body", new(0, 6, 240, 274), Palette.White, 40).BottomColor = Widgets.Well;
        body.Shape("Knob", Spot.Square(-80, 108, 24), Palette.Coral);
        body.Shape("Knob", Spot.Square(-46, 108, 24), Palette.Mint);
        body.Shape("Display", new(54, 108, 84, 24), Palette.Navy, 8);
        body.Shape("Door", Spot.Square(0, -20, 186), Palette.Steel);
        body.Shape("Water", Spot.Square(0, -20, 152), Palette.Sky).BottomColor = Palette.Denim;

        var drum = body.Group("Drum", new(0, -20, 0, 0));
        drum.With(new Motion { Kind = MotionKind.Spin, Amount = -360, Period = 1.5f });
        drum.Shape("Shirt", new(0, 38, 72, 40), Palette.Coral);
        drum.Shape("Towel", new(-32, -20, 44, 60), Palette.Sun);
        drum.Shape("Sock", new(32, -24, 46, 46), Palette.Mint);
        body.Shape("Gleam", new(-38, 22, 30, 18), Palette.White.WithAlpha(0.6f));

        Spot[] foam = [Spot.Square(128, 140, 58), Spot.Square(160, 86, 32), Spot.Square(-138, 124, 42), Spot.Square(-160, -70, 28)];
        for (var i = 0; i < foam.Length; i++)
            picture.Bubble(foam[i], 0.45f).Moving(MotionKind.Bob, 9, 1.8f, i * 0.3f);
        return picture;
    }

    public static RectTransform Boat(this RectTransform parent, float y)
    {
        var picture = parent.Group("Boat", new(0, y, 420, 320));
        picture.Glow(130, 100, 150, Palette.Cream);
        picture.Shape("Sun", Spot.Square(130, 100, 84), Palette.Sun);

        var boat = picture.Group("Ferry", new(0, -50, 0, 0));
        boat.With(new Motion { Kind = MotionKind.Sway, Amount = 3.5f, Period = 2.2f });
        boat.Shape("Funnel", new(-30, 128, 44, 70), Palette.Sun, 10);
        boat.Shape("Band", new(-30, 138, 44, 14), Palette.Navy, 0);
        boat.Shape("Cabin", new(-8, 62, 190, 100), Palette.White, 24);
        boat.Shape("Hull", new(0, -14, 300, 92), Palette.Coral, 44).BottomColor = Palette.Coral.Darker();
        boat.Shape("Rail", new(0, 26, 326, 24), Palette.Navy);
        for (var i = 0; i < 3; i++)
        {
            boat.Shape("Porthole", Spot.Square(-64 + i * 56, 72, 34), Palette.Sky);
            boat.Bubble(Spot.Square(-48 - i * 36, 184 + i * 14, 22 + i * 8), 0.6f).Moving(MotionKind.Bob, 5, 1.4f, i * 0.3f);
        }

        for (var i = 0; i < 7; i++)
            picture.Shape("Wave", new((i - 3) * 56, -116, 92, 64), Palette.Denim).Moving(MotionKind.Bob, 6, 1.6f, i * 0.2f);
        picture.Caption("Sailing to the next city", new(0, -180, 440, 40), 26);
        return picture;
    }

    private static Image Bubble(this RectTransform parent, Spot spot, float opacity)
    {
        var bubble = parent.Shape("Bubble", spot, Palette.White.WithAlpha(opacity));
        var size = spot.Width;
        bubble.RectTransform.Shape("Gleam", Spot.Square(-size / 5, size / 5, size / 4.5f), Palette.White.WithAlpha(opacity + 0.2f));
        return bubble;
    }
}
