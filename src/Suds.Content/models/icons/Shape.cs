/*
 * Builds flat shapes as nested distance functions: a factory makes a basic one, and the operators
 * and methods wrap it in another. Nothing is measured until Painter calls Distance for a pixel.
 * Painter softens edges by the value and skips pixels by it, so outside a shape it may fall short
 * of the true distance but must not exceed it.
 */
namespace Suds.Content.Models;

/// <summary>
/// A flat shape, as the distance from any point to its edge: negative inside. Pictures span -1 to 1, y up.
/// </summary>
public readonly record struct Shape(Func<Vector2, float> Distance)
{
    public static Shape operator +(Shape a, Shape b) => new(p => Math.Min(a.Distance(p), b.Distance(p)));

    public static Shape operator -(Shape a, Shape b) => new(p => Math.Max(a.Distance(p), -b.Distance(p)));

    public static Shape operator &(Shape a, Shape b) => new(p => Math.Max(a.Distance(p), b.Distance(p)));

    public static Shape Circle(float x, float y, float radius) => new(p => Vector2.Distance(p, new(x, y)) - radius);

    public static Shape Box(float x, float y, float width, float height, float round = 0.1f) => new(p =>
    {
        // With width 1 and round 0.1, a point 0.8 to the right of the centre is 0.4 beyond the
        // inner box, and taking off round leaves 0.3.
        var beyond = Vector2.Abs(p - new Vector2(x, y)) - new Vector2(width / 2 - round, height / 2 - round);
        return Vector2.Max(beyond, default).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - round;
    });

    /// <summary>A stroke with round ends through <paramref name="points"/>.</summary>
    public static Shape Line(float width, params Vector2[] points) => new(p =>
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < points.Length; i++)
            nearest = Math.Min(nearest, ToSegmentSquared(p, points[i - 1], points[i]));
        return MathF.Sqrt(nearest) - width / 2;
    });

    public static Shape Polygon(params Vector2[] points) => new(p =>
    {
        var (nearest, sign, a) = (float.MaxValue, 1, points[^1]);
        foreach (var b in points)
        {
            nearest = Math.Min(nearest, ToSegmentSquared(p, a, b));
            // Each edge crossed to the right of p flips the sign, so an odd count means inside. A
            // level edge fails the first test, which also prevents a division by zero.
            if (a.Y > p.Y != b.Y > p.Y && p.X < float.Lerp(a.X, b.X, (p.Y - a.Y) / (b.Y - a.Y)))
                sign = -sign;
            a = b;
        }

        return sign * MathF.Sqrt(nearest);
    });

    /// <summary>Swells the shape, which rounds its corners.</summary>
    public Shape Grown(float by)
    {
        var distance = Distance;
        return new(p => distance(p) - by);
    }

    /// <summary>A stroke along the shape's edge.</summary>
    public Shape Edge(float width)
    {
        var distance = Distance;
        return new(p => MathF.Abs(distance(p)) - width / 2);
    }

    /// <summary>Scales, turns anticlockwise and then moves the shape.</summary>
    public Shape At(float x, float y, float degrees = 0, float scale = 1)
    {
        var distance = Distance;
        // Moves the point back instead of the shape forward, so the steps are inverted and
        // reversed. The result is then in unscaled units, hence the final multiplication by scale.
        var back = Matrix3x2.CreateTranslation(-x, -y) * Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees))
            * Matrix3x2.CreateScale(1 / scale);
        return new(p => distance(Vector2.Transform(p, back)) * scale);
    }

    /// <summary>
    /// The ends must differ, as equal ones give 0 / 0 and the NaN carries through to the distance.
    /// </summary>
    private static float ToSegmentSquared(Vector2 p, Vector2 a, Vector2 b) => Vector2.DistanceSquared(
        p, Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(p - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1)));
}
