namespace Suds.Game.Ads;

/// <summary>A boost that lies on the floor for a short while. Whoever applies it hears its start and end on the bus.</summary>
public sealed class AdProp : AdBase
{
    public const int PriceFactor = 2;
    public const int WashTimeDivisor = 2;
    public const int BoostedCapacity = 11;

    public PropType type;

    /// <summary>Seconds that the boost lasts.</summary>
    public float m_upTime = 60;

    public int m_diamondCount = 5;

    /// <summary>The name that the popup shows.</summary>
    public string m_propNameList = "";

    /// <summary>Seconds that an untouched prop stays.</summary>
    public int m_holdTime = 30;

    /// <summary>Seconds from the boost's end, or its refusal, to the next prop.</summary>
    public int m_produceTime = 60;

    public AudioSource m_propAudio = null!;
    public AudioClip? m_propEnableAudioClip;
    public AudioClip? m_propDisableAudioClip;

    private Text m_propName = null!;

    private (EEventType Start, int Value, EEventType End) Boost => type switch
    {
        PropType.ClothPrice_X2 =>
            (EEventType.Logic_Prop_ClothPriceUp, PriceFactor, EEventType.Logic_Prop_ClothPriceUpFinished),
        PropType.WasherSpeed_X2 =>
            (EEventType.Logic_Prop_WasherSpeedUp, WashTimeDivisor, EEventType.Logic_Prop_WasherSpeedUpFinished),
        _ => (EEventType.Logic_Prop_PlayerCapacityUp, BoostedCapacity, EEventType.Logic_Prop_PlayerCapacityUpFinished),
    };

    public override void OnDiamondClick() => OfferPayment.ByDiamonds(m_diamondCount, m_rewardCallBack);

    /// <summary>A prop's boost ends with its scene, so there is nothing to resume.</summary>
    public override void Load() { }

    /// <summary>Starts the boost, which outlives the prop: the spawner removes that as soon as it hears.</summary>
    public void PropUp(float duration)
    {
        Timer.Kill(this);
        m_uiAdWindow?.SetActive(false);
        Timer.Start(duration, OnFuntionFinish).SetOwner(GameManager.Instance.SceneObject);
        UIManager.Instance.propTimerUI.UpdateTimerText((int)type, duration);
        Events.Raise(Boost.Start, Boost.Value);
    }

    public void OnFuntionFinish()
    {
        Timer.Start(m_produceTime, RequestNextProp);
        Events.Raise(Boost.End);
    }

    public void ChooseUIImage(int number)
    {
        m_propName.Value = m_propNameList;
        m_uiAdWindow?.m_randomImage.ShowOnly(number);
    }

    /// <summary>The sound of being taken plays on a shared source, since the prop is gone before it ends.</summary>
    public void PlayAudio(bool isAppear)
    {
        if (isAppear)
            m_propAudio.PlayOneShot(m_propEnableAudioClip);
        else
            AudioManage.Instance.PropAudio.PlayOneShot(m_propDisableAudioClip);
    }

    // Contacts can come before the first frame, and a player who stands on the spot would enter unheard.
    protected override void OnWake() => m_triggerCallBack.Collider.Enabled = false;

    protected override void OnStart()
    {
        m_rewardCallBack = () =>
        {
            PlayAudio(isAppear: false);
            PropUp(m_upTime);
        };
        m_uiAdWindow = UIManager.Instance.adGetRandomRewards;
        m_propName = m_uiAdWindow.LabelAt($"BG/{OfferLabels.Name}");
        InitTrigger();
        m_triggerCallBack.Collider.Enabled = true;
        this.StartTimer(m_holdTime, () =>
        {
            RequestNextProp();
            SceneObject.DestroyNow();
        });
    }

    protected override void OpenWindow(UIAdWindow window)
    {
        base.OpenWindow(window);
        ChooseUIImage((int)type);
        window.m_closeBtn.OnClick.Remove(Dismiss);
        window.m_closeBtn.OnClick.Add(Dismiss);
    }

    private static void RequestNextProp() => Events.Raise(EEventType.Logic_randomItem);

    private void Dismiss()
    {
        Timer.Kill(this);
        Timer.Start(m_produceTime, RequestNextProp);
        SceneObject.Destroy();
    }
}
