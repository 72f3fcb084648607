/*
 * Narrows a search for touching boxes to the colliders filed near them. Add puts a collider into
 * each bucket that its box covers on the floor plane, whatever its height, and Find walks the
 * squares of the searched box and tests what is filed there exactly. Squares are chosen at filing,
 * so a collider that moves must be filed anew after a Clear.
 */
using System.Runtime.Intrinsics;

namespace Suds.Engine.Physics;

/// <summary>The broad phase: colliders filed under the floor squares that they cover.</summary>
internal sealed class ColliderGrid
{
    private const float SquareSize = 3;

    // Squares this far apart share a bucket, which only costs a few extra tests.
    private const int Span = 32;

    private readonly List<Collider>[] _buckets = [.. Enumerable.Range(0, Span * Span).Select(_ => new List<Collider>(8))];
    /// <summary>
    /// The buckets that hold something, so that Clear need not visit all 1024.
    /// </summary>
    private readonly List<List<Collider>> _used = new(Span * Span);
    private int _stamp;

    public void Clear()
    {
        foreach (var bucket in _used)
            bucket.Clear();
        _used.Clear();
    }

    public void Add(Collider collider)
    {
        var (left, near, right, far) = Squares(collider.Bounds);
        for (var z = near; z <= far; z++)
        {
            for (var x = left; x <= right; x++)
            {
                var bucket = Bucket(x, z);
                if (bucket.Count == 0)
                    _used.Add(bucket);
                bucket.Add(collider);
            }
        }
    }

    /// <summary>Appends each collider that touches <paramref name="box"/>, once.</summary>
    public void Find(Bounds box, List<Collider> found)
    {
        _stamp++;
        var (left, near, right, far) = Squares(box);
        for (var z = near; z <= far; z++)
        {
            for (var x = left; x <= right; x++)
            {
                foreach (var collider in Bucket(x, z))
                {
                    if (collider.QueryStamp != _stamp && collider.Bounds.Intersects(box))
                        found.Add(collider);
                    // Stamped even when the box test fails, so that a collider filed in several
                    // buckets is tested once per search.
                    collider.QueryStamp = _stamp;
                }
            }
        }
    }

    private static (int Left, int Near, int Right, int Far) Squares(Bounds box)
    {
        var (first, last) = (SquareOf(box.Min), SquareOf(box.Max));
        // With at most 32 squares a side, no bucket comes up twice through the wrap in Bucket.
        last = Vector128.Min(last, first + Vector128.Create(Span - 1));
        return (first[0], first[2], last[0], last[2]);
    }

    /// <summary>
    /// Rounds to the nearest square: x from 1 to 5 gives 0.33 and 1.67, so squares 0 to 2.
    /// </summary>
    private static Vector128<int> SquareOf(Vector3 point) =>
        Vector128.ConvertToInt32Native(Vector128.Round(point.AsVector128() / SquareSize));

    /// <summary>
    /// The mask wraps negative squares too: -1 lands in 31.
    /// </summary>
    private List<Collider> Bucket(int x, int z) => _buckets[(z & (Span - 1)) * Span + (x & (Span - 1))];
}
