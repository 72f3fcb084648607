/*
 * The number picks the template in RandomHighValueItem, so list order must match.
 */
namespace Suds.Game.Ads;

public enum HighValueItemType
{
    KEY = 0,
    WATCHES = 1,
    RING = 2,
}
