namespace Suds.Game.Flow;

/// <summary>Shows the city map that the record names, and changes to the next behind the loading scene.</summary>
public sealed class MainSceneManager : Component
{
    public Transform? m_mapParent;
    public string m_loadingSceneName = "GameLoading";

    /// <summary>Seconds that the loading scene stays up over a new map.</summary>
    public float m_duration;

    public UnlockMap? map;

    private static ObjMainMap Saved => GameSaver.Instance.Record.mainMap;

    public bool MapChange(IEvent evt)
    {
        StartRoutine(ChangeBehindOverlay());
        return true;
    }

    protected override void OnStart()
    {
        FinishInterruptedChange();
        var shown = ShowCurrentMap();
        Events.Listen(EEventType.Logic_CityChangeFinish, MapChange, SceneObject);
        GameManager.LateInit_OnSceneLoaded(() =>
        {
            UIManager.Instance.portal.Hide();

            // The laundry that the player came from may stand on an earlier map.
            if (shown?.HasPortalTo(GameSaver.Instance.Record.factoryWorld.curActiveFactoryID) == false)
                shown.PlayMove();
        });
    }

    // The way onwards is saved as paid before the jump, and the map moves on only after it.
    private static void FinishInterruptedChange()
    {
        var current = Find.All<UnlockMap>(includeInactive: true).Find(city => city.id == Saved.mainMapID);
        if (current is not { IsWayOnPaid: true } || DICT_MAP.Para[current.id].NEXT_ID == 0)
            return;
        Events.Raise(EEventType.Logic_CityChangeStart);
        Saved.isLoadingBoat = false;
    }

    private static UnlockMap? ShowCurrentMap()
    {
        var maps = Find.All<UnlockMap>(includeInactive: true);
        var current = maps.Find(city => city.id == Saved.mainMapID);
        foreach (var other in maps.Where(city => city != current))
            other.HideMap(null);
        current?.ShowMap();
        return current;
    }

    private IEnumerator<Wait> ChangeBehindOverlay()
    {
        // Held, so that a drag that is still going on cannot walk the player through a portal unseen.
        var player = GameManager.Instance.Player;
        player.PlayerMove.m_canNotMove = true;
        var load = SceneLoader.Load(m_loadingSceneName);
        yield return Wait.Until(() => load.IsDone);

        ShowCurrentMap()?.PlayMove();
        player.Transform.LocalScale = Vector3.One;
        yield return Wait.Seconds(m_duration);

        var unload = SceneLoader.Unload(load.Scene);
        yield return Wait.Until(() => unload.IsDone);
        player.PlayerMove.m_canNotMove = false;
    }
}
