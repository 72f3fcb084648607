namespace Suds.Game.Ads;

/// <summary>The booth that sells a fever, during which every washer of the laundry runs fast.</summary>
public sealed class AdWashingMachine : AdBase
{
    /// <summary>Not a factor: the seconds that one wash takes during a fever.</summary>
    public float m_speedUp = 0.8f;

    public float m_speedUpDuration;
    public AudioSource m_adWashingAudio = null!;

    private bool m_isOnSpeeding;

    /// <summary>The guide is leading the player to the first laundry's booth, where one fever is free.</summary>
    public static bool IsFreeFeverOpen =>
        GameSaver.Instance.Record is { factoryWorld.IsInFirstFactory: true } record
        && record.waitList.Contains(ArrowTargetType.WashFever);

    public float SpeedUp => m_speedUp;

    public bool IsOnSpeeding => m_isOnSpeeding;

    public override void Load()
    {
        if (ObjFactory is { adWasherRemainTime: > ShortestResume and var left })
            SpeedUpAllWashingMachines(left);
    }

    /// <summary>Starts a fever with its sound.</summary>
    public void PublicSpeedUpAllWashingMachines(float duration)
    {
        m_adWashingAudio.Play();
        SpeedUpAllWashingMachines(duration);
    }

    public void SpeedUpAllWashingMachines(float duration)
    {
        m_isOnSpeeding = true;
        BeginBoost(duration);
        var saved = ObjFactory;
        this.StartTimer(duration, OnFuntionFinish, elapsed => SaveRemainTime(saved, duration, elapsed));

        foreach (var washer in m_dependFactory.Washers)
        {
            washer.SpeedUpProduce(m_speedUp, washer.m_isPropSpeed);
            washer.InstantiateFeverPopo(duration);
        }
    }

    public void SaveRemainTime(ObjFactory? objFactory, float alltime, float elapseTime) =>
        objFactory?.adWasherRemainTime = alltime - elapseTime;

    public void ResetSpeedNormal()
    {
        foreach (var washer in m_dependFactory.Washers)
            washer.ResetSpeedNormal();
    }

    public void OnFuntionFinish()
    {
        m_isOnSpeeding = false;
        ResetSpeedNormal();
        EndBoost();
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_rewardCallBack = () =>
        {
            PublicSpeedUpAllWashingMachines(m_speedUpDuration);
            Events.Raise(EEventType.Logic_OpenAdWashingMachine);
        };
        GameManager.LateInit_OnSceneLoaded(() =>
        {
            m_uiAdWindow = UIManager.Instance.adWashingMachineWindow;
            Load();
        });
    }
}
