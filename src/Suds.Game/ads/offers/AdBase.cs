namespace Suds.Game.Ads;

/// <summary>An offer on the floor. Walking into its zone opens a popup that sells a boost for a video or for diamonds.</summary>
public abstract class AdBase : Component
{
    public const int DiamondPrice = 10;

    /// <summary>A boost with no more than this many seconds left is not worth resuming after a change of scene.</summary>
    protected const float ShortestResume = 5;

    public AdBaseType adBaseType;
    public TriggerCallBack m_triggerCallBack = null!;

    /// <summary>Shown while the offer can be taken.</summary>
    public SceneObject? m_videoImgGo;

    public Text? m_timerTxt;

    /// <summary>Shown while the boost runs.</summary>
    public List<SceneObject> m_activeGos = [];

    /// <summary>Hidden while the boost runs.</summary>
    public List<SceneObject> m_disactiveGos = [];

    public Factory m_dependFactory = null!;
    public Action? m_rewardCallBack;

    /// <summary>Null until the scene switch has brought in the UI.</summary>
    public UIAdWindow? m_uiAdWindow;

    private Routine? _countdown;

    public ObjFactory? ObjFactory => GameSaver.Instance.Record.factoryWorld.GetFactory(m_dependFactory.factoryID);

    private EEventType? AnalyticsKey => adBaseType switch
    {
        AdBaseType.AdHelper => EEventType.Firebase_rv_more_staff,
        AdBaseType.AdWashingMachine when !AdWashingMachine.IsFreeFeverOpen => EEventType.Firebase_rv_wash_fever,
        AdBaseType.ClothPrice_X2 => EEventType.Firebase_rv_random_cash,
        AdBaseType.WasherSpeed_X2 => EEventType.Firebase_rv_random_washspeed,
        AdBaseType.PlayerCapacity_MAX => EEventType.Firebase_rv_random_capacitymax,
        _ => null,
    };

    public virtual void InitTrigger() => m_triggerCallBack.SetPlayerCallbacks(
        enter: () =>
        {
            if (m_uiAdWindow is { } window)
                OpenWindow(window);
        },
        exit: () => m_uiAdWindow?.SetActive(false));

    public virtual void Init(Factory fac) => m_dependFactory = fac;

    public virtual void OnAdClick() => OfferPayment.ByVideo(() =>
    {
        if (AnalyticsKey is { } key)
            Events.Raise(key);
        m_rewardCallBack?.Invoke();
    });

    public virtual void OnDiamondClick() => OfferPayment.ByDiamonds(DiamondPrice, m_rewardCallBack);

    /// <summary>Resumes a boost that was running when the player left the scene.</summary>
    public abstract void Load();

    public void SetEffectActive(bool value)
    {
        foreach (var effect in m_activeGos)
            effect.SetActive(value);
        foreach (var idle in m_disactiveGos)
            idle.SetActive(!value);
    }

    protected override void OnStart()
    {
        InitTrigger();
        ShowCountdown(false);
    }

    protected virtual void OpenWindow(UIAdWindow window) => window.Offer(this);

    /// <summary>Closes the booth for the length of its boost.</summary>
    protected void BeginBoost(float duration)
    {
        m_triggerCallBack.Collider.Enabled = false;
        m_uiAdWindow?.SetActive(false);
        ShowCountdown(true);
        SetEffectActive(true);

        _countdown?.Stop();
        var end = Clock.ExactTime + duration;
        if (m_timerTxt is not null && SceneObject.IsActive)
            _countdown = StartRoutine(m_timerTxt.CountDown(() => (float)(end - Clock.ExactTime)));
    }

    protected void EndBoost()
    {
        m_triggerCallBack.Collider?.Enabled = true;
        ShowCountdown(false);
        SetEffectActive(false);
    }

    private void ShowCountdown(bool shown)
    {
        m_videoImgGo?.SetActive(!shown);
        m_timerTxt?.SceneObject.SetActive(shown);
    }
}
