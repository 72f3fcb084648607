namespace Suds.Content.Screens;

/// <summary>What hugs the window's edges during play.</summary>
internal static class Hud
{
    /// <summary>A white button in the column down the right edge, with its name under it.</summary>
    public static Button SideButton(RectTransform hud, int slot, string name, Sprite icon)
    {
        var button = hud.IconButton(name, icon, Spot.Square(-44, -164 - slot * 98, 64, Spot.TopRight), Palette.White, 18);
        button.RectTransform.Caption(name, new(0, -42, 84, 22), 17);
        return button;
    }

    public static void Stick(RectTransform screen, Camera camera)
    {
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
        var corner = hud.Group("Experience", new(0, 0, 0, 0, Spot.TopLeft));
        var bar = corner.Bar(new(166, -36, 176, 32), Palette.Sun);
        var badge = corner.BlankButton("Level", new(46, -48, 72, 76), Palette.Sky, Widgets.Round);
        return (corner.With(new UIPlayerExp
        {
            m_slider = bar,
            m_expText = bar.RectTransform.Caption("", new(0, 0, 156, 28), 18),
            m_levelText = badge.Face.Caption("", new(0, 0, 62, 30), 22),
            m_titleText = corner.Caption("", new(184, -68, 190, 26), 18, TextAlign.Left),
        }), badge);
    }

    public static void Settings(RectTransform hud)
    {
        var corner = hud.Group("Settings", new(40, -132, 0, 0, Spot.TopLeft));
        var tray = corner.Slot("Tray", new(0, -64, 68, 198), radius: 22);
        var (sound, soundOn, soundOff) = Switch(corner, "Sound", Icons.SoundOn, Icons.SoundOff, y: -64);
        var (vibration, vibrationOn, vibrationOff) = Switch(corner, "Vibration", Icons.VibrateOn, Icons.VibrateOff, y: -128);
        corner.IconButton("Gear", Icons.Gear, Spot.Square(0, 0, 54), Palette.White).SceneObject.Add(new UISet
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
        var panel = hud.Layer("Portal");
        var button = SideButton(panel, slot: 2, "City", Icons.City);
        return panel.With(new UIPortal { m_uiRoot = button.SceneObject, button = button });
    }

    public static UIPropTimer BoostCountdown(RectTransform hud)
    {
        var layer = hud.Layer("Boost");
        var badges = layer.Group("Badges", new(20, -196, 0, 0, Spot.Top));
        badges.With(new WideLayout { Position = new(0, -100) });
        var pickUp = layer.Group("Pick-up", new(0, 170, 0, 0));
        pickUp.Glow(0, 0, 260, Palette.Sun);
        var timer = layer.With(new UIPropTimer { m_propAnimator = pickUp.With(new PickUpAnimator()).Hidden() });
        foreach (var boost in OfferScreens.Boosts)
        {
            var badge = badges.Slot("Badge", new(0, 0, 140, 42)).Hidden();
            badge.RectTransform.Icon(boost.Icon, 16, 0, 58, Spot.Left);
            badge.RectTransform.Caption("", new(18, 0, 90, 40), 24).Named(OfferLabels.Name);
            timer.m_prosImageList.Add(badge);
            timer.m_animatorImageList.Add(pickUp.Icon(boost.Icon, 0, 0, 170).Hidden());
        }

        return timer;
    }

    private static (Button Button, Image On, Image Off) Switch(
        RectTransform corner, string name, Sprite onIcon, Sprite offIcon, float y)
    {
        var button = corner.BlankButton(name, Spot.Square(0, y, 54), Palette.White);
        var on = button.Face.Icon(onIcon, 0, 0, 40);
        var off = button.Face.Icon(offIcon, 0, 0, 40);
        on.RectTransform.Caption($"{name} on", new(116, 0, 150, 26), 19, TextAlign.Left);
        off.RectTransform.Caption($"{name} off", new(116, 0, 150, 26), 19, TextAlign.Left);
        return (button, on, off);
    }
}
