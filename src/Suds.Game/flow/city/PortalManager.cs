namespace Suds.Game.Flow;

/// <summary>Moves the player between the laundries and the city. A move during a scene switch is refused.</summary>
public sealed class PortalManager : MonoSingleton<PortalManager>
{
    public string m_mainScene = "MainScene";
    public string m_facScene = "Game_1";
    public string m_uiScene = "GameUI";

    /// <summary>Whether the content scene is the city, from the moment that a move to it starts.</summary>
    public bool m_isInMainScene;

    /// <summary>Runs at the start of the next move to the city, and is then forgotten.</summary>
    public event Action? onBeforeChangeToMainScene;

    /// <summary>Runs at the start of the next move to a laundry, and is then forgotten.</summary>
    public event Action? onBeforeChangeToFacScene;

    public bool IsInMainScene => m_isInMainScene;

    private static SceneChangeController Scenes => SceneChangeController.Instance;

    public void ChangeToMainScene(Action? onFinish = null)
    {
        if (Scenes.IsSwitching)
            return;
        onBeforeChangeToMainScene?.Invoke();
        onBeforeChangeToMainScene = null;
        Events.Raise(EEventType.Logic_GotoCity);
        MoveWithAdsHeld(m_mainScene, PlaceAtActiveFactory + onFinish);
    }

    public void ChangeToFacScene(Action? onFinish = null)
    {
        if (Scenes.IsSwitching)
            return;
        onBeforeChangeToFacScene?.Invoke();
        onBeforeChangeToFacScene = null;
        MoveWithAdsHeld(m_facScene, onFinish);
    }

    /// <summary>Moves to the scene of a row of the level table.</summary>
    public void ChangeToSceneWithId(int id, Action? onFinish = null)
    {
        if (!DICT_LEVEL.Para.TryGetValue(id, out var level))
            Log.Error(string.Format(Messages.NoSceneWithId, id));
        else if (!Scenes.IsSwitching)
            Move(level.SCENE, ResumePlay + onFinish);
    }

    internal void HeadFor(string scene) => m_isInMainScene = scene == m_mainScene;

    private static void ResumePlay() => GameController.Instance.ChangeState(EGameState.GamePlaying);

    private static void PlaceAtActiveFactory()
    {
        var factoryId = GameSaver.Instance.Record.factoryWorld.curActiveFactoryID;
        var portals = Find.All<Portal>(includeInactive: true);
        if (portals.FindLast(portal => portal.factoryId == factoryId && portal.arrivePos is not null) is { } door)
            GameManager.Instance.Player.MoveTo(door.arrivePos!.Position);
    }

    private void MoveWithAdsHeld(string scene, Action? onFinish)
    {
        Timer.Pause(ADIronSource.InterstitialTimerId);
        Move(scene, () =>
        {
            Timer.Resume(ADIronSource.InterstitialTimerId);
            ResumePlay();
            onFinish?.Invoke();
        });
    }

    private void Move(string scene, Action? finish)
    {
        HeadFor(scene);
        Scenes.StartChange([scene, m_uiScene]);
        Scenes.m_finish = finish;
    }
}
