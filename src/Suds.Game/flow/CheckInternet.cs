using Suds.Platform.Device;

namespace Suds.Game.Flow;

/// <summary>Stops game time behind a notice while the device has no network.</summary>
public sealed class CheckInternet : Component
{
    public int m_checkTime = 5;
    public SceneObject m_networkTips = null!;
    public string m_ReachabilityText = "";

    /// <param name="callback">Never run.</param>
    public void Check(Action? callback = null)
    {
        switch (ServiceRegistry.Get<IReachability>().Current)
        {
            case Reachability.NotReachable: Apply(online: false, Messages.NotReachable); break;
            case Reachability.ViaCarrierData: Apply(online: true, Messages.ReachableByCarrier); break;
            case Reachability.ViaLocalNetwork: Apply(online: true, Messages.ReachableByLocalNetwork); break;
        }
    }

    protected override void OnStart()
    {
        Timer.Start(m_checkTime, () => Check(), isRealTime: true).SetLoops(-1).SetOwner(SceneObject);
        m_networkTips.SetActive(false);
    }

    private void Apply(bool online, string text)
    {
        Clock.TimeScale = online ? 1 : 0;
        m_networkTips.SetActive(!online);
        m_ReachabilityText = text;
    }
}
