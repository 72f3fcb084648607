/*
 * Checks how pointer drags become walking and how the on-screen stick follows them. The first two
 * tests steer the player of a SmallLaundry, while the last needs just a bare world with a canvas.
 * Pointer calls only set the input, and the game reacts during the steps that follow, so the order
 * of presses, moves and steps matters.
 */
using Suds.Game.Floor;

namespace Suds.Tests.Game.Floor;

public sealed class SteeringTests
{
    /// <summary>
    /// From 10 pixels the speed is the length divided by 20, so 15 gives 0.75, and it stops at 1.
    /// Nine pixels would give 0.45 but fall below the threshold.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 0.5f)]
    [InlineData(15, 0.75f)]
    [InlineData(200, 1)]
    public void The_length_of_the_drag_sets_the_walking_speed(float pixels, float fraction)
    {
        using var floor = new SmallLaundry();
        var start = floor.Player.Transform.Position;
        Pointer.Press(new(100, 100));
        // The press needs a step of its own, so that its position is taken as the start of the
        // drag.
        floor.Step();
        Pointer.MoveTo(new(100, 100 + pixels));

        floor.Run(1);

        // After one second the distance walked equals the speed. Dragging up the screen moves the
        // player along z.
        Assert.Equal(fraction * floor.Player.PlayerMove.MoveSpeed, floor.Player.Transform.Position.Z - start.Z, 0.01f);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(Tags.NoMaskUI, true)]
    public void A_press_on_the_UI_does_not_steer_even_after_a_drag_that_ended_while_the_player_was_held(string tag, bool steers)
    {
        using var floor = new SmallLaundry();
        var steering = floor.Player.PlayerMove;
        Pointer.Press(new(400, 400));
        floor.Step();
        // The release happens while the player is held, so the finished drag must not still count
        // when the hold ends.
        steering.m_canNotMove = true;
        Pointer.Release(new(400, 400));
        floor.Step();
        steering.m_canNotMove = false;
        // The panel fills the canvas, so the next press and drag both fall on it.
        var panel = RectTransform.Filling(
            "Panel", RectTransform.Filling("Canvas", null).SceneObject.Add<Canvas>().Transform).SceneObject;
        panel.Add(new Image { TakesClicks = true });
        panel.Tag = tag;

        Pointer.Press(new(100, 100));
        // A drag of 100 pixels is far past the threshold, so standing still can only come from the
        // panel.
        Pointer.MoveTo(new(200, 100));
        floor.Step(5);

        Assert.Equal(steers, steering.NormalizedMoveSpeed > 0);
    }

    [Fact]
    public void The_stick_shows_while_pressed_and_trails_a_long_drag()
    {
        using var world = new TestWorld();
        var canvas = RectTransform.At("Canvas", null, default, default).SceneObject.Add<Canvas>();
        var root = RectTransform.Filling("Stick", canvas.Transform);
        var (ring, knob) = (RectTransform.At("Ring", root, default, default), RectTransform.At("Knob", root, default, default));
        root.SceneObject.Add(new JoyStick { background = ring, handle = knob, radius = 100 });
        Assert.False(root.SceneObject.IsActive);

        Pointer.Press(new(100, 100));
        Pointer.MoveTo(new(250, 100));
        world.Step(3);
        Assert.True(root.SceneObject.IsActive);
        // The pointer is 150 from the press but the radius is 100. The ring therefore follows by
        // 50, to 150, and the knob stays under the pointer at 250.
        Assert.Equal((150, 250), (MathF.Round(ring.Position.X), MathF.Round(knob.Position.X)));

        Pointer.Release(new(250, 100));
        world.Step();
        Assert.False(root.SceneObject.IsActive);
    }
}
