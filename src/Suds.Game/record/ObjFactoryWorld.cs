namespace Suds.Game.Record;

/// <summary>Every factory of the game, the one opened last and the one that the player is in.</summary>
public sealed class ObjFactoryWorld : ObjBase
{
    private static readonly RunLocal<Dictionary<int, ObjBlock>> BlockIndex = new(() => []);

    public int newOpenFactoryID;
    public int curActiveFactoryID;
    public List<ObjFactory> factories = [];

    public ObjFactoryWorld() { }

    public ObjFactoryWorld(ObjFactoryWorld read)
    {
        newOpenFactoryID = Saved.RowIdOrUnset(read.newOpenFactoryID, DICT_FACTORY.Para);
        curActiveFactoryID = newOpenFactoryID == 0 ? 0 : Saved.RowId(read.curActiveFactoryID, DICT_FACTORY.Para);
        factories = Saved.Each(read.factories, factory => new ObjFactory(factory));
        RefuseSharedBlocks();
    }

    /// <summary>The blocks of every factory of the run's record, by id. <see cref="Init"/> builds it.</summary>
    public static Dictionary<int, ObjBlock> BlockIdObjDict
    {
        get => BlockIndex.Value;
        set => BlockIndex.Value = value;
    }

    /// <summary>The tutorial, its guides and its reveals happen only there.</summary>
    public bool IsInFirstFactory => curActiveFactoryID == GameConsts.Factory_First;

    public void Init()
    {
        Debugger.LogDebug(Messages.CreatingFactories);
        BlockIdObjDict = factories.SelectMany(factory => factory.blocks).ToDictionary(block => block.blockID);
        foreach (var row in DICT_FACTORY.Para.Values)
            CreateFactory(row.ID).Init();
        if (newOpenFactoryID == 0)
        {
            newOpenFactoryID = curActiveFactoryID = GameConsts.Factory_First;
            GetFactory(GameConsts.Factory_First)!.factoryState = FactoryState.Unlock;
        }

        Events();
    }

    /// <summary>The record of that factory, created if it is missing.</summary>
    public ObjFactory CreateFactory(int id)
    {
        Debugger.Log(Messages.CreatingFactory, id);
        return factories.FoundOrAdded(GetFactory(id), id, () => new(id), Messages.FactoryExists, Messages.FactoryCreated);
    }

    public ObjFactory? GetFactory(int id) => factories.WithId(id, static factory => factory.factoryID);

    /// <summary>Does not save: the unlock of the area that opens the factory follows, and saves.</summary>
    public bool FactoryUnlock(int id)
    {
        if (GetFactory(id) is not { } factory)
            return false;
        factory.factoryState = FactoryState.Unlock;
        newOpenFactoryID = id;
        Debugger.Log(Messages.FactoryUnlocked, id);
        return true;
    }

    /// <summary>How many factories are open.</summary>
    public int GetActiveFactoryCount() => newOpenFactoryID - GameConsts.Factory_First + 1;

    public void Events() => Core.Events.Listen(EEventType.Logic_ActiveFactoryChanged, ActiveFactory);

    public bool ActiveFactory(IEvent changed)
    {
        curActiveFactoryID = changed.Int1();
        GameSaver.Instance.Save();
        return true;
    }

    /// <summary>A block saved twice, or under a factory other than the table's, would be twice in the index.</summary>
    private void RefuseSharedBlocks()
    {
        var owners = new Dictionary<int, ObjFactory>();
        foreach (var factory in factories)
        {
            foreach (var block in factory.blocks)
                owners.Add(block.blockID, factory);
        }

        foreach (var row in DICT_FACTORY.Para.Values)
        {
            if (row.BLOCKS.Any(id => owners.TryGetValue(id, out var owner) && owner != GetFactory(row.ID)))
                throw new InvalidDataException($"The save holds a block of factory {row.ID} in another factory.");
        }
    }
}
