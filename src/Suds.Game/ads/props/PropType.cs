/*
 * The numbers index the popup's pictures and the HUD's badge lists.
 */
namespace Suds.Game.Ads;

public enum PropType
{
    ClothPrice_X2 = 0,
    WasherSpeed_X2 = 1,
    PlayerCapacity_MAX = 2,
}
