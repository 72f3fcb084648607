namespace Suds.Game.UI;

/// <summary>The panel of the shop state. Only its own button closes it.</summary>
public sealed class UIGameShop : UIBasePanel
{
    public Button m_closeBtn = null!;

    public void CloseShop()
    {
        GameController.Instance.ChangeState(EGameState.GamePrepare);
        Hide(null);
    }

    protected override void OnStart()
    {
        Events.Listen(EEventType.System_Shop, Show, SceneObject);
        m_closeBtn.OnClick.Add(CloseShop);
    }
}
