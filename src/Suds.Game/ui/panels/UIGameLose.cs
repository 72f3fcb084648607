/*
 * Shows its root on Game_Lose, hides it on the other three game states, and reloads the level on a
 * click.
 */
namespace Suds.Game.UI;

/// <summary>The panel of a lost level.</summary>
public sealed class UIGameLose : UIBasePanel
{
    public Button m_restartBtn = null!;

    public void RestartLevel() => GameLevelManager.Instance.LoadCurrentLevel();

    protected override void OnStart()
    {
        FollowState(EEventType.Game_Lose);
        m_restartBtn.OnClick.Add(RestartLevel);
    }
}
