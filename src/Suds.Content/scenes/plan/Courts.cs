/*
 * Builds the floors and floor markings of sports grounds in two ways. Basketball and IceRink are
 * Floorings whose pattern methods lay a base from Floors, then hand MarkOut a callback that draws
 * one end; MarkOut runs it for both ends. HalfPitch and Track instead return meshes to lay over a
 * floor, shared under a key of name and size, so anything else that came to shape them would have
 * to join the key. Overlapping layers sit a few thousandths apart in height, which keeps them from
 * flickering.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>Floors that are marked out for a sport, with play running along z.</summary>
public static class Courts
{
    private const float Chalk = 0.12f;
    /// <summary>
    /// The finish line relies on this: its 9 squares of 0.3 span exactly three lanes, 2.7.
    /// </summary>
    private const float LaneWidth = 0.9f;

    public static Flooring Basketball { get; } = new(DrawBasketball, Color.Hex(0xF7CB8C), Color.Hex(0xEDB976));

    public static Flooring IceRink { get; } = new(DrawRink, Color.Hex(0xEFFAFF), Color.Hex(0xDDF2FD));

    /// <summary>Half a football pitch to paint on the floor, from its centre spot towards +z.</summary>
    public static Mesh HalfPitch(float width, float depth) => MeshBuilder.Shared(("half pitch", width, depth), b => b
        .Repeat(6, i => b.Quad(
            new(0, 0.01f, depth * (i + 0.5f) / 6), new(width, depth / 6),
            i % 2 == 0 ? Color.Hex(0x86D672) : Color.Hex(0x70C864)))
        .At(new(0, 0.012f, 0), b => b
            .Line(new(0, 0, depth / 2 - 0.12f), Outlines.Rectangle(width - 0.6f, depth - 0.3f), Chalk, White, closed: true)
            .Line(new(0, 0, depth - 1.42f), Outlines.Rectangle(width / 2, 2.3f), Chalk, White, closed: true)
            .Line(default, Outlines.Arc(1.5f, 0, 180, 10), Chalk, White)
            .Flat(default, Outlines.Arc(0.22f, 0, 180, 4), White)));

    /// <summary>Three lanes to paint on the floor, round an infield of the given size.</summary>
    public static Mesh Track(float width, float depth) => MeshBuilder.Shared(("track", width, depth), b =>
    {
        // The band's centre line runs at lane 1.5 and is three lanes wide, so it fills lanes 0 to
        // 3, and the four white lines fall on its edges and between its lanes.
        b.Line(new(0, 0.006f, 0), Lap(1.5f), 3 * LaneWidth, Color.Hex(0xE8765A), closed: true)
            .Repeat(4, i => b.Line(new(0, 0.008f, 0), Lap(i), 0.07f, White, closed: true))
            .Mirrored(b => b.Repeat(9, i => b.Quad(
                new(width / 2 + (i + 0.5f) * 0.3f, 0.008f, i % 2 * 0.3f), new(0.3f), White)));

        // Counts lanes outwards from the infield's edge. The corner radius grows with the offset,
        // which keeps laps parallel: for a width of 11.2, lap 0 is 11.2 wide and lap 3 is 16.6.
        Vector2[] Lap(float lane) =>
            Outlines.Oval(width + 2 * lane * LaneWidth, depth + 2 * lane * LaneWidth, 0.6f + lane * LaneWidth);
    });

    private static void DrawBasketball(MeshBuilder b, Rect room, Color light, Color dark)
    {
        Floors.Parquet(b, room, light, dark);
        // With end at 7.1, the blue key runs from 3.7 to 7.1, and the outer arc's straight legs
        // meet the end line.
        MarkOut(b, room, White, (b, end) => b
            .Quad(new(0, -0.002f, end - 1.7f), new(2.2f, 3.4f), Denim)
            .Line(new(0, 0, end - 3.4f), Outlines.Arc(1.05f, 180, 360, 8), Chalk, White)
            .Line(new(0, 0, end - 2), [new(-3, 2), .. Outlines.Arc(3, 180, 360, 12), new(3, 2)], Chalk, White));
    }

    private static void DrawRink(MeshBuilder b, Rect room, Color light, Color dark)
    {
        Floors.Stripes(b, room, light, dark);
        // Blue parts lie 0.002 lower, so that the red lines stay on top.
        MarkOut(b, room, Red, (b, end) => b
            .Quad(new(0, -0.002f, end * 0.35f), new(room.Width - 1, 0.26f), Denim)
            .Flat(new(0, -0.002f, end - 0.9f), Outlines.Arc(1.1f, 180, 360, 8), Sky.Lighter())
            .Mirrored(b => b.Hoop(new(2.1f, 0, end - 2.8f), 0.95f, 0.08f, Red, 14)
                .Disc(new(2.1f, 0, end - 2.8f), 0.16f, Red, 6)));
    }

    /// <summary>Draws the boundary and the middle, and each end by how far it lies towards +z.</summary>
    private static void MarkOut(MeshBuilder b, Rect room, Color line, Action<MeshBuilder, float> drawEnd)
    {
        // Half a unit comes off each side: a room of 8 by 15.2 is marked 7 by 14.2, and its end is
        // 7.1.
        var size = room.Grown(-0.5f).Size;
        b.At(room.Center.AtHeight(0.005f), b => b
            .Line(default, Outlines.Rectangle(size.X, size.Y), Chalk, line, closed: true)
            .Quad(default, new(size.X, Chalk), line).Hoop(default, 1.2f, Chalk, line)
            .Around(2, b => drawEnd(b, size.Y / 2)));
    }
}
