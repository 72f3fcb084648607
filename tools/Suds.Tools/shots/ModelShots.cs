/*
 * Lists pictures of models standing in rows, and one of icons. An exhibit is an action that builds
 * something under the Transform it is handed. Most helpers here return such actions, so nothing
 * enters a scene until the shot is arranged and Sheet gives each exhibit its own place. Sheet and
 * IconSheet both take their layout from Grid, which reads Screen.Size, so the window's size has to
 * be set before a shot is arranged.
 */
using Suds.Content.Models;
using static Suds.Content.Models.Palette;

namespace Suds.Tools.Shots;

/// <summary>Sheets of every model, seen from the game's angle, and of every icon.</summary>
public sealed class ModelShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Sheet("people", 2, People()),
        Sheet("dresses", 2, Dresses.All.Select(dress => Dressed(dress, 160))),
        Sheet("dresses-behind", 2, Dresses.All.Select(dress => Dressed(dress, 30))),
        Sheet("suits-close-up", 2, Dresses.All.Where(dress => dress.Type == 0)
            .Select(dress => Dressed(dress, 160, closeUp: true))),
        Sheet("goods", 1.7f, SmallThings()),
        Sheet("furniture", 4.6f, Furniture()),
        Sheet("scenery", 3.8f, MeshesOf(typeof(Scenery))
            .Concat(Shown(Scenery.Parasol(Coral), Scenery.Fence(3), Scenery.Hedge(3)))),
        Sheet("town", 8, Shown(
            Buildings.House(new(5, 2.6f, 4), Cream, Coral), Buildings.Block(new(5.4f, 4.4f, 4), Sky.Lighter(), Navy),
            Vehicles.Car(Coral), Vehicles.Boat)),
        new("models-icons",
            world => world.Show(() => IconSheet([.. Icons.Atlas.Sprites.Values, .. Dresses.Atlas.Sprites.Values]))),
    ];

    private static IEnumerable<Action<Transform>> People() =>
        Looks.Customers.Concat(Looks.Vips).Concat(Looks.Staff).Append(Looks.AdHelper).Append(Looks.Player)
            .Select(look => (Action<Transform>)(at => Character.Build(at.Group("Turned", yaw: 180), look)))
            .Concat([Walker(_ => { }), Walker(Carry), Walker(Push), Walker(Ride)]);

    /// <summary>
    /// Sets the walking blend before equip runs, so the four walkers differ only by what equip
    /// adds.
    /// </summary>
    private static Action<Transform> Walker(Action<Character> equip) => at =>
    {
        var walker = Character.Build(at.Group("Turned", yaw: 120), Looks.Player);
        walker.SetFloat("Blend", 1);
        equip(walker);
    };

    private static void Carry(Character walker)
    {
        walker.SetLayerWeight(1, 1);
        Pile(walker.Hand, 3, Goods.BasketThickness, (at, color) => Goods.Dirty(at, color));
    }

    private static void Push(Character walker)
    {
        walker.SetBool("UseTrolley", true);
        walker.Transform.Show(Props.Trolley, Props.TrolleyOffset);
    }

    /// <summary>
    /// The board is shown under the walker's parent, not the walker. The walker is then lifted by
    /// the height of the deck, and a board hung from it would rise as well.
    /// </summary>
    private static void Ride(Character walker)
    {
        walker.SetBool("UseHoverboard", true);
        walker.Transform.Parent.Show(Props.Hoverboard);
        walker.Transform.LocalPosition = Vector3.UnitY * Props.HoverboardDeck;
    }

    private static Action<Transform> Dressed(Dress dress, float yaw, bool closeUp = false) => at =>
    {
        var wearer = Dresses.Wearer(at.Group("Turned", yaw: yaw), closeUp);
        // The condition reads as (slot.Key == 0) == (dress.Type == 0), so type 0 is worn alone and
        // the other types are worn together. With types 0, 1 and 2, a dress of type 1 is put on
        // along with the first of type 2, and nothing of type 0.
        foreach (var slot in Dresses.All.GroupBy(other => other.Type).Where(slot => slot.Key == 0 == (dress.Type == 0)))
            Dresses.Put(wearer, (slot.Key == dress.Type ? dress : slot.First()).Id);
    };

    /// <summary>
    /// Zip pairs each kind of cloth with a colour and stops at the shorter list, so a kind beyond
    /// the last colour would have no exhibit.
    /// </summary>
    private static IEnumerable<Action<Transform>> SmallThings() =>
    [
        .. Enum.GetValues<ClothKind>()
        .Zip(Materials.ClothColors.Keys, (kind, color) => (Action<Transform>)(at => Goods.Clean(at, kind, color))),
        at => Pile(at, 6, Goods.FoldedThickness, (at, color) => Goods.Clean(at, ClothKind.Shirt, color)),
        at => Goods.Dirty(at),
        at => Pile(at, 4, Goods.BasketThickness, (at, color) => Goods.Dirty(at, color)),
        at => Pile(at, 4, Goods.MoneyThickness, (at, _) => at.Show(Goods.Notes)),
        at => Pile(at, 4, Goods.MoneyThickness, (at, _) => at.Show(Goods.GoldBar)),
        at => Guides.Pointer(at, height: 0.3f),
        .. MeshesOf(typeof(Props)),
    ];

    private static IEnumerable<Action<Transform>> Furniture() =>
    [
        at => Washers.Single(at),
        at => Start(Washers.Single(at).Drum),
        at => Start(Washers.Wall(at).Drums[1]),
        at => SlidingDoor.Build(at, Mint),
        at => Booth.Helper(at),
        at => Booth.Fever(at),
        at => Props.Pickup(at, Props.Detergent),
        .. MeshesOf(typeof(Counters)),
        .. MeshesOf(typeof(Offices)),
        at => at.Show(Guides.SideArrow, Vector3.UnitY).Transform.EulerAngles = new(-90, 225, 0),
        .. Shown(Guides.FloorArrow, Guides.NewAreaSign, Guides.ExitDoor, Guides.TrafficCone),
        .. Shown(Guides.Barrier(3.5f), Counters.FloorMark(new(2, 1.2f), Coral)),
    ];

    private static void Start(Drum drum)
    {
        drum.SetBool("isOpen", false);
        drum.Cloth.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Each layer takes the next colour, so a pile can't be higher than the number of colours. With
    /// a thickness of 0.1, three layers lie at 0, 0.1 and 0.2.
    /// </summary>
    private static void Pile(Transform parent, int count, float thickness, Action<Transform, string> add)
    {
        foreach (var (i, color) in Materials.ClothColors.Keys.Take(count).Index())
            add(parent.Group("Slot", new(0, i * thickness, 0)), color);
    }

    /// <summary>
    /// Reads the public properties, which must be static because there is no instance to read them
    /// from. OfType drops nulls and whatever is not a Mesh. Models made by methods with arguments,
    /// such as Scenery.Fence, are not found this way and have to be listed by hand.
    /// </summary>
    private static IEnumerable<Action<Transform>> MeshesOf(Type catalogue) =>
        Shown([.. catalogue.GetProperties().Select(property => property.GetValue(null)).OfType<Mesh>()]);

    private static IEnumerable<Action<Transform>> Shown(params Mesh[] meshes) =>
        meshes.Select(mesh => (Action<Transform>)(at => at.Show(mesh)));

    private static Shot Sheet(string name, float cell, IEnumerable<Action<Transform>> exhibits) =>
        new($"models-{name}", world =>
    {
        world.Show(() =>
        {
            // The count is needed before anything can be placed, and the list keeps a lazy
            // sequence from being run twice.
            var all = exhibits.ToList();
            var (places, rows) = Grid(all.Count);
            var stage = new SceneObject("Stage").Transform;
            stage.Show(MeshBuilder.Lazy(b => b.Quad(default, new(300), Glass.Lighter(0.5f))), castsShadow: false);
            // The camera looks down at 50 degrees, which shortens depth on the floor to about
            // 0.77. Spacing the rows by 1.25 makes up for it: 1.25 * 0.77 is about 0.96 of a cell.
            foreach (var (exhibit, place) in all.Zip(places))
                exhibit(stage.Group("Exhibit", (place * new Vector2(1, 1.25f) * cell).AtHeight()));

            var camera = stage.Group("Camera").SceneObject.Add(new Camera { NarrowestAspect = 0.1f });
            // The angle is set first, because the position is worked out from Forward. The camera
            // backs away along its own view, farther for more rows: 3 rows of cell 2 put it 2 *
            // 3.35 * 2 = 13.4 units back.
            camera.Transform.EulerAngles = new(50, 0, 0);
            camera.Transform.Position = Vector3.UnitY * cell * 0.05f - camera.Transform.Forward * cell * (rows
                + 0.35f) * 2;
        });
        world.Run(1.25f);
    });

    private static void IconSheet(List<Sprite> sprites)
    {
        new SceneObject("Camera").Add(new Camera { Background = Glass });
        var sheet = RectTransform.Filling("Icons", null);
        sheet.SceneObject.Add(new Canvas { ReferenceSize = Screen.Size });
        var (places, rows) = Grid(sprites.Count);
        // The extra half row leaves a margin. At a height of 960, 7 rows give cells of 128, and
        // each icon fills 0.94 of its cell.
        var cell = Screen.Size.Y / (rows + 0.5f);
        foreach (var (sprite, place) in sprites.Zip(places))
            RectTransform.At(sprite.Name, sheet, place * cell, new(cell * 0.94f))
                .SceneObject.Add(new Image { Sprite = sprite });
    }

    /// <summary>The cells, about the origin and a unit apart, of a grid in the window's shape.</summary>
    private static (IEnumerable<Vector2> Places, int Rows) Grid(int count)
    {
        var aspect = Screen.Size.X / Screen.Size.Y;
        var rows = 1;
        // Finds the fewest rows whose whole columns, at the window's aspect, hold the count. At
        // 540x960 the aspect is 0.5625: for 10 things, 4 rows of 2 hold only 8, so it stops at 5
        // rows of 2.
        while (rows * (int)(rows * aspect) < count)
            rows++;
        // Rounds up, and may give fewer columns than the loop allowed for: 11 things stop at 6
        // rows of 3, but 2 columns are enough. The first place is at the top left, and the halves
        // centre the grid on the origin.
        var columns = (count + rows - 1) / rows;
        return (Enumerable.Range(0, count)
            .Select(i => new Vector2(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns)), rows);
    }
}
