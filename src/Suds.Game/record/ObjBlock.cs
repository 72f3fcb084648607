namespace Suds.Game.Record;

/// <summary>The saved state of one area that is bought with coins.</summary>
public sealed class ObjBlock : ObjBase
{
    public int blockID;
    public BlockState blockState;

    /// <summary>Coins still to pay.</summary>
    public int moneyInBlock;
    public ObjMachine machine;

    /// <summary>The player has paid into the area, so <see cref="moneyInBlock"/> holds over the table's price.</summary>
    public bool blockMoneyIsChange;

    public ObjBlock(int id)
    {
        var data = DICT_BLOCKS.Para[id];
        blockID = id;
        blockState = data.LOCK == (int)BlockState.Unlock ? BlockState.Unlock : BlockState.Lock;
        moneyInBlock = data.UNLOCK_PRICE;
        machine = new ObjMachine(id);
    }

    public ObjBlock(ObjBlock read)
    {
        blockID = Saved.RowId(read.blockID, DICT_BLOCKS.Para);
        blockState = read.blockState;
        moneyInBlock = read.moneyInBlock;
        machine = new ObjMachine(Saved.Present(read.machine));
        blockMoneyIsChange = read.blockMoneyIsChange;
    }

    public void Init()
    {
        machine.Init();
        Events();
    }

    public void Events()
    {
        Core.Events.Listen(EEventType.Logic_BlockUnlock, Unlock);
        Core.Events.Listen(EEventType.Logic_BlockExit, Exit);
    }

    public bool Unlock(IEvent unlocked)
    {
        if (unlocked.Int1() != blockID)
            return true;
        Debugger.Log(Messages.BlockUnlocked, blockID);
        MarkBought();
        GameSaver.Instance.Save();
        return true;
    }

    /// <summary>The paying has stopped, with the event's second number still to pay.</summary>
    public bool Exit(IEvent stopped)
    {
        if (stopped.Int1() != blockID)
            return true;
        moneyInBlock = stopped.Int2();
        blockMoneyIsChange = true;
        GameSaver.Instance.Save();
        return true;
    }

    internal void MarkBought() => (blockState, moneyInBlock) = (BlockState.Unlock, 0);
}
