namespace Suds.Content.Screens;

/// <summary>The plain pieces that screens are made of. None takes clicks unless it is asked to.</summary>
public static class Widgets
{
    /// <summary>A corner radius that makes any shape a pill or a disc.</summary>
    public const float Round = 1000;

    public static readonly Color Track = Palette.Ink.Lighter(0.08f);

    /// <summary>The wells and rows inside a white card.</summary>
    public static readonly Color Well = Color.Hex(0xE6EEFA);

    public static Canvas NewCanvas(string name, Transform? parent, int order)
    {
        var root = RectTransform.At(name, parent, Vector2.Zero, Vector2.Zero).SceneObject;
        return root.Add(new Canvas { Order = order });
    }

    extension(RectTransform parent)
    {
        public RectTransform Group(string name, Spot spot) =>
            RectTransform.At(name, parent, new(spot.X, spot.Y), new(spot.Width, spot.Height), spot.Anchor);

        /// <summary>A group that fills its parent.</summary>
        public RectTransform Layer(string name, float inset = 0) => RectTransform.Filling(name, parent, inset);

        public T With<T>(T component) where T : Component => parent.SceneObject.Add(component);

        public Image Paint(Color color, float radius = 0) => parent.With(new Image { Color = color, CornerRadius = radius });

        public Image Shape(string name, Spot spot, Color color, float radius = Round) =>
            parent.Group(name, spot).Paint(color, radius);

        /// <summary>A layer that darkens what is behind it and swallows its clicks.</summary>
        public RectTransform Veil(string name, float darkness = 0.6f)
        {
            var veil = parent.Layer(name);
            veil.Paint(Palette.Ink.WithAlpha(darkness)).TakesClicks = true;
            return veil;
        }

        /// <param name="sprite">Null where the rules supply the picture.</param>
        public Image Icon(Sprite? sprite, float x, float y, float size, Vector2? anchor = null) => parent
            .Group(sprite?.Name ?? "Icon", Spot.Square(x, y, size, anchor))
            .With(new Image { Sprite = sprite });

        /// <summary>One line of ink on a light ground.</summary>
        public Text Label(string text, Spot spot, float size, TextAlign align = TextAlign.Center) => parent
            .Group("Label", spot)
            .With(new Text { Value = text, FontSize = size, Color = Palette.Ink, Align = align, ShrinksToFit = true });

        /// <summary>One white line with an ink outline, readable on anything.</summary>
        public Text Caption(string text, Spot spot, float size, TextAlign align = TextAlign.Center)
        {
            var caption = parent.Label(text, spot, size, align);
            (caption.Color, caption.OutlineColor, caption.Outline) = (Palette.White, Palette.Ink, 1 + size / 16);
            return caption;
        }

        /// <summary>Quieter text that wraps.</summary>
        public Text Paragraph(string text, Spot spot, float size = 21, TextAlign align = TextAlign.Center)
        {
            var paragraph = parent.Label(text, spot, size, align);
            (paragraph.Color, paragraph.Wraps) = (Palette.Slate, true);
            return paragraph;
        }

        /// <summary>A dark plate with a light rim, which keeps it apart from a dark street behind it.</summary>
        public Image Slot(string name, Spot spot, float radius = Round)
        {
            var slot = parent.Shape(name, spot, Track, radius);
            (slot.Outline, slot.OutlineColor) = (1.5f, Palette.White.WithAlpha(0.5f));
            return slot;
        }

        public Slider Bar(Spot spot, Color color)
        {
            var track = parent.Slot("Bar", spot).RectTransform;
            var fill = track.Layer("Room", inset: 3).Layer("Fill");
            fill.Paint(color.Lighter(0.25f), Round).BottomColor = color;
            return track.With(new Slider { Fill = fill });
        }

        /// <summary>A dark pill with an icon on its left end and a figure beside it.</summary>
        public (Image Icon, Text Figure) Pill(Sprite icon, Spot spot)
        {
            var pill = parent.Slot("Pill", spot).RectTransform;
            var height = spot.Height;
            return (
                pill.Icon(icon, height * 0.35f, 0, height * 1.3f, Spot.Left),
                pill.Caption("", new(height * 0.35f, 0, spot.Width - height * 1.4f, height), height * 0.58f));
        }

        /// <summary>A figure with its icon before it. The icon is its child, so the two show and hide as one.</summary>
        public Text Amount(Sprite icon, Spot spot, float size)
        {
            var figure = parent.Label("", spot, size, TextAlign.Left);
            figure.RectTransform.Icon(icon, -size * 0.9f, 0, size * 1.55f, Spot.Left);
            return figure;
        }

        /// <summary>Makes a part of the HUD grow away from its corner in a wide window.</summary>
        public RectTransform Enlarging()
        {
            parent.With(new WideLayout { Position = parent.AnchoredPosition * WideLayout.HudScale, Scale = WideLayout.HudScale });
            return parent;
        }

        /// <summary>A notification dot on the upper right corner.</summary>
        public SceneObject Dot()
        {
            var dot = parent.Shape("Dot", Spot.Square(-5, -5, 16, Spot.TopRight), Palette.Red);
            (dot.Outline, dot.OutlineColor) = (2.5f, Palette.White);
            return dot.Moving(MotionKind.Pulse, 0.12f, 1).SceneObject;
        }

        /// <summary>A soft light behind a prize.</summary>
        public Image Glow(float x, float y, float size, Color color)
        {
            var glow = parent.Shape("Glow", Spot.Square(x, y, size * 0.7f), color.WithAlpha(0.6f));
            glow.Softness = size / 3.5f;
            return glow.Moving(MotionKind.Pulse, 0.08f, 2);
        }

        /// <summary>A hand that taps near the middle of its parent.</summary>
        public RectTransform TappingHand()
        {
            var hand = parent.Group("Hand", default);
            // From the lower left, since what it taps may stand at the window's right edge.
            hand.LocalEulerAngles = new(0, 0, -30);
            hand.Icon(Icons.Hand, 14, -46, 76).Moving(MotionKind.Bob, 7, 0.7f);
            return hand;
        }
    }

    extension<T>(T widget) where T : Component
    {
        public T Named(string name)
        {
            widget.SceneObject.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.SceneObject.SetActive(false);
            return widget;
        }

        public T Moving(MotionKind kind, float amount, float period, float phase = 0)
        {
            widget.SceneObject.Add(new Motion { Kind = kind, Amount = amount, Period = period, Phase = phase });
            return widget;
        }
    }
}
