namespace Suds.Game.Floor;

/// <summary>Picks the font size of a payment's rising amount: that of the grandest cloth in it.</summary>
public sealed class ChangeTypeFaceSize
{
    public static ChangeTypeFaceSize Instance { get; } = new();

    public int ChangeSize(List<CollectableItem> clothList) =>
        clothList.Aggregate(0, (size, cloth) => Math.Max(size, DICT_CLOTHING.Para[cloth.ItemTypeId].FONT_SIZE));
}
