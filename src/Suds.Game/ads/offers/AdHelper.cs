namespace Suds.Game.Ads;

/// <summary>The booth that hires an extra helper for a while.</summary>
public sealed class AdHelper : AdBase
{
    public float m_helperExistTime;

    /// <summary>Pieces that the helper carries on top of a normal helper's load.</summary>
    public int m_helperExtraCapacity;

    /// <summary>Where the helper comes and goes; the booth itself if unset.</summary>
    public Transform? m_spawnPosTf;

    public AudioSource m_adWashingAudio = null!;

    public override void Load()
    {
        if (ObjFactory is { adHelperRemainTime: > ShortestResume and var left })
            HireAdHelper(left);
    }

    public void HireAdHelper(float duration)
    {
        BeginBoost(duration);
        var spawnPoint = (m_spawnPosTf ?? Transform).Position;
        var helper = m_dependFactory.GetHR()!.HireAdHelper(m_helperExtraCapacity);
        helper.Transform.Position = spawnPoint;
        helper.StartDeathTimer(duration, spawnPoint);
        helper.m_onDestroy_Ad += OnFunctionFinish;
    }

    public void OnFunctionFinish() => EndBoost();

    protected override void OnStart()
    {
        base.OnStart();
        m_rewardCallBack = () =>
        {
            HireAdHelper(m_helperExistTime);
            m_adWashingAudio.Play();
            Events.Raise(EEventType.Logic_OpenAdHelper);
        };
        GameManager.LateInit_OnSceneLoaded(() =>
        {
            m_uiAdWindow = UIManager.Instance.adHelperWindow;
            Load();
        });
    }
}
