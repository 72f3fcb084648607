/*
 * Assembles the scene objects of the player, the staff, the customers and the passers-by. Person
 * gives everyone but the player a figure, an animator and elbow room, while the player's figure
 * comes from Avatar with its dresses. Hand then equips the player and the staff to collect and put
 * down items, and AddRides gives the player a trolley and a hoverboard. Customers and passers-by
 * are made through the factories that FloorResources registers, and PassersBy loads its template
 * from there, so registration has to come first.
 */
using static Suds.Content.Templates.FloorParts;

namespace Suds.Content.Templates;

/// <summary>Everyone who walks: the player, staff, customers and passers-by.</summary>
public static class People
{
    internal const float CustomerSpeed = 3.2f;

    /// <summary>
    /// Only turns path lengths into durations in PassersBy; customers walk by the speed of their
    /// NavAgent instead.
    /// </summary>
    private const float StrollSpeed = 2.2f;

    /// <summary>
    /// The with expression makes a changed copy, so Particles.Confetti itself keeps its own count
    /// and colours.
    /// </summary>
    private static readonly ParticleStyle GoldConfetti =
        Particles.Confetti with { Count = 20, Colors = [Palette.Gold, Palette.White] };

    public static Player Player(Transform? parent, Vector3 at)
    {
        var root = parent.Group("Player", at);
        var character = Avatar.Build(root);
        // Inactive parts are included because the figure carries a model of every dress and shows
        // just the worn ones; a dress put on later has to show through as well.
        foreach (var part in character.SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true))
            part.ShowsThrough = true;
        root.SceneObject.Add(new UniversalAnimator { animator = character });
        var go = root.SceneObject;
        go.Tag = Tags.Player;
        go.Add(new CharacterController { Center = new(0, 0.85f, 0), Size = new(0.7f, 1.7f, 0.7f) });
        go.Add(new PlayerMove2 { moveSpeed = 5 });
        go.Add<Elbowroom>();
        root.Show(Guides.PlayerRing, name: "Ring", castsShadow: false);

        // On an object of its own, so that the controller stays the only collider with the player's tag.
        var purse = root.Group("Money sensor");
        purse.Trigger(new(1.2f), isSensor: true);

        var hand = Hand(root, character, pickSeconds: 0.08f);
        hand.isPlayer = true;
        hand.moneyCollector = purse.SceneObject.Add<MoneyCollector>();
        hand.pickMoneyOffset = new(0, 1.1f, 0);
        (hand.m_pickUpAudioClip, hand.m_layDownAudioClip) = (Clips.PickUp, Clips.PutDown);
        // Hand has put the SwayBoxes on this same object, so this has to come after it.
        go.Require<SwayBoxes>().isFollowSpeed = true;
        go.Add(new GroundMoneyCollector { collector = hand, pickMoneyData = { jumpTime = 0.4f, ease = Ease.InQuad } });

        AddRides(root, character);

