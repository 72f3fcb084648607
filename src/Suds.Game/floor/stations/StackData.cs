namespace Suds.Game.Floor;

/// <summary>The layout of a pile: one column, columns filled one after the other, or columns dealt in turn.</summary>
[PlainData]
public sealed class StackData
{
    public bool useStack;
    public int stackMaxItemsCount;
    public bool useAverage;

    /// <summary>The feet of the columns.</summary>
    public List<Transform> parentsList = [];

    /// <summary>Fills one column after the other. Beyond the last column's top, that column grows on.</summary>
    public Vector3 StackSlot(int index, float interval)
    {
        var column = stackMaxItemsCount == 0 ? 0 : Math.Min(index / stackMaxItemsCount, parentsList.Count - 1);
        return Slot(column, index - column * stackMaxItemsCount, interval);
    }

    public Vector3 AverageSlot(int index, float interval) =>
        Slot(index % parentsList.Count, index / parentsList.Count, interval);

    public Vector3 Slot(int column, int level, float interval) =>
        parentsList[column].Position + Vector3.UnitY * interval * level;
}
