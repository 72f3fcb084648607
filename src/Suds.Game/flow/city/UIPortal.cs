namespace Suds.Game.Flow;

/// <summary>The go-to-city button, which appears once the first laundry's office gate is open.</summary>
public sealed class UIPortal : UIBasePanel
{
    public Button? button;

    public void Hide() => Hide(null);

    protected override void OnStart()
    {
        button?.OnClick.Add(() => PortalManager.Instance.ChangeToMainScene(), this);
        if (GameSaver.Instance.Record.factoryWorld.factories[0].office.officeState == OfficeState.Unlock)
        {
            Show(null);
            return;
        }

        Events.Listen(EEventType.Logic_OfficeUnlock, Show, SceneObject);
        Events.Listen(EEventType.Logic_OfficeUnlockWithMoney, Show, SceneObject);
    }
}
