/*
 * Composes pictures from plain shapes, icons and captions through extension methods that each add
 * one group or layer to a parent. Moving parts hang under a group or shape that carries the
 * motion, so the whole assembly moves as one while its neighbours stay still. Within a picture,
 * the order of the calls is the drawing order: later shapes cover earlier ones, and several joins
 * are hidden that way. Bubble and Swell are the shared building blocks.
 */
namespace Suds.Content.Screens;

/// <summary>The large pictures of the loading and start screens, built from shapes so that they stay sharp.</summary>
internal static class Artwork
{
    // The art that runs along an edge reaches both sides of a window ten times as wide as it is tall.
    private const float WidestCanvas = 9600;

    /// <summary>An opaque sky of drifting bubbles, which swallows clicks.</summary>
    public static RectTransform BubbleSky(this RectTransform parent, string name, Color top, Color bottom)
    {
        var sky = parent.Layer(name);
        var paint = sky.Paint(top);
        (paint.BottomColor, paint.TakesClicks) = (bottom, true);
        // Position, size, period and phase all derive from the index, so the sky is the same on
        // each run. For i = 2 the anchor is (0.61, 0.44), the size is 26 + 74 % 70 = 30 and the
        // period is 5. Sizes stay between 26 and 95.
        for (var i = 0; i < 22; i++)
        {
            // Irrational steps spread the bubbles evenly without drawing on the game's chance.
            var anchor = new Vector2((0.1f + i * 0.7549f) % 1, (0.3f + i * 0.5698f) % 1);
            sky.Bubble(Spot.Square(0, 0, 26 + i * 37 % 70, anchor), 0.14f).Moving(MotionKind.Bob, 16, 3 + i % 4, i * 0.37f);
        }

        return sky;
    }

    /// <summary>A bank of foam along the window's lower edge.</summary>
    public static void Foam(this RectTransform sky)
    {
        // The mint row comes first and sits 38 higher, so it shows as a second bank behind the
        // white one.
        foreach (var (rise, color) in new[] { (16, Palette.Mint.Lighter(0.6f)), (-22, Palette.White) })
        {
            for (var x = -WidestCanvas / 2; x < WidestCanvas / 2; x += 76)
            {
                // The sine varies the puffs between 82 and 142. The smallest is still wider than
                // the step of 76, so neighbours overlap and the bank has no gaps; keep that if you
                // change either number.
                var size = 112 + 30 * MathF.Sin(x * 0.9f + rise);
                sky.Shape("Foam", Spot.Square(x + rise, rise - 8, size, Spot.Bottom), color)
                    .Moving(MotionKind.Bob, 4, 3, x / 400);
            }
        }
    }

    public static void Logo(this RectTransform parent, float y)
    {
        var logo = parent.Group("Logo", new(0, y, 440, 160));
        (string Letter, Color Color)[] letters =
            [("S", Palette.Coral), ("U", Palette.Sun), ("D", Palette.Mint), ("S", Palette.Grape)];
        for (var i = 0; i < letters.Length; i++)
        {
            var (letter, color) = letters[i];
            // Subtracting 1.5 centres four letters: they land at -162, -54, 54 and 162. Discs of
            // 120 at a step of 108 overlap by 12. A different number of letters needs a different
            // centre.
            var disc = logo.Shape(letter, Spot.Square((i - 1.5f) * 108, 0, 120), color.Lighter(0.2f));
            (disc.BottomColor, disc.Outline, disc.OutlineColor) = (color, 6, Palette.White);
            // The growing phase makes the letters bob one after another, and each caption is a
            // child of its disc so that it rides along.
            disc.Moving(MotionKind.Bob, 7, 2, i * 0.18f).RectTransform.Caption(letter, Spot.Square(0, 0, 120), 84);
        }

        logo.Caption("Wash. Fold. Grow.", new(0, -104, 440, 44), 30);
    }

