/*
 * Lays out a moon terminal from a central body, two side wings and a wider tail. Draw adds the
 * lobbies, rooms and exit, calls DrawApron for the ground in front, then adds the rows, head
 * office, offices and starting points, and ends with DrawMoon for the craft and equipment outside.
 * Hover serves both indoors and outdoors, as it takes the parent to place its mesh under.
 * LitPanels and Hull are reached through Theme, which hands them over as the floor pattern and the
 * wall style.
 */
using Suds.Content.Templates;
using static Suds.Content.Models.Moonbase;
using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>The last laundry: a terminal on the moon, shaped like a ship with a nose, two wings and a tail.</summary>
public static class SpacePort
{
    public static Theme Theme { get; } = new()
    {
        Wall = Color.Hex(0xE6ECFA),
        Trim = Orange,
        WallStyle = Hull,
        Floor = (Color.Hex(0x5666A8), Color.Hex(0x4C5B9C)),
        FloorPattern = LitPanels,
        Lobby = (Color.Hex(0xEDF7FF), Color.Hex(0xDAECFB)),
        LobbyPattern = LitPanels,
        Unbuilt = Color.Hex(0xAEB8DC),
        Washers = [Orange, Mint, Rose, Lime],
        Ground = Dust,
        Pavement = Color.Hex(0x575E96),
    };

    public static void Draw(FloorPlan plan)
    {
        plan.Lobby(x: (-6.4f, 6.4f), z: (0.4f, 6.8f), doors: [-3.6f, 3.6f]);
        // The side lobbies sit 4 lower than the middle one, so the counters in the wings stand at
        // z -4 instead of 0. Either way a counter is 0.4 below its lobby's lower edge, and the two
        // numbers must be moved together.
        plan.Lobby(x: (-14, -6.4f), z: (-3.6f, 3.6f), doors: [-10.2f]);
        plan.Lobby(x: (6.4f, 14), z: (-3.6f, 3.6f), doors: [10.2f]);
        plan.Room(x: (-6.4f, 6.4f), z: (-16.4f, 0.4f));
        plan.Room(x: (-14, -6.4f), z: (-7.6f, -3.6f));
        plan.Room(x: (6.4f, 14), z: (-7.6f, -3.6f));
        plan.Room(x: (-21.2f, -14), z: (-7.6f, -1.6f));
        // This end is 3.2 longer than the left one, and the exit opens near its far side, beyond
        // the offices at x 16 and 19.2.
        plan.Room(x: (14, 24.4f), z: (-7.6f, -1.6f));
        plan.Exit((22.6f, -1.6f));
        DrawApron(plan);

        var desk = (2.2f, 0.8f);
        plan.FirstRow
            .DropOff(-3.8f, 0).PickUp(0, 0).DropOff(3.8f, 0)
            .Washer(0, -5).Washer(-3.6f, -5).Washer(3.6f, -5)
            .Rug(StarChart, (0, -11.2f)).Decor(Projector, (0, -11.2f), blocks: (1.3f, 1.3f))
            .Pots(Robot, (-13.1f, 2.7f), (13.1f, 2.7f), (23.6f, -6.8f)).Pots(EyePlant, (-5.7f, 6), (5.7f, 6));
        // Each side gets the same partitions mirrored about x 0, on the lines at 6.4 and 14 where
        // the areas meet.
        foreach (var side in (int[])[-1, 1])
        {
            plan.FirstRow
                .Decor(Partition(4.4f), (side * 6.4f, -1.6f), yaw: 90, blocks: (0.5f, 4.2f))
                .Decor(Partition(2.2f), (side * 14, -2.7f), yaw: 90, blocks: (0.5f, 2.2f));
        }

        // Floats over the projector, which has the same x and z; the projector's own footprint is
        // what blocks the way there.
        Hover(plan.Root, Planet, new(0, 1.35f, -11.2f));
        // The pad stands in the body, across the edge at x -6.4. The right-hand row and the tail
        // have theirs in the body too, whereas the head office's pad stands on the tail's floor.
        plan.Row(x: (-19.2f, -6.4f), z: (-16.4f, -7.6f), pad: (-5, -8.9f))
            .Washer(-8.4f, -9.2f).Washer(-11.8f, -9.2f).Washer(-15.2f, -9.2f)
            .PickUp(-8.4f, -4).DropOff(-12, -4)
            .Decor(ControlDesk, (-15.2f, -15.6f), blocks: desk).Decor(ControlDesk, (-17.7f, -15.6f), blocks: desk)
            .Pots(Robot, (-18, -9)).Pots(EyePlant, (-18.6f, -12.6f));
        // The machine wall stands well back, under its counters' mats, so that a drag from a counter meets it near the
        // end that it is going round; the washers stand beside it, clear of the way down from the counters.
        plan.Row(x: (6.4f, 19.2f), z: (-16.4f, -7.6f), pad: (5, -8.9f))
            .Washer(14.4f, -8.8f).Washer(17.4f, -8.8f).Wall(9.6f, -12)
            .DropOff(12, -4).PickUp(8.4f, -4)
            .Decor(ControlDesk, (15.2f, -15.6f), blocks: desk).Decor(ControlDesk, (17.7f, -15.6f), blocks: desk)
            .Pots(Robot, (13.1f, -15.8f));
        // The tail is wider than the body, so that each wing opens straight into it rather than round a wall's corner.
        plan.Row(x: (-11.2f, 11.2f), z: (-23.6f, -16.4f), pad: (0, -14.85f))
            .Washer(-5.4f, -17.8f).Washer(5.4f, -17.8f).Wall(0, -17.8f)
            .Pots(Robot, (-10.5f, -22.9f)).Pots(EyePlant, (10.5f, -22.9f));
        plan.HeadOffice(x: (-4.8f, 4.8f), z: (-29.6f, -23.6f), pad: (2.9f, -22.1f))
            .Decor(Offices.Manager, (0, -26.4f), blocks: (2.9f, 1.9f))
            .Decor(ControlDesk, (-3.2f, -26), blocks: desk).Decor(ControlDesk, (3.2f, -26), blocks: desk)
            .Pots(Robot, (-3.6f, -28.4f)).Pots(EyePlant, (3.8f, -28.6f));

        plan.Offices(ceo: (-16, -3), hr: (16, -3), marketing: (-19.2f, -3), dressBooth: (19.2f, -3));
        // Between two washers, so that none hides the player from the camera, with what was earned while away in sight.
        plan.Start(player: (-1.8f, -2.8f), offlinePile: (-1.8f, -4.9f));
        DrawMoon(plan);
    }

