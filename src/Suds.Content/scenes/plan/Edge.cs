namespace Suds.Content.Scenes;

/// <summary>A stretch of one side of a room, running towards +x or +z.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To, Vector2 Outwards)
{
    private const float Tolerance = 0.01f;

    public static IEnumerable<Edge> Around(Rect room) =>
    [
        new(room.Min, new(room.Max.X, room.Y), -Vector2.UnitY),
        new(new(room.X, room.Max.Y), room.Max, Vector2.UnitY),
        new(room.Min, new(room.X, room.Max.Y), -Vector2.UnitX),
        new(new(room.Max.X, room.Y), room.Max, Vector2.UnitX),
    ];

    /// <summary>The part that has <paramref name="neighbour"/> just outside it, if any.</summary>
    public Edge? SharedWith(Rect neighbour)
    {
        var (from, to) = (Vector2.Clamp(neighbour.Min, From, To), Vector2.Clamp(neighbour.Max, From, To));
        var isShared = Vector2.Distance(from, to) > Tolerance && neighbour.Contains((from + to) / 2 + Outwards * Tolerance);
        return isShared ? this with { From = from, To = to } : null;
    }

    public IEnumerable<Edge> Without(Rect neighbour) => SharedWith(neighbour) is { } gap
        ? new[] { this with { To = gap.From }, this with { From = gap.To } }.Where(
            rest => Vector2.Distance(rest.From, rest.To) > Tolerance)
        : [this];
}
