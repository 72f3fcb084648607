using System.Runtime.CompilerServices;

namespace Suds.Desktop.Lettering;

/// <summary>Turns a smooth-edged shape into each pixel's distance from its edge.</summary>
internal static class DistanceField
{
    /// <summary>Distances in pixels, negative inside. The outermost pixels must be empty.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Of(float[] coverage, int width)
    {
        var nearest = new Vector2[coverage.Length];
        var squares = new float[coverage.Length];
        Array.Fill(nearest, new Vector2(-1000));
        Array.Fill(squares, float.MaxValue);
        var (first, last) = (width + 1, coverage.Length - width - 2);

        // A partly covered pixel knows where the edge crosses it: along the slope, by how far it is from half full.
        for (var i = first; i <= last; i++)
        {
            var slope = new Vector2(coverage[i + 1] - coverage[i - 1], coverage[i + width] - coverage[i - width]);
            if (coverage[i] is > 0 and < 1 || (coverage[i] == 1 && slope.LengthSquared() >= 1))
                nearest[i] = new Vector2(i % width, i / width) + slope.Normalized() * (0.5f - coverage[i]);
        }

        // A sweep down and a sweep up hand the nearest point of the edge on from neighbour to neighbour.
        for (var step = 1; step >= -1; step -= 2)
        {
            ReadOnlySpan<int> passed = [0, -step, -step * (width - 1), -step * width, -step * (width + 1)];
            for (var i = step > 0 ? first : last; i >= first && i <= last; i += step)
            {
                var here = new Vector2(i % width, i / width);
                foreach (var offset in passed)
                {
                    var square = Vector2.DistanceSquared(here, nearest[i + offset]);
                    if (square < squares[i])
                        (squares[i], nearest[i]) = (square, nearest[i + offset]);
                }
            }
        }

        for (var i = 0; i < squares.Length; i++)
            squares[i] = MathF.Sqrt(squares[i]) * (coverage[i] > 0.5f ? -1 : 1);
        return squares;
    }
}