        var note = root.Show(Goods.Notes, new(0, 1, 0), name: "Flying note", castsShadow: false).SceneObject;
        note.SetActive(false);
        return go.Add(new Player
        {
            m_moneyCollector = hand.moneyCollector,
            useFlyMoney = true,
            moneyPrefab = note,
            flyMoneyData =
            {
                useJump = true, jumpPower = 1.5f, jumpTime = 0.35f, ease = Ease.Linear, timeInterval = 0.06f,
                startScale = 0.5f, startEular = new(-60, 70, 0),
            },
        });
    }

    /// <summary>The template that the staff office copies. It is shown, so that the office can find it.</summary>
    public static Helper Helper(Transform parent, Vector3 at) => Staff(parent.Group("Helper", at), Looks.Staff);

    /// <summary>
    /// Starts hidden, unlike Helper, and passes a list of one look, so Person builds the figure
    /// from that look alone.
    /// </summary>
    public static Helper AdHelper(Transform parent, Vector3 at)
    {
        var root = parent.HiddenGroup("Ad helper", at);
        root.Emit(Particles.Sparkle, new(0, 1, 0), loops: true);
        return Staff(root, [Looks.AdHelper]);
    }

    /// <summary>People who stroll along <paramref name="paths"/>, one path after the other.</summary>
    public static HangingCustomerProducer PassersBy(Transform parent, params Vector3[][] paths)
    {
        var root = parent.Group("Passers-by");
        // A duration is the sum of the distances between neighbouring waypoints divided by the
        // stroll speed: points at x = 0, 6 and 11 give 6 + 5 = 11 units, and 11 / 2.2 = 5. A path
        // with a single point gets 0.
        return root.SceneObject.Add(new HangingCustomerProducer
        {
            customerModelList = [FloorResources.Template(FloorResources.PasserBy)],
            pathDefinesList = [.. paths.Select(path => new HangingCustomerProducer.PathDefine
            {
                transformsList = [.. path.Select(point => root.Group("Waypoint", point))],
                duration = path.Zip(path.Skip(1), Vector3.Distance).Sum() / StrollSpeed,
            })],
            startCusCnt = paths.Length,
            produceInterval = 5,
            maxCusCnt = 6,
            destroyCusComps = true,
        });
    }

    internal static SceneObject PasserBy() => Person(Placing.Group(null, "Passer-by"), Looks.Customers).Root.SceneObject;

    internal static SceneObject Customer(bool isVip)
    {
        var (root, character) = Person(Placing.Group(null, isVip ? "VIP" : "Customer"), isVip ? Looks.Vips : Looks.Customers);
        root.SceneObject.Add(new NavAgent { Speed = CustomerSpeed });
        root.Trigger(new(0.5f), isSensor: true);
        // Ordinary customers get null for both VIP fields. A VIP's sparkle loops on the figure,
        // while its burst is a hidden template whose copies destroy themselves when done.
        return root.SceneObject.Add(new Customer
        {
            isSpecialCustomer = isVip,
            collectableItemParent = character.Hand,
            putTavioData = Hop(0.9f, 0.3f, pause: 0.2f),

            // Slow enough that a busy laundry needs all its pick-up counters.
            pickTavioData = Hop(0.7f, 0.25f, pause: 1.15f),
            m_vipUiPanel = isVip ? root.Emit(Particles.Sparkle, new(0, 1.5f, 0), loops: true).SceneObject : null,
            m_vipParticleGo = isVip ? root.Burst(GoldConfetti, Vector3.UnitY) : null,
        }).SceneObject;
    }

    private static void AddRides(Transform player, Character character)
    {
        // The Rider group takes back the trolley's offset, so the target stays at the player's own
        // origin: an offset of 1 along z is met by -1. Moving the trolley through TrolleyOffset
        // therefore leaves the rider in place.
        var trolley = player.Show(Props.Trolley, Props.TrolleyOffset, name: "Trolley").Transform;
        trolley.SceneObject.Add(new Trolley
        {
            animator = character,
            playerModel = character.Transform,
            playerTarget = trolley.Group("Rider", -Props.TrolleyOffset),
            collectModel = character.Hand,
            collectTarget = trolley.Group("Bed", Props.TrolleyBed),
        });

        // The rider is raised to the height of the deck. Unlike the trolley, the board gets no
        // collect target for the load in the hand.
        var board = player.Show(Props.Hoverboard, name: "Hoverboard").Transform;
        board.Emit(Particles.Sparkle, new(0, 0.1f, -0.6f), loops: true);
        board.SceneObject.Add(new Hoverboard
        {
            animator = character,
            playerModel = character.Transform,
            playerTarget = board.Group("Rider", new(0, Props.HoverboardDeck, 0)),
        });
    }

    private static (Transform Root, Character Character) Person(Transform root, IReadOnlyList<Look> looks)
    {
        // A list of one look goes to the overload that takes that look; any other count passes the
        // whole list.
        var character = looks.Count == 1 ? Character.Build(root, looks[0]) : Character.Build(root, looks);
        root.SceneObject.Add(new UniversalAnimator { animator = character });
        root.SceneObject.Add(new Elbowroom { Figure = character.Transform });
        return (root, character);
    }

    /// <summary>
    /// The initialisers run in the order written, so the figure, the collector and the agent are on
    /// the root before the helper itself is added.
    /// </summary>
    private static Helper Staff(Transform root, IReadOnlyList<Look> looks) => root.SceneObject.Add(new Helper
    {
        isOriginHelper = true,
        collector = Hand(root, Person(root, looks).Character, pickSeconds: 0.1f),
        agent = root.SceneObject.Add<NavAgent>(),
    });

    /// <summary>
    /// Shared by the player and the staff; Player sets the fields that only it needs on the
    /// returned collector. It needs the finished character, whose hand becomes the parent of what
    /// is collected.
    /// </summary>
    private static Collector Hand(Transform root, Character character, float pickSeconds)
    {
        var sensor = root.Group("Hand sensor");
        sensor.Trigger(new(0.2f), isSensor: true);
        root.SceneObject.Add(
            new SwayBoxes { isUse = true, swayData = { swayTime = 0.18f, swayAmplitude = 0.008f, subObjOffset = 1.6f } });
        // The pause after putting down is 0.03 shorter than the one after picking up: 0.08 and
        // 0.05 for the player, 0.1 and 0.07 for staff. A pickSeconds below 0.03 would make it
        // negative.
        return root.SceneObject.Add(new Collector
        {
            colliderSelf = sensor.SceneObject.Add<CollectorCollider>(),
            collectedItemParent = character.Hand.SceneObject,
            randomOffsetData = { miniOffsetX = -0.03f, maxOffsetX = 0.03f, miniOffsetZ = -0.02f, maxOffsetZ = 0.02f },
            pickTavioData = Hop(0.6f, 0.22f, pickSeconds),
            putTavioData = Hop(0.8f, 0.28f, pickSeconds - 0.03f),
            putDownCountPerTime = 1,
            MaxCountInHand = 4,
        });
    }
}
