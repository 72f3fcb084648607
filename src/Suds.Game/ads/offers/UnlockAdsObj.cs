/*
 * Two flags in the saved record decide at start which booths show. Later, an unlock event sets its
 * flag, and Reveal turns the camera to the booth, activates it and saves. Outside the first
 * laundry both handlers return false and change nothing.
 */
namespace Suds.Game.Ads;

/// <summary>Keeps the first laundry's two booths hidden until the game reaches them, then shows each off.</summary>
public sealed class UnlockAdsObj : Component
{
    public SceneObject m_adWashingMachine = null!;
    public SceneObject m_adHelper = null!;

    private static ObjPlayer Record => GameSaver.Instance.Record;

    public bool UnlockAdWashingMachine(IEvent? evt)
    {
        if (!Record.factoryWorld.IsInFirstFactory)
            return false;
        Record.unlockAdWashingMachine = true;
        // This entry makes AdWashingMachine.IsFreeFeverOpen true, so the popup offers the free
        // fever; taking that removes the entry again.
        Record.waitList.Add(ArrowTargetType.WashFever);
        Reveal(m_adWashingMachine, CameraManager.ECMType.Light_box, "LightOpen");
        return true;
    }

    public bool UnlockAdHelper(IEvent? evt)
    {
        if (!Record.factoryWorld.IsInFirstFactory)
            return false;
        Record.unlockAdHelper = true;
        Reveal(m_adHelper, CameraManager.ECMType.People_box, "PeopleBoxOpen");
        return true;
    }

    protected override void OnStart()
    {
        Events.Listen(EEventType.Logic_UnlockAdWashingMachine, UnlockAdWashingMachine, SceneObject);
        Events.Listen(EEventType.Logic_UnlockAdHelper, UnlockAdHelper, SceneObject);
        m_adWashingMachine.SetActive(Record.unlockAdWashingMachine);
        m_adHelper.SetActive(Record.unlockAdHelper);
    }

    /// <summary>
    /// Callers must change the record first, because the save at the end of this method is what
    /// stores their flag.
    /// </summary>
    private static void Reveal(SceneObject booth, CameraManager.ECMType view, string openingState)
    {
        GameManager.Instance.CameraManager.SwitchCameraToOther(
            booth.Transform, view, () => booth.GetInChildren<Animator>()?.Play(openingState), null);
        booth.SetActive(true);
        GameSaver.Instance.Save();
    }
}
