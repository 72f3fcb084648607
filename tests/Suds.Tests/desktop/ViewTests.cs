using Suds.Desktop.Rendering;

namespace Suds.Tests.Desktop;

public sealed class ViewTests
{
    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(400, 1200, 30)]
    [InlineData(2520, 1080, -100)]
    public void Things_are_drawn_where_the_game_thinks_they_are_on_the_screen(float width, float height, float yaw)
    {
        using var world = new TestWorld();
        Screen.Size = new Vector2(width, height);
        var camera = LookingDown(yaw);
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

        Assert.Equal(isSeen, view.Sees(new Bounds(new Vector3(x, y, z), new Vector3(reach))));
    }

    private static Camera LookingDown(float yaw)
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.Transform.Rotation = Rotations.Euler(45, yaw, 0);
        camera.Transform.Position = camera.Transform.Forward * -30;
        return camera;
    }
}
