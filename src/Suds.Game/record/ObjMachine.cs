/*
 * Mirrors a station's two piles by following four bus events. Each event carries a block id in
 * Int1 and a clothing id in Int2, and Add and Remove skip events meant for another block. Init
 * subscribes the handlers, so moves made before it are not recorded.
 */
namespace Suds.Game.Record;

/// <summary>The clothes in the two piles of a block's station, as clothing ids in order of arrival.</summary>
public sealed class ObjMachine : ObjBase
{
    public int blockID;
    public List<int> outputColorIds = [];
    public List<int> inputColorIds = [];

    public ObjMachine(int id) => blockID = id;

    public ObjMachine(ObjMachine read)
    {
        blockID = read.blockID;
        outputColorIds = CopyPile(read.outputColorIds);
        inputColorIds = CopyPile(read.inputColorIds);
    }

    /// <summary>
    /// Needs GameSaver's Record to be in place already, because firstStart is read from it.
    /// </summary>
    public void Init()
    {
        Events();

        // An unfinished tutorial starts over, with empty stations.
        if (!GameSaver.Instance.Record.firstStart)
            return;
        inputColorIds.Clear();
        outputColorIds.Clear();
    }

    public void Events()
    {
        Core.Events.Listen(EEventType.Logic_MachineIutputAdd, InputAdd);
        Core.Events.Listen(EEventType.Logic_MachineIutputRemove, InputRemove);
        Core.Events.Listen(EEventType.Logic_MachineOutputAdd, OutputAdd);
        Core.Events.Listen(EEventType.Logic_MachineOutputRemove, OutputRemove);
    }

    public bool InputAdd(IEvent moved) => Add(inputColorIds, moved);

    public bool InputRemove(IEvent moved) => Remove(inputColorIds, moved);

    public bool OutputAdd(IEvent moved) => Add(outputColorIds, moved);

    public bool OutputRemove(IEvent moved) => Remove(outputColorIds, moved);

    /// <summary>
    /// ConvertAll builds a new list, so the copy never shares a pile with the record it was read
    /// from.
    /// </summary>
    private static List<int> CopyPile(List<int>? pile) =>
        Saved.Present(pile).ConvertAll(id => Saved.RowId(id, DICT_CLOTHING.Para));

    private bool Add(List<int> pile, IEvent moved)
    {
        if (moved.Int1() == blockID)
            pile.Add(moved.Int2());
        return true;
    }

    /// <summary>
    /// Takes out only the first match: removing 3 from 3, 5, 3 leaves 5, 3. An id that is not in
    /// the pile changes nothing.
    /// </summary>
    private bool Remove(List<int> pile, IEvent moved)
    {
        if (moved.Int1() == blockID)
            pile.Remove(moved.Int2());
        return true;
    }
}
