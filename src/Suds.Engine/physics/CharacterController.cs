namespace Suds.Engine.Physics;

/// <summary>
/// An upright cylinder, as wide as its size's x, that walks on the floor, slides along obstacles and round their corners.
/// </summary>
public sealed class CharacterController : Collider
{
    /// <summary>
    /// How near the end of a face one who walks into it head-on may meet it, and still be turned along it and round
    /// the corner instead of stopping dead. Enough to reach round anything that stands on a floor to the middle of the
    /// mat beside it.
    /// </summary>
    public const float CornerSlip = 1.3f;

    /// <summary>How long a face may be, as long as a machine wall, and still turn one along it wherever it is met.</summary>
    public const float ShortFace = 5;

    /// <summary>How little a step may lean along a face, against how much it runs into it, to meet it square on.</summary>
    private const float SquareOn = 0.25f;

    [NotCopied]
    private readonly List<Collider> _nearby = [];

    private float _fallSpeed;

    // The face that the last move was turned along, and which way, and the frame of that move.
    private Collider? _slidAlong;
    private Vector2 _slideWay;
    private bool _wasSliding, _isSliding;
    private long _movedOn = -1;

    public float Radius => Size.X / 2;

    internal override bool IsMover => true;

    /// <summary>Walks for one frame at <paramref name="velocity"/>, whose y is ignored, and falls to the floor.</summary>
    public void SimpleMove(Vector3 velocity)
    {
        if (!IsRunning)
            return;
        var start = Transform.Position;
        var move = velocity.Flat() * Clock.DeltaTime;
        // Far enough round to see whether a corner within reach has room to get past it.
        var reach = move.Length() + 2 * (CornerSlip + 3 * Radius);
        PhysicsWorld.Current.FindStill(new Bounds(start, new Vector3(reach) with { Y = 2 }), _nearby);

        // No stride is long enough to carry the middle across a wall's face.
        var strides = 1 + (int)(move.Length() / (Radius / 2));
        // A turn is kept only from the frame before: a walk that stopped and starts again chooses its way afresh.
        (_wasSliding, _isSliding, _movedOn) = (_isSliding && _movedOn == Clock.Frame - 1, false, Clock.Frame);
        // A frame is seen as a straight line from where it starts, and a long one that goes round a corner would cut
        // through it; then the frame ends at its last stride that does not, and the rest waits for the next frame.
        var from = start.Flat();
        var (place, shown) = (from, from);
        for (var i = 0; i < strides; i++)
        {
            place = PushedClear(PushedClear(place + move / strides, move / strides), move / strides);
            if (!CutsThroughAnything(from, place))
                shown = place;
        }

        _fallSpeed = start.Y > 0 ? _fallSpeed + PhysicsWorld.Gravity * Clock.DeltaTime : 0;
        Transform.Position = shown.AtHeight(Math.Max(0, start.Y - _fallSpeed * Clock.DeltaTime));
    }

    // The box does not grow when the character turns.
    private protected override Bounds Measure() => new(Transform.ToWorld(Center), Size / 2 * Transform.WorldScale);

    /// <summary>
    /// Whether the middle, going straight from <paramref name="from"/> to <paramref name="to"/>, would pass through an
    /// obstacle or touch one.
    /// </summary>
    private bool CutsThroughAnything(Vector2 from, Vector2 to)
    {
        const float touching = 1e-4f;
        foreach (var collider in _nearby)
        {
            if (!collider.IsObstacle)
                continue;
            var box = collider.Bounds;
            var (min, max) = (box.Min.Flat() - new Vector2(touching), box.Max.Flat() + new Vector2(touching));
            // One who starts inside something, as when it is put down on them, is let out of it.
            if (Vector2.Clamp(from, min, max) == from)
                continue;
            var (enter, leave) = (0f, 1f);
            for (var axis = 0; axis < 2 && enter < leave; axis++)
            {
                var (at, way, low, high) = axis == 0
                    ? (from.X, to.X - from.X, min.X, max.X)
                    : (from.Y, to.Y - from.Y, min.Y, max.Y);
                if (way == 0)
                {
                    if (at <= low || at >= high)
                        enter = leave;
                    continue;
                }

                var (one, other) = ((low - at) / way, (high - at) / way);
                (enter, leave) = (Math.Max(enter, Math.Min(one, other)), Math.Min(leave, Math.Max(one, other)));
            }

            if (enter < leave)
                return true;
        }

        return false;
    }

