namespace Suds.Game.Flow;

public enum EGameState
{
    None,
    GamePrepare,
    GamePlaying,
    GameWin,
    GameLose,
    Shop,
}
