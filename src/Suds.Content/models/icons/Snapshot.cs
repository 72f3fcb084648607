/*
 * Rasterises a mesh in software into colours premultiplied by alpha, with a depth buffer to keep
 * the nearest surface. The constructor does all the turning, lighting, fitting and drawing.
 * Outline then reuses the depth buffer for distances, so no triangle can be drawn after it, and it
 * has to run before Average reads the pixels that it inks.
 */
namespace Suds.Content.Models;

/// <summary>A mesh drawn without perspective or smoothing, for the <see cref="Painter"/> to scale down.</summary>
internal sealed class Snapshot
{
    /// <summary>
    /// In view space, where y is still up and -z points to the viewer.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.4f, 0.7f, -0.6f));
    private static readonly Vector4 Shade = new(0.76f, 0.73f, 0.83f, 1);
    /// <summary>
    /// Above 1 on purpose or not, these values stay unclamped here; Painter limits them when it
    /// makes bytes.
    /// </summary>
    private static readonly Vector4 Lit = new(1.06f, 1.05f, 1.02f, 1);

    private readonly int _size;
    private readonly Vector4[] _pixels;
    private readonly float[] _depths;

    /// <summary>
    /// Draws the mesh so that its longer side spans <paramref name="span"/> pixels about <paramref name="center"/>.
    /// </summary>
    public Snapshot(Mesh mesh, float yaw, float pitch, int size, Vector2 center, float span)
    {
        (_size, _pixels, _depths) = (size, new Vector4[size * size], new float[size * size]);
        Array.Fill(_depths, float.MaxValue);

        var view = Rotations.Euler(-pitch, 0, 0) * Rotations.Euler(0, yaw, 0);
        var vertices = mesh.Vertices.ToArray();
        // Rows count downwards, so y is flipped. Depth keeps its sign, and a smaller z is nearer.
        var points = Array.ConvertAll(vertices,
            vertex => Vector3.Transform(vertex.Position, view) * new Vector3(1, -1, 1));
        // A normal pointing straight up has a dot product of about 0.70, which gives 0.88 of the
        // way from Shade to Lit.
        var colors = Array.ConvertAll(vertices, vertex => new Vector4(vertex.Color.R, vertex.Color.G, vertex.Color.B, 1)
            * Vector4.Lerp(Shade, Lit,
                Math.Clamp(Vector3.Dot(Vector3.Transform(vertex.Normal, view), ToLight) * 0.9f + 0.25f, 0, 1)));
        // Aggregate throws on an empty sequence, so the mesh needs at least one vertex.
        var bounds = Bounds.Between(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var scale = span / Math.Max(bounds.Size.X, bounds.Size.Y);
        points = Array.ConvertAll(points, point => (point - bounds.Center) * scale + new Vector3(center, 0));

        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            Triangle(points[a], points[b], points[c], colors[a], colors[b], colors[c]);
        }
    }

    /// <summary>The mean of the two by two pixels from (x, y), premultiplied by alpha.</summary>
    public Vector4 Average(int x, int y)
    {
        // Both x and y may be at most _size - 2, since the next column and row are read too.
        var i = y * _size + x;
        return (_pixels[i] + _pixels[i + 1] + _pixels[i + _size] + _pixels[i + _size + 1]) / 4;
    }

    /// <summary>Inks the clear pixels within <paramref name="width"/> of the model.</summary>
    public void Outline(float width, Vector4 ink)
    {
        var distances = _depths;
        // Model pixels start at 0 and clear ones at _size, which stands for far away.
        for (var i = 0; i < distances.Length; i++)
            distances[i] = _pixels[i].W > 0 ? 0 : _size;

        // One sweep down and one up carry each distance to its neighbours.
        foreach (var step in (int[])[1, -1])
        {
            // Each sweep starts one row and one pixel in, so that the neighbours it reads behind
            // it stay within the array.
            var (row, first) = (step * _size, step > 0 ? _size + 1 : distances.Length - _size - 2);
            for (var i = first; i >= 0 && i < distances.Length; i += step)
            {
                // Steps cost 0.96 straight and 1.36 slanted, close to the true 1 and 1.41, so the
                // summed path approximates a straight-line distance.
                var straight = float.MinNative(distances[i - step], distances[i - row]) + 0.96f;
                var slanted = float.MinNative(distances[i - row - 1], distances[i - row + 1]) + 1.36f;
                distances[i] = float.MinNative(distances[i], float.MinNative(straight, slanted));
            }
        }

        for (var i = 0; i < distances.Length; i++)
        {
            // The last pixel fades out: with width 12, a distance of 12.4 gets 0.6 of the ink, in
            // colour and alpha alike.
            if (distances[i] > 0 && distances[i] < width + 1)
                _pixels[i] = ink * Math.Min(1, width + 1 - distances[i]);
        }
    }

    private void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector4 colorA, Vector4 colorB, Vector4 colorC)
    {
        var (toB, toC) = ((b - a).AsVector2(), (c - a).AsVector2());
        var area = Vector2.Cross(toB, toC);
        // With y flipped, triangles that face the viewer have a positive area. This drops those
        // facing away or seen edge-on, and keeps the divisions below from dividing by zero.
        if (area < 1e-6f)
            return;
        // Clamping to the picture keeps the indices valid for corners that lie outside it.
        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), default);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(_size - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var offset = new Vector2(x + 0.5f - a.X, y + 0.5f - a.Y);
                // The weights of b and c, leaving 1 - u - v for a. At corner b they are 1 and 0.
                var (u, v) = (Vector2.Cross(offset, toC) / area, Vector2.Cross(toB, offset) / area);
                var depth = a.Z + (b.Z - a.Z) * u + (c.Z - a.Z) * v;
                // The small tolerance lets neighbouring triangles both claim a pixel on their
                // shared edge, so rounding leaves no gap. At equal depth the earlier triangle
                // stays.
                if (u < -1e-4f || v < -1e-4f || u + v > 1.0001f || depth >= _depths[y * _size + x])
                    continue;
                _depths[y * _size + x] = depth;
                _pixels[y * _size + x] = colorA + (colorB - colorA) * u + (colorC - colorA) * v;
            }
        }
    }
}
