using Suds.Content.Templates;

namespace Suds.Content.Screens;

/// <summary>The shop's view of the player on a small stage of its own, which exists only for the preview's camera.</summary>
public sealed class DressPreview : Component
{
    public const int StageLayer = 7;

    /// <summary>How much the preview and the tabs grow, side by side, to fill a wide window's height.</summary>
    public const float WideGrowth = 1.1f;

    public SceneObject Stage = null!;

    public static void Build(RectTransform content)
    {
        // Far under the floor as well, beyond the reach of every other camera and of the shadows.
        var stage = new SceneObject("Dress preview") { Layer = StageLayer }.Transform;
        stage.LocalPosition = new(0, -1000, 0);
        stage.Show(MeshBuilder.Shared("Dress podium", b => b
            .Cylinder(new(0, -0.16f, 0), 0.82f, 0.1f, Palette.Sun, sides: 32)
            .Cylinder(new(0, -0.06f, 0), 0.72f, 0.06f, Palette.White, sides: 32)), castsShadow: false);
        var turntable = stage.Group("Turntable");
        Avatar.Build(turntable.Group("Facing", yaw: 195), closeUp: true);

        // By dress type: the whole figure with room for the tallest hat, then the head, the figure down to the thighs,
        // and the legs on the podium up to the chest. A close-up crops well clear of the feet and the face.
        Transform[] anchors =
        [
            Anchor(stage, 0.9f, 5.4f), Anchor(stage, 1.42f, 3.2f), Anchor(stage, 1.12f, 3), Anchor(stage, 0.28f, 2.3f),
        ];
        var camera = anchors[0].Group("Camera").SceneObject.Add(new Camera
        {
            Enabled = false,
            Background = Color.Clear,
            CulledLayers = ~(1 << StageLayer),
            Far = 20,
        });

        var frame = content.Group("Preview", new(0, 181, 516, 362));
        frame.With(new WideLayout
        {
            FromWidth = DressShopScreen.SideBySideWidth,
            Position = new(-376, -50),
            Scale = 1.41f,
            MostGrowth = WideGrowth,
        });
        var mirror = frame.Paint(Palette.White.WithAlpha(0.22f), 24);
        (mirror.Outline, mirror.OutlineColor) = (3, Palette.White);
        frame.Glow(0, 0, 360, Palette.White);
        var view = frame.Layer("View");
        view.With(new CameraView { Camera = camera, TakesClicks = true });
        view.With(new DressPreview { Stage = stage.SceneObject });
        view.With(new UIShopShow
        {
            button_click = view.With(new Button()),
            drag = view.With(new Drag()),
            // Negative, so that the side that faces the viewer follows the pointer.
            dragSpeed = -320,
            moveTarget = camera.Transform,
            rotateTarget = turntable,
            points = anchors,
        });
        // On the view itself, in the corner that every framing leaves to the sky.
        view.Caption("Drag to turn", new(-186, 158, 130, 26), 18);

        // A close-up leaves the rest of the outfit out of sight, until a tap on the view brings it all back. In the
        // other corner of sky, so that it hides no part of what the close-up shows.
        var seeAll = view.Group("See all", new(150, 152, 196, 40));
        seeAll.Slot("Plate", new(0, 0, 196, 40), radius: 20);
        seeAll.Icon(Icons.Hand, -72, -2, 32);
        seeAll.Caption("Tap to see all", new(16, 0, 150, 28), 20);
        view.With(new Binding { Redraw = () => seeAll.SceneObject.SetActive(camera.Transform.Parent != anchors[0]) });
    }

    protected override void OnEnable() => Stage.SetActive(true);

    protected override void OnDisable() => Stage.SetActive(false);

    private static Transform Anchor(Transform stage, float height, float distance)
    {
        var anchor = stage.Group("Anchor", new(0, height + distance * 0.29f, -distance));
        anchor.LocalEulerAngles = new(16, 0, 0);
        return anchor;
    }
}
