namespace Suds.Game.Flow;

/// <summary>Shows the boat in place of the usual loading picture, once after each change of city.</summary>
public sealed class UILoadingChange : Component
{
    public SceneObject m_washingMachineLoading = null!;
    public SceneObject m_boatLoading = null!;

    protected override void OnStart()
    {
        var map = GameSaver.Instance.Record.mainMap;
        if (!map.isLoadingBoat)
            return;
        m_washingMachineLoading.SetActive(false);
        m_boatLoading.SetActive(true);
        map.isLoadingBoat = false;
    }
}
