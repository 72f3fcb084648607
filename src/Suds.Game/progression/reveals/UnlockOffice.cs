namespace Suds.Game.Progression;

/// <summary>A laundry's office gate, which opens with a camera cut at a player level or when its area is paid.</summary>
public sealed class UnlockOffice : Component
{
    private static readonly RunLocal<bool> CutToken = new();

    /// <summary>The row of the office table.</summary>
    public int id;

    public int m_facId;

    /// <summary>The record has the laundry open.</summary>
    public bool m_facReadyForUnlock;

    /// <summary>The record has the gate open.</summary>
    public bool m_lvlReadyForUnlock;

    public Text? m_unlockText;
    public SceneObject lockObj = null!;
    public SceneObject m_unlockObj = null!;

    /// <summary>Seconds that the camera stays on the open gate.</summary>
    public float m_switchBackTime;

    public bool m_useMoneyUnlock;
    public UnlockArea? m_unlockArea;

    /// <summary>Lets one waiting gate take the camera.</summary>
    public static bool m_gStartSwitchCamera { get => CutToken.Value; set => CutToken.Value = value; }

    public bool HasUnlocked => m_facReadyForUnlock && m_lvlReadyForUnlock;
    public UnlockArea? UnlockArea => m_unlockArea;
    public CameraManager CameraManager => GameManager.Instance.CameraManager;

    private int Level => DICT_OFFICE.Para[id].PLAYER_LEVEL;

    public bool OnOfficeUnlock(IEvent evt)
    {
        if (evt.GetParam1() is int officeId && officeId == id)
        {
            m_lvlReadyForUnlock = true;
            if (m_facReadyForUnlock)
                Reveal();
        }

        return true;
    }

    public void RefreshUnlockState()
    {
        var isOpen = m_useMoneyUnlock ? m_lvlReadyForUnlock : HasUnlocked;
        lockObj.SetActive(!isOpen);
        m_unlockObj.SetActive(isOpen);
    }

    public void InitUnlockText() => m_unlockText?.Value = "LV." + Level;

    public IEnumerator<Wait> WaitForChangeCamera()
    {
        while (!m_gStartSwitchCamera)
            yield return Wait.Frame;
        m_gStartSwitchCamera = false;
        CameraManager.SwitchCameraToOffice(this);
        AudioManage.Instance.areaUnlockAudio.Stop();
        yield return Wait.Seconds(CameraManager.NowBlendTime);

        RefreshUnlockState();
        AudioManage.Instance.areaUnlockAudio.Play();
        yield return Wait.Seconds(m_switchBackTime);
        CameraManager.SwitchCameraToPlayer();
    }

    protected override void OnStart()
    {
        m_useMoneyUnlock = Level == 0;
        RefreshUnlockState();
        if (!m_useMoneyUnlock)
        {
            InitUnlockText();
            Events.Listen(EEventType.Logic_OfficeUnlock, OnOfficeUnlock, SceneObject);
        }
        else if (m_lvlReadyForUnlock)
        {
            Events.Raise(EEventType.Logic_AddUnlockProgress);
        }
        else if (m_unlockArea!.hasUnlocked)
        {
            // The area and the gate are saved one after the other, and a crash fell between the two.
            MarkPaid();
            RefreshUnlockState();
        }
        else
        {
            m_unlockArea.unlockAction += (Action)MarkPaid + Reveal;
        }
    }

    private void MarkPaid()
    {
        Events.Raise(EEventType.Logic_OfficeUnlockWithMoney, id);
        Events.Raise(EEventType.Logic_AddUnlockProgress);
        m_lvlReadyForUnlock = true;
    }

    private void Reveal()
    {
        m_gStartSwitchCamera = true;
        StartRoutine(WaitForChangeCamera());
    }
}