    /// <summary>The landing ground, across which the customers come from their domes.</summary>
    private static void DrawApron(FloorPlan plan)
    {
        // Neither Street nor Promenade is called for this laundry, so the lawn, the paving, the
        // road and the places that customers come from are set up here one by one.
        plan.Lawn();
        plan.Pave((-64, 64), (3.6f, 12.4f), Theme.Pavement);
        // Links the exit to the main paving: it is centred on the exit's x of 22.6 and runs from
        // the wing's edge at z -1.6 up to z 3.6.
        plan.Pave((21.2f, 24), (-1.6f, 3.6f), Theme.Pavement);
        plan.Outdoors.Show(Roads.Straight(128, 3.2f, Navy), new(0, 0, 10.2f), castsShadow: false);
        foreach (var x in (float[])[-7, 7])
        {
            plan.Outside(Habitat, (x, 16));
            // The point lies 1 in front of the dome just placed at z 16, so the two have to be
            // moved together.
            plan.CustomersComeFrom((x, 15));
        }

        // The two routes run in opposite directions at z 8 and 12, on either side of the road at
        // 10.2 and within the paving, which ends at 12.4.
        People.PassersBy(plan.Outdoors, [new(-52, 0, 8), new(52, 0, 8)], [new(52, 0, 12), new(-52, 0, 12)]);
    }

