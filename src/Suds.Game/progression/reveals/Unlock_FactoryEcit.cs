namespace Suds.Game.Progression;

/// <summary>The first laundry's exit, which opens once enough clean clothes have been delivered.</summary>
public sealed class Unlock_FactoryEcit : Component
{
    public SceneObject m_factoryEcitClose = null!;
    public SceneObject m_factoryEcit = null!;

    /// <summary>Shows how many pieces are still to deliver.</summary>
    public Text m_conditionText = null!;

    public int m_unlockCondition;

    private static ObjPlayer Record => GameSaver.Instance.Record;

    private int StillToDeliver => Math.Max(0, m_unlockCondition - Record.cleanClothNumber);

    /// <summary>Not an office: hears each delivery, and opens the exit at the last.</summary>
    public bool UnlockOffice(IEvent evt)
    {
        if (!Record.factoryWorld.IsInFirstFactory)
            return false;
        RefreshLabel();
        if (StillToDeliver == 0 && !Record.unlockFactoryExit)
            StartRoutine(waitTime());
        return true;
    }

    /// <summary>The reveal.</summary>
    public IEnumerator<Wait> waitTime()
    {
        Record.unlockFactoryExit = true;
        var cameras = GameManager.Instance.CameraManager;
        if (!cameras.SwitchCameraToOther(m_factoryEcit.Transform, CameraManager.ECMType.OfficeExit, activeBuyNewArea))
            activeBuyNewArea();
        yield return Wait.Frame;
    }

    /// <summary>Opens the exit.</summary>
    public void activeBuyNewArea()
    {
        Show(isOpen: true);
        AudioManage.Instance.areaUnlockAudio.Play();
    }

    protected override void OnStart()
    {
        Show(Record.unlockFactoryExit);
        Events.Listen(EEventType.Logic_unlockFactoryExit, UnlockOffice, SceneObject);
        RefreshLabel();
    }

    private void Show(bool isOpen)
    {
        m_factoryEcit.SetActive(isOpen);
        m_factoryEcitClose.SetActive(!isOpen);
    }

    private void RefreshLabel() => m_conditionText.Value = Labels.Plain(StillToDeliver);
}
