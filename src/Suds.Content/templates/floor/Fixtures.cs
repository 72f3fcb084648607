namespace Suds.Content.Templates;

/// <summary>The parts of a laundry that react to whoever comes near: doors, see-through walls and piles of money.</summary>
public static class Fixtures
{
    /// <summary>Fills a gap in a wall that runs along x, with the street at +z.</summary>
    public static AutoDoor CustomerDoor(Transform parent, Vector3 at, Color frame, float width = 2.4f)
    {
        var root = parent.Group("Customer door", at);
        root.Trigger(new(width, 1.8f));
        return root.SceneObject.Add(new AutoDoor { animator = SlidingDoor.Build(root, frame, width) });
    }

    /// <summary>Lets a tall fixture fade while the player stands in the strip of floor that it hides.</summary>
    /// <param name="back">The z of its back, in its own space.</param>
    public static TransparentWall SeeThrough(MeshRenderer wall, float width, float back)
    {
        const float HiddenDepth = 0.8f;
        var zone = wall.Transform.Group("Behind", new(0, 1, back + HiddenDepth / 2)).SceneObject;
        zone.Add(new Collider { Size = new(width - 0.7f, 2, HiddenDepth), IsTrigger = true });
        return zone.Add(new TransparentWall
        {
            materials = [wall.Material ??= Materials.Tint(Color.White)],
            triggerCallBack = zone.Add<TriggerCallBack>(),
            onEnterTransparent = 0.45f,
        });
    }

    public static GroundMoneyArea Gift(Transform parent, Vector3 at, EGroundMoneyAmount which)
    {
        var pile = Pile(parent.Group("Gift", at), which, layers: which == EGroundMoneyAmount.d500_1 ? 4 : 3, out var gain);
        gain.Value = FormattableString.Invariant($"+{pile.Amount}");
        return pile;
    }

    /// <summary>What the laundry earned while the game was closed, with the amount written above it.</summary>
    public static GroundMoneyArea OfflinePile(Transform parent, Vector3 at, int factoryId)
    {
        var pile = Pile(parent.Group("Offline earnings", at), EGroundMoneyAmount.offlineTime, layers: 4, out var gain);
        gain.Value = "Welcome back!";
        pile.factoryId = factoryId;
        pile.offlineMoney = pile.Transform.Sign("Amount", new(0, 1.2f, 0)).Lettering("", 44, Palette.Cash.Lighter(0.35f));
        return pile;
    }

    private static GroundMoneyArea Pile(Transform root, EGroundMoneyAmount which, int layers, out Text gain)
    {
        root.SceneObject.Tag = Tags.GroundMoney;
        root.Trigger(new(1.6f));
        root.Emit(Particles.Sparkle, new(0, 0.6f, 0), loops: true);
        var sign = root.Sign("Gain", new(0, 2.6f, 0));
        sign.SceneObject.SetActive(false);
        sign.SceneObject.Add<PopIn>();
        gain = sign.Lettering("", 52, Palette.Cash.Lighter(0.35f));
        return root.SceneObject.Add(new GroundMoneyArea
        {
            groundMoneyAmount = which,

            // The pile goes when its first piece reaches the player, so that is the top one, which is thrown furthest away.
            moneyList = [.. Pyramid(layers).Select(place => root.Show(Goods.Notes, place, name: "Notes").SceneObject)],
            center = root.Group("Centre", new(0, -0.35f, 0)),
            spreadDistance = 2,
            spreadDuration = 0.4f,
            spreadEase = Ease.OutQuad,
            spreadWaitingTime = 0.2f,
            rotateSpeed = 0.8f,
            plusMoneyGo = sign.SceneObject,
        });
    }

    /// <summary>The places of the notes in a pile, from the top down.</summary>
    private static IEnumerable<Vector3> Pyramid(int layers) =>
        from rows in Enumerable.Range(1, layers)
        let columns = Math.Min(rows, 2)
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        select new Vector3(
            (column - (columns - 1) / 2f) * 0.66f, (layers - rows) * Goods.MoneyThickness, (row - (rows - 1) / 2f) * 0.38f);
}
