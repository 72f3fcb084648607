using Suds.Content.Scenes;

namespace Suds.Tests.Content.Scenes;

public sealed class StaysInWindowTests : TestWorld
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-13.5f, 1)]
    [InlineData(13.5f, 1)]
    [InlineData(-14.2f, 0.5f)]
    [InlineData(16, 3)]
    public void Words_near_the_edge_slide_in_until_whole_but_no_further_than_their_reach(float x, float reach)
    {
        Screen.Size = new Vector2(1280, 720);
        var camera = new SceneObject("camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 30 });
        camera.Transform.Rotation = Rotations.Euler(50, 0, 0);
        camera.Transform.Position = camera.Transform.Forward * -30;
        var words = new SceneObject("words", new SceneObject("pad").Transform).Transform;
        words.LocalPosition = new Vector3(x, 0, 0);
        words.SceneObject.Add(new StaysInWindow { HalfWidth = 1, Reach = reach });

        Step();

        var moved = words.LocalPosition.X - x;
        Assert.InRange(Math.Abs(moved), 0, reach + 1e-4f);
        var (left, right) = (Edge(-1), Edge(1));
        if (Math.Abs(x) > 15)
            Assert.Equal(0, moved);
        else if (Math.Abs(moved) < reach - 1e-3f)
            Assert.True(left > 0 && right < Screen.Width, $"{left} to {right}");
        else
            Assert.True(left < 0 || right > Screen.Width, $"{left} to {right}");
        Assert.Equal(x == 0 || Math.Abs(x) > 15, moved == 0);

        float Edge(float side) => camera.WorldToScreen(words.Position + Vector3.UnitX * side).X;
    }
}
