/*
 * Makes each icon from a painting action and gathers them all into one atlas. A property's
 * initialiser calls Icon, or Large for a bigger picture, which names the sprite after the
 * property, adds it to All and returns it. The order of the members matters: All has to come
 * before the first icon, and Atlas after the last. Models are painted from 3D meshes, while
 * Sticker and Fill paint flat shapes, and a later call covers an earlier one. Glyphs supplies the
 * shapes and models that several icons use.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using static Suds.Content.Models.Palette;
using static Suds.Content.Models.Shape;

namespace Suds.Content.Models;

/// <summary>The game's icons. In the atlas each goes by its name in snake case, such as "player_speed".</summary>
public static class Icons
{
    /// <summary>
    /// A constant, so SudsGame can register the atlas by name without initialising this class. The
    /// icons are needed only once the registered function reads Atlas.
    /// </summary>
    public const string AtlasName = "Icons";

    /// <summary>
    /// Has to stay the first static member with an initialiser. Icon adds to it while the
    /// properties below are being set, and would find null if it came later.
    /// </summary>
    private static readonly List<Sprite> All = [];

    public static Sprite Coin { get; } = Icon(p => p.Model(Glyphs.Notes, -28, 42));

    /// <summary>
    /// Whole-number division stacks the bars: 0 and 1 lie at height 0 with Z -0.175 and 0.175, and
    /// bar 2 rests on them at height 0.125 and Z 0. Inside this class the name Gold means this
    /// sprite, so the colour has to be written Palette.Gold.
    /// </summary>
    public static Sprite Gold { get; } = Icon(p => p.Model(b => b
        .Repeat(3, i => b.At(new(0, i / 2 * 0.125f, i == 2 ? 0 : i * 0.35f - 0.175f), Goods.DrawGoldBar)), 52, 28));

    /// <summary>
    /// The sticker gives the outline and the base colour, and the fills lay facets over it. The
    /// lower left facet has no fill of its own: it is the sticker's plain Sky showing through.
    /// </summary>
    public static Sprite Diamond { get; } = Icon(p => p
        .Sticker(Polygon(Outlines.Symmetric(new(0, -0.76f), new(0.84f, 0.2f), new(0.46f, 0.66f))).Grown(0.05f), Sky)
        .Fill(Polygon(new(-0.86f, 0.2f), new(0.86f, 0.2f), new(0.47f, 0.69f), new(-0.47f, 0.69f)), Sky.Lighter(0.45f))
        .Fill(Polygon(new(0, -0.78f), new(0.36f, 0.2f), new(-0.36f, 0.2f)), Sky.Lighter(0.3f))
        .Fill(Polygon(new(0, -0.78f), new(0.86f, 0.2f), new(0.36f, 0.2f)), Denim.Lighter(0.1f))
        .Fill(Polygon(new(-0.36f, 0.2f), new(0.36f, 0.2f), new(0, 0.69f)), Sky.Lighter(0.85f)));

    /// <summary>
    /// A three-pointed star with a waist of 1 has its inner corners as far out as its tips, which
    /// makes a hexagon. The second chevron is the first one moved down by 0.42.
    /// </summary>
    public static Sprite Exp { get; } = Icon(p => p
        .Sticker(Polygon(Outlines.Star(0.8f, 3, 1)).Grown(0.1f), Grape)
        .Fill(Line(0.22f, new(-0.36f, 0.06f), new(0, 0.38f), new(0.36f, 0.06f)), White)
        .Fill(Line(0.22f, new(-0.36f, -0.36f), new(0, -0.04f), new(0.36f, -0.36f)), Sun));

    /// <summary>
    /// Figures face positive Z, away from the painter's view at yaw 0, so busts are turned by about
    /// 200 degrees to show their faces. Badges keep one meaning across the icons: a bolt for speed,
    /// an arrow for a higher amount, a plus for more of something.
    /// </summary>
    public static Sprite PlayerSpeed { get; } = Icon(p => p.Badged(Glyphs.Bust(Looks.Player), 200, 6, Glyphs.Bolt, Sun));

    /// <summary>
    /// Stack picks each shirt's colour by counting down from its count, so four shirts run mint,
    /// grape, sun, sky from the bottom up. The top shirt is sky whatever the count.
    /// </summary>
    public static Sprite PlayerCapacity { get; } = Icon(p => p.Badged(Glyphs.Stack(4), 20, 28, Glyphs.Arrow, Cash));

    public static Sprite WasherSpeed { get; } = Icon(p => p.Badged(Glyphs.Washer, 16, 14, Glyphs.Bolt, Sun));

    public static Sprite StaffCount { get; } = Icon(p => p.Badged(Glyphs.Bust(Looks.Staff[0]), 200, 6, Glyphs.Plus,
        Cash));

    public static Sprite StaffSpeed { get; } = Icon(p => p.Badged(Glyphs.Bust(Looks.Staff[1]), 200, 6, Glyphs.Bolt, Sun));

    /// <summary>
    /// Painted without Badged, which takes a flat shape as its sign and not a model. The stack
    /// comes second so that it lies in front of the bust.
    /// </summary>
    public static Sprite StaffCapacity { get; } = Icon(p => p
        .Model(Glyphs.Bust(Looks.Staff[2]), 200, 6, 0.85f, new(-0.15f, 0.14f))
        .Model(Glyphs.Stack(4), 20, 25, 0.58f, new(0.42f, -0.41f)));

    public static Sprite Price { get; } = Icon(p => p.Badged(Glyphs.Notes, -28, 42, Glyphs.Arrow, Sun));

    public static Sprite CustomerLoad { get; } = Icon(p => p.Badged(Glyphs.Basket, 10, 26, Glyphs.Plus, Cash));

    /// <summary>
    /// Symmetric mirrors the points given for the right half. The three balls are added to the
    /// crown before it is painted, so that all of it is one sticker with one outline.
    /// </summary>
    public static Sprite Vip { get; } = Icon(p => p
        .Sticker(Polygon(Outlines.Symmetric(new(0.56f, -0.6f), new(0.72f, 0.3f), new(0.32f, -0.04f), new(0, 0.56f)))
            .Grown(0.07f)
            + Circle(0, 0.6f, 0.17f) + Circle(-0.73f, 0.35f, 0.16f) + Circle(0.73f, 0.35f, 0.16f), Palette.Gold)
        .Fill(Box(0, -0.56f, 1.24f, 0.2f, 0.06f), Orange)
        .Fill(Circle(0, -0.16f, 0.16f), Red));

    public static Sprite Star { get; } = Large(p => p
        .Sticker(Glyphs.Star, Sun).Fill(Glyphs.Star.At(0, 0, scale: 0.52f), Sun.Lighter(0.5f)));

    /// <summary>
    /// Uses the same shapes and sizes as Star, so that swapping one for the other moves nothing.
    /// </summary>
    public static Sprite StarEmpty { get; } = Large(p => p
        .Sticker(Glyphs.Star, Slate.Lighter(0.35f)).Fill(Glyphs.Star.At(0, 0, scale: 0.52f), Slate.Lighter(0.15f)));

    /// <summary>
    /// The shackle is a whole ring, painted first. It reaches down to -0.33, and the body, whose
    /// top is at 0.19, hides its lower part.
    /// </summary>
    public static Sprite Lock { get; } = Icon(p => p
        .Sticker(Box(0, 0.22f, 0.8f, 1.1f, 0.4f).Edge(0.2f), Steel)
        .Sticker(Box(0, -0.33f, 1.4f, 1.04f, 0.22f), Sun)
        .Fill(Circle(0, -0.22f, 0.16f) + Box(0, -0.43f, 0.14f, 0.36f, 0.06f), Ink));

    public static Sprite Video { get; } = Icon(p => p
        .Sticker(Box(0, 0, 1.76f, 1.36f, 0.32f), White)
        .Fill(Polygon(new(-0.2f, -0.3f), new(0.32f, 0), new(-0.2f, 0.3f)).Grown(0.08f), Grape.Darker(0.2f)));

    public static Sprite Close { get; } = Icon(p => p.Sticker(Glyphs.Cross, White));

    public static Sprite Tick { get; } = Icon(p => p.Sticker(Glyphs.Tick, Cash));

    public static Sprite Bolt { get; } = Icon(p => p.Sticker(Glyphs.Bolt, Sun));

    /// <summary>
    /// Four bars turned by 0, 45, 90 and 135 degrees give eight teeth, since each bar sticks out at
    /// both ends. The hole is subtracted last, so it cuts through the bars as well as the disc.
    /// </summary>
    public static Sprite Gear { get; } = Icon(p => p
        .Sticker(Glyphs.Turned(Box(0, 0, 0.38f, 1.72f), 4, 45) + Circle(0, 0, 0.64f) - Circle(0, 0, 0.28f), Steel));

    /// <summary>
    /// The waves are two full rings cut down to a wedge that opens to the right from the speaker's
    /// mouth. The brackets round the rings make the wedge cut both.
    /// </summary>
    public static Sprite SoundOn { get; } = Icon(p => p
        .Sticker(Glyphs.Speaker, White)
        .Sticker((Circle(-0.05f, 0, 0.46f).Edge(0.15f) + Circle(-0.05f, 0, 0.84f)
            .Edge(0.15f)) & Polygon(new(-0.05f, 0), new(1.2f, -1.1f), new(1.2f, 1.1f)), Sky));

    public static Sprite SoundOff { get; } = Icon(p => p.Sticker(Glyphs.Speaker, Steel)
        .Sticker(Glyphs.Cross.At(0.56f, 0, scale: 0.42f), Coral));

    /// <summary>
    /// One zigzag is drawn on the right, and a copy turned by 180 degrees gives the one on the
    /// left.
    /// </summary>
    public static Sprite VibrateOn { get; } = Icon(p => p.Phone().Sticker(
        Glyphs.Turned(Line(0.11f, new(0.68f, -0.42f), new(0.82f, -0.14f), new(0.68f, 0.14f), new(0.82f, 0.42f)), 2,
            180), Sun));

    public static Sprite VibrateOff { get; } = Icon(p => p.Phone()
        .Sticker(Glyphs.Cross.At(0.46f, -0.42f, scale: 0.5f), Coral));

    public static Sprite Tasks { get; } = Icon(p =>
    {
        p.Sticker(Box(0, -0.05f, 1.4f, 1.66f, 0.18f), Wood).Fill(Box(0, -0.07f, 1.12f, 1.36f, 0.08f), White);
        // Painted after the board and its paper so that the clip, from 0.6 to 0.86 in height,
        // overlaps the board's top edge at 0.78.
        p.Sticker(Box(0, 0.73f, 0.62f, 0.26f), Steel);
        foreach (var y in (float[])[0.28f, -0.1f, -0.48f])
            p.Fill(Glyphs.Tick.At(-0.28f, y, scale: 0.22f), Cash).Fill(Box(0.2f, y, 0.46f, 0.12f, 0.06f), Slate);
    });

    public static Sprite Gift { get; } = Large(p => p.Model(Props.DrawGift, 28, 20));

    public static Sprite City { get; } = Icon(p => p.Model(b => b
        .At(new(1.2f, 0, 1.5f), b => Buildings.DrawBlock(b, new(3.4f, 6.6f, 3), Sky, White))
        .At(new(-1.2f, 0, -1.4f), b => Buildings.DrawHouse(b, new(3.6f, 2.4f, 2.6f), Cream, Coral))
        .At(new(2.2f, 0, -1.6f), b => Scenery.DrawTree(b, Leaf)), 14, 14));

    /// <summary>Its fingertip is at the top, a little left of the middle.</summary>
    public static Sprite Hand { get; } = Icon(p => p
        .Sticker(Line(0.32f, new(-0.2f, 0.72f), new(-0.2f, -0.2f)) + Box(0.17f, -0.36f, 1.04f, 0.9f, 0.34f)
            + Line(0.3f, new(-0.62f, -0.1f), new(-0.2f, -0.58f)) + Circle(0.1f, 0.12f, 0.16f)
            + Circle(0.34f, 0.06f, 0.16f) + Circle(0.55f, -0.03f, 0.15f), White)
        .Fill(Line(0.05f, new(-0.03f, 0.2f), new(-0.03f, -0.08f)) + Line(0.05f, new(0.23f, 0.16f), new(0.23f, -0.1f))
            + Line(0.05f, new(0.46f, 0.1f), new(0.46f, -0.14f)), Ink)
        .Sticker(Box(0.17f, -0.78f, 0.84f, 0.22f), Sky));

    public static Sprite Clock { get; } = Icon(p => p
        .Sticker(Circle(0, 0, 0.86f), Coral).Fill(Circle(0, 0, 0.65f), White)
        .Fill(Line(0.15f, new(0, 0.42f), new(0, 0), new(0.3f, -0.18f)), Ink));

    public static Sprite Washer { get; } = Icon(p => p.Model(Glyphs.Washer, 16, 14));

    public static Sprite Wall { get; } = Icon(p => p.Model(b => b.Scaled(new(0.9f, 1.15f, 1),
        b => Washers.DrawWall(b, 3, Grape)), 10, 18));

    public static Sprite DropOff { get; } = Icon(p => p.Model(b => b
        .Scaled(new(0.75f, 1, 1), Counters.DrawDropOff)
        .At(new(0.3f, 0.95f, 0), default, new(1.9f), Glyphs.Basket), 12, 18));

    public static Sprite PickUp { get; } = Icon(p => p.Model(b => b
        .Scaled(new(0.75f, 1, 1), Counters.DrawPickUp)
        .At(new(0.35f, 0.95f, 0), default, new(1.8f), Glyphs.Stack(3)), 12, 18));

    public static Sprite Clothes { get; } = Icon(p => p.Model(Glyphs.Stack(3), 20, 32));

    /// <summary>
    /// Tile i stands in column i % 3 and row i / 3. Colouring by i % 2 makes a chequerboard only
    /// because a row has an odd number of tiles; with an even number it would give stripes.
    /// </summary>
    public static Sprite NewArea { get; } = Icon(p => p.Badged(b => b
        .Repeat(9, i => b.Box(new(i % 3, 0, i / 3), new(1, 0.35f, 1), i % 2 == 0 ? Sky : White, 0.06f)), 45, 48,
            Glyphs.Plus, Cash));

    public static Sprite Office { get; } = Icon(p => p
        .Sticker(Box(0, 0.42f, 0.66f, 0.56f, 0.16f).Edge(0.13f), Bark)
        .Sticker(Box(0, -0.16f, 1.72f, 1.2f, 0.2f), Wood)
        .Fill(Box(0, -0.08f, 1.72f, 0.08f, 0), Bark)
        .Sticker(Box(0, -0.1f, 0.26f, 0.3f, 0.06f), Sun));

    public static Sprite Marketing { get; } = Icon(p => p.Model(b => b.At(default, new(0, 0, 18), Props.DrawMegaphone),
        24, 5));

    /// <summary>
    /// The box opens the ring into a hook by cutting away its lower left. It is subtracted before
    /// the neck is added, since it would otherwise take a slice off the neck too.
    /// </summary>
    public static Sprite Hanger { get; } = Icon(p => p
        .Sticker(Circle(0, 0.66f, 0.17f)
            .Edge(0.1f) - Box(-0.2f, 0.5f, 0.36f, 0.3f, 0) + Line(0.1f, new(0, 0.48f), new(0, 0.3f))
            + Line(0.14f, new(-0.45f, 0.26f), new(0, 0.36f), new(0.45f, 0.26f)), Sun)
        .Sticker(Polygon(Outlines.Shirt(1.5f)).Grown(0.05f).At(0, -0.24f), Rose)
        .Fill(Polygon(Outlines.Heart(0.36f)).Grown(0.03f).At(0, -0.28f), White));

    public static Sprite Helper { get; } = Large(p => p.Model(Glyphs.Bust(Looks.AdHelper), 200, 6));

    public static Sprite Fever { get; } = Large(p => p.Badged(b => Washers.DrawSingle(b, Palette.Gold, Orange), 16, 14,
        Glyphs.Bolt, Coral));

    public static Sprite Boat { get; } = Icon(p => p.Model(Vehicles.DrawBoat, 65, 18));

    public static Sprite Key { get; } = Large(p => p.Model(Props.DrawKey, 15, 10));

    public static Sprite Watch { get; } = Large(p => p.Model(Props.DrawWatch, 20, 10));

    public static Sprite Ring { get; } = Large(p => p.Model(Props.DrawRing, 20, 15));

    public static Sprite Trolley { get; } = Large(p => p.Model(b => b.With(Props.DrawTrolley)
        .At(new(0, 0.32f, 0.05f), Glyphs.Stack(3)), 115, 20));

    public static Sprite Hoverboard { get; } = Large(p => p.Model(Props.DrawHoverboard, 50, 42));

    public static Sprite Detergent { get; } = Large(p => p.Model(Props.DrawDetergent, 12, 10));

    public static Sprite Shirt { get; } = Large(p => p
        .Sticker(Polygon(Outlines.Shirt(1.6f)).Grown(0.07f), Coral)
        .Fill(Glyphs.Star.At(0, -0.06f, scale: 0.3f), White));

    public static Sprite Sock { get; } = Large(p =>
    {
        // Kept as a shape because it is also the mask for the patterns: the stripes are 2 wide and
        // the heel and toe circles overhang, and & trims them to the sock.
        var sock = Line(0.62f, new(0.24f, 0.5f), new(0.24f, -0.26f), new(-0.38f, -0.54f)) + Box(0.24f, 0.64f, 0.62f, 0.4f);
        p.Sticker(sock, Sun)
            .Fill(sock & (Box(0, 0.62f, 2, 0.12f, 0) + Box(0, 0.38f, 2, 0.12f, 0)), White)
            .Fill(sock & (Circle(-0.66f, -0.66f, 0.36f) + Circle(0.56f, -0.5f, 0.32f)), Orange);
    });

    /// <summary>The box of soap flakes that the ads are for.</summary>
    public static Sprite Soap { get; } = Icon(p => p
        .Sticker(Polygon(new(-0.76f, -0.88f), new(0.44f, -0.88f), new(0.76f, -0.64f), new(0.76f, 0.84f), new(-0.44f, 0.84f),
            new(-0.76f, 0.6f)), Coral)
        .Fill(Polygon(new(0.44f, -0.88f), new(0.76f, -0.64f), new(0.76f, 0.84f), new(0.44f, 0.6f)), Coral.Darker())
        .Fill(Polygon(new(-0.76f, 0.6f), new(0.44f, 0.6f), new(0.76f, 0.84f), new(-0.44f, 0.84f)), Coral.Lighter(0.5f))
        .Fill(Box(-0.16f, -0.67f, 1.2f, 0.3f, 0), Sun)
        .Fill(Circle(-0.16f, 0.04f, 0.44f) + Circle(0.28f, 0.44f, 0.08f) + Circle(-0.62f, -0.36f, 0.07f), White)
        .Fill((Circle(0, 0.27f, 0.06f).Edge(0.05f) + Line(0.07f, new(0, 0.2f), new(0, -0.3f))
            + Line(0.06f, new(-0.13f, 0.11f), new(0.13f, 0.11f))
            + (Circle(0, -0.06f, 0.24f).Edge(0.07f) & Box(0, -0.28f, 1, 0.36f, 0))).At(-0.16f, 0.04f), Navy), 448);

    /// <summary>
    /// As with the sound waves, a wedge cuts full rings down to arcs, here opening upwards from the
    /// dot.
    /// </summary>
    public static Sprite Offline { get; } = Large(p => p
        .Sticker((Circle(0, -0.5f, 0.62f).Edge(0.22f) + Circle(0, -0.5f, 1.08f).Edge(0.22f))
            & Polygon(new(0, -0.5f), new(1.4f, 1), new(-1.4f, 1)), Steel)
        .Sticker(Circle(0, -0.42f, 0.18f), Steel)
        .Sticker(Glyphs.Cross.At(0.56f, -0.5f, scale: 0.4f), Coral));

    /// <summary>The window's icon.</summary>
    public static Sprite App { get; } = Icon(p => p
        .Sticker(Box(0, 0, 1.82f, 1.82f, 0.44f), Mint)
        .Model(Glyphs.Washer, 14, 12, 0.76f, new(-0.03f, -0.08f))
        .Sticker(Circle(0.52f, 0.54f, 0.22f) + Circle(0.68f, 0.2f, 0.1f) + Circle(0.16f, 0.68f, 0.11f), Glass)
        .Fill(Circle(0.45f, 0.61f, 0.07f), White), 256);

    // Last, since static members are made in the order written.
    public static SpriteAtlas Atlas { get; } = new(AtlasName, All);

    /// <summary>An icon that is also shown as a card's main picture, and has to stay sharp there in a tall window.</summary>
    private static Sprite Large(Action<Painter> paint, [CallerMemberName] string name = "") => Icon(paint, 352, name);

    /// <summary>
    /// In an initialiser the compiler passes the property's name, so PlayerSpeed becomes
    /// "player_speed", and renaming a property renames its sprite in the atlas. Large has to hand
    /// on the name it received, or its sprites would all be called "large".
    /// </summary>
    private static Sprite Icon(Action<Painter> paint, int size = 160, [CallerMemberName] string name = "")
    {
        // Adding to All is what puts the icon in the atlas; a sprite made any other way would be
        // missing from it.
        All.Add(Painter.Sprite(JsonNamingPolicy.SnakeCaseLower.ConvertName(name), paint, size));
        return All[^1];
    }
}