    private static Vector2 NearestWayOut(Vector2 inside, Bounds box, float radius)
    {
        var offset = inside - box.Center.Flat();
        var edge = Vector2.CopySign(box.Extents.Flat() + new Vector2(radius), offset);
        var depth = Vector2.Abs(edge - offset);
        return box.Center.Flat() + (depth.X < depth.Y ? offset with { X = edge.X } : offset with { Y = edge.Y });
    }

    /// <summary>
    /// The way along a face or round a corner that a step which runs into it head-on turns: the way it turned in the
    /// last move while it goes on pressing on the same thing, else the way that the step leans, else towards the nearer
    /// end. A face turns one only within <see cref="CornerSlip"/> of an end with room to get past, unless it is no longer
    /// than <see cref="ShortFace"/>; an obstacle may set a reach of its own, and then only that counts. Zero otherwise.
    /// <paramref name="normal"/> points out of the obstacle.
    /// </summary>
    private Vector2 RoundTheCorner(Collider obstacle, Vector2 nearest, Vector2 normal, Vector2 step)
    {
        var tangent = new Vector2(-normal.Y, normal.X);
        var (sideways, inwards) = (Vector2.Dot(step, tangent), -Vector2.Dot(step, normal));
        var isTurning = _wasSliding && obstacle == _slidAlong;

        // Once turned, one goes on round while still pressing on it, even as the step comes to lean the other way.
        if (isTurning ? inwards <= 0 : MathF.Abs(sideways) >= inwards)
            return default;
        var isFace = normal.X == 0 || normal.Y == 0;
        var box = obstacle.Bounds;
        var (one, other) = (Vector2.Dot(box.Min.Flat(), tangent), Vector2.Dot(box.Max.Flat(), tangent));
        var (low, high) = (Math.Min(one, other), Math.Max(one, other));
        var at = Vector2.Dot(nearest, tangent);
        var kept = isTurning ? Vector2.Dot(_slideWay, tangent) : 0;
        var towards = MathF.Abs(kept) > 0.5f ? kept
            : MathF.Abs(sideways) > SquareOn * inwards || !isFace ? sideways
            : MathF.Abs(at - low) - MathF.Abs(high - at);
        var way = towards >= 0 ? tangent : -tangent;
        if (isFace && !IsNear(way))
            return default;
        if (isFace && !IsClear(way) && !(IsNear(way = -way) && IsClear(way)))
            return default;

        (_slidAlong, _slideWay, _isSliding) = (obstacle, way, true);
        return way;

        float End(Vector2 way) => Vector2.Dot(way, tangent) > 0 ? high : low;

        bool IsNear(Vector2 way) => obstacle.CornerReach is { } reach
            ? MathF.Abs(End(way) - at) < reach
            : MathF.Abs(End(way) - at) < CornerSlip || high - low <= ShortFace;

        // Whether there is room to get past the end of the face that way.
        bool IsClear(Vector2 way)
        {
            var end = End(way);
            var past = nearest + tangent * (end - at) + way * Radius + normal * Radius;
            foreach (var other in _nearby)
            {
                if (other != obstacle && other.IsObstacle
                    && Vector2.Distance(past, Vector2.Clamp(past, other.Bounds.Min.Flat(), other.Bounds.Max.Flat())) < Radius)
                    return false;
            }

            return true;
        }
    }

    private Vector2 PushedClear(Vector2 place, Vector2 step)
    {
        foreach (var collider in _nearby)
        {
            if (!collider.IsObstacle)
                continue;
            var box = collider.Bounds;
            var nearest = Vector2.Clamp(place, box.Min.Flat(), box.Max.Flat());
            var distance = Vector2.Distance(place, nearest);
            if (distance >= Radius)
                continue;
            if (distance <= 1e-5f)
            {
                place = NearestWayOut(place, box, Radius);
                continue;
            }

            var normal = (place - nearest) / distance;
            place = nearest + normal * Radius;

            // What the face took from the step goes along it instead, at a walk, so that a corner is slid round.
            if (Radius - distance > 1e-4f && RoundTheCorner(collider, nearest, normal, step) is var way && way != default)
                place += way * (step.Length() - Vector2.Dot(step, way));
        }

        return place;
    }
}
