/*
 * Builds the controls around the edges and returns the pieces that other screens must connect to.
 * Each part is anchored to a corner or side, mostly through a group without size, so its
 * children's offsets count from that anchor. The methods create widgets and hand them to a
 * component such as JoyStick, UIPlayerExp, UISet or UIPropTimer, which runs them afterwards.
 * SideButton also serves other screens, which choose a slot in the shared column.
 */
namespace Suds.Content.Screens;

/// <summary>What hugs the window's edges during play.</summary>
internal static class Hud
{
    /// <summary>A white button in the column down the right edge, with its name under its icon.</summary>
    public static Button SideButton(RectTransform hud, int slot, string name, Sprite icon)
    {
        // Slots count downwards from 0: slot 0 sits at -130 and slot 2 at -262. The step of 66
        // leaves a gap of 8 between buttons 58 high. Two visible buttons with the same slot would
        // cover each other.
        var button = hud.BlankButton(name, new(-36, -130 - slot * 66, 52, 58, Spot.TopRight), Palette.White, 14);
        button.RectTransform.Enlarging();
        button.Face.Icon(icon, 0, 7, 34);
        button.Face.Label(name, new(0, -17, 48, 16), 14);
        return button;
    }

    public static void Stick(RectTransform screen, Camera camera)
    {
        // The handle is a sibling of the pad, not its child, so both are positioned from the
        // layer's centre. It is created second and so is drawn on top.
        var stick = screen.Layer("Stick");
        var pad = stick.Shape("Background", Spot.Square(0, 0, 132), Palette.Ink.WithAlpha(0.2f));
        (pad.Outline, pad.OutlineColor) = (3, Palette.White.WithAlpha(0.6f));
        stick.With(new JoyStick
        {
            uiCamera = camera,
            background = pad.RectTransform,
            handle = stick.Shape("Handle", Spot.Square(0, 0, 60), Palette.White.WithAlpha(0.9f)).RectTransform,
            radius = 45,
            type = JoyStick.JoyType.Fixed,
        });
    }

    /// <summary>The experience bar, and its badge, which opens the character sheet.</summary>
    public static (UIPlayerExp Bar, Button Badge) Experience(RectTransform hud)
    {
        var corner = hud.Group("Experience", new(0, 0, 0, 0, Spot.TopLeft)).Enlarging();
        corner.Slot("Plate", new(130, -36, 184, 46), radius: 15);
        var bar = corner.Bar(new(144, -46, 144, 20), Palette.Sun);
        // The image on the slider's own object is the track behind the fill, so recolouring it
        // leaves the yellow fill alone.
        var track = bar.SceneObject.Require<Image>();
        (track.Color, track.Outline) = (Palette.Ink.Darker(0.3f), 0);
        var title = corner.Label("", new(146, -25, 140, 20), 15, TextAlign.Left);
        title.Color = Palette.White;
        var badge = corner.BlankButton("Level", new(39, -38, 60, 64), Palette.Sky, Widgets.Round);
        return (corner.With(new UIPlayerExp
        {
            m_slider = bar,
            m_expText = ExperienceFigure(bar),
            // Narrower than the badge, so that a level of three digits shrinks before it reaches the rim.
            m_levelText = badge.Face.Caption("", new(0, 0, 44, 26), 18),
            m_titleText = title,
        }), badge);
    }

    /// <summary>A thick ink outline keeps the figure readable where it crosses the yellow fill.</summary>
    private static Text ExperienceFigure(Slider bar)
    {
        var figure = bar.RectTransform.Caption("", new(0, 0, 132, 20), 15);
        figure.Outline = 3;
        return figure;
    }

    public static void Settings(RectTransform hud)
    {
        var corner = hud.Group("Settings", new(36, -104, 0, 0, Spot.TopLeft)).Enlarging();
        // The tray is made first so that it lies behind the gear and the switches. It spans 28 to
        // -132, which covers the gear at 0 and the switches at -52 and -104; another switch would
        // need a taller tray.
        var tray = corner.Slot("Tray", new(0, -52, 56, 160), radius: 19);
        var (sound, soundOn, soundOff) = Switch(corner, "Sound", Icons.SoundOn, Icons.SoundOff, y: -52);
        var (vibration, vibrationOn, vibrationOff) = Switch(corner, "Vibration", Icons.VibrateOn, Icons.VibrateOff, y: -104);
        corner.IconButton("Gear", Icons.Gear, Spot.Square(0, 0, 44), Palette.White, 14).SceneObject.Add(new UISet
        {
            m_maskImage = tray,
            m_AudioButton = sound,
            m_isOpenImage = soundOn,
            m_onClossImage = soundOff,
            m_VibrateButton = vibration,
            m_isVibrateImage = vibrationOn,
            m_onVibrateImage = vibrationOff,
        });
    }

    public static UIPortal CityButton(RectTransform hud)
    {
        // The layer holds the component while the button alone is its root, so hiding the button
        // does not disable the UIPortal that controls it.
        var panel = hud.Layer("Portal");
        var button = SideButton(panel, slot: 2, "City", Icons.City);
        return panel.With(new UIPortal { m_uiRoot = button.SceneObject, button = button });
    }

    public static UIPropTimer BoostCountdown(RectTransform hud)
    {
        var layer = hud.Layer("Boost");
        var badges = layer.Group("Badges", new(4, -138, 0, 0, Spot.Top));
        // Gives the badges a second position and scale for a wide window, 40 higher than the one
        // set above.
        badges.With(new WideLayout { Position = new(4, -98), Scale = WideLayout.HudScale });
        var pickUp = layer.Group("Pick-up", new(0, 170, 0, 0));
        pickUp.Glow(0, 0, 260, Palette.Sun);
        var timer = layer.With(new UIPropTimer { m_propAnimator = pickUp.With(new PickUpAnimator()).Hidden() });
        // Each pass adds one badge and one pick-up icon, so an index means the same boost in both
        // lists and in Boosts, which follows PropType. Skipping or reordering an entry in one list
        // would show the wrong picture for a boost.
        foreach (var boost in OfferScreens.Boosts)
        {
            var badge = badges.Slot("Badge", new(0, 0, 116, 34)).Hidden();
            badge.RectTransform.Icon(boost.Icon, 12, 0, 48, Spot.Left);
            badge.RectTransform.Caption("", new(15, 0, 74, 32), 20).Named(OfferLabels.Name);
            timer.m_prosImageList.Add(badge);
            timer.m_animatorImageList.Add(pickUp.Icon(boost.Icon, 0, 0, 170).Hidden());
        }

        return timer;
    }

    private static (Button Button, Image On, Image Off) Switch(
        RectTransform corner, string name, Sprite onIcon, Sprite offIcon, float y)
    {
        // Both icons are created visible and in the same place. They are returned separately so
        // that the settings component can show the one that fits.
        var button = corner.BlankButton(name, Spot.Square(0, y, 44), Palette.White, 14);
        var on = button.Face.Icon(onIcon, 0, 0, 33);
        var off = button.Face.Icon(offIcon, 0, 0, 33);
        // The tag is a child of its icon, so showing or hiding the icon switches its text as well,
        // and the two cannot disagree.
        Tag(on, $"{name} on");
        Tag(off, $"{name} off");
        return (button, on, off);
    }

    /// <summary>A switch's name on a dark plate beside it, so that it does not float over the world.</summary>
    private static void Tag(Image icon, string text)
    {
        var plate = icon.RectTransform.Slot("Tag", new(88, 0, 118, 30), radius: 10).RectTransform;
        plate.Caption(text, new(0, 0, 106, 24), 17);
    }
}
