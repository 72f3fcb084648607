namespace Suds.Game.Ads;

/// <summary>The two ways to pay for an offer. Neither grants anything unless it was paid in full.</summary>
internal static class OfferPayment
{
    public static void ByVideo(Action? grant) => ADIronSource.Instance.RewardedVideo(grant + AudioManage.FollowSoundSwitch);

    public static void ByDiamonds(int price, Action? grant)
    {
        using var deal = GameSaver.Instance.BeginDeal();
        if (GameManager.Instance.GoldManager.TryReduceDiamond(price))
            grant?.Invoke();
    }
}
