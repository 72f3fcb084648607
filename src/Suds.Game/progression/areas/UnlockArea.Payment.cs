namespace Suds.Game.Progression;

public sealed partial class UnlockArea
{
    private const int FixedStepsPerSecond = 25;
    private const float FixedStepWait = 0.02f;

    /// <summary>Seconds that the player must stand on the pad before it takes money.</summary>
    public float m_processTime;

    /// <summary>The coins taken per step.</summary>
    public int minusMoneyPerFrame;

    /// <summary>Works the step out from the price, so that any price takes about <see cref="m_fixedTime"/>.</summary>
    public bool m_useFixedTime;
    public float m_fixedTime;

    public bool canNotBeUnlock;

    /// <summary>Where the coins fly; without it, to the area's first child.</summary>
    public Transform? flyMoneyTf;

    public float flyMoneyTimer;
    public Routine? m_processCoroutine;
    public Routine? m_minusMoneyCoroutine;

    public int NowMoney
    {
        get => GameManager.Instance.GoldManager.NowMoney;
        set => GameManager.Instance.GoldManager.NowMoney = value;
    }

    public void SetFixedTime(float time)
    {
        (m_useFixedTime, m_fixedTime) = (true, time);
        minusMoneyPerFrame = Math.Max(1, Money.Clamp(goldForUnlock / FixedStepsPerSecond / time));
    }

    public void SetProcessTime(float time) => m_processTime = time;

    public void DataCheck()
    {
        if (OpeningLevel is not null && m_unlockType != EUnlockType.Shop)
            return;
        if (m_useFixedTime ? m_fixedTime <= 0 : minusMoneyPerFrame <= 0)
            Log.Error(
                Transform.Parent?.SceneObject.Name + (m_useFixedTime ? Messages.BadDrainTime : Messages.BadDrainStep));
    }

    /// <summary>The wait before the drain, which lets the player cross a pad without paying.</summary>
    public IEnumerator<Wait> StartProcessBar()
    {
        for (var waited = Clock.DeltaTime; waited < m_processTime; waited += Clock.DeltaTime)
            yield return Wait.Frame;
        m_processCoroutine = null;
        m_minusMoneyCoroutine = StartRoutine(OnAreaEnter());
    }

    /// <summary>The drain. Once the wallet has run dry, the player must step in again.</summary>
    public IEnumerator<Wait> OnAreaEnter()
    {
        tavioAnimation?.Play();
        while (RestGoldForUnlock > 0 && NowMoney > 0)
        {
            var step = Math.Max(1, minusMoneyPerFrame);
            var isWholeStep = NowMoney >= step;
            Pay(Math.Min(Math.Min(step, NowMoney), RestGoldForUnlock));
            if (!isWholeStep)
                continue;
            SetDrainSound(true);
            yield return m_useFixedTime ? Wait.Seconds(FixedStepWait) : Wait.Frame;
        }

        SetDrainSound(false);
        FinalCheck();
        m_minusMoneyCoroutine = null;
        ReportRest();
    }

    /// <summary>Opens the area if nothing more is owed.</summary>
    public void FinalCheck()
    {
        if (hasUnlocked || RestGoldForUnlock > 0)
            return;
        RefreshProcessBar();
        PushPlayerOut();
        UnlockObj(triggerEvent: true);
    }

    public void FlyMoneyToArea()
    {
        var isDue = flyMoneyTimer == 0;
        flyMoneyTimer += Clock.DeltaTime;
        if (isDue)
            Player.FlyMoneyTo((flyMoneyTf ?? Transform.Children[0]).Position, Transform, null);
        else if (flyMoneyTimer >= Player.FlyInterval)
            flyMoneyTimer = 0;
    }

    private static void SetDrainSound(bool isOn) =>
        AudioManage.Instance.ChangeAudioPlay(AudioManage.Instance.areaFlyMoneyAudio, isOn);

    private void Pay(int coins)
    {
        RestGoldForUnlock -= coins;

        // The block first: whoever hears the wallet change may save, and must not save the old price with it.
        if (!IsTutorialBlock && ObjFactoryWorld.BlockIdObjDict.TryGetValue(id, out var block))
            (block.moneyInBlock, block.blockMoneyIsChange) = (RestGoldForUnlock, true);
        NowMoney -= coins;
        RefreshProcessBar();
        RefreshText();
        FlyMoneyToArea();
    }

    private void PlayerEntered()
    {
        if (canNotBeUnlock || NowMoney <= 0)
            return;
        StopPaying();
        m_processCoroutine = StartRoutine(StartProcessBar());
    }

    private void PlayerLeft()
    {
        SetDrainSound(false);
        StopPaying();
        ReportRest();
        FinalCheck();
    }

    private void StopPaying()
    {
        m_processCoroutine?.Stop();
        m_minusMoneyCoroutine?.Stop();
        m_processCoroutine = m_minusMoneyCoroutine = null;
        tavioAnimation?.Rewind();
    }

    private void ReportRest()
    {
        if (!IsTutorialBlock)
            Events.Raise(EEventType.Logic_BlockExit, id, RestGoldForUnlock);
    }
}
