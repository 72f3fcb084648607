using Suds.Game.Ads;
using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.Record;
using Suds.Game.UI;

namespace Suds.Tools.Play;

/// <summary>What the autoplayer looks up once in each laundry or city that it comes to.</summary>
internal sealed class Surroundings
{
    public Surroundings()
    {
        Laundry = PortalManager.Instance.IsInMainScene ? null : Hub.FactoryManager.ActiveFactory;
        Pads = Here<UnlockArea>().FindAll(pad => pad.OpeningLevel is null);
        Portals = Here<Portal>();
        Piles = Here<GroundMoneyArea>();
        Offices = Here<Office>();
        Washers = Here<Washer>();
        DropOffs = Here<CounterProducer>();
        PickUps = Here<NewCounterProducer>();
    }

    public GameManager Hub { get; } = GameManager.Instance;

    public ObjPlayer Record { get; } = GameSaver.Instance.Record;

    public UITask Tasks { get; } = Find.First<UITask>(includeInactive: true)!;

    public UIShopGuide GiftGuide { get; } = Find.First<UIShopGuide>(includeInactive: true)!;

    /// <summary>Null in the city.</summary>
    public Factory? Laundry { get; }

    /// <summary>The areas that are bought with coins, those already open or still hidden included.</summary>
    public List<UnlockArea> Pads { get; }

    public List<Portal> Portals { get; }

    public List<GroundMoneyArea> Piles { get; }

    public List<Office> Offices { get; }

    public List<Washer> Washers { get; }

    public List<CounterProducer> DropOffs { get; }

    public List<NewCounterProducer> PickUps { get; }

    public Player Player => Hub.Player;

    public int Coins => Record.Coins().count;

    public bool IsInTutorial => Laundry is not null && Hub.NewbieManager is { isNewbie: true };

    /// <summary>The zones that would whisk a passer-by away or put a popup in their face.</summary>
    public IEnumerable<Collider> Distractions =>
        Portals.Concat<Component>(Offices).Concat(Here<Shop_Game>()).Concat(Here<AdBase>()).Select(Walker.ZoneOf);

    private List<T> Here<T>() where T : class =>
        Laundry?.SceneObject.GetAllInChildren<T>(includeInactive: true) ?? Find.All<T>(includeInactive: true);
}
