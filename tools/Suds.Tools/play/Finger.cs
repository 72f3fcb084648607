using Suds.Game.Floor;

namespace Suds.Tools.Play;

/// <summary>Uses the screen as a player does: only through the pointer, and only on what is really on top.</summary>
public sealed class Finger(GameHost host)
{
    private const float StickLength = 60;
    private const float PopInSeconds = 3;
    private const int DragFrames = 10;

    // In fractions of a rectangle, the most natural first.
    private static readonly Vector2[] Spots =
    [
        new(0.5f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f), new(0.2f, 0.5f), new(0.8f, 0.5f),
        new(0.15f, 0.15f), new(0.85f, 0.15f), new(0.15f, 0.85f), new(0.85f, 0.85f),
    ];

    // Where a thumb would lie, so that the stick does not cover the player.
    private static readonly Vector2[] StickSpots = [new(0.75f, 0.2f), .. Spots];

    // Null while the pointer is up, or held by somebody else.
    private Vector2? _stickCentre;

    /// <summary>What takes a press in the middle of the screen, for messages.</summary>
    public static string MiddleOfScreen => UIInput.HitTest(Screen.Size / 2)?.SceneObject.Path ?? "the floor";

    /// <summary>A point at which a press reaches <paramref name="control"/>; null while it is hidden or covered.</summary>
    public static Vector2? PointOn(Component control)
    {
        if (!control.IsAlive() || !control.IsRunning)
            return null;
        var rect = control.RectTransform.WorldRect;
        foreach (var spot in Spots)
        {
            var point = rect.Min + rect.Size * spot;
            if (Rect.Between(Vector2.Zero, Screen.Size).Contains(point)
                && UIInput.HitTest(point)?.SceneObject.GetInParents<IPressListener>() is Component hit
                && hit.SceneObject == control.SceneObject)
                return point;
        }

        return null;
    }

    /// <summary>Clicks the control, giving its popup a moment to come in.</summary>
    /// <exception cref="StuckException">It stays hidden or covered.</exception>
    public void Click(Component control)
    {
        LetGo();
        if (host.TryRunUntil(() => PointOn(control) is not null, PopInSeconds) && TryClick(control))
            return;
        var cover = UIInput.HitTest(control.RectTransform.WorldRect.Center)?.SceneObject.Path ?? "nothing";
        var problem = control.IsRunning ? $"takes no click; {cover} is on top" : "is hidden";
        throw host.Stuck($"{control.SceneObject.Path} {problem}.");
    }

    public bool TryClick(Component control)
    {
        if (control.IsRunning)
            LetGo();
        if (PointOn(control) is not { } point)
            return false;
        Pointer.Press(point);
        host.Step();
        LetGo();
        return true;
    }

    /// <summary>Drags the list so that it shows what lies <paramref name="rows"/> further down.</summary>
    public void Scroll(ScrollList list, float rows)
    {
        var view = list.RectTransform.WorldRect;
        Drag(view.Center, view.Center + Vector2.UnitY * rows * list.RowHeight * list.Transform.WorldScale.Y);
    }

    /// <summary>Presses, moves, and rests before it lets go, so that nothing glides on.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        LetGo();
        Pointer.Press(from);
        host.Step();
        for (var frame = 1f; frame <= DragFrames; frame++)
        {
            Pointer.MoveTo(Vector2.Lerp(from, to, frame / DragFrames));
            host.Step();
        }

        host.Run(0.5f);
        LetGo();
    }

    /// <summary>Plays one frame of dragging the player that way. The first frames go on getting hold of the stick.</summary>
    public void Steer(PlayerMove2 player, Vector2 direction)
    {
        if (Pointer.IsHeld && player.m_isClicking && _stickCentre is { } centre)
            Pointer.MoveTo(centre + direction.Normalized() * StickLength);
        else if (Pointer.IsHeld)
            Pointer.Release(Pointer.Position);
        else if (!player.m_canNotMove && OpenFloor() is { } point)
            Pointer.Press((_stickCentre = point).Value);
        host.Step();
    }

    /// <summary>Plays one frame with the player standing still.</summary>
    public void Rest()
    {
        _stickCentre = null;
        if (Pointer.IsHeld)
            Pointer.Release(Pointer.Position);
        host.Step();
    }

    public void LetGo()
    {
        if (Pointer.IsHeld)
            Rest();
    }

    private static Vector2? OpenFloor()
    {
        foreach (var spot in StickSpots)
        {
            if (UIInput.HitTest(Screen.Size * spot) is null or { SceneObject.Tag: Tags.NoMaskUI })
                return Screen.Size * spot;
        }

        return null;
    }
}