    public static RectTransform Washer(this RectTransform parent, float y)
    {
        var picture = parent.Group("Washer", new(0, y, 300, 320));
        picture.Shape("Shadow", new(0, -146, 290, 36), Palette.Ink.WithAlpha(0.22f)).Softness = 10;
        // Everything added to body sways with it. The shadow belongs to the picture instead, so it
        // stays put on the floor.
        var body = picture.Shape("Lip", new(0, 0, 240, 286), Palette.Steel, 40).Moving(MotionKind.Sway, 1.2f, 0.45f)
            .RectTransform;
        body.Shape("Body", new(0, 6, 240, 274), Palette.White, 40).BottomColor = Widgets.Well;
        body.Shape("Knob", Spot.Square(-80, 108, 24), Palette.Coral);
        body.Shape("Knob", Spot.Square(-46, 108, 24), Palette.Mint);
        body.Shape("Display", new(54, 108, 84, 24), Palette.Navy, 8);
        body.Shape("Light", Spot.Square(80, 108, 10), Palette.Lime);
        body.Shape("Door", Spot.Square(0, -20, 186), Palette.Steel.Lighter(0.3f)).BottomColor = Palette.Steel.Darker(0.1f);
        body.Shape("Water", Spot.Square(0, -20, 152), Palette.Sky).BottomColor = Palette.Denim;

        // A group without size, placed at the same centre as the door and the water, gives the
        // laundry a pivot to spin around. Move all three together, or the load will turn
        // off-centre.
        var drum = body.Group("Drum", new(0, -20, 0, 0));
        drum.With(new Motion { Kind = MotionKind.Spin, Amount = -360, Period = 1.5f });
        drum.Icon(Icons.Shirt, -12, 24, 84);
        drum.Icon(Icons.Sock, 24, -36, 56).Transform.LocalEulerAngles = new(0, 0, -50);
        drum.Bubble(Spot.Square(-36, -36, 26), 0.6f);
        drum.Bubble(Spot.Square(50, 12, 18), 0.6f);

        Spot[] foam =
            [Spot.Square(128, 140, 58), Spot.Square(160, 86, 32), Spot.Square(-138, 124, 42), Spot.Square(-160, -70, 28)];
        // These bubbles hang on the picture and not on the body, so they float without following
        // the machine's sway.
        for (var i = 0; i < foam.Length; i++)
            picture.Bubble(foam[i], 0.45f).Moving(MotionKind.Bob, 9, 1.8f, i * 0.3f);
        return picture;
    }

    public static RectTransform Boat(this RectTransform parent, float y)
    {
        var picture = parent.Group("Boat", new(0, y, 420, 320));
        picture.Glow(130, 100, 150, Palette.Cream);
        picture.Shape("Sun", Spot.Square(130, 100, 84), Palette.Sun);

        // The sun, the swells and the caption stay outside this group, so only the ferry rocks.
        // The hull is drawn after the cabin and covers its lower edge, and the rail then covers
        // the hull's upper one.
        var boat = picture.Group("Ferry", new(0, -50, 0, 0));
        boat.With(new Motion { Kind = MotionKind.Sway, Amount = 3.5f, Period = 2.2f });
        boat.Shape("Funnel", new(-30, 128, 44, 70), Palette.Sun, 10);
        boat.Shape("Band", new(-30, 138, 44, 14), Palette.Navy, 0);
        boat.Shape("Cabin", new(-8, 62, 190, 100), Palette.White, 24);
        boat.Shape("Hull", new(0, -14, 300, 92), Palette.Coral, 44).BottomColor = Palette.Coral.Darker();
        boat.Shape("Rail", new(0, 26, 326, 24), Palette.Navy);
        // The portholes fall at -64, -8 and 48, centred on the cabin at -8. The same index drives
        // the smoke: each puff is further left, higher and larger than the one before, from 22 to
        // 38.
        for (var i = 0; i < 3; i++)
        {
            boat.Shape("Porthole", Spot.Square(-64 + i * 56, 72, 34), Palette.Sky);
            boat.Bubble(Spot.Square(-48 - i * 36, 184 + i * 14, 22 + i * 8), 0.6f).Moving(MotionKind.Bob, 5, 1.4f, i * 0.3f);
        }

        picture.Swell(y: -124, Palette.Sky.Lighter(0.5f), phase: 0.5f);
        picture.Swell(y: -142, Palette.Denim, phase: 0);
        // The centre of -742 with a height of 1200 puts the water's top edge at -142, level with
        // the front swell. Drawn after both swells, it hides the lower part of their discs and
        // leaves only the crests.
        picture.Shape("Sea", new(0, -742, WidestCanvas, 1200), Palette.Denim, 0).BottomColor = Palette.Navy;
        picture.Caption("Sailing to the next city", new(0, -204, 440, 40), 28);
        return picture;
    }

    private static void Swell(this RectTransform parent, float y, Color color, float phase)
    {
        var swell = parent.Group("Swell", new(0, y, 0, 0));
        swell.With(new Motion { Kind = MotionKind.Slide, Amount = 24, Period = 3, Phase = phase });
        // The phase also shifts the discs sideways: 0.5 moves the back row by 40, half a step, so
        // its crests show between those of the front row.
        for (var x = -WidestCanvas / 2; x < WidestCanvas / 2; x += 80)
            swell.Shape("Wave", Spot.Square(x + phase * 80, -12, 120), color);
    }

    private static Image Bubble(this RectTransform parent, Spot spot, float opacity)
    {
        var bubble = parent.Shape("Bubble", spot, Palette.White.WithAlpha(opacity));
        // The gleam scales with the width alone, so the spot is expected to be square. A bubble of
        // 50 gets a gleam of about 11, placed 10 to the left and 10 up.
        var size = spot.Width;
        bubble.RectTransform.Shape(
            "Gleam", Spot.Square(-size / 5, size / 5, size / 4.5f), Palette.White.WithAlpha(opacity + 0.2f));
        return bubble;
    }
}
