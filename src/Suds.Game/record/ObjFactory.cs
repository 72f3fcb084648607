namespace Suds.Game.Record;

/// <summary>The saved state of one laundry: its blocks, offices, sales, VIP customers and running boosts.</summary>
public sealed class ObjFactory : ObjBase
{
    public int factoryID;
    public FactoryState factoryState;
    public List<ObjBlock> blocks = [];
    public ObjCEO ceo;
    public ObjHR hr;
    public ObjTECH tech;
    public ObjOffice office;

    /// <summary>Pieces sold here, ever.</summary>
    public int salesVolume;
    public int vipCount;

    // Seconds left of each boost. They outlast a scene switch, but a load leaves them at 0.
    public float adWasherRemainTime;
    public float adHelperRemainTime;
    public float adPropRemainTime;

    public ObjFactory(int id)
    {
        factoryID = id;
        ceo = new ObjCEO(data.CEO);
        hr = new ObjHR(data.HR);
        tech = new ObjTECH(data.MARKETING);
        office = new ObjOffice(data.OFFICE);
    }

    public ObjFactory(ObjFactory read)
    {
        // A locked factory may outlive its row, since nothing leads the player there.
        factoryState = read.factoryState;
        factoryID = factoryState == FactoryState.Lock ? read.factoryID : Saved.RowId(read.factoryID, DICT_FACTORY.Para);
        blocks = Saved.Each(read.blocks, block => new ObjBlock(block));
        ceo = new ObjCEO(Saved.Present(read.ceo));
        hr = new ObjHR(Saved.Present(read.hr));
        tech = new ObjTECH(Saved.Present(read.tech));
        office = new ObjOffice(Saved.Present(read.office));
        salesVolume = read.salesVolume;
        vipCount = Math.Max(0, read.vipCount);
    }

    public FACTORY_DATA data => DICT_FACTORY.Para[factoryID];

    public void Init()
    {
        foreach (var id in data.BLOCKS)
            CreateBlock(id).Init();
        ceo.Init();
        hr.Init();
        tech.Init();
        office.Init();
        Events();
    }

    /// <summary>The record of that block, created and indexed if it is missing.</summary>
    public ObjBlock CreateBlock(int id)
    {
        return blocks.FoundOrAdded(GetBlock(id), id, Create, Messages.BlockExists, Messages.BlockCreated);

        ObjBlock Create()
        {
            var block = new ObjBlock(id);
            ObjFactoryWorld.BlockIdObjDict.Add(id, block);
            return block;
        }
    }

    public ObjBlock? GetBlock(int id) => blocks.WithId(id, static block => block.blockID);

    /// <summary>The pieces lying in the piles of all the factory's stations.</summary>
    public int GetClothesAmount() =>
        blocks.Sum(block => block.machine.inputColorIds.Count + block.machine.outputColorIds.Count);

    public void Events()
    {
        Core.Events.Listen(EEventType.Logic_PlayerLevelup, TryToUnlockOffice);
        Core.Events.Listen(EEventType.Logic_FactorySellGoods, SellGoods);
        Core.Events.Listen(EEventType.Logic_AddVip, AddVip);
        Core.Events.Listen(EEventType.Logic_RemoveVip, RemoveVip);
    }

    public bool TryToUnlockOffice(IEvent levelUp)
    {
        Debugger.Log(Messages.TryingOfficeUnlock, factoryID, levelUp.Int2());
        office.OfficeUnlock(levelUp.Int2());
        return true;
    }

    /// <summary>Each piece sold is worth one experience.</summary>
    public bool SellGoods(IEvent sale)
    {
        if (sale.Int1() != factoryID)
            return true;
        salesVolume = Money.Add(salesVolume, sale.Int2());
        GameSaver.Instance.Record.bag.GetItem(GameConsts.Item_Exp)!.Add(sale.Int2());
        return true;
    }

    public bool AddVip(IEvent arrived) => CountVip(arrived, +1);

    public bool RemoveVip(IEvent left) => CountVip(left, -1);

    private bool CountVip(IEvent moved, int change)
    {
        if (moved.Int1() != factoryID)
            return true;
        vipCount = Math.Max(0, vipCount + change);
        GameSaver.Instance.Save();
        return true;
    }
}
