namespace Suds.Content.Templates;

/// <summary>The templates of what is carried and collected. Each is hidden; the rules show its copies.</summary>
internal static class Items
{
    /// <summary>Baskets sink a little into each other.</summary>
    public const float BasketSpacing = Goods.BasketThickness - 0.06f;

    public static (CollectableItem Item, MeshRenderer Basket) Dirty(Transform? parent, Vector3 at)
    {
        var root = parent.HiddenGroup("Dirty cloth", at);
        var model = root.Group("Model");
        var heap = Goods.Dirty(model);

        // The spawner's debug switch takes the model's first child for the cloth.
        var basket = model.Children[0];
        basket.MakeLastChild();
        return (Cloth(root, ECollectableItemType.DirtyCloth, BasketSpacing, heap), basket.SceneObject.Require<MeshRenderer>());
    }

    public static CollectableItem Clean(Transform? parent, Vector3 at, ClothKind kind)
    {
        var root = parent.HiddenGroup("Clean cloth", at);
        return Cloth(root, ECollectableItemType.CleanCloth, Goods.FoldedThickness, Goods.Clean(root, kind));
    }

    public static ClothKind KindOf(int clothingId) =>
        Enum.Parse<ClothKind>(Path.GetFileName(DICT_CLOTHING.Para[clothingId].PREFAB), ignoreCase: true);

    // The picture that flies to the wallet is chosen by these two names.
    public static SceneObject Notes(Transform? parent, Vector3 at) => Cash(parent.HiddenGroup("money (2)", at), Goods.Notes);

    public static SceneObject GoldBar(Transform? parent, Vector3 at) => Cash(parent.HiddenGroup("gold", at), Goods.GoldBar);

    private static CollectableItem Cloth(Transform root, ECollectableItemType type, float thickness, MeshRenderer tinted) =>
        root.SceneObject.Add(
            new CollectableItem { itemData = { itemType = type, itemThickness = thickness }, clothRenderers = [tinted] });

    private static SceneObject Cash(Transform root, Mesh mesh)
    {
        var go = root.SceneObject;
        var middle = new Vector3(0, Goods.MoneyThickness / 2, 0);
        go.Tag = Tags.CollectableItem;
        go.Add(new MeshRenderer { Mesh = mesh });
        go.Add(new CollectableItem
        {
            itemData = { itemType = ECollectableItemType.Money, itemThickness = Goods.MoneyThickness },
        });
        go.Add<RigidBody>();
        go.Add(new Collider { Center = middle, Size = new(0.6f, Goods.MoneyThickness, 0.34f) });
        go.Add(new Collider { Center = middle, Size = new(0.8f), IsTrigger = true });
        return go;
    }
}
