/*
 * Shows its root on Game_Prepare and leads from there either into play or into the shop.
 */
namespace Suds.Game.UI;

/// <summary>The start screen.</summary>
public sealed class UIGamePrepare : UIBasePanel
{
    public Button m_startBtn = null!;
    public Button m_shopBtn = null!;

    public void StartGame() => GameController.Instance.ChangeState(EGameState.GamePlaying);

    public void OpenShop() => GameController.Instance.ChangeState(EGameState.Shop);

    protected override void OnStart()
    {
        FollowState(EEventType.Game_Prepare);
        // Play starts as the pointer goes down, not on a finished click, through a component added
        // here.
        m_startBtn.SceneObject.Add<ButtonPro>().onPointerDown += StartGame;
        m_shopBtn.OnClick.Add(OpenShop);
    }
}
