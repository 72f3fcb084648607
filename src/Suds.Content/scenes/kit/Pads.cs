using Suds.Content.Screens;

namespace Suds.Content.Scenes;

/// <summary>The pads on which things are bought. Each shows what it buys, what is still owed, and a fill.</summary>
public static class Pads
{
    public const float Side = 2.1f;

    /// <summary>The width of the player's body, which is what touches a zone.</summary>
    internal const float PlayerWidth = 0.7f;

    /// <summary>
    /// Adds a pad to <paramref name="plot"/>, which must hold no other pad, and no station but the one that this pad
    /// buys. The confetti falls on the plot's origin. The player stays where they are unless given a place to go.
    /// </summary>
    public static UnlockArea Pad(
        this Transform plot, int block, EUnlockType type, Sprite icon, SceneObject buys, Vector3 at = default,
        Vector3? stepBackTo = null, string? name = null)
    {
        var pad = plot.Group("Pad", at);
        var area = pad.SceneObject.Add(new UnlockArea
        {
            id = block,
            m_unlockType = type,
            forUnlockObj = buys,
            flyMoneyTf = pad,
            // The player pays while any part of them touches the zone, so this much smaller makes the player's middle
            // pay exactly while it stands on the drawn pad.
            m_triggerCallBack = pad.Zone(default, Side - PlayerWidth, Side - PlayerWidth),
            m_noPushPlayer = stepBackTo is null,
            m_pushOutTf = stepBackTo is { } place ? plot.Group("Step back", place) : null,
            particleObjList = [plot.Emit(Particles.Confetti, new(0, 1, 0), name: "Confetti").Transform.Hidden()],
        });

        var look = pad.Group("Look");
        look.SceneObject.Add<PopIn>();
        var swell = look.Group("Swell");
        area.tavioAnimation = swell.SceneObject.Add(new ScaleTween { To = new(1.14f) });
        Paint(swell, area, icon, name);
        return area;
    }

    private static void Paint(Transform swell, UnlockArea area, Sprite icon, string? name)
    {
        var decal = swell.Decal();
        const float side = Side * 100;
        var face = decal.Shape(
            "Face", Spot.Square(0, 0, side - 14), Palette.Navy.WithAlpha(area.GuardsStation ? 0.35f : 0.62f), 26);
        (face.Outline, face.OutlineColor) = (7, Palette.White);
        var fill = face.RectTransform.Layer("Room").Layer("Fill");
        area.m_processBar = fill.Paint(Palette.Cash, 26);
        face.RectTransform.With(new Slider { Fill = fill, FillsUpwards = true });

        // Drawn taller than wide, since the camera sees the floor at a slant.
        var print = decal.Group("Print", default);
        print.LocalScale = new(1, 1.2f, 1);
        print.Icon(icon, 0, 20, 96);
        if (name is not null)
            print.Caption(name, new(0, 84, 260, 44), 38);

        // A pad at the window's edge keeps its words whole, on the part of its face that shows.
        const float reach = side / 2 - 24;
        print.SceneObject.Add(new StaysInWindow { HalfWidth = Math.Clamp((name?.Length ?? 0) * 11, 48, 130), Reach = reach });

        // Drawn over whoever stands on the pad, who is the one paying and wants to see what is still owed.
        var owed = swell.Decal();
        owed.SceneObject.Require<Canvas>().IgnoresDepth = true;
        var price = owed.Group("Price", default);
        price.LocalScale = print.LocalScale;
        price.Icon(area.GuardsStation ? Icons.Lock : Icons.Coin, -64, -50, 52);
        area.m_moneyText = price.Caption("", new(26, -50, 126, 54), 50);
        price.SceneObject.Add(new StaysInWindow { HalfWidth = 90, Reach = reach });
    }
}
