/*
 * Checks that StaysInWindow slides words sideways until they fit the screen, within their reach,
 * and that words with a height do not slide over each other. LookingDown fixes the window and a
 * tilted camera, and Words hangs each label under a pad of its own. After a step, the tests read
 * local positions and projected edges.
 */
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
        var camera = LookingDown();
        var words = Words(x, reach, halfHeight: 0);

        Step();

        var moved = words.LocalPosition.X - x;
        Assert.InRange(Math.Abs(moved), 0, reach + 1e-4f);
        var (left, right) = (Edge(-1), Edge(1));
        // Half the picture is about 30 * tan 15° * 16 / 9 = 14.3 units wide at the pad. Words at
        // 13.5 need 0.2 and get it, those at -14.2 need 0.9 but stop at 0.5, and those at 16 are
        // wholly outside and stay put.
        if (Math.Abs(x) > 15)
            Assert.Equal(0, moved);
        else if (Math.Abs(moved) < reach - 1e-3f)
            Assert.True(left > 0 && right < Screen.Width, $"{left} to {right}");
        else
            Assert.True(left < 0 || right > Screen.Width, $"{left} to {right}");
        Assert.Equal(x == 0 || Math.Abs(x) > 15, moved == 0);

        float Edge(float side) => camera.WorldToScreen(words.Position + Vector3.UnitX * side).X;
    }

    [Fact]
    public void Words_with_a_height_stop_short_of_those_nearer_the_middle_and_others_pass_over_them()
    {
        LookingDown();
        var (inner, outer) = (Words(12, 3, halfHeight: 0.3f), Words(14, 3, halfHeight: 0.3f));
        var (low, passing) = (Words(10, 3, halfHeight: 0.3f, z: -6), Words(12, 3, halfHeight: 0, z: -6));

        Step(2);

        // Each label reaches 1 to either side, so 12 and 14 already touch and the outer one has no
        // room to move in.
        Assert.Equal((12, 14), (inner.LocalPosition.X, outer.LocalPosition.X));
        // Less than 2 apart means that the two overlap, which a HalfHeight of 0 allows.
        Assert.InRange(passing.LocalPosition.X, low.LocalPosition.X, low.LocalPosition.X + 1.9f);
    }

    private static Camera LookingDown()
    {
        Screen.Size = new Vector2(1280, 720);
        var camera = new SceneObject("camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 30 });
        camera.Transform.Rotation = Rotations.Euler(50, 0, 0);
        camera.Transform.Position = camera.Transform.Forward * -30;
        return camera;
    }

    private static Transform Words(float x, float reach, float halfHeight, float z = 0)
    {
        var words = new SceneObject("words", new SceneObject("pad").Transform).Transform;
        words.LocalPosition = new Vector3(x, 0, z);
        words.SceneObject.Add(new StaysInWindow { HalfWidth = 1, Reach = reach, HalfHeight = halfHeight });
        return words;
    }
}
