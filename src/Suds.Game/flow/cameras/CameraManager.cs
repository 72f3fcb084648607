namespace Suds.Game.Flow;

/// <summary>
/// Cuts from the player to whatever has just opened, and back. The player is held for the length of a cut. A cut that
/// is refused, or whose view has no camera, runs none of its callbacks and holds nobody.
/// </summary>
public sealed class CameraManager : Component
{
    private const int LivePriority = 100;

    public enum ECMType
    {
        Player,
        Office,
        Marketing,
        Upgrader,
        Newbie,
        Left,
        Right,
        PreNewbie,
        Light_box,
        People_box,
        BuyNewArea,
        OfficeExit,
        FaceToUpgrader,
    }

    public List<CMData> m_CMDatasList = [];
    public CameraRig m_kinoroBrain = null!;
    public float m_defaultBlendTime;
    public ECMType m_nowCMType;
    public float m_nowWaitTime;

    public float NowBlendTime => m_kinoroBrain.DefaultBlendTime;

    /// <summary>True from the start of a cut until the camera turns back to the player.</summary>
    public bool IsCutting { get; private set; }

    private static Player Player => GameManager.Instance.Player;

    /// <summary>The bare switch: it refuses nothing, holds nobody and does not come back by itself.</summary>
    public VirtualCamera? SwitchCamera(ECMType cmType, Action? OnComplete = null, Action? AfterWait = null)
    {
        m_nowCMType = cmType;
        VirtualCamera? chosen = null;
        foreach (var view in m_CMDatasList)
        {
            view.m_vcm.Priority = view.m_cmType == cmType ? LivePriority : 0;
            if (view.m_cmType != cmType)
                continue;
            m_nowWaitTime = view.m_waitTime;
            m_kinoroBrain.DefaultBlendTime = view.m_useCustomBlendTime ? view.m_blendTime : m_defaultBlendTime;
            StartRoutine(BlendAndHold(OnComplete, AfterWait));
            chosen = view.m_vcm;
        }

        if (chosen is null)
            Log.Error(Messages.NoCameraForView);
        return chosen;
    }

    /// <summary>Blends back, then runs <paramref name="ToPlayer"/> and lets the player go.</summary>
    public void SwitchCameraToPlayer(Action? ToPlayer = null)
    {
        if (m_nowCMType == ECMType.Player && !IsCutting)
            return;
        IsCutting = false;
        if (SwitchCamera(ECMType.Player) is not { } camera)
        {
            SetPlayerCanMove();
            return;
        }

        camera.Follow = camera.LookAt = Player.Transform;
        Timer.Start(NowBlendTime, () =>
        {
            Guard.Run(ToPlayer);
            if (!IsCutting)
                SetPlayerCanMove();
        }).SetOwner(SceneObject);
    }

    public void SetPlayerCanMove() => Player.PlayerMove.m_canNotMove = false;

    /// <summary>Stays on the gate until the caller asks for the player again.</summary>
    public void SwitchCameraToOffice(UnlockOffice unlockOffice)
    {
        if (m_nowCMType != ECMType.Office && Cut(ECMType.Office, unlockOffice.Transform) is { } camera)
            camera.LookAt = unlockOffice.Transform;
    }

    /// <returns>Whether the cut runs, and with it <paramref name="OnComplete"/>.</returns>
    public bool SwitchCameraToUpgrader(Transform? followTransform, Action? OnComplete) =>
        SwitchCameraToOther(followTransform, ECMType.Upgrader, OnComplete);

    /// <returns>Whether the cut runs. It gives way to a cut to an office station.</returns>
    public bool SwitchCameraToOther(
        Transform? followTransform, ECMType eCMType, Action? OnComplete, Action? ToPlayer = null) =>
        m_nowCMType != ECMType.Upgrader && CutAndReturn(eCMType, followTransform, OnComplete, ToPlayer) is not null;

    /// <returns>Whether the cut runs.</returns>
    public bool SwitchCameraLeftRight(bool isLeft, Action? OnComplete)
    {
        var view = isLeft ? ECMType.Left : ECMType.Right;
        return m_nowCMType != view && CutAndReturn(view, null, OnComplete, null) is not null;
    }

    /// <param name="waitTime">Unused: the view's own wait applies.</param>
    public void SwitchCameraToMarketing(Marketing marketing, float waitTime, Action? action)
    {
        if (m_nowCMType != ECMType.Marketing
            && CutAndReturn(ECMType.Marketing, marketing.Transform, action, null) is { } camera)
            camera.LookAt = marketing.Transform;
    }

    /// <summary>The tutorial's two shots. Its callbacks run even where a camera is missing.</summary>
    public void SwitchCameraToNewbie(Action? OnComplete, Action? AfterWait)
    {
        if (m_nowCMType == ECMType.Newbie)
            return;
        HoldPlayer();
        SwitchCamera(ECMType.PreNewbie);
        StartRoutine(BlendAndHold(OnComplete, () =>
        {
            Guard.Run(AfterWait);
            SwitchCamera(ECMType.Newbie);
            StartRoutine(BlendAndHold(null, () => SwitchCameraToPlayer()));
        }));
    }

    protected override void OnStart()
    {
        m_kinoroBrain = Camera.Main!.SceneObject.Require<CameraRig>();
        m_defaultBlendTime = m_kinoroBrain.DefaultBlendTime;
    }

    private VirtualCamera? Cut(ECMType view, Transform? follow)
    {
        if (SwitchCamera(view) is not { } camera)
            return null;
        HoldPlayer();
        camera.Follow = follow ?? camera.Follow;
        return camera;
    }

    private VirtualCamera? CutAndReturn(ECMType view, Transform? follow, Action? onArrival, Action? toPlayer)
    {
        var camera = Cut(view, follow);
        if (camera is not null)
            StartRoutine(BlendAndHold(onArrival, () => SwitchCameraToPlayer(toPlayer)));
        return camera;
    }

    private void HoldPlayer()
    {
        IsCutting = true;
        Player.PlayerMove.m_canNotMove = true;
        Player.PlayerAnimation.SetWalkSpeed(0);
    }

    private IEnumerator<Wait> BlendAndHold(Action? onArrival, Action? afterHold)
    {
        yield return Wait.Seconds(NowBlendTime);

        // Guarded, since the way back to the player lies behind it.
        Guard.Run(onArrival);
        yield return Wait.Seconds(m_nowWaitTime);
        afterHold?.Invoke();
    }

    /// <summary>One camera, the view that it serves, and that view's timing in seconds.</summary>
    [PlainData]
    public sealed class CMData
    {
        public VirtualCamera m_vcm = null!;
        public ECMType m_cmType;
        public bool m_useCustomBlendTime;
        public float m_blendTime;
        public float m_waitTime;
    }
}
