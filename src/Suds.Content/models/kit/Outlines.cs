/*
 * Builds polygons as arrays of corners. Shapes with a mirror axis give their right half to
 * Symmetric, which adds the left half in reverse order; Arc and Star work from angles instead, and
 * Bolt lists its corners in full. Designs about one unit in size then pass through Scale.
 * Triangulate turns an outline into triples of indices into that array, and needs the
 * anticlockwise order because it takes a left turn for a convex corner.
 */
namespace Suds.Content.Models;

/// <summary>Flat shapes about the origin, anticlockwise, for prisms, decals and icons.</summary>
public static class Outlines
{
    public static Vector2[] Rectangle(float width, float height) =>
        Symmetric(new(width / 2, -height / 2), new(width / 2, height / 2));

    /// <summary>A piece of a circle, between two angles from +x.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps) => [.. Enumerable.Range(0, steps + 1)
        .Select(i => float.Lerp(from, to, i / (float)steps) / 180)
        .Select(turn => new Vector2(float.CosPi(turn), float.SinPi(turn)) * radius)];

    /// <summary>A rectangle with widely rounded corners.</summary>
    public static Vector2[] Oval(float width, float height, float round) => Symmetric([
        .. Arc(round, -90, 0, 6).Select(point => point + new Vector2(width / 2 - round, round - height / 2)),
        .. Arc(round, 0, 90, 6).Select(point => point + new Vector2(width / 2 - round, height / 2 - round))]);

    /// <summary>A triangle that stands on the origin.</summary>
    public static Vector2[] Gable(float width, float height) => Symmetric(new(width / 2, 0), new(0, height));

    /// <summary>
    /// Tips and notches alternate, so five points give ten corners, 36 degrees apart. Corner 0 is a
    /// tip at +y, and the minus before the sine keeps the order anticlockwise.
    /// </summary>
    public static Vector2[] Star(float radius, int points = 5, float waist = 0.5f) => [.. Enumerable.Range(0, points * 2)
        .Select(i => new Vector2(-float.SinPi(i / (float)points), float.CosPi(i / (float)points)) * radius * (i % 2 == 0
            ? 1 : waist))];

    /// <summary>An arrow that points to +y.</summary>
    public static Vector2[] Arrow(float length) =>
        Scale(Symmetric(new(0.19f, -0.5f), new(0.19f, -0.02f), new(0.46f, -0.02f), new(0, 0.5f)), length);

    public static Vector2[] Shirt(float width) => Scale(
        Symmetric(new(0.26f, -0.4f), new(0.26f, 0.08f), new(0.38f, 0), new(0.5f, 0.22f), new(0.24f, 0.4f),
            new(0.12f, 0.4f), new(0, 0.3f)),
        width);

    /// <summary>
    /// It has no mirror axis, so both halves are written out.
    /// </summary>
    public static Vector2[] Bolt(float height) => Scale(
        [new(-0.14f, -0.5f), new(0.33f, 0.12f), new(0.04f, 0.12f), new(0.16f, 0.5f), new(-0.33f, -0.1f),
            new(-0.04f, -0.1f)], height);

    /// <summary>
    /// The lower tip and the upper notch have an X of exactly 0, so Symmetric does not repeat them:
    /// six corners become ten.
    /// </summary>
    public static Vector2[] Heart(float width) => Scale(
        Symmetric(new(0, -0.45f), new(0.44f, 0), new(0.5f, 0.2f), new(0.4f, 0.39f), new(0.18f, 0.42f), new(0, 0.24f)),
            width);

    /// <summary>The whole outline of which <paramref name="right"/>, listed upwards, is the right half.</summary>
    public static Vector2[] Symmetric(params Vector2[] right) =>
        [.. right, .. Enumerable.Reverse(right).Where(point => point.X != 0)
            .Select(point => point with { X = -point.X })];

    /// <summary>Cuts an outline into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        // Twice the signed area of a triangle, above zero when a, b, c run anticlockwise.
        float Turn(int a, int b, int c) => Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);
        // A cut resets the misses. Once a whole round finds no ear the loop ends, so an outline
        // that cannot be cut further does not hang it.
        for (int i = 0, misses = 0; left.Count >= 3 && misses <= left.Count; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            misses++;
            // A corner is no ear if it bends inwards or if another remaining corner lies in its
            // triangle. One on the new edge from c to a blocks it too.
            if (Turn(a, b, c) < 0
                || left.Any(p => Turn(a, b, p) > 0 && Turn(b, c, p) > 0 && Turn(c, a, p) >= 0 && p != a && p != c))
                continue;
            yield return (a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }
    }

    private static Vector2[] Scale(Vector2[] outline, float scale) => [.. outline.Select(point => point * scale)];
}
