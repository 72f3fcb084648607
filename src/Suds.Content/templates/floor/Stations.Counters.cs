using static Suds.Content.Templates.FloorParts;

namespace Suds.Content.Templates;

public static partial class Stations
{
    private const float CounterZoneZ = -1.35f;
    private const float QueueSpacing = 1.1f;

    private static readonly Vector3 QueueStart = new(0.2f, 0, 1.3f);
    private static readonly Vector3 AboveCounterPile = new(0.4f, 2.2f, -0.3f);

    /// <summary>A drop-off counter.</summary>
    /// <param name="street">Where its customers appear and leave, in the parent's space.</param>
    public static CounterProducer DropOff(Transform parent, Vector3 at, int clothingId, Vector3 street)
    {
        var root = Desk(parent, "Drop-off counter", at, Counters.DropOff);
        var counter = root.AddStation(new CounterProducer
        {
            m_dirtyClothID = clothingId,
            m_queueStartPoint = root.Group("Queue", QueueStart),
            m_queueInterval = QueueSpacing,
            m_customerProducer = Spawner(root, street - at),
            finalPart = root.Group("Restored clothes", new(0, Counters.Size.Y, 0)).SceneObject,

            // Nothing is ever put down here, so this side has no trigger.
            inputArea = root.Group("Unused input", new(0, 0, CounterZoneZ)).SceneObject.Add<CollectingArea>(),
            outputArea = Zone(root, Tags.OutputArea, new(0, CounterZoneZ), new(2.1f, 1.4f), Counters.DirtyMark)
                .WithMaxBadge(AboveCounterPile),
            outputStackInterval = Items.BasketSpacing,
            outputStackData = CounterPile(root, 4),
        });
        var price = root.Sign("Price", new(-1.17f, 1.6f, 0)).Pill("", new(88, 34), Palette.Cash.Darker(0.15f));
        root.SceneObject.Add(new CounterText { m_counterPriceList = price, m_counterProducerList = counter });
        return counter;
    }

    /// <summary>A pick-up counter: clean clothes go left, and the money stacks up on the right.</summary>
    public static NewCounterProducer PickUp(Transform parent, Vector3 at)
    {
        var root = Desk(parent, "Pick-up counter", at, Counters.PickUp);
        var money = root.Pile(
            "Money stack", 10, Grid([0.52f, 1.18f], 0.02f, [CounterZoneZ + 0.4f, CounterZoneZ, CounterZoneZ - 0.4f]));
        return root.AddStation(new NewCounterProducer
        {
            counterQueueData =
            {
                maxInQueueCount = 5, queueStartPoint = root.Group("Queue", QueueStart), queueInterval = QueueSpacing,
            },
            inputArea = Zone(root, Tags.InputArea, new(-0.8f, CounterZoneZ), new(1.55f, 1.4f), Counters.CleanMark)
                .WithMaxBadge(AboveCounterPile),
            inputStackInterval = Goods.FoldedThickness,
            inputStackData = CounterPile(root, 7),
            outputArea = Zone(root, Tags.OutputArea, new(0.85f, CounterZoneZ), new(1.5f, 1.4f), Counters.MoneyMark),
            finalPart = Items.Notes(root, QueueStart + new Vector3(0, 1, -0.4f)),
            m_goldBarGo = FloorResources.Template(FloorResources.GoldBar),
            m_maxMoneyCount = money.parentsList.Count * money.stackMaxItemsCount,
            splashMoneyData =
            {
                splashInterval = 0.05f, useSplashAround = true,
                miniOffsetX = 0.3f, maxOffsetX = 1.5f, miniOffsetZ = 5, maxOffsetZ = 7,
            },
            splashMoneyDataNew =
            {
                isStack = true,
                moneyStack = money,
                moneyStackInterval = Goods.MoneyThickness,
                moneyJumpData = { useJump = true, jumpPower = 1.4f, intoDuration = 0.45f, ease = Ease.Linear },
            },
        });
    }

    /// <summary>The rising amount of a sale. Each of these shows every sale, so a laundry needs just one.</summary>
    public static CounterFlyText SalesText(Transform parent, IEnumerable<NewCounterProducer> counters)
    {
        var root = parent.Group("Sales text");
        var amount = RectTransform.At("NumberFly", root.Sign("Canvas", default), default, default);
        amount.LocalScale = new(1.25f);
        amount.SceneObject.SetActive(false);
        // In front of the counter and low, so that it rises over the counter rather than over the queue's badge or
        // into the HUD at the top of the window.
        amount.SceneObject.Add(new OverPayingCustomer { Counters = [.. counters], Offset = new(0, 1.1f, -0.9f) });
        amount.SceneObject.Add(new PopIn { Duration = 0.25f });
        var text = amount.Lettering("", 48, Palette.Lime.Lighter(0.5f));
        text.Align = TextAlign.Left;
        var line = text.RectTransform;
        line.AnchoredPosition = new(line.Size.X / 2 - 90, 0);
        RectTransform.At("Coin", line, new(-38, 0), new(72), anchor: new(0, 0.5f)).SceneObject
            .Add(new Image { Sprite = Icons.Coin });
        return root.SceneObject.Add(new CounterFlyText { NumberHeight = 70, NumberActiveTime = 1.1f });
    }

    private static Transform Desk(Transform parent, string name, Vector3 at, Mesh mesh)
    {
        var root = parent.Group(name, at);
        root.Looks().Show(mesh);
        // The customers' side lies behind it, so one who walks into it from a mat stays on the mat, and only one who
        // catches its very end is turned round it.
        root.Solid(Counters.Size, cornerReach: 0.5f);
        return root;
    }

    private static StackData CounterPile(Transform root, int perColumn) =>
        root.Pile("Pile", perColumn, Grid([1.14f, 0.42f, -0.3f], Counters.Size.Y, [-0.28f, 0.3f]));

    private static CustomerProducer Spawner(Transform counter, Vector3 at)
    {
        var root = counter.Group("Customers", at);
        var (cloth, basket) = Items.Dirty(root, new(0, 0.75f, -0.65f));
        var label = root.Sign("Clothes owed", new(0, 2.25f, 0));
        label.SceneObject.SetActive(false);
        label.Pill("", new(56, 40), Palette.Sky.Darker(0.15f));
        return root.SceneObject.Add(new CustomerProducer
        {
            customerModelList = [FloorResources.Template(FloorResources.Customer)],
            vipModelList = [FloorResources.Template(FloorResources.Vip)],
            vipSeconds = 45,

            // Restored VIPs are owed three more than others, whatever is set here.
            vipExtraClothCnt = 3,
            customerProdecerData = { instantiatePoint = root, minProduceInterval = 9, maxProduceInterval = 12.5f },
            carryClothesData =
            {
                clothModel = cloth.SceneObject,
                clothModelRenderer = cloth.clothRenderers[0],
                clothModelBucket = basket,
                vipGoldBucketMaterial = new Material("Golden basket", Palette.Gold) { IgnoresVertexColors = true },
                dirtyClothInterval = Items.BasketSpacing,
                cleanClothInterval = Goods.FoldedThickness,
            },
            clothUI = label.SceneObject,

            // Long enough for the way back from a pick-up counter at the other end of the lobby.
            destroyCustomerTime = (at.Length() + 16) / People.CustomerSpeed,
        });
    }
}
