namespace Suds.Game.UI;

/// <summary>The dress shop of the laundries, which takes the banner's place while it is open.</summary>
public sealed class UIShop_Game : UIShop
{
    /// <summary>The backdrop strip of the banner.</summary>
    public SceneObject m_banner = null!;

    public override void OnOpenClick()
    {
        base.OnOpenClick();
        m_banner.SetActive(false);
        AdTip.isShopShow = true;
    }

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        if (!AdTip.isReady)
            return;
        m_banner.SetActive(true);
        AdTip.isShopShow = false;
    }
}