    private static void DrawMoon(FloorPlan plan)
    {
        plan.Outside(Rocket(Red), (0, 14.6f));
        plan.Outside(Rocket(Mint), (-18, 2.2f));
        plan.Outside(Rocket(Orange), (27.6f, -13));
        plan.Outside(Rocket(Grape), (-25.6f, -18));
        plan.Outside(Rover, (17.4f, 1.4f), yaw: 55);
        plan.Outside(Rover, (-8.4f, -26.8f), yaw: -40);
        Hover(plan.Outdoors, Saucer, new(13, 2, -22));
        Hover(plan.Outdoors, Saucer, new(16, 2.4f, 7));
        foreach (var side in (int[])[-1, 1])
        {
            // The engines sit 0.2 behind the walls that they belong to: -29.8 against the head
            // office's edge at -29.6, and -16.6 against the side rows' at -16.4.
            plan.Outside(Moonbase.Engine, (side * 2.4f, -29.8f));
            plan.Outside(Moonbase.Engine, (side * 16.6f, -16.6f));
            // The side is multiplied in before 1 is taken off or added, so the range stays in
            // rising order on both sides: side -1 gives -17.6 to -15.6. It leaves 5 free behind
            // the engine.
            plan.KeepClear((side * 16.6f - 1, side * 16.6f + 1), (-21.6f, -16.6f));
            plan.Outside(SolarPanel, (side * 14.2f, -24.4f));
            plan.Outside(Dish, (side * 22, -11.8f), yaw: side * -60);
        }

        plan.KeepClear((-3.4f, 3.4f), (-34.8f, -29.8f));
        plan.KeepClear((11.5f, 14.5f), (-22, -19));
        // Leaves 2.6 around the rocket at (-25.6, -18); the next call does the same for the one at
        // (27.6, -13).
        plan.KeepClear((-28.2f, -23), (-20.6f, -15.4f));
        plan.KeepClear((25, 30.2f), (-15.6f, -10.4f));
        plan.Scatter(Crater, Crystals, Crater, Scenery.Rock, Crater);
    }

    /// <summary>
    /// Shows the mesh under the given parent and adds both motions to the one object, so that it
    /// turns while it rises and falls. At 35 degrees a second a full turn takes a little over ten
    /// seconds.
    /// </summary>
    private static void Hover(Transform parent, Mesh mesh, Vector3 at)
    {
        var craft = parent.Show(mesh, at).SceneObject;
        craft.Add(new Spinning { DegreesPerSecond = 35 });
        craft.Add(new Bobbing { Height = 0.12f, Period = 3 });
    }

    /// <summary>
    /// Lays a neon-tinted sheet 0.008 below the floor and tiles over it, so that the tint shows
    /// through the joints of 0.07 as glowing lines. Without the drop the sheet would share the
    /// tiles' plane.
    /// </summary>
    private static void LitPanels(MeshBuilder b, Rect room, Color light, Color dark)
    {
        b.Quad(room.Center.AtHeight(-0.008f), room.Size, Color.Lerp(dark, Neon, 0.55f));
        Floors.Lay(b, room, new(3.2f, 2), (column, row) => (column + row) % 2 == 0 ? light : dark, 0.5f, joint: 0.07f);
    }

    /// <summary>
    /// Builds a rounded slab, a trim strip just above its top, and portholes along the front. The
    /// slab is 0.2 deeper than the wall, so its face lies 0.1 further out and the portholes start
    /// at 0.11 to clear it: for a depth of 0.4, the face is at -0.3 and the discs at -0.31. The
    /// dark disc and the star are each lifted another 0.01, so that no two layers share a plane.
    /// Without windows, Spaced gets a length of 0.
    /// </summary>
    private static void Hull(MeshBuilder b, Vector3 size, Theme theme, bool hasWindows) => b
        .Slab(default, size + new Vector3(0.1f, 0, 0.2f), theme.Wall, 0.2f)
        .Quad(new(0, size.Y + 0.01f, 0), new(size.X - 0.3f, 0.2f), theme.Trim)
        .Spaced(hasWindows ? size.X : 0, 1.6f, b => b.Upright(new(0, 0.8f, -size.Z / 2 - 0.11f), b => b
            .Disc(default, 0.5f, theme.Trim).Disc(new(0, 0.01f, 0), 0.39f, Ink)
            .Flat(new(0.1f, 0.02f, 0.08f), Outlines.Star(0.15f, 4, 0.35f), White)));
}
