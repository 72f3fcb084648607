namespace Suds.Game.Flow;

/// <summary>One city map, with the areas below it.</summary>
public sealed class UnlockMap : Component
{
    /// <summary>The row of the map table.</summary>
    public int id;

    /// <summary>Where the player stands after changing to this map.</summary>
    public Transform m_pushOutTf = null!;

    internal bool IsWayOnPaid => Areas.Exists(area =>
        area.m_unlockType == EUnlockType.Map && BlockOf(area)?.blockState == BlockState.Unlock);

    private List<UnlockArea> Areas => SceneObject.GetAllInChildren<UnlockArea>(includeInactive: true);

    /// <summary>Shows the map with its areas as the record has them. Its first laundry is free.</summary>
    public void ShowMap()
    {
        SceneObject.SetActive(true);
        var freeBlock = DICT_MAP.Para[GameSaver.Instance.Record.mainMap.mainMapID].FACTORY_UNLOCKID;
        foreach (var area in Areas)
        {
            if (BlockOf(area) is not { } block)
                continue;
            if (area.id == freeBlock && block.blockState == BlockState.Lock)
                area.UnlockObj(true);
            area.Bind(block);
        }
    }

    public void PlayMove() => GameManager.Instance.Player.MoveTo(m_pushOutTf.Position);

    public bool HideMap(IEvent? evt)
    {
        SceneObject.SetActive(false);
        return true;
    }

    internal bool HasPortalTo(int factoryId) =>
        SceneObject.GetAllInChildren<Portal>(includeInactive: true).Exists(portal => portal.factoryId == factoryId);

    private static ObjBlock? BlockOf(UnlockArea area) => ObjFactoryWorld.BlockIdObjDict.GetValueOrDefault(area.id);
}
