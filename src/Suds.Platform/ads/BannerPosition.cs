/*
 * Names the places IBannerAds.Create accepts for a banner; LocalBannerAds ignores the choice.
 */
namespace Suds.Platform.Ads;

public enum BannerPosition
{
    BottomCenter,
}
