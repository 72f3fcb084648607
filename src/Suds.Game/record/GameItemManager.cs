namespace Suds.Game.Record;

/// <summary>Looks up the rows and icons of the bag's items.</summary>
public sealed class GameItemManager : MonoSingleton<GameItemManager>
{
    public ITEMS_DATA? GetItemData(int id) => DICT_ITEMS.Para.GetValueOrDefault(id);

    public void SetItemIcon(int id, Image image)
    {
        var row = DICT_ITEMS.Para[id];
        image.Sprite = ImageHelper.GetSprite(row.ATLAS, row.ICON);
    }
}
