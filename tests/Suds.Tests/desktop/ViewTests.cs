/*
 * Checks that View, which the renderer draws through, agrees with Camera, which the game uses to
 * turn points into pixels, and that it culls correctly. LookingDown places a camera 30 units from
 * the origin, tilted by 45 degrees. Screen.Size is set before a view is made or a point converted,
 * because the result depends on the window's shape.
 */
using Suds.Desktop.Rendering;

namespace Suds.Tests.Desktop;

public sealed class ViewTests
{
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(400, 1200, 30, 0)]
    [InlineData(2520, 1080, -100, 0)]
    [InlineData(360, 1400, 0, 9f / 22)]
    [InlineData(540, 960, 10, 9f / 16)]
    public void Things_are_drawn_where_the_game_thinks_they_are_on_the_screen(
        float width, float height, float yaw, float tallestTopAspect)
    {
        using var world = new TestWorld();
        Screen.Size = new Vector2(width, height);
        var camera = LookingDown(yaw);
        camera.TallestTopAspect = tallestTopAspect;
        // The cases cover windows on both sides of the limit: 360 / 1400 is about 0.26 and taller
        // than 9 / 22 allows, while 540 / 960 is exactly 9 / 16.
        var view = View.Through(camera, Screen.Size);

        foreach (var point in (Vector3[])[Vector3.Zero, new(3, 0, 0), new(0, 0, 4), new(-2, 3, -1)])
            Assert.InRange(Vector2.Distance(camera.WorldToScreen(point).AsVector2(), view.PixelOf(point)), 0, 0.1f);
    }

    [Theory]
    [InlineData(0, 0, 0, 1, true)]
    [InlineData(8, 0, 0, 1, false)]
    [InlineData(8, 0, 0, 4, true)]
    [InlineData(0, 0, -20, 1, false)]
    [InlineData(0, 40, -40, 1, false)]
    [InlineData(0, -200, 200, 1, false)]
    [InlineData(0, 0, 0, 500, true)]
    public void Only_what_is_wholly_outside_the_picture_is_culled(float x, float y, float z, float reach, bool isSeen)
    {
        using var world = new TestWorld();
        var view = View.Through(LookingDown(yaw: 0), Screen.Size);

        // The two far points lie on the line of sight, one behind the camera and one beyond its
        // depth, so the sides of the picture alone would not cull them. The box of reach 500
        // surrounds the whole view and must still be seen.
        Assert.Equal(isSeen, view.Sees(new Bounds(new Vector3(x, y, z), new Vector3(reach))));
    }

    [Fact]
    public void A_window_taller_than_the_tallest_top_shows_more_below_and_nothing_more_above()
    {
        using var world = new TestWorld();
        var camera = LookingDown(yaw: 0);
        (camera.NarrowestAspect, camera.TallestTopAspect) = (0.8f, 0.4f);

        Screen.Size = new Vector2(400, 1000);
        // 400 / 1000 is just the limit of 0.4, so these edges are the reference for the taller
        // window of 300 / 1200.
        var (top, bottom) = (Edge(1000), Edge(0));
        Screen.Size = new Vector2(300, 1200);

        Assert.InRange(Vector3.Distance(top, Edge(1200)), 0, 1e-3f);
        // The camera looks down and towards +Z, so a smaller Z in the direction means a steeper
        // look down.
        Assert.True(Edge(0).Z < bottom.Z - 0.05f);

        Vector3 Edge(float y) => Vector3.Normalize(
            camera.ScreenToWorld(new Vector3(Screen.Width / 2, y, 1)) - camera.Transform.Position);
    }

    private static Camera LookingDown(float yaw)
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.Transform.Rotation = Rotations.Euler(45, yaw, 0);
        camera.Transform.Position = camera.Transform.Forward * -30;
        return camera;
    }
}
