namespace Suds.Game.UI;

/// <summary>A lock that opens at a player level. It announces the dress but does not put it on.</summary>
public sealed class UIShopItemLock_Level : UIShopItemLock
{
    public Text text_Level = null!;

    public override void Init()
    {
        SetProgress(Math.Min(data.targetValue, GameSaver.Instance.Record.lvl));
        Refresh();
    }

    public override void AddListener() => Events.Listen(EEventType.Logic_PlayerLevelup, OnLevelUp, SceneObject);

    public override void Refresh()
    {
        text_Level.Value = Labels.Plain(data.targetValue);
        base.Refresh();
    }

    private bool OnLevelUp(IEvent evt)
    {
        if (!data.IsLocked || evt.GetParam2() is not int level)
            return true;
        SetProgress(level);
        Refresh();
        if (!data.IsLocked)
            Events.Raise(EEventType.Logic_Shop_UnlockItem, shopItem);
        return true;
    }
}
