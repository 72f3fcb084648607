namespace Suds.Game.UI;

/// <summary>
/// Leads a new player to the free four-hourly reward, once. Its object is a dark layer, above which it lifts first the
/// button that opens the reward's panel and then the reward itself.
/// </summary>
public sealed class UIShopGuide : Component
{
    private const float SwapDelay = 0.05f;

    public Transform m_shopBtnParent = null!;
    public Button m_shopBtn = null!;
    public Transform m_shopAward = null!;
    public Transform m_shopAwardParent = null!;
    public Button m_shopAwardBtn = null!;
    public Transform m_clickHand = null!;

    /// <summary>Other controls, hidden while the claim button is pointed at.</summary>
    public List<SceneObject> m_btnList = [];

    public bool BeginGuide(IEvent evt)
    {
        if (evt.GetParam1() is not GameConsts.First_ThirdArea_Unlock_Id || !GameSaver.Instance.Record.dailyReward.firstGet)
            return true;
        SceneObject.SetActive(true);
        m_shopBtn.Transform.SetParent(Transform);
        PointAt(m_shopBtn.Transform);
        m_shopBtn.OnClick.Add(ShopOnClick);
        m_shopAwardBtn.OnClick.Add(AwardOnClick);
        return true;
    }

    public void ShopOnClick()
    {
        m_shopAwardParent.SceneObject.SetActive(true);
        this.StartTimer(SwapDelay, () =>
        {
            if (SceneObject.ActiveSelf)
                m_shopAward.SetParent(Transform);
            m_shopBtn.Transform.SetParent(m_shopBtnParent);
        });
        PointAt(m_shopAwardBtn.Transform);
        m_shopAwardBtn.SceneObject.SetActive(true);
        m_btnList.ForEach(control => control.SetActive(false));
    }

    public void AwardOnClick()
    {
        SceneObject.SetActive(false);
        m_shopAward.SetParent(m_shopAwardParent);
        PointAt(Transform);
        m_shopAwardBtn.SceneObject.SetActive(false);
        m_btnList.ForEach(control => control.SetActive(true));
    }

    protected override void OnStart()
    {
        if (Stage.FirstLevel is not null)
            Events.Listen(EEventType.Logic_BlockUnlock, BeginGuide, SceneObject);
        SceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        m_shopBtn.OnClick.Remove(ShopOnClick);
        m_shopAwardBtn.OnClick.Remove(AwardOnClick);
    }

    private void PointAt(Transform control)
    {
        m_clickHand.SetParent(control, keepWorldPlacement: false);
        m_clickHand.SceneObject.RectTransform.AnchoredPosition = Vector2.Zero;
    }
}
