namespace Suds.Game.Ads;

/// <summary>The popup of an offer. It must be its own root, since it sets itself up each time it is enabled.</summary>
public sealed class UIAdWindow : UIBasePanel
{
    private const float FreeFeverSeconds = 120;

    public WindowType m_type;
    public Button m_adButton = null!;
    public Button m_closeBtn = null!;
    public Button m_diamondBtn = null!;
    public SceneObject? m_diamondMask;

    /// <summary>The free fever's button, in the fever popup only.</summary>
    public Button? m_feverBtn;

    /// <summary>One picture per <see cref="PropType"/>, in the prop popup only.</summary>
    public List<Image> m_randomImage = [];

    /// <summary>Opens the popup with its two pay buttons bound to <paramref name="offer"/> alone.</summary>
    public void Offer(AdBase offer)
    {
        Unbind();
        SetActive(true);
        // A popup that was never active wakes at its first showing, and every panel hides itself when it wakes.
        if (!SceneObject.ActiveSelf)
            SetActive(true);
        m_adButton.OnClick.Add(offer.OnAdClick);
        m_diamondBtn.OnClick.Add(offer.OnDiamondClick);
    }

    public void SetActive(bool value)
    {
        if (value)
        {
            Show(null);
            return;
        }

        Hide(null);
        Unbind();
    }

    protected override void OnEnable()
    {
        m_diamondMask?.SetActive(false);
        m_closeBtn.OnClick.Add(() => SetActive(false));
        if (m_type != WindowType.FEVER)
            return;
        ShowFreeFever(AdWashingMachine.IsFreeFeverOpen);
        m_feverBtn?.OnClick.Add(TakeFreeFever);
    }

    protected override void OnDisable()
    {
        m_closeBtn.OnClick.Clear();
        m_feverBtn?.OnClick.Remove(TakeFreeFever);
    }

    private void Unbind()
    {
        m_adButton.OnClick.Clear();
        m_diamondBtn.OnClick.Clear();
    }

    private void ShowFreeFever(bool isFree)
    {
        m_feverBtn?.SceneObject.SetActive(isFree);
        m_adButton.SceneObject.SetActive(!isFree);
        m_diamondBtn.SceneObject.SetActive(!isFree);
    }

    private void TakeFreeFever()
    {
        ShowFreeFever(false);
        GameManager.Instance.FactoryManager.ActiveFactory?.GetAdWashingMachine()
            ?.PublicSpeedUpAllWashingMachines(FreeFeverSeconds);
        Events.Raise(EEventType.Logic_OpenAdWashingMachine);
        GameSaver.Instance.Record.waitList.Remove(ArrowTargetType.WashFever);
        GameSaver.Instance.Save();
    }
}
