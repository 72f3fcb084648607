namespace Suds.Game.Progression;

/// <summary>The dress booth. It sells no chains: it only opens the dress shop while the player stands in it.</summary>
public sealed class Shop_Game : Upgrader
{
    public SceneObject m_arrow = null!;

    private static List<ArrowTargetType> WaitList => GameSaver.Instance.Record.waitList;

    protected override void OnWake() => InitZoneTrigger();

    // Not at wake-up: a locked booth may wake with its scene, long before the level that opens it.
    protected override void OnEnable() => m_arrow.SetActive(WaitList.Contains(ArrowTargetType.SHOP));

    protected override void InitZoneTrigger() => showUIZone.AddPlayerCallbacks(Open, Close);

    protected override void InitPutValue() { }

    protected override void BlindUI() { }

    protected override void RegisterAction() { }

    private static void Close()
    {
        Shop.CloseUI();
        ADIronSource.Instance.ShowBanner();
    }

    private void Open()
    {
        Shop.OpenUI();
        WaitList.Remove(ArrowTargetType.SHOP);
        m_arrow.SetActive(false);
        GameManager.Instance.Player.PlayerMove.m_isClicking = false;
        ADIronSource.Instance.HideBanner();
    }
}
