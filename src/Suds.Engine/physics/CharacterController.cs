namespace Suds.Engine.Physics;

/// <summary>An upright cylinder, as wide as its size's x, that walks on the floor and slides along obstacles.</summary>
public sealed class CharacterController : Collider
{
    [NotCopied]
    private readonly List<Collider> _nearby = [];

    private float _fallSpeed;

    public float Radius => Size.X / 2;

    internal override bool IsMover => true;

    /// <summary>Walks for one frame at <paramref name="velocity"/>, whose y is ignored, and falls to the floor.</summary>
    public void SimpleMove(Vector3 velocity)
    {
        if (!IsRunning)
            return;
        var start = Transform.Position;
        var move = velocity.Flat() * Clock.DeltaTime;
        PhysicsWorld.Current.FindStill(new Bounds(start, new Vector3(move.Length() + 2 * Radius) with { Y = 2 }), _nearby);

        // No stride is long enough to carry the middle across a wall's face.
        var strides = 1 + (int)(move.Length() / (Radius / 2));
        var place = start.Flat();
        for (var i = 0; i < strides; i++)
            place = PushedClear(PushedClear(place + move / strides));

        _fallSpeed = start.Y > 0 ? _fallSpeed + PhysicsWorld.Gravity * Clock.DeltaTime : 0;
        Transform.Position = place.AtHeight(Math.Max(0, start.Y - _fallSpeed * Clock.DeltaTime));
    }

    // The box does not grow when the character turns.
    private protected override Bounds Measure() => new(Transform.ToWorld(Center), Size / 2 * Transform.WorldScale);

    private static Vector2 NearestWayOut(Vector2 inside, Bounds box, float radius)
    {
        var offset = inside - box.Center.Flat();
        var edge = Vector2.CopySign(box.Extents.Flat() + new Vector2(radius), offset);
        var depth = Vector2.Abs(edge - offset);
        return box.Center.Flat() + (depth.X < depth.Y ? offset with { X = edge.X } : offset with { Y = edge.Y });
    }

    private Vector2 PushedClear(Vector2 place)
    {
        foreach (var collider in _nearby)
        {
            if (!collider.IsObstacle)
                continue;
            var box = collider.Bounds;
            var nearest = Vector2.Clamp(place, box.Min.Flat(), box.Max.Flat());
            var distance = Vector2.Distance(place, nearest);
            if (distance < Radius)
                place = distance > 1e-5f ? nearest + (place - nearest) * (Radius / distance) : NearestWayOut(place, box, Radius);
        }

        return place;
    }
}
