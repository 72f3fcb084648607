namespace Suds.Game.Flow;

/// <summary>The game's states. Entering one reports it and raises its event, also when it is already current.</summary>
public sealed class GameController : MonoSingleton<GameController>
{
    public EGameState m_gameState;

    public EGameState GameState => m_gameState;
    public bool IsPlaying => m_gameState == EGameState.GamePlaying;
    public bool IsGameOver => m_gameState is EGameState.GameWin or EGameState.GameLose;

    private static AnalyticsSDKManager Analytics => AnalyticsSDKManager.Instance;
    private static int LevelIndex => GameLevelManager.Instance.GetCurLevelIdx();

    public void ChangeState(EGameState state)
    {
        switch (state)
        {
            case EGameState.GamePrepare: GamePrepare(); break;
            case EGameState.GamePlaying: GamePlaying(); break;
            case EGameState.GameWin: GameWin(); break;
            case EGameState.GameLose: GameLose(); break;
            case EGameState.Shop: Shop(); break;
        }
    }

    public void GamePrepare() => Enter(EGameState.GamePrepare, Messages.GamePrepare, EEventType.Game_Prepare, null);

    public void GamePlaying() =>
        Enter(EGameState.GamePlaying, Messages.GamePlaying, EEventType.Game_Playing,
            () => Analytics.LevelStart(LevelIndex));

    public void GameWin() =>
        Enter(EGameState.GameWin, Messages.GameWin, EEventType.Game_Win, () => Analytics.LevelComplete(LevelIndex, 0));

    public void GameLose() =>
        Enter(EGameState.GameLose, Messages.GameLose, EEventType.Game_Lose, () => Analytics.LevelFail(LevelIndex));

    public void Shop() => Enter(EGameState.Shop, Messages.Shop, EEventType.System_Shop, () => Analytics.ShopOpen());

    public void UpdateState(EGameState nextState)
    {
        if (nextState == m_gameState)
            return;
        Debugger.Log(Messages.StateChanged, m_gameState, nextState);
        m_gameState = nextState;
    }

    protected override void OnStart()
    {
        Events.Raise(EEventType.Game_Open);
        Debugger.Log(Messages.ControllerOpen);
    }

    private void Enter(EGameState state, string message, EEventType key, Action? report)
    {
        Debugger.LogDebug(message);
        UpdateState(state);
        report?.Invoke();
        Events.Raise(key);
    }
}
