using Suds.Content.Templates;

namespace Suds.Content.Scenes;

/// <summary>
/// What opens together. Stations may stand anywhere on the floor, and take their blocks in the order in which they are
/// drawn: the first washer of each row is the one that comes with it.
/// </summary>
public sealed class Row(FloorPlan plan, Transform root, Color accent)
{
    private static readonly Vector3 CounterPad = new(0, 0, -0.9f);
    private static readonly Vector3 WasherPad = new(0, 0, -0.7f);

    public Transform Root => root;

    private int FirstClothing => GameConsts.ClothColor_First + (plan.Number - 1) * 100;

    public Row DropOff(float x, float z)
    {
        var block = plan.NextBlock(Blocks.FirstDropOff);
        var plot = root.Group($"Drop-off {block}", new(x, 0, z));
        var open = plot.Group("Open");
        var clothing = FirstClothing + block - Blocks.FirstDropOff;
        var counter = Stations.DropOff(open, default, clothing, plan.CustomerStartFor((x, z)) - plot.LocalPosition);

        // It opens with a queue already at it.
        counter.SceneObject.Name = "Counter";
        open.SceneObject.Add(new UnlockDirtyCounter
        {
            m_customerProducer = counter.m_customerProducer,
            m_counter = counter.Transform.Hidden(),
        });
        return Sell(plot, block, Icons.DropOff, "Drop-off", open.SceneObject, isWasher: false);
    }

    public Row PickUp(float x, float z)
    {
        var block = plan.NextBlock(Blocks.FirstPickUp);
        var plot = root.Group($"Pick-up {block}", new(x, 0, z));
        var counter = Stations.PickUp(plot, default);
        return Sell(plot, block, Icons.PickUp, "Pick-up", counter.SceneObject, isWasher: false);
    }

    public Row Washer(float x, float z)
    {
        var block = plan.NextBlock(Blocks.FirstWasher);
        var plot = root.Group($"Washer {block}", new(x, 0, z));
        var isTutorial = Blocks.Id(plan.Number, block) == GameConsts.Newbie_Washing_Block;
        var washer = Stations.Washer(plot, default, FirstClothing, accent, isTutorial);
        return Sell(plot, block, Icons.Washer, "Washer", washer.SceneObject, isWasher: true);
    }

    /// <summary>A machine wall; fewer drums make a narrower wall that one carrier keeps full sooner.</summary>
    public Row Wall(float x, float z, int drums = 3)
    {
        var block = plan.NextBlock(Blocks.FirstWall);
        var plot = root.Group($"Wall {block}", new(x, 0, z));
        var wall = Stations.Wall(plot, default, FirstClothing, drums, accent);
        return Sell(plot, block, Icons.Wall, "Washer wall", wall.SceneObject, isWasher: true);
    }

    /// <summary>Adds furniture that blocks a stretch of floor of the given size, or none.</summary>
    public Row Decor(Mesh mesh, Ground at, float yaw = 0, (float Width, float Depth)? blocks = null)
    {
        root.Show(mesh, at, yaw, name: "Decor");
        if (blocks is { } size)
            root.Solid(Solids.Around(at, size.Width, size.Depth));
        return this;
    }

    /// <summary>Adds something flat on the floor, to walk over.</summary>
    public Row Rug(Mesh mesh, Ground at, float yaw = 0)
    {
        root.Show(mesh, at, yaw, name: "Rug", castsShadow: false);
        return this;
    }

    /// <summary>Adds the same small piece of furniture in several places.</summary>
    public Row Pots(Mesh mesh, params Ground[] places)
    {
        foreach (var place in places)
            Decor(mesh, place, blocks: (0.6f, 0.6f));
        return this;
    }

    private Row Sell(Transform plot, int block, Sprite icon, string name, SceneObject shown, bool isWasher)
    {
        var (type, pad, stepBack) =
            isWasher ? (EUnlockType.WashingMacine, WasherPad, 1.7f) : (EUnlockType._NULL, CounterPad, 1.5f);
        FloorPlan.AwardStarPoint(plan.Pad(plot, block, type, icon, name, shown, pad, new(0, 0, -stepBack)), shown);
        return this;
    }
}
