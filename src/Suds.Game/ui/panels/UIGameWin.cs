/*
 * Shows its root on Game_Win, hides it on the other three game states, and calls UnlockLevel on a
 * click.
 */
namespace Suds.Game.UI;

/// <summary>The panel of a won level.</summary>
public sealed class UIGameWin : UIBasePanel
{
    public Button m_nextBtn = null!;

    public void NextLevel() => GameLevelManager.Instance.UnlockLevel();

    protected override void OnStart()
    {
        FollowState(EEventType.Game_Win);
        m_nextBtn.OnClick.Add(NextLevel);
    }
}
